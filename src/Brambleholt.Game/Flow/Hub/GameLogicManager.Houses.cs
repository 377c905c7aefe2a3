namespace Brambleholt.Game.Flow.Hub;

// Houses at the camp, the creatures that sleep in them and the guests that come out.
public sealed partial class GameLogicManager
{
    /// <summary>The wake-up button on a house's bar: offers to wake the sleepers for an ad.</summary>
    [Pending]
    public void HouseAdButtonClicked() { }
}
