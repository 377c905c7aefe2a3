using SkiaSharp;

namespace Brambleholt.Engine.Graphics.Atlases;

/// <summary>Where one raster of a patch is kept.</summary>
sealed record AtlasRegion(AtlasPage Page, SKRectI Pixels, int Level);
