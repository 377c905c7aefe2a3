namespace Brambleholt.Game.Saves;

/// <summary>The player's state in the running timed event.</summary>
[MemoryPackable]
public sealed partial class EventValues
{
    /// <summary>When the free capsule was last claimed.</summary>
    public DateTime freeCapsuleClaimDateTime;

    public int points;

    /// <summary>The last point reward received; -1 when none has been.</summary>
    public int maxReceivedPointRewardIndex;

    /// <summary>The start of the event that these values belong to.</summary>
    public string lastEventStartDate = "";

    public EventSpecialOfferState specialOfferState;

    public EventSpecialOfferState completionOfferState;

    public bool hasPurchasedPremiumLand;
}

public enum EventSpecialOfferState
{
    NONE = 0,
    SHOULD_GET_REWARDS = 1,
    GOT_CAMP_REWARDS = 2,
    GOT_ALL_REWARDS = 3,
}
