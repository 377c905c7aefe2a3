/*
 * Receives a flight's steps and its arrival; flights without a target cell report steps
 * separately.
 */
namespace Brambleholt.Game.Entities.Items;

public partial class CommandItemMove
{
    [Pending]
    public CommandItemMove(Item item) { }

    [Pending]
    public void OnMoveTweenUpdate() { }

    [Pending]
    public void OnMoveTweenUpdateNoLand() { }

    [Pending]
    public void OnMoveTweenFinished() { }
}
