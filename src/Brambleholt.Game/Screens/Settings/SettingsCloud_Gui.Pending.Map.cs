/*
 * Declares the opening call with an empty body, so resetFields has no effect.
 */
namespace Brambleholt.Game.Screens.Settings;

public sealed partial class SettingsCloud_Gui
{
    [Pending]
    public void OpenSettingsCloudGui(bool resetFields) { }
}
