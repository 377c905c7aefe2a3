namespace Brambleholt.Game.Boards;

/// <summary>
/// Where a level's camera opens: every cell of the board in the picture, clear of the parts of the screen that the
/// HUD keeps. A board with room to spare opens at the usual size; a larger one as far out as it needs, but never
/// past the widest zoom that the player has.
/// </summary>
public static class OpeningView
{
    public const float UsualSize = 3.2f;

    /// <summary>What an item on a cell of the back row stands up into: a typical item, not the tallest.</summary>
    static readonly Box ItemOnCell = new(new(-0.35f, 0), new(0.35f, 0.6f));

    /// <summary>How much of the rock under the front cells shows, so that the island does not end at the screen's edge.</summary>
    const float EarthShown = 0.35f;

    static Vector2 HalfCell => BoardGrid.CellSize / 2;

    /// <summary>Halvings of the range of sizes, and places tried along each axis at a size.</summary>
    const int SizeSteps = 10;

    const int PlacesPerAxis = 13;

    /// <summary>
    /// How much further out than the tightest fit a large board opens, so that it can sit in the middle of the
    /// picture rather than pressed against an edge.
    /// </summary>
    const float BreathingRoom = 1.08f;

    /// <summary>
    /// The opening view of cells whose centres are given in the world, in a picture of this span
    /// (<see cref="Screen.Span"/>). The HUD's areas and the clearance are in canvas units. Without a fit inside
    /// <paramref name="largest"/>, the view takes that size and the place where the fewest cells meet the HUD.
    /// </summary>
    public static (Vector2 Position, float Size, bool Fits) Fit(
        IReadOnlyList<Vector2> cells,
        IReadOnlyList<Box> hud,
        float clearance,
        float largest,
        Vector2 span
    )
    {
        if (cells.Count == 0)
            return (default, UsualSize, true);

        var board = new Board(cells, hud, clearance, span);
        if (board.BestPlace(UsualSize) is { Clashes: 0 } usual)
            return (usual.Position, UsualSize, true);
        if (board.BestPlace(largest) is { Clashes: > 0 } crowded)
            return (crowded.Position, largest, false);

        var (low, high) = (UsualSize, largest);
        for (var i = 0; i < SizeSteps; i++)
        {
            var middle = (low + high) / 2;
            if (board.BestPlace(middle).Clashes == 0)
                high = middle;
            else
                low = middle;
        }
        var size = Math.Min(high * BreathingRoom, largest);
        return (board.BestPlace(size).Position, size, true);
    }

    sealed class Board(IReadOnlyList<Vector2> cells, IReadOnlyList<Box> hud, float clearance, Vector2 span)
    {
        readonly Vector2 canvas = span * ScreenCanvas.Height;

        readonly Box land = cells.Select(Footprint).Aggregate((all, one) => all.Union(one));

        // The camera keeps its centre over the centres of the cells, so the search does too.
        readonly Box centres = new(cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max));

        /// <summary>
        /// The place at this size nearest the middle of the board where the fewest cells touch the HUD. A place that
        /// leaves land out of the picture does not count.
        /// </summary>
        public (Vector2 Position, int Clashes) BestPlace(float size)
        {
            var view = span * size * 2;
            var edge = new Vector2(clearance) / canvas * view;
            // The centres from which the whole board, edges kept, is in the picture.
            var low = Vector2.Max(land.Max - view / 2 + edge, centres.Min);
            var high = Vector2.Min(land.Min + view / 2 - edge, centres.Max);
            var middle = Vector2.Clamp(land.Center, centres.Min, centres.Max);
            if (low.X > high.X || low.Y > high.Y)
                return (middle, cells.Count);

            var best = (Position: middle, Clashes: int.MaxValue);
            for (var i = 0; i < PlacesPerAxis; i++)
            for (var j = 0; j < PlacesPerAxis; j++)
            {
                var place = Vector2.Lerp(low, high, new Vector2(i, j) / (PlacesPerAxis - 1));
                var clashes = Clashes(place, view);
                var nearer = Vector2.DistanceSquared(place, middle) < Vector2.DistanceSquared(best.Position, middle);
                if (clashes < best.Clashes || (clashes == best.Clashes && nearer))
                    best = (place, clashes);
            }
            return best;
        }

        int Clashes(Vector2 place, Vector2 view)
        {
            var corner = place - view / 2;
            var areas = hud.Select(area => area.Grown(clearance))
                .Select(area => new Box(corner + area.Min / canvas * view, corner + area.Max / canvas * view))
                .ToList();
            return cells.Count(cell =>
                areas.Any(area => DiamondMeets(cell, area) || area.Overlaps(Shifted(ItemOnCell, cell)))
            );
        }

        /// <summary>A cell with what stands on it and a little of the rock under it, which must all be in the picture.</summary>
        static Box Footprint(Vector2 cell)
        {
            var diamond = Box.Around(cell, BoardGrid.CellSize);
            return new Box(diamond.Min - new Vector2(0, EarthShown), diamond.Max).Union(Shifted(ItemOnCell, cell));
        }

        static Box Shifted(Box box, Vector2 by) => new(box.Min + by, box.Max + by);

        /// <summary>
        /// Whether a cell's diamond and a rectangle share a point: they do unless one of the rectangle's sides or one
        /// of the diamond's slopes separates them.
        /// </summary>
        static bool DiamondMeets(Vector2 cell, Box area)
        {
            var half = HalfCell;
            if (!Box.Around(cell, BoardGrid.CellSize).Overlaps(area))
                return false;
            foreach (var slope in (ReadOnlySpan<Vector2>)[new(half.Y, half.X), new(half.Y, -half.X)])
            {
                var reach = half.X * half.Y;
                var at = Vector2.Dot(cell, slope);
                var corners =
                    (ReadOnlySpan<Vector2>)
                        [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
                var (nearest, furthest) = (float.MaxValue, float.MinValue);
                foreach (var point in corners)
                {
                    var along = Vector2.Dot(point, slope);
                    (nearest, furthest) = (Math.Min(nearest, along), Math.Max(furthest, along));
                }
                if (furthest < at - reach || nearest > at + reach)
                    return false;
            }
            return true;
        }
    }
}
