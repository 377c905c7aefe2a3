namespace Brambleholt.Game.Screens.Shell;

/// <summary>Writes the fixed labels of the campaign map and the screens that stand on it.</summary>
[Pending]
public sealed partial class Localization_Map : Component
{
    public Map_Gui? map_Gui;
    public Settings_Gui? settings_Gui;

    [Pending]
    public void Localize() { }
}
