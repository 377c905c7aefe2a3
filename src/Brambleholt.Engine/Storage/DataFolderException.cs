namespace Brambleholt.Engine.Storage;

/// <summary>The game cannot start on this data folder. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
