/*
 * Builds text blobs from wrapped glyphs once, in the constructor, and paints them as often as
 * asked. Each blob holds neighbouring glyphs of equal face and colour, while icons are only noted
 * by index and place. The constructor also feeds a fingerprint of the letters, which Label passes
 * on through Looks, with Reach, before calling DrawLetters with the same ink colour and outline.
 * DrawIcons follows separately, through the painter. The drawing methods share and alter one
 * paint, so each sets what it needs first.
 */
using SkiaSharp;

namespace Brambleholt.Engine.Text;

/// <summary>
/// Wrapped text made ready to draw, in the glyphs' units with y down from the top left. It stays outlines to the
/// last, so it is sharp at any scale.
/// </summary>
sealed class TextPicture : IDisposable
{
    const float CapitalHeight = FontFace.Em * 0.714f;
    /// <summary>
    /// Centres the capitals in the line's height: the same gap, (LineHeight - CapitalHeight) / 2,
    /// lies above them and below the baseline.
    /// </summary>
    const float Baseline = (WrappedText.LineHeight + CapitalHeight) / 2;
    const float IconSide = FontFace.Em * 1.1f;

    // A thin round stroke along every letter softens its corners, to go with the plump art.
    const float Swell = FontFace.Em * 0.028f;

    readonly List<Run> runs = [];
    readonly List<(int Index, Vector2 Center)> icons = [];
    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly SKRect bounds;
    Fingerprint letters = Fingerprint.New;

    /// <param name="alignment">Where shorter lines sit beside the longest: 0 is left and 1 is right.</param>
    public TextPicture(WrappedText text, float alignment, CornerGradient? gradient)
    {
        bounds = SKRect.Inflate(new(0, 0, text.Size.X, text.Size.Y), FontFace.Em / 2, FontFace.Em / 2);
        letters.Add(bounds.Right, bounds.Bottom);
        foreach (var (row, line) in text.Lines.Index())
        {
            var pen = new SKPoint((text.Size.X - line.Width) * alignment, row * WrappedText.LineHeight + Baseline);
            var capitals = SKRect.Create(pen.X, pen.Y - CapitalHeight, line.Width, CapitalHeight);
            AddLine(text.Glyphs.AsSpan(line.Start..line.End), pen, gradient?.ToShader(capitals));
            if (gradient is { } corners)
            {
                letters.Add(corners.TopLeft);
                letters.Add(corners.TopRight);
                letters.Add(corners.BottomLeft);
                letters.Add(corners.BottomRight);
                letters.Add(capitals.Left, capitals.Top);
                letters.Add(capitals.Right, capitals.Bottom);
            }
        }
    }

    /// <summary>A digest of what <see cref="DrawLetters"/> draws in this colour and with this rim.</summary>
    public ulong Looks(Color color, TextOutline? outline)
    {
        var looks = letters;
        looks.Add(color);
        if (outline is { } rim)
        {
            looks.Add(rim.Color);
            looks.Add(rim.Width, rim.Drop);
        }
        return looks.Value;
    }

    /// <summary>Where <see cref="DrawLetters"/> draws, with this rim, in the glyphs' units.</summary>
    public Box Reach(TextOutline? outline)
    {
        var rim = Swell + (outline?.Width ?? 0) * FontFace.Em;
        var drop = (outline?.Drop ?? 0) * FontFace.Em;
        // The stroke passes the glyph's edge by only half of Swell, so counting it whole leaves a
        // little to spare.
        return new(new(bounds.Left - rim, bounds.Top - rim), new(bounds.Right + rim, bounds.Bottom + rim + drop));
    }

    public void DrawLetters(SKCanvas canvas, Color color, TextOutline? outline)
    {
        // A fading label is put together first, or its rim would show through its letters.
        var fadesAsOne = outline is not null && color.A < 1;
        if (fadesAsOne)
        {
            // The layer takes its opacity from the paint as it is merged back, so the letters
            // inside are drawn opaque, or the fade would count twice.
            paint.Color = color.ToSkia();
            canvas.SaveLayer(bounds, paint);
            color = color.WithAlpha(1);
        }

        if (outline is { } rim)
            DrawOutline(canvas, rim);
        DrawFill(canvas, color);

        if (fadesAsOne)
            canvas.Restore();
    }

