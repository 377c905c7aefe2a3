using Brambleholt.Game.Store;

namespace Brambleholt.Game.Content.Levels;

public sealed partial class Level_Values
{
    /// <summary>What an event's completion offer sells for its one purchase, in the order of its tiles.</summary>
    public SpecialOfferData[] eventCompletionOfferData = [];
}
