/*
 * Holds an item's footprint, tap record and its placements in the book and the shop.
 */
namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ItemData
{
    [Pending]
    public Vector2Int size { get; set; } = Vector2Int.One;

    [Pending]
    public DataTappable tappable { get; set; } = new();

    /// <summary>
    /// Book and shop placements are separate pairs of position and scale, and start at zero.
    /// </summary>
    [Pending]
    public Vector3 uiPositionBook { get; set; }

    [Pending]
    public Vector3 uiScaleBook { get; set; }

    [Pending]
    public Vector3 uiPositionShop { get; set; }

    [Pending]
    public Vector3 uiScaleShop { get; set; }

    [Pending]
    public int GetTotalSize() => 0;
}
