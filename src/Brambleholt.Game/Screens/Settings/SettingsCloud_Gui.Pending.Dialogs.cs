/*
 * Holds the canvas, null until assigned, and a disconnect whose body is empty.
 */
namespace Brambleholt.Game.Screens.Settings;

public sealed partial class SettingsCloud_Gui
{
    [Pending]
    public Canvas? thisCanvas;

    [Pending]
    public void DisconnectFromCloud() { }
}
