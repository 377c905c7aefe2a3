namespace Brambleholt.Game.Boards.Lands;

public sealed partial class Land
{
    /// <summary>The sorting order of the land's own picture.</summary>
    [Pending]
    public int SortingOrder => 0;
}
