namespace Brambleholt.Game.Screens.Map;

// The sign at the far end of the strip. While the road goes on it promises more lands; once the map's finale has
// been won it says that the campaign is done, in the light of a sunburst.
public sealed partial class Map_Gui
{
    public const string MoreLevelsTerm = "moreLevelsTitle_Txt_Map";
    public const string CampaignDoneTerm = "campaignDoneTitle_Txt_Map";

    /// <summary>The level whose win ends the campaign, as the map file names it; none while the road goes on.</summary>
    public string? finaleLevel;

    /// <summary>The light behind the sign at the end, shown once the campaign is done.</summary>
    public Node? campaignDoneShine_GO;

    /// <summary>Whether the player has won the map's finale.</summary>
    public bool IsCampaignDone() => finaleLevel is { } finale && Saves_Progress.LoadProgressValues(finale).winCount > 0;

    /// <summary>Words and light of the sign at the end, as far as the player has come.</summary>
    void WriteEndSign()
    {
        var done = IsCampaignDone();
        campaignDoneShine_GO?.IsActive = done;
        // Translators write a line break as a backslash and an n.
        moreLevelsTitle_Txt?.Text = (Texts.Find(done ? CampaignDoneTerm : MoreLevelsTerm) ?? "").Replace("\\n", "\n");
    }
}
