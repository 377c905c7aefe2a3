using Brambleholt.Engine.Text;
using SkiaSharp;

namespace Brambleholt.Harness.Driving;

/// <summary>
/// The fonts of a machine as a test declares them: a face for every letter that it covers, and none for the rest.
/// Which fonts this machine really has never changes a game driven here.
/// </summary>
public sealed class DeclaredFonts(Func<int, bool> covers) : SystemFonts
{
    // The shapes are beside the point: a test asks only whether a letter could be drawn.
    static readonly Lazy<SKTypeface> StandIn = new(() =>
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
    });

    /// <summary>A machine with a font for every script.</summary>
    public static DeclaredFonts Every { get; } = new(_ => true);

    /// <summary>A machine with only the usual fonts, none of them for Chinese, Japanese or Korean.</summary>
    public static DeclaredFonts WithoutCjk { get; } = new(codePoint => !IsCjk(codePoint));

    public override SKTypeface? Match(int codePoint, string locale) => covers(codePoint) ? StandIn.Value : null;

    static bool IsCjk(int codePoint) =>
        codePoint
            is (>= 0x1100 and <= 0x11FF)
                or (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xAC00 and <= 0xD7AF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);
}
