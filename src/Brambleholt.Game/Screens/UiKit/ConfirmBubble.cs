namespace Brambleholt.Game.Screens.UiKit;

/// <summary>The small bubble that asks for a second tap before gems are spent. It hides itself when left alone.</summary>
public sealed class ConfirmBubble : Image
{
    const float GrowSeconds = 0.5f;
    const float WaitSeconds = 2f;
    const float ShrinkSeconds = 0.4f;

    internal ConfirmBubble(float width, float height)
        : base("ui_speech")
    {
        BlocksInput = false;
        Caption = Kit.Paragraph(lines: 2, size: 46).Stretched(26, 16, 26, 26);
        var tail = new Image("ui_speech_tail") { BlocksInput = false }.Anchored(Anchor.Bottom, y: -27);
        this.Sized(width, height).With(tail, Caption);
        Node.IsActive = false;
    }

    public Label Caption { get; }

    /// <summary>True from the first tap until the bubble has shrunk away, its shrinking included.</summary>
    public bool IsAsking => Node.IsActiveInHierarchy;

    /// <summary>Grows in with the text, waits, then shrinks away and hides.</summary>
    public void Ask(string text, float scale)
    {
        Node.StopTweens();
        Caption.Text = text;
        Node.IsActive = true;
        Node.LocalScale = Vector2.Zero;
        Node.TweenScale(scale, GrowSeconds).With(Ease.OutBack);
        Node.TweenScale(0, ShrinkSeconds)
            .With(Ease.InCirc)
            .After(GrowSeconds + WaitSeconds)
            .OnComplete(() => Node.IsActive = false);
    }

    /// <summary>The second tap came: the bubble goes at once.</summary>
    public void Dismiss()
    {
        Node.StopTweens();
        Node.IsActive = false;
    }
}
