/*
 * Pairs a raster's fixed level and empty corners with a place that repacking changes, so the atlas
 * keeps the same object throughout.
 */
using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>Where one <see cref="Raster"/> of a patch is kept.</summary>
sealed class AtlasRegion(int level, Vector4 emptyCorners, (AtlasPage Page, SKRectI Pixels) place)
{
    public int Level => level;

    public Vector4 EmptyCorners => emptyCorners;

    public AtlasPage Page => place.Page;

    public SKRectI Pixels => place.Pixels;

    public int Area => Pixels.Width * Pixels.Height;

    /// <summary>
    /// Repacking forgets a region unless this equals the frame just ended.
    /// </summary>
    public long LastUsedFrame { get; set; }

    public void MoveTo((AtlasPage Page, SKRectI Pixels) newPlace) => place = newPlace;
}
