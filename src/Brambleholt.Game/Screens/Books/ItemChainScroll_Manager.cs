namespace Brambleholt.Game.Screens.Books;

/// <summary>
/// Keeps the book's snap from carrying the row past either end: once an end of the row reaches the viewport's edge,
/// the row stays there. The player's own drag is elastic and needs no such care.
/// </summary>
public sealed class ItemChainScroll_Manager : Component
{
    public ItemChain_Gui? itemChain_Gui;
    public ScrollView scroll = null!;

    /// <summary>The row's left and right ends.</summary>
    public Node contentMinTR = null!;

    public Node contentMaxTR = null!;

    /// <summary>The viewport's edges that the row's right and left ends may not pass.</summary>
    public Node viewportMinTR = null!;

    public Node viewportMaxTR = null!;

    public Vector2 startPosition;
    public Vector2 mixPosition;
    public Vector2 maxPosition;
    public float minPosX;
    public float maxPosX;

    protected override void OnCreate()
    {
        itemChain_Gui = SceneManager.Current.FindTagged<ItemChain_Gui>(ItemChain_Gui.Tag);
        scroll.Scrolled += SetScrollPosition;
        scroll.DragEnded += OnEndDrag;
    }

    public void SetPositionValues()
    {
        startPosition = scroll.Content.Position;
        mixPosition = maxPosition = Vector2.Zero;
        minPosX = viewportMinTR.Position.X;
        maxPosX = viewportMaxTR.Position.X;
    }

    public void SetScrollPosition()
    {
        var content = scroll.Content;
        // A row that fits stands in the middle of the viewport and has no end to pass.
        if (scroll.Limit != ScrollLimit.Unrestricted || content.Width <= scroll.Viewport.Width)
            return;
        if (contentMaxTR.Position.X <= minPosX)
        {
            if (mixPosition == Vector2.Zero)
                mixPosition = content.Position + new Vector2(minPosX - contentMaxTR.Position.X, 0);
            content.Position = new(mixPosition.X, startPosition.Y);
        }
        if (contentMinTR.Position.X >= maxPosX)
        {
            if (maxPosition == Vector2.Zero)
                maxPosition = content.Position - new Vector2(contentMinTR.Position.X - maxPosX, 0);
            content.Position = new(maxPosition.X, startPosition.Y);
        }
    }

    public void OnEndDrag() => scroll.Limit = ScrollLimit.Elastic;
}
