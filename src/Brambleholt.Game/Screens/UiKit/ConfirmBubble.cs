namespace Brambleholt.Game.Screens.UiKit;

/// <summary>
/// The bubble over a gem button that asks for a second tap before the gems are spent. It pops up, waits a moment and
/// goes again; a tap while it shows is the confirmation. Its position is the tip of its tail.
/// </summary>
public sealed class ConfirmBubble : Image
{
    const float GrowSeconds = 0.5f;
    const float WaitSeconds = 2f;
    const float ShrinkSeconds = 0.4f;
    const float TailLength = 18;
    const float TailTop = -27;

    public ConfirmBubble(float width = 420, float height = 170)
        : base("ui_speech")
    {
        BlocksInput = false;
        Caption = Kit.Paragraph(width: width, lines: 2, size: 38).Stretched(26, 22, 26, 28);
        tail = new Image("ui_speech_tail") { BlocksInput = false }.Anchored(Anchor.Bottom, y: TailTop);
        this.Sized(width, height).With(tail, Caption);
        Node.IsActive = false;
    }

    /// <summary>
    /// Hangs the bubble over the middle of the top edge of a button, its tail pointing at it. It may be hung over
    /// another later: it moves there.
    /// </summary>
    public ConfirmBubble Over(SceneObject button, float gap = 0)
    {
        button.With(this.Anchored(Anchor.Top, y: gap).Pivoted(0.5f, -TailLength / Rect.Height));
        return this;
    }

    /// <summary>
    /// Hangs the bubble inside a card, its tail pointing down at a spot so far above the card's bottom edge, where the
    /// price is: as the card's last child it is drawn over everything else on it. With a longer reach the bubble
    /// stands higher, over the card's picture, and its tail grows down past the words between to the price.
    /// </summary>
    public ConfirmBubble Inside(SceneObject card, float aboveBottom, float reach = TailLength)
    {
        var longer = Math.Max(0, reach - TailLength);
        var drawn = tail.Rect.Size;
        if (longer > 0)
            tail.Sized(drawn.X, drawn.Y + longer).At(0, TailTop - longer / 2);
        card.With(this.Anchored(Anchor.Bottom, y: aboveBottom).Pivoted(0.5f, -(TailLength + longer) / Rect.Height));
        return this;
    }

    readonly Image tail;

    public Label Caption { get; }

    /// <summary>Showing, from the moment it starts to grow until it has shrunk away.</summary>
    public bool IsAsking => Node.IsActive;

    /// <summary>
    /// Pops the bubble up to the given scale with the words that ask for the second tap; it stays up for the usual
    /// wait, or as long as asked.
    /// </summary>
    public void Ask(float scale, float waitSeconds = WaitSeconds) =>
        Ask(LocalizationDynamic.TapConfirm(), scale, waitSeconds);

    /// <summary>Pops the bubble up to the given scale with these words.</summary>
    public void Ask(string text, float scale, float waitSeconds = WaitSeconds)
    {
        Caption.Text = text;
        Node.StopTweens();
        Node.IsActive = true;
        Restart(ref asking, Ask_CR(scale, waitSeconds));
    }

    Routine? asking;

    /// <summary>Puts the bubble away at once, so that no confirmation outlives it.</summary>
    public void Dismiss()
    {
        Node.StopTweens();
        Node.IsActive = false;
    }

    IEnumerator<Wait> Ask_CR(float scale, float waitSeconds)
    {
        yield return Node.TweenScale(from: 0, to: scale, GrowSeconds).With(Ease.OutBack);
        yield return Wait.Seconds(waitSeconds);
        yield return Node.TweenScale(to: 0, ShrinkSeconds).With(Ease.InCirc);
        Node.IsActive = false;
    }
}
