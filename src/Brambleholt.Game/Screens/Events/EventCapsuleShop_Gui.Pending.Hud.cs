/*
 * Declares OpenCapsuleShop with an empty body under the Pending attribute.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventCapsuleShop_Gui
{
    [Pending]
    public void OpenCapsuleShop() { }
}
