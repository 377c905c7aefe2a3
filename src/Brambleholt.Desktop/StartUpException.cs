namespace Brambleholt.Desktop;

/// <summary>A reason the game cannot start, worded as the one line the player will read.</summary>
public sealed class StartUpException(string message) : Exception(message);
