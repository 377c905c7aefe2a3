namespace Brambleholt.Game.Boards.Input;

/// <summary>A band of missing health of dead cells, with its look and its chance of being healed.</summary>
[Pending]
public sealed partial class LandHealthGroup
{
    [Pending]
    public string title { get; set; } = "";

    [Pending]
    public HealthState healthState { get; set; }

    [Pending]
    public int healthRemainingLessThan { get; set; }

    [Pending]
    public float healChance { get; set; }
}
