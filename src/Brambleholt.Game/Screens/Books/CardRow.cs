namespace Brambleholt.Game.Screens.Books;

/// <summary>
/// The scrolling row of cards that the item chain book and the skin book share: how it is built, how a card pops
/// and a padlock shudders, and how the row brings a card to the middle.
/// </summary>
static class CardRow
{
    // The row is drawn larger and shrunk by the interface scale, and its viewport widened to fit the screen again.
    public const float Width = 1680;
    public const float Height = 880;
    const float Padding = 40;

    /// <summary>
    /// How far a row's well may reach below a book's page, into the frame's margin: that margin is its rim and a
    /// little room.
    /// </summary>
    const float ReachBelowPage = 52;

    /// <summary>At or below this interface scale the viewport is widened to make up for the narrowest screens.</summary>
    const float NarrowUiScale = 0.65f;

    const float NarrowViewportWidening = 1.5384616f;

    const float PopSettleSeconds = 1.75f;
    const float PadlockPunchSeconds = 0.5f;
    const float PadlockLongestWait = 2f;
    const float SnapSeconds = 0.75f;
    static readonly Vector2 PadlockPunch = new(2, 2);

    /// <summary>The row with its two template slots and the end markers that its clamp stops a snap at.</summary>
    public static (ScrollView Scroll, UiRect FirstSlot, UiRect SecondSlot, ItemChainScroll_Manager Clamp) Create()
    {
        var scroll = Kit.ScrollView(Axis.Horizontal, Width, Height);
        var first = Padding + ItemChainCard.Width / 2;
        var (firstSlot, secondSlot) = (Slot(first), Slot(first + ItemChainCard.Step));
        var rowStart = new UiRect("Row Start").Anchored(Anchor.Left);
        var rowEnd = new UiRect("Row End").Anchored(Anchor.Right);
        scroll.Content.With(rowStart, rowEnd, firstSlot, secondSlot);
        var viewRight = new UiRect("View Right").Anchored(Anchor.Right);
        var viewLeft = new UiRect("View Left").Anchored(Anchor.Left);
        scroll.Viewport.With(viewRight, viewLeft);
        var clamp = scroll.Node.Add(
            new ItemChainScroll_Manager
            {
                scroll = scroll,
                contentMinTR = rowStart,
                contentMaxTR = rowEnd,
                viewportMinTR = viewRight,
                viewportMaxTR = viewLeft,
            }
        );
        return (scroll, firstSlot, secondSlot, clamp);
    }

    /// <summary>
    /// Fits a book to the screen: the words above the row scale with the interface, the row no smaller than on the
    /// narrowest screens, which widen its viewport instead. Where the row stands is given at the smallest interface scale and at the full one.
    /// </summary>
    public static void Fit(
        (UiRect Body, UiRect RowArea) book,
        UiRect wordsPanel,
        UiRect rowPanel,
        ScrollView scroll,
        float uiScale,
        float viewportWidthMultiplier,
        (float AtSmallest, float AtFull) rowY
    )
    {
        // The canvas is taller in a narrow window, where the row is larger: the book and the row's place grow with it.
        AsBuilt.GrowTaller(book.Body);
        AsBuilt.GrowTaller(book.RowArea);
        wordsPanel.LocalPosition = new(
            wordsPanel.LocalPosition.X,
            Data_Manager.GetNumberBasedOnScale(17.5f, -2.5f, 0.6f, uiScale)
        );
        wordsPanel.LocalScale = new(uiScale);
        var rowScale = Math.Max(uiScale, NarrowUiScale);
        var knee = uiScale > NarrowUiScale ? 0.6f : NarrowUiScale;
        var view = scroll.Rect;
        view.LocalPosition = new(
            view.LocalPosition.X,
            Data_Manager.GetNumberBasedOnScale(rowY.AtSmallest, rowY.AtFull, knee, rowScale)
        );
        rowPanel.LocalScale = new(rowScale);
        view.Width =
            AsBuilt.Of(view).Size.X * (uiScale <= NarrowUiScale ? NarrowViewportWidening : viewportWidthMultiplier);
    }

    /// <summary>
    /// Raises the row, if need be, until its well ends clear of the rim at the foot of the book's frame: in a narrow
    /// window the row is drawn larger than its part of the page grows, and its well would hang over the rim.
    /// </summary>
    public static void KeepWellOnPage(UiRect body, UiRect rowArea, UiRect rowPanel, ScrollView scroll)
    {
        rowPanel.AnchoredPosition = AsBuilt.Of(rowPanel).Position;
        // Worked out through the parts' own places: the frame fits itself around the page only at its next layout.
        var well = InParent(rowArea, InParent(rowPanel, scroll.Rect.BoundsInParent));
        var overhang = body.Bounds.Min.Y - ReachBelowPage - well.Min.Y;
        if (overhang > 0)
            rowPanel.AnchoredPosition += new Vector2(0, overhang / rowArea.LocalScale.Y);
    }

