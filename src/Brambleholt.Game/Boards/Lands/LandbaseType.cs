namespace Brambleholt.Game.Boards.Lands;

/// <summary>What lies under a side of a cell.</summary>
public enum LandbaseType
{
    Auto = 0,

    /// <summary>Nothing below: the rock hangs free.</summary>
    Floating = 1,

    /// <summary>The rock meets the water line.</summary>
    SeaLevel = 2,

    /// <summary>A lower cell lies below this side.</summary>
    Ridge = 3,
}
