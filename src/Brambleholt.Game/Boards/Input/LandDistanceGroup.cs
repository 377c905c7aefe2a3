namespace Brambleholt.Game.Boards.Input;

/// <summary>A band of dead cells by their distance from where healing starts, weighted for healing orbs.</summary>
public sealed class LandDistanceGroup
{
    public string title { get; set; } = "";

    /// <summary>Takes cells nearer than this many steps; 0 takes any.</summary>
    public int distanceLessThan { get; set; }
    public float healChance { get; set; }
    public bool treatSuperDeadAsDead1HP { get; set; }
}
