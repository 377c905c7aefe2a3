using Brambleholt.Engine.Ui.Canvases;

namespace Brambleholt.Game.Flow.Hub;

/// <summary>
/// Where something new can come down on the board: a cell of open land where neither it nor what hangs over it hides
/// what stands there already, be it an item, a creature, another bubble or the sign over a cloud; in a crowded camp,
/// where it hides the least. Looked for in the player's view, it also keeps inside the view and off the HUD.
/// </summary>
public sealed class OpenGround
{
    /// <summary>A picture's box holds a clear margin round the drawing: only this much of it, about its middle, hides.</summary>
    const float DrawnShare = 0.8f;

    /// <summary>How far inside the edges of the view a new thing stays, in world units.</summary>
    const float ViewMargin = 0.15f;

    /// <summary>A picture of the HUD this tall is a backdrop or a dim over the screen, not a panel or counter.</summary>
    const float TallestHudPart = 0.3f;

    /// <summary>What a new thing may hide a little of, where the view is crowded: items and creatures.</summary>
    readonly List<Box> covered = [];

    /// <summary>What a new thing never hides: bubbles, which would hide each other whole, and the signs over clouds.</summary>
    readonly List<Box> blocked = [];

    readonly List<Land> open;

    /// <summary>Open cells beside a cloud or the sky, whose edge the cloud or the sky's rim hangs over.</summary>
    readonly HashSet<Land> shore = [];
    readonly Box? view;
    readonly List<Box> hud = [];

    OpenGround(GameLogicManager logic, bool inView)
    {
        var board = logic.gridStateManager;
        open = [.. board.GetLands().Where(land => !land.IsLocked && !land.HasChild)];
        foreach (var land in open)
            if (!IsInland(board, land))
                shore.Add(land);
        foreach (var item in board.GetItems())
            CollectPictures(item.Node, covered);
        foreach (var actor in board.GetActors())
            CollectPictures(actor.Node, actor.data.IsBubbleActor ? blocked : covered);
        foreach (var plaque in logic.unlockLand_Managers.Cast<UnlockPlaque>().Concat(logic.unlockPremiumLand_Managers))
            if (plaque.Exists() && plaque.thisPanel.IsActiveInHierarchy && plaque.Node.Get<Collider>() is { } sign)
                blocked.Add(sign.Bounds);
        if (!inView || Camera.Main is not { } camera)
            return;
        var seen = camera.View;
        view = new Box(seen.Min + new Vector2(ViewMargin), seen.Max - new Vector2(ViewMargin));
        if (logic.ui_Manager is { } ui)
            foreach (
                var panel in (Node?[])
                    [
                        ui.top_Gui?.thisPanel,
                        ui.main_Gui?.thisPanel,
                        ui.quests_Gui?.thisPanel,
                        ui.itemSelectionInfo_Gui?.thisPanel,
                    ]
            )
                if (panel is not null)
                    CollectHud(panel);
    }

    /// <summary>The open land that the player sees now, without what the HUD hides of it.</summary>
    public static OpenGround InView(GameLogicManager logic) => new(logic, inView: true);

    /// <summary>All the board's open land, for one whom the camera follows to where he goes.</summary>
    public static OpenGround Anywhere(GameLogicManager logic) => new(logic, inView: false);

    /// <summary>
    /// The middle of a free cell in sight on which the footprint, given round the standing point, hides no bubble or
    /// sign, stands inland rather than at the edge of a cloud, and hides the least of the items and creatures about;
    /// of those the nearest the wanted point. Where there is room, it hides nothing at all. When the bubbles and signs
    /// in sight leave no such cell, the nearest such cell just out of sight, rather than one over another bubble; none
    /// when the open land has no such cell left.
    /// </summary>
    public Vector3? Nearest(Vector3 wanted, Box footprint)
    {
        var flat = wanted.Flat();
        (Vector3 At, (float Blocked, int Shore, float Hidden, float Distance) Cost)? inSight = null,
            beyond = null;
        foreach (var land in open)
        {
            var at = land.WorldPos;
            var box = Shifted(footprint, at.Flat());
            (float Blocked, int Shore, float Hidden, float Distance) cost = (
                Hidden(box, blocked),
                shore.Contains(land) ? 1 : 0,
                Hidden(box, covered),
                Vector2.DistanceSquared(at.Flat(), flat)
            );
            if (InSight(box))
            {
                if (inSight is not { } found || cost.CompareTo(found.Cost) < 0)
                    inSight = (at, cost);
            }
            else if (cost.Blocked == 0 && (beyond is not { } further || cost.CompareTo(further.Cost) < 0))
                beyond = (at, cost);
        }
        return inSight is { Cost.Blocked: 0 } clear ? clear.At : beyond?.At;
    }

