namespace Brambleholt.Game.Boards.Layout;

public sealed partial class LandSpace
{
    /// <summary>For looking into merges while a board is laid out: an item that stands on the grid, or would come of a merge.</summary>
    public sealed record PossibleMergedItem
    {
        public bool existsOnGrid { get; set; }
        public Vector2Int position { get; set; }
        public List<Vector2Int> mergedItemPositions { get; set; } = [];

        public string ToDebugString() =>
            $"Exists: {existsOnGrid} {(existsOnGrid ? position.ToString() : string.Concat(mergedItemPositions.Select(cell => $"{cell} ")))} ";
    }
}
