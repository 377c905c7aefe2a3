using Brambleholt.Engine.Ui.Canvases;

namespace Brambleholt.Game.Boards;

/// <summary>
/// Keeps a sign that stands over the board readable. It stands over its building and moves with it, but when a pan
/// brings the building up under the counters at the top of the screen, the sign slides down just far enough to stay
/// clear of them, by at most its own height, and rises back to its place as the building comes down again.
/// </summary>
public sealed class SignClearOfHud : Component
{
    /// <summary>What the HUD shows of itself lies in the upper part of the screen; lower down are the board's own.</summary>
    const float TopPart = 0.45f;

    /// <summary>A picture this tall is a backdrop or a dim over the screen, not a counter.</summary>
    const float TallestCounter = 0.3f;

    /// <summary>Fainter than this, the HUD is fading away for a film and hides nothing.</summary>
    const float FaintestHud = 0.05f;

    const int Looks = 3;

    /// <summary>Farther than a rounding error, in squared world units.</summary>
    const float MovedFar = 1e-8f;

    /// <summary>How far the sign stands lowered now, in world units.</summary>
    public float Drop { get; private set; }

    /// <summary>Runs after the camera has moved for the frame, so that the sign follows the view it is seen in.</summary>
    protected override int Order => 1000;

    /// <summary>This frame's counters, kept from frame to frame so that a still camp asks for no memory.</summary>
    readonly List<Box> counters = [];

    /// <summary>Where the sign stands over its building, and where it was put down the frame before.</summary>
    Vector2 rest,
        placed;

    protected override void OnLateUpdate()
    {
        // A building that moved takes its sign along: the sign's place over it is wherever it stands now.
        if (Vector2.DistanceSquared(Node.Position, placed) > MovedFar)
            rest = Node.Position + new Vector2(0, Drop);
        // A screen over the board puts the counters away or takes them onto itself. The sign holds where it stood,
        // under that screen, instead of rising up where the counters were, beside the screen's own buttons.
        if (GameLogicManager.instance?.ui_Manager is { whichGuiIsOpen: not WhichGuiIsOpen.Main_Gui })
        {
            Node.Position = placed = rest - new Vector2(0, Drop);
            return;
        }
        Node.Position = placed = rest;
        Drop = 0;
        if (Camera.Main is null || Node.Get<Collider>() is not { } tapArea)
            return;

        var sign = tapArea.Bounds;
        var view = UiCamera.View;
        // Far down the screen no counter can reach the sign.
        if (UiCamera.FromWorld(sign.Max).Y < view.Max.Y - (TopPart + TallestCounter) * view.Size.Y)
            return;
        counters.Clear();
        if (GameLogicManager.instance?.ui_Manager is { } ui)
        {
            if (ui.top_Gui is { thisCanvasGroup.Alpha: > FaintestHud } top)
                CollectCounters(top.thisPanel, view);
            if (ui.quests_Gui is { thisCanvasGroup.Alpha: > FaintestHud } quests)
                CollectCounters(quests.thisPanel, view);
        }

        // Sliding under one counter can bring the sign onto another below it, so it looks again from where it went.
        for (var look = 0; look < Looks; look++)
        {
            var min = UiCamera.FromWorld(sign.Min - new Vector2(0, Drop));
            var max = UiCamera.FromWorld(sign.Max - new Vector2(0, Drop));
            var lowestEdge = float.PositiveInfinity;
            foreach (var box in counters)
                if (box.Min.X < max.X && min.X < box.Max.X && box.Min.Y < max.Y && min.Y < box.Max.Y)
                    lowestEdge = Math.Min(lowestEdge, box.Min.Y);
            if (float.IsPositiveInfinity(lowestEdge))
                break;
            var clear = UiCamera.ToWorld(new(min.X, lowestEdge)).Y;
            Drop = Math.Max(Drop, Math.Min(sign.Max.Y - clear, sign.Size.Y));
        }
        Node.Position = placed = rest - new Vector2(0, Drop);
    }

    /// <summary>The boxes, in the interface's units, of the pictures and words that the HUD draws near the top.</summary>
    void CollectCounters(Node node, Box view) =>
        CollectHudPictures(
            node,
            counters,
            box => box.Max.Y > view.Max.Y - TopPart * view.Size.Y && box.Size.Y < TallestCounter * view.Size.Y
        );

    /// <summary>
    /// The boxes, in the interface's units, of the pictures and words that a panel of the HUD shows, of those the
    /// test keeps.
    /// </summary>
    public static void CollectHudPictures(Node node, List<Box> boxes, Func<Box, bool> keeps)
    {
        if (!node.IsActiveInHierarchy)
            return;
        if (
            node is UiRect rect
            && node.Get<Graphic>() is { IsEnabled: true, Color.A: > 0 }
            && rect.WorldBounds is var box
            && keeps(box)
        )
            boxes.Add(box);
        foreach (var child in node.Children)
            CollectHudPictures(child, boxes, keeps);
    }
}
