namespace Brambleholt.Game.Screens.Settings;

public sealed partial class SettingsCloud_Gui
{
    /// <summary>Opens the panel for an existing cloud copy, from which the player restores, overwrites or deletes it.</summary>
    [Pending]
    public void OpenSettingsCloudExistsGui(string tempDate, string tempStars, string tempPower) { }

    /// <summary>Fills the panel for an existing cloud copy without opening it.</summary>
    [Pending]
    public void SetSettingsCloudExistsPanel(string tempDate, string tempStars, string tempPower) { }
}
