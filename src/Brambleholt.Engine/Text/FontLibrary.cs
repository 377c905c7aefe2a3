using SkiaSharp;

namespace Brambleholt.Engine.Text;

/// <summary>How heavy a label's letters are.</summary>
public enum FontWeight
{
    SemiBold,
    Bold,
}

/// <summary>The game's own faces, and the system's for the characters that those lack.</summary>
sealed class FontLibrary(SystemFonts system)
{
    readonly Dictionary<FontWeight, FontFace> ownFaces = [];
    readonly Dictionary<string, List<FontFace>> systemFaces = [];
    readonly Dictionary<(int, string), FontFace?> matches = [];

    /// <summary>The running application's, with the fonts that its host found.</summary>
    public FontLibrary()
        : this(Application.Current.Host.Fonts) { }

    public FontFace Own(FontWeight weight) =>
        ownFaces.TryGetValue(weight, out var face) ? face : ownFaces[weight] = Load(weight);

    /// <summary>The face that draws a character, or none. Han characters look different in each locale.</summary>
    public FontFace? FaceFor(int codePoint, FontWeight weight, string locale) =>
        Own(weight) is var own && own.Has(codePoint) ? own : SystemFaceFor(codePoint, locale);

    public bool CanDraw(string text, string locale) =>
        text.EnumerateRunes().All(rune => FaceFor(rune.Value, FontWeight.Bold, locale) is not null);

    static FontFace Load(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        return new(SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path));
    }

    // Asking the system takes milliseconds, so a face once found is tried first for every later character, and every
    // answer is kept. These faces are never bold: the strokes of their dense characters would run together.
    FontFace? SystemFaceFor(int codePoint, string locale)
    {
        if (!systemFaces.TryGetValue(locale, out var faces))
            systemFaces[locale] = faces = [];

        foreach (var face in faces)
            if (face.Has(codePoint))
                return face;

        if (matches.TryGetValue((codePoint, locale), out var known))
            return known;

        var found = system.Match(codePoint, locale) is { } typeface
            ? faces.Find(face => face.Typeface == typeface) ?? Added(faces, new(typeface))
            : null;
        matches[(codePoint, locale)] = found;
        return found;
    }

    static FontFace Added(List<FontFace> faces, FontFace face)
    {
        faces.Add(face);
        return face;
    }
}
