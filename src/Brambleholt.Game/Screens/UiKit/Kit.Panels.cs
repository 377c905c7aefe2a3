namespace Brambleholt.Game.Screens.UiKit;

// Each frame comes two ways: given a size, its children are placed by hand; given none, it hugs a column of them.
public static partial class Kit
{
    public static DialogBox Dialog(Label title, params ReadOnlySpan<Node> column) => new(title, Column(column).Rect);

    /// <summary>The size is that of the room inside the frame: at most 1760 by 820.</summary>
    public static DialogBox Dialog(Label title, float width, float height, params ReadOnlySpan<Node> children) =>
        new(title, Area(width, height, children));

    /// <summary>The dialogs' frame with its berries, on its own.</summary>
    public static Image Panel(params ReadOnlySpan<Node> column) => Hugging("ui_panel", new(80, 80), column);

    public static Image Panel(float width, float height, params ReadOnlySpan<Node> children) =>
        Frame("ui_panel", width, height, children);

    /// <summary>A slim wooden frame, for what stands over the board.</summary>
    public static Image Plaque(params ReadOnlySpan<Node> column) => Hugging("ui_plaque", new(44, 44), column);

    public static Image Plaque(float width, float height, params ReadOnlySpan<Node> children) =>
        Frame("ui_plaque", width, height, children);

    /// <summary>A darker well sunk into parchment.</summary>
    public static Image Inset(params ReadOnlySpan<Node> column) => Hugging("ui_inset", new(Gap, 22), column);

    public static Image Inset(float width, float height, params ReadOnlySpan<Node> children) =>
        Frame("ui_inset", width, height, children);

    /// <summary>A lighter sheet laid on parchment or in an inset: one entry of a list.</summary>
    public static Image Slip(params ReadOnlySpan<Node> column) => Hugging("ui_slip", new(Gap, 22), column);

    public static Image Slip(float width, float height, params ReadOnlySpan<Node> children) =>
        Frame("ui_slip", width, height, children);

    /// <summary>A dark, see-through ground for white text.</summary>
    public static Image Shade(params ReadOnlySpan<Node> column) => Hugging("ui_shade", new(Gap, SmallGap), column);

    public static Image Shade(float width, float height, params ReadOnlySpan<Node> children) =>
        Frame("ui_shade", width, height, children);

    public static Ribbon Ribbon(
        Label title,
        Tone tone = Tone.Danger,
        float width = 760,
        float widest = float.PositiveInfinity
    ) => new Ribbon(title, tone, widest).Sized(width, 150);

    public static Card Card(Tone tone = Tone.Wood, float width = 280, float height = 340) => new(tone, width, height);

    public static SpeechBubble Speech(string? text = null, float width = 520, float height = 190) =>
        new(text, width, height);

    public static Image Divider(float width = TextWidth) => Ornament("ui_divider", width, 8);

    static Image Frame(string sprite, float width, float height, ReadOnlySpan<Node> children) =>
        new Image(sprite).Sized(width, height).With(children);

    static Image Hugging(string sprite, Vector2 padding, ReadOnlySpan<Node> column)
    {
        var frame = new Image(sprite).With(Column(SmallGap, column));
        frame.Node.Add(new Hug(padding)).Arrange();
        return frame;
    }
}
