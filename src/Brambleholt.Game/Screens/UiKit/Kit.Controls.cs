namespace Brambleholt.Game.Screens.UiKit;

public static partial class Kit
{
    const float FieldHeight = 96;
    const float ScrollBarBreadth = 24;

    /// <summary>A sliding switch.</summary>
    public static Toggle Toggle()
    {
        Image on = new("ui_switch_on"),
            off = new("ui_switch_off");
        return new Toggle { Marks = (on, off) }
            .Sized(on.Rect.Width, on.Rect.Height)
            .With(on, off);
    }

    /// <summary>A round button that shows one icon while it is on, and another while it is off.</summary>
    public static Toggle Toggle(string onIcon, string offIcon, float size = 140)
    {
        var (on, off) = (Face(Tone.Positive, onIcon), Face(Tone.Muted, offIcon));
        return new Toggle { Marks = (on, off) }
            .Sized(size)
            .With(on, off);

        static Image Face(Tone tone, string icon) =>
            new Image(tone.Art("round")).Stretched().With(Icon(icon).Spanning(0.2f, 0.24f, 0.8f, 0.84f));
    }

    /// <summary>A list to choose from. Its arrow is handed out so that it can be hidden.</summary>
    public static DropDown DropDown(out Image arrow, float width = 420)
    {
        var list = new DropDown(Text().Aligned(TextAlignment.Left).Stretched(Gap, 14, 84, 10), Choice);
        list.Image.Sprite = Sprite.Named("ui_field");
        (list.ListBacking, list.ListPadding) = (Sprite.Named("ui_plaque"), SmallGap);
        return list.Sized(width, FieldHeight).With(arrow = Icon("icon_down", 52).Anchored(Anchor.Right, -22));

        static Button Choice(string option) =>
            new Button(Sprite.Named("ui_slip"))
                .Sized(FieldHeight)
                .With(Text(option).Aligned(TextAlignment.Left).Stretched(Gap, 10));
    }

    public static TextField TextField(Label? placeholder = null, float width = TextWidth)
    {
        var field = new TextField(Text(), placeholder?.Aligned(TextAlignment.Left).Tinted(Palette.FadedInk), Gap);
        field.Image.Sprite = Sprite.Named("ui_field");
        return field.Sized(width, FieldHeight);
    }

    /// <summary>One entry of a list of settings: its words on the left, its control on the right.</summary>
    public static Image Option(Label title, Widget control, Label? explanation = null, float width = 1000)
    {
        var textWidth = width - control.Rect.Width - 3 * Gap;
        var words = explanation is null ? Column(0, Fitted(title)) : Column(0, Fitted(title), Fitted(explanation));
        var height = Math.Max(words.Rect.Height, control.Rect.Height) + 36;
        return Slip(width, height, words.Anchored(Anchor.Left, Gap, 3), control.Anchored(Anchor.Right, -Gap, 3));

        Label Fitted(Label label) => label.Aligned(TextAlignment.Left).Sized(textWidth, label.Rect.Height);
    }

    /// <summary>A well in which content scrolls. Place the content's children and set its length by hand.</summary>
    public static ScrollView ScrollView(Axis axis, float width, float height)
    {
        var view = new ScrollView(axis).Sized(width, height);
        view.Image.Sprite = Sprite.Named("ui_inset");
        view.Viewport.Stretched(6);
        if (axis == Axis.Vertical)
            AddScrollBar(view);
        return view;
    }

    /// <summary>A well in which a row or a column scrolls. It grows with whatever is added to its content.</summary>
    public static ScrollView ScrollList(Axis axis, float width, float height, params ReadOnlySpan<Node> children)
    {
        var view = ScrollView(axis, width, height).Holding(children);
        view.Content.Add(new Line(axis, SmallGap) { FitsContent = true, Padding = new(18) }).Arrange();
        return view;
    }

    /// <summary>
    /// A bar along the foot of a row's well, over the margin below its content, that tells the row goes on past its
    /// end and moves it. It takes no room from the well, so the row stays where it was.
    /// </summary>
    public static ScrollBar AddBarBelow(ScrollView view)
    {
        var bar = ScrollBar(Axis.Horizontal);
        view.With(bar.Anchored(Anchor.BottomEdge, 0, 14).Sized(-48, ScrollBarBreadth)).Bar = bar;
        return bar;
    }

    static void AddScrollBar(ScrollView view)
    {
        var bar = ScrollBar(Axis.Vertical);
        view.Viewport.Stretched(6, 6, ScrollBarBreadth + SmallGap, 6);
        view.With(bar.Anchored(Anchor.RightEdge, -14).Sized(ScrollBarBreadth, -48)).Bar = bar;
    }

    static ScrollBar ScrollBar(Axis axis)
    {
        var bar = new ScrollBar(axis, new Image("ui_thumb"));
        bar.Image.Sprite = Sprite.Named("ui_groove");
        return bar;
    }
}
