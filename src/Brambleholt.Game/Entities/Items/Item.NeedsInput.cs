/*
 * Serves what a drag, a tap or a merge reaches on an item. Each command is built on its first read
 * and then kept, so a caller's changes to it last as long as the item. The queries report no land,
 * no merge and no movement, whatever they are given.
 */
namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    [Pending]
    public Land? Parent => null;

    [Pending]
    public bool HasParent => false;

    [Pending]
    public bool IsAlive => false;

    [Pending]
    public Land? MergeCellEvaluated { get; set; }

    [Pending]
    public Item? mergeClaimBy { get; set; }

    [Pending]
    public Node? worldConfirmTapCanvasObject => null;

    [Pending]
    public Node? worldToolboxCanvasObject => null;

    [Pending]
    public Node? worldEnergyTowerUpgradedCanvasObject => null;

    /// <summary>
    /// The backing field is filled on the first read; later reads return the same instance. This
    /// command is handed the item itself, the others are built without it.
    /// </summary>
    [Pending]
    public CommandEntitySelect cmdSelect => field ??= new(this);

    [Pending]
    public CommandItemDrag cmdDrag => field ??= new();

    [Pending]
    public CommandItemMove cmdMove => field ??= new();

    [Pending]
    public CommandEntityMerge cmdMerge => field ??= new();

    [Pending]
    public CommandEntityEffectMerge cmdEffectMerge => field ??= new();

    [Pending]
    public CommandEffectPushed cmdEffectPushed => field ??= new();

    [Pending]
    public bool IsMovable() => false;

    [Pending]
    public bool IsMergeable() => false;

    [Pending]
    public Vector2Int GetCenteredHotspot() => Vector2Int.Zero;

    /// <summary>
    /// Hands the hotspot back unchanged for any direction.
    /// </summary>
    [Pending]
    public Vector2Int InfluenceHotspot(Vector2Int hotspot, Direction direction) => hotspot;

    [Pending]
    public Land? GetAnchorLand(Land target, Vector2Int hotspot) => null;

    /// <summary>
    /// The list is null together with the false result, so test the result first.
    /// </summary>
    [Pending]
    public bool GetOccupiedLandArea(out List<Land>? lands)
    {
        lands = null;
        return false;
    }

    [Pending]
    public bool RequestMergeTo(
        Land mergeTarget,
        Vector2Int hotspot,
        bool doMerge,
        bool requireOverlap,
        bool fromChainMerge,
        out List<Land>? mergeLands,
        out HashSet<Item>? mergeItems
    )
    {
        mergeLands = null;
        mergeItems = null;
        return false;
    }

    [Pending]
    public void TriggerEvent(Event entityEvent) { }
}
