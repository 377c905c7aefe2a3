namespace Brambleholt.Game.Boards.Layout;

/// <summary>A board as a level file draws it: its cells, layer by layer, and what stands on them at the start.</summary>
public sealed record LevelLayout(
    string File,
    int ElevationCount,
    IReadOnlyList<LayoutCell> Cells,
    IReadOnlyList<LayoutPiece> Pieces
)
{
    /// <summary>The lowest layer meets the water.</summary>
    public bool SeaLevel { get; init; }

    /// <summary>What sends floaters over the board, set up as the file has it; a board without one sees none.</summary>
    public FloaterSender? Floaters { get; init; }

    /// <summary>Where cell (0, 0) of the lowest layer stands in the world.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The drawings the open land is made of: grass, unless the board is of sand.</summary>
    public LandSurface Surface { get; init; }
}

/// <summary>What a board's open land is covered with.</summary>
public enum LandSurface
{
    Grass,
    Sand,
    Snow,
}

/// <summary>One land cell of a level file.</summary>
public sealed record LayoutCell(Vector2Int Position, int Elevation, ContentLocation Location)
{
    public HealthState State { get; init; } = HealthState.ALIVE;
    public int HealthNeeded { get; init; }
    public int LockUID { get; init; }
    public LayoutKey? Key { get; init; }

    public bool IsLocked => LockUID != 0;
}

/// <summary>A key cell: the item to set on it, and the lock group that this opens.</summary>
public sealed record LayoutKey(int Opens, ItemData Item);

/// <summary>
/// Something that stands on the board at the start: an item painted on its cells, or a marker for a creature, a
/// bubble or an item with contents.
/// </summary>
public sealed record LayoutPiece(EntityData Definition, Vector2Int Anchor, int Elevation, ContentLocation Location)
{
    /// <summary>Held inside it: the contents of a bubble, a nest or a chest.</summary>
    public IReadOnlyList<EntityData> Contents { get; init; } = [];

    /// <summary>Goes in a bubble, as items do that find no room.</summary>
    public bool InBubble { get; init; }
    public bool Premium { get; init; }
    public string Guid { get; init; } = "";

    /// <summary>A plain item is painted on the items layer; everything else needs a marker.</summary>
    public bool IsPainted => Definition is ItemData && Contents.Count == 0 && !InBubble && !Premium;
}
