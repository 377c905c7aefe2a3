namespace Brambleholt.Game.Screens.Settings;

/// <summary>The cloud account screen.</summary>
[Pending]
public sealed partial class SettingsCloud_Gui : Component;
