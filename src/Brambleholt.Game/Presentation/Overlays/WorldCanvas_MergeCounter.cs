namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The number over a dragged entity that tells how many items the drop would merge.</summary>
public sealed class WorldCanvas_MergeCounter : Component
{
    const float PopSeconds = 0.3f;

    /// <summary>A badge about half a cell across.</summary>
    const float CanvasScale = 0.005f;

    public Label mergeCount_Txt = null!;

    /// <summary>The entity it hangs over, or none; the overlay manager sets and clears it.</summary>
    public Entity? entity;

    public Tween tween;
    public bool isShowing;

    public static WorldCanvas_MergeCounter Create()
    {
        var badge = Kit.Badge(tone: Tone.Gold, width: 96).Sized(96, 90);
        badge.Caption.FontSize = 52;
        // The canvas keeps its own scale; the node above it is the one that pops.
        var canvas = new WorldCanvas(CanvasScale).With(badge.Pivoted(0.5f, 0));
        return new Node("MergeCounter")
            .With(canvas.Node)
            .Add(new WorldCanvas_MergeCounter { mergeCount_Txt = badge.Caption });
    }

    /// <summary>Pops up with the count; while it shows, only the count changes.</summary>
    public void Show(int mergeCount)
    {
        if (!isShowing)
        {
            tween.Stop();
            Node.IsActive = true;
            Node.LocalScale = Vector2.Zero;
            tween = Node.TweenScale(1, PopSeconds).With(Ease.OutBack);
            isShowing = true;
        }
        mergeCount_Txt.Text = mergeCount.ToString(Written.Format);
    }

    /// <summary>Overshoots through nothing as it goes, which reads as a snap rather than a fade.</summary>
    public void Hide()
    {
        if (!isShowing)
            return;
        tween.Stop();
        tween = Node.TweenScale(0, PopSeconds).With(Ease.OutBack);
        isShowing = false;
    }
}
