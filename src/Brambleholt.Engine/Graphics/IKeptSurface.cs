using SkiaSharp;

namespace Brambleholt.Engine.Graphics;

/// <summary>
/// A place beside the window, of its size, where a host keeps the window's picture between frames and puts it on the
/// window whole: a host that knows its graphics driver can copy it there for less than a drawing of it costs.
/// </summary>
public interface IKeptSurface
{
    /// <summary>The surface for a window of this size in pixels, the same one while the size holds; none where there is none.</summary>
    SKSurface? For(Vector2Int size);

    /// <summary>Puts the whole of what was drawn on the surface on the window, after all that was drawn on either before.</summary>
    void Show();

    /// <summary>
    /// Whether the window itself still holds the picture shown last when the next frame begins, as where showing a
    /// picture copies it out and leaves it where it was drawn. Then a frame draws only the tiles that changed, straight
    /// on the window, and nothing is copied; the surface is not asked for.
    /// </summary>
    bool KeepsWindowPicture => false;
}
