using Brambleholt.Game.Store;

namespace Brambleholt.Game.Content.Levels;

public sealed partial class Level_Values
{
    /// <summary>The event's one-time offer, each line for the camp or the event's board.</summary>
    [Pending]
    public SpecialOfferData[] eventSpecialOfferData = [];
}
