/*
 * Pending declarations of two currency bar calls whose bodies do nothing.
 */
namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Top_Gui
{
    [Pending]
    public void SetAnimationPunch(Node? tempItem) { }

    [Pending]
    public void SetParentConsumables(Node tempParent) { }
}
