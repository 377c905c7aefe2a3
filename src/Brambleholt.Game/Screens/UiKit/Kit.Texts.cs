namespace Brambleholt.Game.Screens.UiKit;

// Every label here shrinks to stay inside its rectangle, so a longer translation never breaks a layout.
public static partial class Kit
{
    const float TextWidth = 800;
    const float LineHeight = 1.25f;
    const float SmallestText = 0.4f;

    /// <summary>White letters for a ribbon.</summary>
    public static Label Title(string? text = null) => Outlined(text, size: 56, tone: Tone.Danger);

    /// <summary>One bold line on parchment.</summary>
    public static Label Heading(string? text = null, float width = TextWidth, float size = 48) =>
        Lettering(text, width, size, lines: 1).Tinted(Palette.Ink);

    /// <summary>One line on parchment.</summary>
    public static Label Text(string? text = null, float width = TextWidth, float size = 40) =>
        Paragraph(text, width, lines: 1, size);

    /// <summary>Wrapped lines on parchment.</summary>
    public static Label Paragraph(string? text = null, float width = TextWidth, int lines = 3, float size = 40) =>
        Lettering(text, width, size, lines).Weighted(FontWeight.SemiBold).Tinted(Palette.Ink);

    /// <summary>Small print on parchment.</summary>
    public static Label Note(string? text = null, float width = TextWidth, int lines = 1) =>
        Paragraph(text, width, lines, size: 30).Tinted(Palette.FadedInk);

    /// <summary>White letters with a dark rim, which read over the board, the sky or a picture.</summary>
    public static Label Outlined(
        string? text = null,
        float width = TextWidth,
        float size = 44,
        int lines = 1,
        Tone tone = Tone.Wood
    )
    {
        var label = Lettering(text, width, size, lines);
        label.Outline = tone.Outline;
        return label;
    }

    /// <summary>Huge golden letters for a great moment.</summary>
    public static Label Headline(string? text = null, float width = 1400, float size = 120)
    {
        var label = Outlined(text, width, size);
        label.Gradient = new(top: Palette.Cream, bottom: Palette.Gold);
        return label;
    }

    static Label Lettering(string? text, float width, float size, int lines) =>
        new Label(text) { FontSize = size, ShrinksTo = SmallestText }.Sized(width, size * LineHeight * lines);
}
