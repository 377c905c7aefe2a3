namespace Brambleholt.Game.Saves;

/// <summary>How far the player has come on the campaign map.</summary>
[MemoryPackable]
public sealed partial class CampaignMapValues
{
    /// <summary>The camp has been reached once.</summary>
    public bool campUnlocked;

    /// <summary>A higher map index was reached and still waits to be revealed on the map.</summary>
    public bool shouldUnlockNewLevel;

    /// <summary>The highest map index reached by winning.</summary>
    public int campaignMapIndex;

    public int campaignMapIndexSelected;
    public int campaignMapIndexSelectedPart;

    /// <summary>The entity id of the reward last queued for the camp.</summary>
    public string rewardInfoID = "";
}
