namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A white balloon with words in it. Its position is the tip of its tail.</summary>
public sealed class SpeechBubble : Image
{
    const float TailLength = 18;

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
}
