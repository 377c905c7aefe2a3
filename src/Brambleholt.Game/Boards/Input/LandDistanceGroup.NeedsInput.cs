namespace Brambleholt.Game.Boards.Input;

/// <summary>A band of distance from where healing starts, and how likely its dead cells are to be healed.</summary>
[Pending]
public sealed partial class LandDistanceGroup
{
    [Pending]
    public string title { get; set; } = "";

    [Pending]
    public int distanceLessThan { get; set; }

    [Pending]
    public float healChance { get; set; }

    [Pending]
    public bool treatSuperDeadAsDead1HP { get; set; }
}
