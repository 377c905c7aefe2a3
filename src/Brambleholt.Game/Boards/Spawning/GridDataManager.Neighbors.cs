namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    /// <summary>Whether a cell will do for an item.</summary>
    public delegate bool Eval(Land land, Item? item, bool ignoreOccupant);

    /// <summary>Up, down, left, right; reshuffled in place by shuffling searches.</summary>
    List<Vector2Int> _dirOrtho = [];

    /// <summary>The four quadrants as (vertical, horizontal); reshuffled in place by shuffling searches.</summary>
    List<(Vector2Int Vertical, Vector2Int Horizontal)> _dirDiag = [];

    /// <summary>The lands that share a side with a cell, whatever stands on them.</summary>
    public List<Land> LandsBeside(Vector2Int cell) =>
        GetNeighbors(cell, Vector2Int.One, false, null, null, true, false, 1, false, false).Lands;

    /// <summary>
    /// The valid lands on the square ring at <paramref name="radius"/> around a footprint centred on the cell, side
    /// middles first, then outwards to the corners; and how many existing lands the walk met.
    /// </summary>
    public (List<Land> Lands, int Count) GetNeighbors(
        Vector2Int cellPos,
        Vector2Int targetSize,
        bool getFirst,
        Eval? validate,
        Item? item,
        bool orthogonal,
        bool diagonal,
        int radius,
        bool shuffle,
        bool ignoreOccupant
    )
    {
        if (shuffle && orthogonal)
            ShuffleList(_dirOrtho, 0, _dirOrtho.Count);
        if (shuffle && diagonal)
            ShuffleList(_dirDiag, 0, _dirDiag.Count);

        var ring = new Ring(cellPos, targetSize, radius);
        List<Land> cells = [];
        var count = 0;
        bool Visit(Vector2Int cell) => AddCell(cell, validate, cells, ref count, item, ignoreOccupant) && getFirst;

        if (orthogonal)
            foreach (var direction in _dirOrtho)
            foreach (var cell in ring.SideMiddles(direction))
                if (Visit(cell))
                    return (cells, count);

        if (diagonal)
            for (var step = 1; step <= ring.DiagonalSteps; step++)
                foreach (var quadrant in _dirDiag)
                foreach (var cell in ring.Outwards(quadrant.Vertical, quadrant.Horizontal, step))
                    if (Visit(cell))
                        return (cells, count);

        return (cells, count);
    }

    /// <summary>One cell of a ring walk: counted when a land is there, listed when it also passes.</summary>
    public bool AddCell(
        Vector2Int cell,
        Eval? validate,
        List<Land> cells,
        ref int earthTileCount,
        Item? item,
        bool ignoreOccupant
    )
    {
        if (GetLand(cell) is not { } land)
            return false;
        earthTileCount++;
        if (validate is not null && !validate(land, item, ignoreOccupant))
            return false;
        cells.Add(land);
        return true;
    }

    /// <summary>Shuffles the elements from <paramref name="from"/> up to, not including, <paramref name="to"/>.</summary>
    public void ShuffleList<T>(IList<T> list, int from, int to)
    {
        while (to > from + 1)
        {
            var k = Rng.Range(from, to);
            to--;
            (list[k], list[to]) = (list[to], list[k]);
        }
    }

    /// <summary>
    /// The border of the rectangle that grows a footprint by the radius on every side. Its centre cell is the lower or
    /// left of the two middle cells of an even extent, so the up and right sides lie one further out.
    /// </summary>
    readonly record struct Ring
    {
        readonly Vector2Int center;
        readonly bool evenX;
        readonly bool evenY;

        /// <summary>From the centre to the up and down sides (along y), and to the left and right sides (along x).</summary>
        readonly int toRows;
        readonly int toColumns;

        /// <summary>Which side leads on the way to a corner: the longer one, or a coin for a square.</summary>
        readonly int tallerThanWide;

        public Ring(Vector2Int center, Vector2Int size, int radius)
        {
            this.center = center;
            (evenX, evenY) = (size.X % 2 == 0, size.Y % 2 == 0);
            toRows = radius + Half(size.X);
            toColumns = radius + Half(size.Y);
            DiagonalSteps = radius + Half(Math.Max(size.X, size.Y));
            tallerThanWide = Math.Sign(size.X - size.Y);
        }

        public int DiagonalSteps { get; }

        static int Half(int extent) => extent % 2 == 1 ? extent / 2 : extent / 2 - 1;

        int Row(Vector2Int vertical) => center.Y + toRows * vertical.Y + (vertical == Up && evenX ? 1 : 0);

        int Column(Vector2Int horizontal) =>
            center.X + toColumns * horizontal.X + (horizontal == Right && evenY ? 1 : 0);

        /// <summary>One middle cell on a side of odd extent, two on a side of even extent.</summary>
        public IEnumerable<Vector2Int> SideMiddles(Vector2Int direction)
        {
            if (direction.X == 0)
            {
                var middle = new Vector2Int(center.X, Row(direction));
                yield return middle;
                if (evenY)
                    yield return middle + Right;
            }
            else
            {
                var middle = new Vector2Int(Column(direction), center.Y);
                yield return middle;
                if (evenX)
                    yield return middle + Up;
            }
        }

        /// <summary>
        /// The cells <paramref name="step"/> away from the side middles towards the quadrant's corner: one on its up or
        /// down side, one on its left or right side. The side walked first runs on to the corner; the other stops one
        /// short of it, so that the corner comes once.
        /// </summary>
        public IEnumerable<Vector2Int> Outwards(Vector2Int vertical, Vector2Int horizontal, int step)
        {
            var rowCell = new Vector2Int(
                center.X + (horizontal == Right && evenY ? 1 : 0) + step * horizontal.X,
                Row(vertical)
            );
            var columnCell = new Vector2Int(
                Column(horizontal),
                center.Y + (vertical == Up && evenX ? 1 : 0) + step * vertical.Y
            );

            var columnFirst = tallerThanWide != 0 ? tallerThanWide > 0 : Rng.Range(0, 2) == 1;
            if (columnFirst)
            {
                if (step <= toRows)
                    yield return columnCell;
                if (step < toColumns)
                    yield return rowCell;
            }
            else
            {
                if (step <= toColumns)
                    yield return rowCell;
                if (step < toRows)
                    yield return columnCell;
            }
        }
    }
}
