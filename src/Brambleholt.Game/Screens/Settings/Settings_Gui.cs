namespace Brambleholt.Game.Screens.Settings;

/// <summary>The settings screen: sound, music, language and the game's options.</summary>
public sealed partial class Settings_Gui : Component;
