using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    /// <summary>Points nearer than this to the vertical through a cell's centre fall in its upper or lower quarter.</summary>
    const float QuarterConeDegrees = 54.7f;

    const float DegreesPerRadian = 57.29578f;

    /// <summary>The cell vector of every combination of sides.</summary>
    public Dictionary<Direction, Vector2Int> DirToVec = [];

    public List<Direction> DirOrdered = [];

    bool _redraw;

    static readonly Vector2Int Up = new(0, 1);
    static readonly Vector2Int Down = new(0, -1);
    static readonly Vector2Int Left = new(-1, 0);
    static readonly Vector2Int Right = new(1, 0);

    GridStateManager Board => logic.gridStateManager;

    IReadOnlyList<Elevation> Elevations => logic.levelManager.Elevations;

    void BuildDirectionTables()
    {
        DirToVec = [];
        for (short code = 0; code < 16; code++)
        {
            var direction = (Direction)code;
            var vector = Vector2Int.Zero;
            if (direction.HasFlag(Direction.Left))
                vector += Left;
            if (direction.HasFlag(Direction.Right))
                vector += Right;
            if (direction.HasFlag(Direction.Up))
                vector += Up;
            if (direction.HasFlag(Direction.Down))
                vector += Down;
            DirToVec[direction] = vector;
        }
        DirOrdered = [Direction.Right, Direction.Down, Direction.Left, Direction.Up];
        _dirOrtho = [Up, Down, Left, Right];
        _dirDiag = [(Up, Left), (Up, Right), (Down, Left), (Down, Right)];
    }

    public Land? GetLand(Vector2Int pos) => Board.GetLand(pos);

    public bool GetLand(Vector2Int pos, [NotNullWhen(true)] out Land? land) => Board.GetLand(pos, out land);

    /// <summary>A cell's centre: on the forced layer, else on its land's layer, else on the lowest layer.</summary>
    public Vector3 CellPosToWorld(Vector2Int cellPos, bool forceElevation, int elevationIndex)
    {
        var layers = Elevations;
        if (forceElevation && elevationIndex >= 0 && elevationIndex < layers.Count)
            return ToWorld(layers[elevationIndex], cellPos);
        if (!forceElevation && GetLand(cellPos) is { } land && land.elevation.Exists())
            return ToWorld(land.elevation, cellPos);
        return layers.Count > 0 ? ToWorld(layers[0], cellPos) : Vector3.Zero;
    }

    static Vector3 ToWorld(Elevation elevation, Vector2Int cell) => new(elevation.grid.CellToWorld(cell), 0);

    /// <summary>A land that has not been given its layer yet is placed on the lowest one.</summary>
    public Vector3 LandToWorld(Land land) =>
        land.elevation.Exists() ? ToWorld(land.elevation, land.Position) : CellPosToWorld(land.Position, true, 0);

    public Vector3 LandIndicatorToWorld(LandIndicator landIndicator) =>
        ToWorld(landIndicator.elevation, landIndicator.Position);

    /// <summary>The land under a point, topmost layer first: a raised layer hides the cells drawn under it.</summary>
    public Land? WorldToLand(Vector3 worldPos)
    {
        var layers = Elevations;
        for (var index = layers.Count - 1; index >= 0; index--)
        {
            var cell = layers[index].grid.WorldToCell(worldPos.Flat());
            if (GetLand(cell) is { } land && land.elevation == layers[index])
                return land;
        }
        return null;
    }

    public bool WorldToLand(Vector3 worldPos, [NotNullWhen(true)] out Land? land)
    {
        land = WorldToLand(worldPos);
        return land is not null;
    }

    /// <summary>The land under a point, and which quarter of the cell the point falls in.</summary>
    public bool WorldToLand(Vector3 worldPos, [NotNullWhen(true)] out Land? land, out Direction offsetFromCenter)
    {
        offsetFromCenter = Direction.None;
        if (!WorldToLand(worldPos, out land))
            return false;
        offsetFromCenter = QuarterOf(LandToWorld(land), worldPos);
        return true;
    }

    /// <summary>Left+Up and Right+Down are the cones above and below the centre; the sides take the rest.</summary>
    Direction QuarterOf(Vector3 center, Vector3 point)
    {
        var angle = GetTriangleAngle(center, point, new Vector3(center.X, point.Y, 0));
        if (angle == 0)
            angle = 90;

        var quarter = Direction.None;
        var onLeft = point.X < center.X;
        if (point.Y >= center.Y)
            quarter =
                angle < QuarterConeDegrees ? Direction.Left | Direction.Up
                : onLeft ? Direction.Left
                : Direction.Up;
        else if (angle > QuarterConeDegrees)
            quarter = onLeft ? Direction.Left : Direction.Up;

        if (quarter != (Direction.Left | Direction.Up))
        {
            if (!quarter.HasFlag(Direction.Left))
                quarter |= Direction.Right;
            if (!quarter.HasFlag(Direction.Up))
                quarter |= Direction.Down;
        }
        return quarter;
    }

    /// <summary>
    /// The cell of the land under a point, with its layer's index; off the board, the lowest layer's cell and -1.
    /// </summary>
    public Vector2Int WorldToCellPos(Vector3 worldPos, out int elevation)
    {
        var flat = worldPos with { Z = 0 };
        if (WorldToLand(flat) is { } land)
        {
            elevation = land.elevationIndex;
            return land.Position;
        }
        elevation = -1;
        return Elevations.Count > 0 ? Elevations[0].grid.WorldToCell(flat.Flat()) : Vector2Int.Zero;
    }

    public Vector2Int WorldToCellPos(Vector3 worldPos) => WorldToCellPos(worldPos, out _);

    public Vector3 WorldToCellWorldPos(Vector3 worldPos) => CellPosToWorld(WorldToCellPos(worldPos), false, 0);

    public Vector2 WorldToScreen(Vector3 worldPos) => logic.mainCamera.WorldToScreen(worldPos.Flat());

    public Vector2 LandToScreen(Land land) => WorldToScreen(LandToWorld(land));

    public Vector3 ScreenToWorld(Vector2 screenPos) => new(logic.mainCamera.ScreenToWorld(screenPos), 0);

    public Vector3 ScreenToWorldPos(Vector2 screenPos) => ScreenToWorld(screenPos);

    public Land? ScreenToLand(Vector2 screenPos) => WorldToLand(ScreenToWorld(screenPos));

    public bool ScreenToLand(Vector2 screenPos, [NotNullWhen(true)] out Land? land) =>
        WorldToLand(ScreenToWorld(screenPos), out land);

    public bool ScreenToLand(Vector2 screenPos, [NotNullWhen(true)] out Land? land, out Direction offsetFromCenter) =>
        WorldToLand(ScreenToWorld(screenPos), out land, out offsetFromCenter);

    /// <summary>The angle at <paramref name="a"/> between the directions to b and to c, in degrees.</summary>
    public float GetTriangleAngle(Vector3 a, Vector3 b, Vector3 c)
    {
        var (u, v) = (b - a, c - a);
        var d = MathF.Sqrt(u.LengthSquared() * v.LengthSquared());
        if (d < 1e-15f)
            return 0;
        return MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / d, -1f, 1f)) * DegreesPerRadian;
    }

    /// <summary>From an anchor cell's centre to the middle of a footprint of this size, measured on the lowest layer.</summary>
    public Vector3 GetOffsetSize(Vector2Int size)
    {
        var p = CellPosToWorld(Vector2Int.Zero, true, 0);
        var q = CellPosToWorld(new(1 - size.Y, 1 - size.X), true, 0);
        return p + (q - p) * 0.5f - p;
    }

    public float GetTileOffset(float offset, bool isXaxis) => (isXaxis ? 0.7f : 0.4f) * offset;

    public int GetCellDistanceFrom(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    public bool AreLandsOnSameElevation(IReadOnlyList<Land> lands) =>
        lands.Count < 2 || lands.All(land => land.elevationIndex == lands[0].elevationIndex);

    /// <summary>Hides the painted layers once the cells that were built from them stand on their own.</summary>
    public void DisableTilemaps()
    {
        foreach (var elevation in Elevations)
        {
            elevation.land.Node.IsActive = false;
            elevation.items.Node.IsActive = false;
            elevation.landBase.Node.IsActive = false;
        }
    }

    public void Redraw() => _redraw = !_redraw;

    /// <summary>The existing lands of a footprint of size <paramref name="range"/> anchored at the cell.</summary>
    public bool GetLandRangeFromPosition(
        Vector2Int position,
        Vector2Int range,
        bool includePosition,
        out List<Land> lands
    )
    {
        lands = [];
        foreach (var cell in FootprintCells(position, range, includePosition))
            if (GetLand(cell) is { } land)
                lands.Add(land);
        return lands.Count > 0;
    }

    public bool GetPositionRangeFromPosition(
        Vector2Int position,
        Vector2Int range,
        bool includePosition,
        out List<Vector2Int> allPositions
    )
    {
        allPositions = [.. FootprintCells(position, range, includePosition)];
        return allPositions.Count > 0;
    }

    /// <summary>The size's first part runs along the cell y axis and its second along x; the anchor has the largest of both.</summary>
    static IEnumerable<Vector2Int> FootprintCells(Vector2Int anchor, Vector2Int size, bool includeAnchor)
    {
        for (var i = 0; i < size.X; i++)
        for (var j = 0; j < size.Y; j++)
            if (includeAnchor || i != 0 || j != 0)
                yield return new(anchor.X - j, anchor.Y - i);
    }
}

/// <summary>The board is drawn in the plane: depth is no part of a position on it.</summary>
