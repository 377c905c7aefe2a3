namespace Brambleholt.Game.Content.Levels;

public sealed partial class Level_Values
{
    /// <summary>The event's one-time offer, each line for the camp or the event's board.</summary>
    public SpecialOfferData[] eventSpecialOfferData = [];

    /// <summary>The offer made near the event's end; all of it goes to the camp.</summary>
    public SpecialOfferData[] eventCompletionOfferData = [];
}
