using Brambleholt.Game.Boards.Layout;

namespace Brambleholt.Game.Entities.Actors;

/// <summary>
/// The way a walking actor takes over ground it may stand on: open land, never the sky between lands nor land under
/// cloud. A straight line that keeps to such ground is the whole way; otherwise the way runs from cell to cell across
/// their shared sides, cutting every corner that the ground allows. A goal off that ground, or on ground that cannot
/// be reached from where the walk starts, gives way to the nearest spot that can. Points are where the actor's shadow
/// falls.
/// </summary>
public static class LandRoute
{
    /// <summary>How finely a straight line is walked over to see that it keeps to the ground, in world units.</summary>
    const float Step = 0.05f;

    /// <summary>How far from its centre towards its rim a spot moved onto a cell may lie, as a share of the way.</summary>
    const float Footing = 0.7f;

    static Vector2 HalfCell => BoardGrid.CellSize / 2;

    public static bool CanStandAt(GridDataManager grid, Vector3 point) => Ground(grid, point) is not null;

    /// <summary>The spots to walk through in turn, the last of them the goal or the spot that stands in for it.</summary>
    public static List<Vector3> Plan(GridDataManager grid, Vector3 from, Vector3 to)
    {
        if (Ground(grid, to) is not null && IsClear(grid, from, to))
            return [to];

        var start = Ground(grid, from) ?? Nearest(grid, grid.logic.gridStateManager.GetLands(), from);
        if (start is null)
            return [to];

        var cameFrom = Reach(grid, start);
        var (goalLand, goal) =
            Ground(grid, to) is { } land && cameFrom.ContainsKey(land) ? (land, to)
            : Nearest(grid, cameFrom.Keys, to) is { } near ? (near, Inside(grid, near, to))
            : (start, Inside(grid, start, to));

        List<Vector3> spots = [];
        for (var cell = goalLand; cell is not null; cell = cameFrom[cell])
            spots.Add(grid.LandToWorld(cell));
        spots.Reverse();
        spots[^1] = goal;
        return Straighten(grid, from, spots);
    }

    /// <summary>Open land under the point, none over the sky or under cloud.</summary>
    static Land? Ground(GridDataManager grid, Vector3 point) =>
        grid.WorldToLand(point with { Z = 0 }) is { IsLocked: false } land ? land : null;

    /// <summary>
    /// Whether a walk along the line keeps to the ground. An actor that stands off the ground steps onto it first, so
    /// the line is judged from where it first meets the ground.
    /// </summary>
    static bool IsClear(GridDataManager grid, Vector3 from, Vector3 to)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from.Flat(), to.Flat()) / Step));
        var (last, lastAt) = ((Land?)null, from);
        for (var i = 0; i <= steps; i++)
        {
            var at = Vector3.Lerp(from, to, (float)i / steps);
            var land = Ground(grid, at);
            if (last is not null && (land is null || !Crosses(grid, last, lastAt, land, at, CornerSearches)))
                return false;
            (last, lastAt) = (land ?? last, at);
        }
        return last is not null;
    }

    /// <summary>Halvings of a step that passes from a cell to one beyond its sides, to find the cells in between.</summary>
    const int CornerSearches = 12;

    /// <summary>
    /// Whether the way between two points on the ground keeps to it. Between cells that share no side the line passes
    /// a corner, and the cells it crosses there must be ground too; a line through the very tip of a corner passes.
    /// </summary>
    static bool Crosses(GridDataManager grid, Land from, Vector3 fromAt, Land to, Vector3 toAt, int searches)
    {
        var apart = to.Position - from.Position;
        if (Math.Abs(apart.X) + Math.Abs(apart.Y) <= 1 || searches == 0)
            return true;
        var middleAt = (fromAt + toAt) / 2;
        return Ground(grid, middleAt) is { } middle
            && Crosses(grid, from, fromAt, middle, middleAt, searches - 1)
            && Crosses(grid, middle, middleAt, to, toAt, searches - 1);
    }

    /// <summary>Every open land that can be walked to from the start, with the land each is first reached from.</summary>
    static Dictionary<Land, Land?> Reach(GridDataManager grid, Land start)
    {
        ReadOnlySpan<Vector2Int> sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        var cameFrom = new Dictionary<Land, Land?> { [start] = null };
        var frontier = new Queue<Land>([start]);
        while (frontier.TryDequeue(out var land))
            foreach (var side in sides)
                if (grid.GetLand(land.Position + side, out var next) && !next.IsLocked && cameFrom.TryAdd(next, land))
                    frontier.Enqueue(next);
        return cameFrom;
    }

    /// <summary>Drops every spot that a straight line over the ground can pass by.</summary>
    static List<Vector3> Straighten(GridDataManager grid, Vector3 from, List<Vector3> spots)
    {
        List<Vector3> way = [];
        var (at, next) = (from, 0);
        while (next < spots.Count)
        {
            var farthest = next;
            while (farthest + 1 < spots.Count && IsClear(grid, at, spots[farthest + 1]))
                farthest++;
            way.Add(spots[farthest]);
            (at, next) = (spots[farthest], farthest + 1);
        }
        return way;
    }

    /// <summary>The land among those given on which a spot lies nearest the point.</summary>
    static Land? Nearest(GridDataManager grid, IEnumerable<Land> lands, Vector3 point)
    {
        var (best, bestDistance) = ((Land?)null, float.MaxValue);
        foreach (var land in lands)
        {
            if (land.IsLocked)
                continue;
            var distance = Vector2.DistanceSquared(Inside(grid, land, point).Flat(), point.Flat());
            if (distance < bestDistance)
                (best, bestDistance) = (land, distance);
        }
        return best;
    }

    /// <summary>The point, drawn in towards the centre of the land until it lies well inside the cell's diamond.</summary>
    static Vector3 Inside(GridDataManager grid, Land land, Vector3 point)
    {
        var centre = grid.LandToWorld(land);
        var offset = (point - centre).Flat();
        var reach = MathF.Abs(offset.X) / HalfCell.X + MathF.Abs(offset.Y) / HalfCell.Y;
        if (reach > Footing)
            offset *= Footing / reach;
        return new(centre.Flat() + offset, point.Z);
    }
}
