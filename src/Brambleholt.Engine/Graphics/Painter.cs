using SkiaSharp;

namespace Brambleholt.Engine.Graphics;

/// <summary>
/// Draws sprites in few calls. Every rectangle is y up and goes through the given transform, then through
/// <see cref="View"/>.
/// </summary>
public sealed class Painter
{
    static readonly Box Whole = new(Vector2.Zero, Vector2.One);

    readonly QuadBatch batch;
    readonly SKCanvas canvas;
    readonly Box screen;
    float unitScale = 1;
    SKPoint[] points = [];

    internal Painter(SKCanvas canvas, QuadBatch batch, Vector2 size)
    {
        this.canvas = canvas;
        this.batch = batch;
        screen = new(Vector2.Zero, size);
    }

    /// <summary>From world units to the pixels of the picture, whose origin is at the top left.</summary>
    public Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the colour of every sprite and fill. Whoever draws directly applies it themselves.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Fills the picture with this rectangle of the world.</summary>
    /// <param name="artUnit">The usual length of an art unit in what follows: pictures are made ready for it.</param>
    public void LookAt(Box view, float artUnit = 1 / Sprite.PixelsPerUnit)
    {
        var scale = screen.Size / view.Size;
        View = new(scale.X, 0, 0, -scale.Y, -view.Min.X * scale.X, view.Max.Y * scale.Y);
        unitScale = scale.Y * artUnit;
    }

    /// <summary>Draws a sprite at its own size in world units, with its pivot at the origin.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 transform, in Ink ink) =>
        DrawPortion(sprite, Whole, sprite.Bounds, transform, ink);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Draw(Sprite sprite, Box target, in Matrix3x2 transform, in Ink ink) =>
        DrawPortion(sprite, Whole, target, transform, ink);

    /// <summary>Stretches a portion of a sprite, from (0, 0) at its bottom left to (1, 1), over a rectangle.</summary>
    public void DrawPortion(Sprite sprite, Box portion, Box target, in Matrix3x2 transform, in Ink ink)
    {
        var toPixels = transform * View;
        AddPatches(
            sprite,
            portion,
            Placed(target, toPixels),
            Density(sprite, Mapping(portion, target) * toPixels),
            ink
        );
    }

    /// <summary>Stretches the middle of a sprite over a rectangle and keeps its borders in shape.</summary>
    /// <param name="artUnit">The length of one art unit of the borders, in the units of the rectangle.</param>
    public void DrawSliced(Sprite sprite, Box target, float artUnit, in Matrix3x2 transform, in Ink ink)
    {
        if (sprite.Slice.IsEmpty)
        {
            Draw(sprite, target, transform, ink);
            return;
        }

        var slices = new NineSlice(sprite, target, artUnit);
        var toPixels = transform * View;
        var density = Density(sprite, Matrix3x2.CreateScale(slices.UnstretchedSize) * toPixels);
        // Each piece is placed by the corners of its rectangle, all through the one transform, so that neighbours
        // meet on the very same pixel coordinates. Mapped piece by piece, a shared edge would come out a hair apart
        // on each side, and where it fell on the middle of a row of pixels, as a scrolled list often brings it, that
        // row would be left out of both pieces.
        for (var i = 0; i < NineSlice.Count; i++)
        {
            var (portion, place) = slices[i];
            AddPatches(sprite, portion, Placed(place, toPixels), density, ink);
        }
    }

    public void Fill(Box target, in Matrix3x2 transform, in Ink ink) =>
        AddPatches(Sprite.Blank, Whole, Placed(target, transform * View), density: 0, ink);

    /// <summary>Fills one link of a ribbon, between two edges given in the world, blending from ink to colour.</summary>
    public void FillBetween((Vector2 A, Vector2 B) start, (Vector2 A, Vector2 B) end, in Ink ink, Color endColor) =>
        batch.Add(
            new Quad(Sprite.Blank.Patches[0], Whole, ink.Tinted(Tint))
            {
                BottomLeft = Vector2.Transform(start.A, View),
                BottomRight = Vector2.Transform(start.B, View),
                TopLeft = Vector2.Transform(end.A, View),
                TopRight = Vector2.Transform(end.B, View),
                TopColor = (endColor * Tint).ToSkia(),
            }
        );

    /// <summary>Keeps all drawing inside a rectangle until <see cref="Restore"/>.</summary>
    public void Clip(Box area, in Matrix3x2 transform)
    {
        var matrix = canvas.TotalMatrix;
        var target = Transformed(transform, Step.ClipToRectangle);
        var looks = Fingerprint.New;
        looks.Add(area);
        batch.Fingerprint.Add(looks.Value);
        PushClip(area, transform, looks.Value);
        target.ClipRect(new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
        canvas.SetMatrix(matrix);
    }

    /// <summary>Keeps all drawing inside a shape until <see cref="Restore"/>.</summary>
    public void Clip(SKPath shape, in Matrix3x2 transform)
    {
        var matrix = canvas.TotalMatrix;
        var target = Transformed(transform, Step.ClipToShape);
        var looks = Outline(shape);
        batch.Fingerprint.Add(looks);
        var bounds = shape.Bounds;
        PushClip(new(new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Bottom)), transform, looks);
        target.ClipPath(shape, antialias: true);
        canvas.SetMatrix(matrix);
    }

