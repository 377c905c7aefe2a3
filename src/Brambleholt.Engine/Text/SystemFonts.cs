using SkiaSharp;

namespace Brambleholt.Engine.Text;

/// <summary>
/// The typefaces of the machine that the game runs on, asked for the letters that the game's own fonts lack. The host
/// hands them over, so that a test says which fonts a machine has.
/// </summary>
public abstract class SystemFonts
{
    /// <summary>The fonts installed on this machine, as its font manager finds them.</summary>
    public static SystemFonts Installed { get; } = new FontManagerFonts();

    /// <summary>A machine with no fonts at all: only the game's own draw.</summary>
    public static SystemFonts None { get; } = new NoFonts();

    /// <summary>A typeface that draws the character, written as the locale writes it, or none.</summary>
    public abstract SKTypeface? Match(int codePoint, string locale);

    sealed class FontManagerFonts : SystemFonts
    {
        public override SKTypeface? Match(int codePoint, string locale) =>
            SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Normal, [locale], codePoint);
    }

    sealed class NoFonts : SystemFonts
    {
        public override SKTypeface? Match(int codePoint, string locale) => null;
    }
}
