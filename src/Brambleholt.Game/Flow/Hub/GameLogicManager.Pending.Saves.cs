namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    /// <summary>Gives every item still in the air a land, so that the board file holds only landed items.</summary>
    [Pending]
    public void CheckFixNotLandedItems() { }
}
