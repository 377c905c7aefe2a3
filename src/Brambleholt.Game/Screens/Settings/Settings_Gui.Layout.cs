namespace Brambleholt.Game.Screens.Settings;

public sealed partial class Settings_Gui
{
    /// <summary>Puts the screen together from the kit.</summary>
    [Pending]
    public static Settings_Gui Create() => new Canvas().Node.Add(new Settings_Gui());
}