    /// <summary>
    /// Hands out the canvas, set to draw through a transform until <see cref="Restore"/>. This ends a batch. Whatever
    /// is drawn on it must follow from <paramref name="looks"/> and stay within <paramref name="reach"/>, in the units
    /// of the transform: a frame that would look as the last one did is not drawn again, only the parts of the
    /// picture that changed are, and the transform, the reach and these looks are all that is known of this drawing.
    /// </summary>
    public SKCanvas Direct(in Matrix3x2 transform, Box reach, ulong looks)
    {
        var target = Transformed(transform, Step.DrawDirectly);
        batch.Fingerprint.Add(looks);
        batch.CountDirectDrawing();
        var mark = new Fingerprint(looks);
        mark.Add(transform * View);
        batch.Tiles.Mark(reach.Transformed(transform * View), mark.Value);
        batch.Tiles.Push(clip: null, 0);
        return target;
    }

    /// <summary>Ends the latest <see cref="Clip"/> or <see cref="Direct"/>.</summary>
    public void Restore()
    {
        batch.Flush();
        batch.Fingerprint.Add((ulong)Step.Restore);
        batch.Tiles.Pop();
        canvas.Restore();
    }

    SKCanvas Transformed(in Matrix3x2 transform, Step step)
    {
        batch.Flush();
        var m = transform * View;
        batch.Fingerprint.Add((ulong)step);
        batch.Fingerprint.Add(m);
        canvas.Save();
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return canvas;
    }

    void PushClip(Box area, in Matrix3x2 transform, ulong looks)
    {
        var m = transform * View;
        var clip = new Fingerprint(looks);
        clip.Add(m);
        batch.Tiles.Push(area.Transformed(m), clip.Value);
    }

    ulong Outline(SKPath shape)
    {
        var count = shape.PointCount;
        if (points.Length < count)
            points = new SKPoint[BitOperations.RoundUpToPowerOf2((uint)count)];
        shape.GetPoints(points, count);
        var looks = Fingerprint.New;
        looks.Add((uint)count, (uint)shape.VerbCount);
        looks.Add((ulong)shape.FillType);
        foreach (var point in points.AsSpan(0, count))
            looks.Add(point.X, point.Y);
        return looks.Value;
    }

    static Matrix3x2 Mapping(Box from, Box to)
    {
        var scale = to.Size / from.Size;
        var offset = to.Min - from.Min * scale;
        return new(scale.X, 0, 0, scale.Y, offset.X, offset.Y);
    }

    /// <summary>Pixels to an art unit, along the axis that is stretched most.</summary>
    static float Density(Sprite sprite, in Matrix3x2 toPixels) =>
        MathF.Max(
            new Vector2(toPixels.M11, toPixels.M12).Length() / sprite.Size.X,
            new Vector2(toPixels.M21, toPixels.M22).Length() / sprite.Size.Y
        );

    static Corners Placed(Box target, in Matrix3x2 toPixels) =>
        new(
            Vector2.Transform(target.Min, toPixels),
            Vector2.Transform(new(target.Max.X, target.Min.Y), toPixels),
            Vector2.Transform(new(target.Min.X, target.Max.Y), toPixels),
            Vector2.Transform(target.Max, toPixels)
        );

    void AddPatches(Sprite sprite, Box portion, in Corners place, float density, in Ink ink)
    {
        if (ink.Color.A <= 0 || !float.IsNormal(place.Area))
            return;

        foreach (var patch in sprite.Patches)
        {
            var (min, max) = (Vector2.Max(portion.Min, patch.Portion.Min), Vector2.Min(portion.Max, patch.Portion.Max));
            if (min.X >= max.X || min.Y >= max.Y)
                continue;

            var (from, to) = ((min - portion.Min) / portion.Size, (max - portion.Min) / portion.Size);
            var quad = new Quad(patch, patch.Within(new(min, max)), ink.Tinted(Tint))
            {
                BottomLeft = place.At(from),
                BottomRight = place.At(new(to.X, from.Y)),
                TopLeft = place.At(new(from.X, to.Y)),
                TopRight = place.At(to),
                Density = density,
                UsualDensity = unitScale,
            };
            if (quad.Bounds.Overlaps(screen))
                batch.Add(quad);
        }
    }

    /// <summary>What a step beside the quads does to the canvas, so that two frames cannot differ only in that.</summary>
    enum Step : ulong
    {
        ClipToRectangle = 1,
        ClipToShape,
        DrawDirectly,
        Restore,
    }

    /// <summary>Where a rectangle lands in pixels: its four corners, which may make any parallelogram.</summary>
    readonly record struct Corners(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopLeft, Vector2 TopRight)
    {
        public float Area
        {
            get
            {
                var (across, up) = (BottomRight - BottomLeft, TopLeft - BottomLeft);
                return across.X * up.Y - across.Y * up.X;
            }
        }

        /// <summary>A point by its share of the width and height; the corners themselves come back exactly.</summary>
        public Vector2 At(Vector2 share) =>
            QuadMesh.Between(
                QuadMesh.Between(BottomLeft, TopLeft, share.Y),
                QuadMesh.Between(BottomRight, TopRight, share.Y),
                share.X
            );
    }
}
