namespace Brambleholt.Game.Boards.Layout;

/// <summary>What the layout says of one cell that is not a plain open, healthy cell.</summary>
public sealed record SCellParams
{
    public Vector2Int position { get; set; }

    /// <summary>The health at start; none means healthy.</summary>
    public HealthState landState { get; set; }
    public int landHealthNeeded { get; set; }
    public bool isLocked { get; set; }
    public int lockUID { get; set; }
    public bool isKey { get; set; }
    public int keyUID { get; set; }
    public ItemData? keyItemData { get; set; }
    public int landbaseIndex { get; set; }
    public LandbaseType landbaseSubtype { get; set; }
    public LandbaseHeightSetting landbaseHeight { get; set; }

    /// <summary>Says no more than a cell without parameters does.</summary>
    public bool IsSuperfluous =>
        !isLocked
        && !isKey
        && landState is HealthState.NONE or HealthState.ALIVE
        && landbaseIndex == 0
        && landbaseSubtype == LandbaseType.Auto
        && landbaseHeight == LandbaseHeightSetting.Auto;
}

/// <summary>How high the earth under a cell is drawn: from its neighbours, or a fixed number of steps.</summary>
public enum LandbaseHeightSetting
{
    Auto = 0,
    One = 1,
    Two = 2,
    Three = 3,
    Four = 4,
    Five = 5,
}