    static Box InParent(UiRect part, Box box) =>
        box.Transformed(Matrix3x2.CreateScale(part.LocalScale) * Matrix3x2.CreateTranslation(part.LocalPosition));

    /// <summary>
    /// Lays one fresh card per definition along the row, spaced as the two template slots are, hides the arrow after the
    /// last, and returns how wide the row has grown.
    /// </summary>
    public static float Lay(
        UiRect content,
        UiRect firstSlot,
        UiRect secondSlot,
        int count,
        Func<ItemChainCard> template,
        List<ItemChainCard> cards,
        Action<ItemChainCard, int> fill
    )
    {
        var (x0, y0) = (firstSlot.AnchoredPosition.X, firstSlot.AnchoredPosition.Y);
        var step = secondSlot.AnchoredPosition.X - x0;
        for (var i = 0; i < count; i++)
        {
            var card = template();
            content.AddChild(card.Node);
            card.Rect.AnchoredPosition = new(x0 + i * step, y0);
            card.Node.LocalScale = Vector2.One;
            card.Node.IsActive = true;
            cards.Add(card);
            fill(card, i);
        }
        if (cards is [.., var last])
            last.Link.IsActive = false;
        return x0 + count * step - step / 2 + Math.Abs(firstSlot.Width / 2 - x0);
    }

    /// <summary>A row narrower than the viewport stands in its middle; a wider one starts at its left edge.</summary>
    public static void Center(UiRect content, UiRect viewport, float width)
    {
        var x = width <= viewport.Width ? 0.5f : 0f;
        content.AnchorMin = new(x, 0);
        content.AnchorMax = new(x, 1);
        content.Pivot = new(x, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = new(width, 0);
    }

    /// <summary>Takes every card off the row, their tweens stopped first so that none runs on a destroyed node.</summary>
    public static void Clear(List<ItemChainCard> cards)
    {
        foreach (var card in cards)
        {
            card.Picture.Node.StopTweens();
            card.Figure.Node.StopTweens();
            card.Padlock.Node.StopTweens();
            card.Node.Destroy();
        }
        cards.Clear();
    }

    /// <summary>The cards of a row whose definitions the player has discovered, each with its definition.</summary>
    public static IEnumerable<(ItemChainCard Card, EntityData Data)> Discovered(List<ItemChainCard> cards, Chain chain)
    {
        var catalogue = GameLogicManager.instance?.data_Manager.OrNull();
        for (var i = 0; i < cards.Count && i < chain.Entities.Count; i++)
            if (catalogue?.AllEntitiesClone.GetValueOrDefault(chain.Entities[i].id)?.discovery == Discovery.Discovered)
                yield return (cards[i], chain.Entities[i]);
    }

    /// <summary>Where a card goes: held by the row's left end, so that the row can grow without moving its cards.</summary>
    static UiRect Slot(float x) =>
        Kit.Area(ItemChainCard.Width, ItemChainCard.Height).Anchored(Anchor.Left).Pivoted(0.5f, 0.5f).At(x, 0);

    /// <summary>A card's picture swells a little and settles back to its own scale.</summary>
    public static void PopUp(Node item, Vector3 scale)
    {
        var target = scale == Vector3.Zero ? Vector2.One : new Vector2(scale.X, scale.Y);
        item.StopTweens();
        item.PopTo(target, PopSettleSeconds);
    }

    /// <summary>The padlock of a hidden card shudders now and then, for as long as the card lasts.</summary>
    public static void ShudderForever(Node padlock)
    {
        padlock.StopTweens();
        padlock
            .TweenPunch(PadlockPunch, PadlockPunchSeconds, vibrato: 10, elasticity: 1)
            .After(Rng.Range(0f, PadlockLongestWait))
            .With(Ease.OutCirc)
            .OnComplete(() => ShudderForever(padlock));
    }

    /// <summary>Brings the card to the middle of the viewport; a row that fits the viewport stays where it is.</summary>
    public static void SnapTo(ScrollView scroll, UiRect card)
    {
        var (view, content) = (scroll.Viewport, scroll.Content);
        if (content.Width <= view.Width)
            return;
        scroll.Limit = ScrollLimit.Unrestricted;
        scroll.StopCoasting();
        if (!view.TryToLocal(card.Position, out var cardInView))
            return;
        var target = content.LocalPosition.X + view.Bounds.Center.X - cardInView.X;
        content.StopTweens();
        content.TweenLocalMoveX(target, SnapSeconds).With(Ease.OutCirc);
    }
}
