/*
 * Answers a chain lookup with null whatever entity data it is given.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    [Pending]
    public Chain? GetChainEntity(EntityData entityData) => null;
}
