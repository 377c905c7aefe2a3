namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A white balloon with words in it. Its position is the tip of its tail.</summary>
public sealed class SpeechBubble : Image
{
    const float TailLength = 18;
    const float PopGrowSeconds = 0.5f;
    const float PopShrinkSeconds = 0.4f;

    internal SpeechBubble(string? text, float width, float height)
        : base("ui_speech")
    {
        BlocksInput = false;
        Caption = Kit.Paragraph(text).Stretched(30, 18, 30, 28);
        Tail = new Image("ui_speech_tail") { BlocksInput = false }.Anchored(Anchor.Bottom, y: -27);
        this.Sized(width, height).Pivoted(0.5f, -TailLength / height).With(Tail, Caption);
    }

    public Label Caption { get; }
    public Image Tail { get; }

    /// <summary>
    /// Shows a bubble as a passing hint: it pops up from nothing to its scale, stays a moment and shrinks away, then
    /// hides. Asked again while it shows, it starts over.
    /// </summary>
    public static void PopUp(Node bubble, Vector2 scale, float staySeconds)
    {
        bubble.StopTweens();
        bubble.IsActive = true;
        bubble
            .TweenScale(Vector2.Zero, scale, PopGrowSeconds)
            .With(Ease.OutBack)
            .OnComplete(() =>
                bubble
                    .TweenScale(Vector2.Zero, PopShrinkSeconds)
                    .After(staySeconds)
                    .With(Ease.InCirc)
                    .OnComplete(() => bubble.IsActive = false)
            );
    }
}