    public void DrawIcons(Painter painter, IReadOnlyList<Sprite> set, in Matrix3x2 transform, in Ink ink)
    {
        foreach (var (index, center) in icons)
        {
            // An index past the end of the set draws nothing, but its advance stays as a blank in
            // the line.
            if (index >= set.Count)
                continue;

            var sprite = set[index];
            var size = sprite.Size * (IconSide / Math.Max(sprite.Size.X, sprite.Size.Y));
            // The label's transform flips y for the letters. Mirroring about the icon's own centre
            // undoes that without moving it.
            var upright = Matrix3x2.CreateScale(1, -1, center) * transform;
            painter.Draw(sprite, Box.Around(center, size), upright, ink);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var run in runs)
        {
            run.Letters.Dispose();
            run.Gradient?.Dispose();
        }
    }

    void AddLine(ReadOnlySpan<Glyph> glyphs, SKPoint pen, SKShader? gradient)
    {
        while (glyphs is [var first, ..])
        {
            var length = 1;
            if (first.Face is { } face)
            {
                while (length < glyphs.Length && glyphs[length].Face == face && glyphs[length].Color == first.Color)
                    length++;
                runs.Add(new(Typeset(glyphs[..length], face, ref pen, ref letters), first.Color, gradient));
                // A run in the label's colour adds a marker instead, since its real colour is
                // known only in Looks.
                if (first.Color is { } own)
                    letters.Add(own);
                else
                    letters.Add(ulong.MaxValue);
            }
            else
            {
                // Pushes the icon to the right end of its advance: of 76.8 units it fills the last
                // 70.4, so the gap of 6.4 parts it from the price before it.
                icons.Add((first.Id, new(pen.X + first.Advance - IconSide / 2, pen.Y - CapitalHeight / 2)));
                pen.X += first.Advance;
            }

            glyphs = glyphs[length..];
        }
    }

    static SKTextBlob Typeset(ReadOnlySpan<Glyph> glyphs, FontFace face, ref SKPoint pen, ref Fingerprint letters)
    {
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawPositionedRun(face.Font, glyphs.Length);
        // A native handle tells faces apart only within this process, so the digest must not be
        // stored.
        letters.Add((ulong)face.Typeface.Handle);
        for (var i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = glyphs[i].Id;
            run.Positions[i] = new(pen.X, pen.Y + glyphs[i].Drop);
            letters.Add(run.Positions[i].X, run.Positions[i].Y);
            letters.Add(glyphs[i].Id);
            pen.X += glyphs[i].Advance;
        }

        return builder.Build() ?? throw new InvalidOperationException("A run of text has no glyphs.");
    }

    void DrawOutline(SKCanvas canvas, TextOutline outline)
    {
        paint.Color = outline.Color.ToSkia();
        // A stroke lies half outside the edge, hence the doubling: a width of 0.09 shows 5.76
        // units beyond the swollen letter.
        paint.StrokeWidth = Swell + 2 * outline.Width * FontFace.Em;
        foreach (var run in runs)
        {
            canvas.DrawText(run.Letters, 0, 0, paint);
            if (outline.Drop > 0)
                canvas.DrawText(run.Letters, 0, outline.Drop * FontFace.Em, paint);
        }
    }

    void DrawFill(SKCanvas canvas, Color color)
    {
        paint.StrokeWidth = Swell;
        foreach (var run in runs)
        {
            paint.Color = (run.Color?.WithAlpha(color.A) ?? color).ToSkia();
            // A colour tag wins over the gradient. Under a shader only the alpha of the paint's
            // colour still counts.
            paint.Shader = run.Color is null ? run.Gradient : null;
            canvas.DrawText(run.Letters, 0, 0, paint);
        }

        // A shader left behind would colour the next outline in place of the rim's own colour.
        paint.Shader = null;
    }

    /// <summary>Letters of one face and colour on one line.</summary>
    readonly record struct Run(SKTextBlob Letters, Color? Color, SKShader? Gradient);
}
