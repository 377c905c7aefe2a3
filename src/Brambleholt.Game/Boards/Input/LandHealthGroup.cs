namespace Brambleholt.Game.Boards.Input;

/// <summary>A band of dead cells by how much health they still miss: their look, and their weight for healing orbs.</summary>
public sealed class LandHealthGroup
{
    public string title { get; set; } = "";
    public HealthState healthState { get; set; } = HealthState.DEAD;

    /// <summary>Takes cells with fewer points missing than this; 0 takes any.</summary>
    public int healthRemainingLessThan { get; set; }
    public Color tint { get; set; } = Color.White;
    public float grayscale { get; set; }
    public Color tintEarth { get; set; } = Color.White;
    public float grayscaleEarth { get; set; }

    /// <summary>The weight in the health roll; for super-dead cells, the chance in percent that they are chosen.</summary>
    public float healChance { get; set; }
}
