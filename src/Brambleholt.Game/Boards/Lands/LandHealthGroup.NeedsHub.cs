namespace Brambleholt.Game.Boards.Lands;

/// <summary>How land of one health looks and how readily orbs heal it.</summary>
public sealed partial class LandHealthGroup
{
    [Pending]
    public string title { get; set; } = "";

    [Pending]
    public HealthState healthState { get; set; }

    /// <summary>0 means no bound.</summary>
    [Pending]
    public int healthRemainingLessThan { get; set; }
}
