namespace Brambleholt.Game.Saves;

/// <summary>How far the player has come on the campaign map.</summary>
public sealed partial class CampaignMapValues
{
    public bool campUnlocked { get; set; }
    public int campaignMapIndex { get; set; }
}
