namespace Brambleholt.Game.Boards.Lands;

/// <summary>What lands and land indicators share, so that unlocking treats both alike.</summary>
public interface ICellObject
{
    Vector2Int Position { get; }
    bool IsLocked { get; }
    int LockUID { get; }
}
