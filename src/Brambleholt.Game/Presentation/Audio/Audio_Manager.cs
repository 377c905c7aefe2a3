namespace Brambleholt.Game.Presentation.Audio;

/// <summary>Plays the game's sound effects and music.</summary>
public sealed partial class Audio_Manager : Component;
