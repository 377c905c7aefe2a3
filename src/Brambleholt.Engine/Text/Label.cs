using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Engine.Text;

/// <summary>Text in a rectangle. Changing it is cheap: it is laid out only when it is next drawn or measured.</summary>
public sealed class Label(string? text = null) : Graphic
{
    Cached<Wording, Glyph[]> shaped;
    Cached<Fitting, (WrappedText Text, float FontSize)> fitted;
    Cached<(WrappedText Text, float Alignment, CornerGradient? Gradient), TextPicture> picture;

    /// <summary>The text as it was given, tags and all. Setting none clears it.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = text ?? "";

    /// <summary>In the units of the rectangle.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>The fraction of its font size down to which the text shrinks to fit. At 1 it overflows instead.</summary>
    public float ShrinksTo
    {
        get;
        set => field = Math.Clamp(value, 0.05f, 1);
    } = 1;

    public bool Wraps { get; set; } = true;

    /// <summary>Whether tags are read. Turn it off to show what the player typed.</summary>
    public bool IsRich { get; set; } = true;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public TextOutline? Outline { get; set; }

    /// <summary>Takes the place of the label's colour, though not of its opacity.</summary>
    public CornerGradient? Gradient { get; set; }

    /// <summary>The pictures that the sprite tags in the text count into.</summary>
    public IReadOnlyList<Sprite> Icons { get; set; } = [];

    /// <summary>The room that the text takes as it is drawn: wrapped and shrunk.</summary>
    public Vector2 TextSize => Fitted.Text.Size * DrawnFontSize / FontFace.Em;

    /// <summary>The font size after shrinking.</summary>
    public float DrawnFontSize => Fitted.FontSize;

    Wording CurrentWording => new(Text, IsRich, Weight, Texts.Locale);

    Glyph[] Glyphs => shaped.For(CurrentWording, static wording => wording.Shape());

    (WrappedText Text, float FontSize) Fitted =>
        fitted.For(
            new(Glyphs, Rect.Size, Wraps, FontSize, FontSize * ShrinksTo),
            static fit => WrappedText.Fit(fit.Glyphs, fit.Box, fit.Wraps, fit.Largest, fit.Smallest)
        );

    /// <summary>The width of any one line in this label's font, spaces included and not shrunk.</summary>
    public float WidthOf(string other) =>
        (CurrentWording with { Text = other }).Shape().Sum(glyph => glyph.Advance) * FontSize / FontFace.Em;

    /// <summary>How many lines the text takes at its full font size when wrapped to a width, as it is drawn.</summary>
    public int LinesAt(float width) => new WrappedText(Glyphs, width * FontFace.Em / FontSize).Lines.Count;

    protected internal override void Draw(Painter painter, in Ink ink)
    {
        if (Text.Length == 0 || FontSize <= 0 || ink.Color.A <= 0)
            return;

        var alignment = new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;
        var transform = FromGlyphUnits(alignment) * Node.WorldMatrix;
        var drawing = picture.For(
            (Fitted.Text, alignment.X, Gradient),
            static key => new(key.Text, key.Alignment, key.Gradient)
        );

        drawing.DrawLetters(
            painter.Direct(transform, drawing.Reach(Outline), drawing.Looks(ink.Color, Outline)),
            ink.Color,
            Outline
        );
        painter.Restore();
        drawing.DrawIcons(painter, Icons, transform, Color.White.WithAlpha(ink.Color.A));
    }

    Matrix3x2 FromGlyphUnits(Vector2 alignment)
    {
        var scale = DrawnFontSize / FontFace.Em;
        var margin = (Rect.Size - TextSize) * alignment;
        return new(scale, 0, 0, -scale, Rect.Bounds.Min.X + margin.X, Rect.Bounds.Max.Y - margin.Y);
    }

    /// <summary>All that decides which glyphs a label has.</summary>
    readonly record struct Wording(string Text, bool IsRich, FontWeight Weight, string Locale)
    {
        public Glyph[] Shape() =>
            new TextShaper(Application.Current.State<FontLibrary>(), Weight, Locale).Shape(
                IsRich ? RichText.Parse(Text) : [new(Text)]
            );
    }

    /// <summary>All that decides where a label's lines break.</summary>
    readonly record struct Fitting(Glyph[] Glyphs, Vector2 Box, bool Wraps, float Largest, float Smallest);
}
