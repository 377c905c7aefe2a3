/*
 * Declares a public, parameterless OpenSettingsGui with an empty body, marked Pending.
 */
namespace Brambleholt.Game.Screens.Settings;

public sealed partial class Settings_Gui
{
    [Pending]
    public void OpenSettingsGui() { }
}
