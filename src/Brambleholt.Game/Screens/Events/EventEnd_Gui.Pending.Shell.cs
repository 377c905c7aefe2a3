/*
 * Declares Initialize with an empty body under the Pending attribute.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventEnd_Gui
{
    [Pending]
    public void Initialize() { }
}