    /// <summary>Every cell round it, also on the diagonals, is open land.</summary>
    static bool IsInland(GridStateManager board, Land land)
    {
        for (var x = -1; x <= 1; x++)
        for (var y = -1; y <= 1; y++)
            if (board.GetLand(land.Position + new Vector2Int(x, y)) is not { IsLocked: false })
                return false;
        return true;
    }

    /// <summary>How much of the boxes the box hides, to a hundredth of a square unit, so that slivers count as none.</summary>
    static float Hidden(Box box, List<Box> boxes) =>
        MathF.Round(boxes.Sum(other => SharedArea(box, other)), HiddenDecimals);

    /// <summary>Hidden areas closer than this many decimals of a square unit count as alike.</summary>
    const int HiddenDecimals = 2;

    /// <summary>
    /// The wanted point itself when it is on open land and the footprint there hides nothing; else the nearest free
    /// cell that has room, and the wanted point after all when none has.
    /// </summary>
    public Vector3 Place(Vector3 wanted, Box footprint)
    {
        var box = Shifted(footprint, wanted.Flat());
        var onLand = open.Any(land =>
            !shore.Contains(land) && Vector2.Distance(land.WorldPos.Flat(), wanted.Flat()) < BoardGrid.CellSize.Y / 2
        );
        return onLand && InSight(box) && Hidden(box, blocked) == 0 && Hidden(box, covered) == 0
            ? wanted
            : Nearest(wanted, footprint) ?? wanted;
    }

    /// <summary>What the entity draws round the point where it stands.</summary>
    public static Box FootprintOf(Entity entity)
    {
        List<Box> boxes = [];
        CollectPictures(entity.Node, boxes);
        return boxes.Count == 0 ? default : Shifted(boxes.Aggregate((a, b) => a.Union(b)), -entity.WorldPos.Flat());
    }

    /// <summary>Something now stands at the point with the footprint: what comes after keeps clear of it.</summary>
    public void Take(Vector3 at, Box footprint) => blocked.Add(Shifted(footprint, at.Flat()));

    /// <summary>Inside the view and off the HUD, when looking in the player's view.</summary>
    bool InSight(Box box)
    {
        if (view is not { } seen)
            return true;
        if (box.Min.X < seen.Min.X || box.Min.Y < seen.Min.Y || box.Max.X > seen.Max.X || box.Max.Y > seen.Max.Y)
            return false;
        var (low, high) = (UiCamera.FromWorld(box.Min), UiCamera.FromWorld(box.Max));
        var shown = new Box(Vector2.Min(low, high), Vector2.Max(low, high));
        return !hud.Any(shown.Overlaps);
    }

    static float SharedArea(Box a, Box b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }

    static Box Shifted(Box box, Vector2 by) => new(box.Min + by, box.Max + by);

    /// <summary>What an entity draws: its pictures, and the signs and titles it carries.</summary>
    static void CollectPictures(Node node, List<Box> boxes)
    {
        if (!node.IsActive)
            return;
        if (node is UiRect rect && node.Get<WorldCanvas>() is not null)
        {
            boxes.Add(rect.WorldBounds);
            return;
        }
        foreach (var component in node.Components)
            if (component is Renderer { IsEnabled: true, LocalBounds: not null } renderer)
                boxes.Add(Drawn(renderer.Bounds));
        foreach (var child in node.Children)
            CollectPictures(child, boxes);
    }

    static Box Drawn(Box picture) => Box.Around(picture.Center, picture.Size * DrawnShare);

    /// <summary>The panels, buttons and counters that the HUD draws, in the interface's units.</summary>
    void CollectHud(Node node) =>
        SignClearOfHud.CollectHudPictures(node, hud, box => box.Size.Y < TallestHudPart * UiCamera.View.Size.Y);
}
