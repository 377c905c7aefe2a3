namespace Brambleholt.Game.Boards.Lands;

/// <summary>One cell of a board: its health, its lock, and the item that stands on it.</summary>
public sealed partial class Land : Component, ICellObject
{
    public Vector2Int Position { get; set; }
    public bool IsLocked { get; set; }
    public int LockUID { get; set; }
}
