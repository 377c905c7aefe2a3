/*
 * Takes an item's world position straight from its node, without consulting a land.
 */
namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    [Pending]
    public bool IsAlive => false;

    [Pending]
    public bool HasParent => false;

    [Pending]
    public Vector3 GetWorldPosFromLand() => Node.Position.Deep();
}
