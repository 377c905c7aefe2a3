namespace Brambleholt.Game.Boards.Lands;

/// <summary>How readily orbs heal land at some distance from where they were released.</summary>
public sealed partial class LandDistanceGroup
{
    [Pending]
    public string title { get; set; } = "";

    /// <summary>0 means no bound.</summary>
    [Pending]
    public int distanceLessThan { get; set; }
}
