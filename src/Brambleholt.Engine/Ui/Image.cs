using SkiaSharp;

namespace Brambleholt.Engine.Ui;

/// <summary>Stretches a sprite over its rectangle, by the sprite's nine slices if it has them.</summary>
public class Image : Graphic
{
    (SKPath? Path, Box Area, float Amount) sector;

    public Image() => BlocksInput = true;

    /// <summary>Starts at the sprite's own size.</summary>
    public Image(Sprite sprite)
        : this() => Show(sprite);

    /// <inheritdoc cref="Image(Sprite)"/>
    public Image(string spriteName)
        : this(Sprite.Named(spriteName)) { }

    /// <summary>Changing it keeps the rectangle as it is. Without one, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle, in its own proportions, instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How thick the borders of a sliced sprite are drawn, against how they were authored.</summary>
    public float BorderScale { get; set; } = 1;

    public bool IsGreyed { get; set; }
    public bool IsAdditive { get; set; }
    public FillDirection FillDirection { get; set; }

    /// <summary>The part that shows, from 0 to 1. A share of nothing (0 / 0) counts as empty.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>A plain rectangle of colour.</summary>
    public static Image Solid(Color color) => new() { Sprite = Sprite.Blank, Color = color };

    /// <summary>An image that fits whatever sprite it is given into a box.</summary>
    public static Image Fitted(float width, float height, Sprite? sprite = null) =>
        new Image { Sprite = sprite, KeepsAspect = true }.Sized(width, height);

    /// <summary>Takes the sprite and its size, at <paramref name="scale"/> canvas units to the art unit.</summary>
    public void Show(Sprite sprite, float scale = 1) => (Sprite, Rect.Size) = (sprite, sprite.Size * scale);

    /// <summary>Like <see cref="Show"/>, and takes the sprite's pivot too, so that it stands as it does in the world.</summary>
    public void ShowOnPivot(Sprite sprite, float scale = 1)
    {
        Show(sprite, scale);
        Rect.Pivot = sprite.Pivot / sprite.Size;
    }

    protected internal override void Draw(Painter painter, in Ink ink)
    {
        if (Sprite is not { } sprite || FillAmount == 0 || Rect.Size is { X: <= 0 } or { Y: <= 0 })
            return;

        var area = KeepsAspect ? Fit(sprite.Size, Rect.Bounds) : Rect.Bounds;
        var look = ink with { Grey = IsGreyed ? 1 : 0, IsAdditive = IsAdditive };
        var isPartial = FillAmount < 1;
        if (isPartial)
            ClipToFill(painter, area);
        if (KeepsAspect)
            painter.Draw(sprite, area, Node.WorldMatrix, look);
        else
            painter.DrawSliced(sprite, area, BorderScale, Node.WorldMatrix, look);
        if (isPartial)
            painter.Restore();
    }

    static Box Fit(Vector2 size, Box room) =>
        Box.Around(room.Center, size * Math.Min(room.Width / size.X, room.Height / size.Y));

    void ClipToFill(Painter painter, Box area)
    {
        if (FillDirection == FillDirection.Clockwise)
            painter.Clip(FilledSector(area), Node.WorldMatrix);
        else
            painter.Clip(FilledStrip(area), Node.WorldMatrix);
    }

    Box FilledStrip(Box area)
    {
        var empty = area.Size * (1 - FillAmount);
        return FillDirection switch
        {
            FillDirection.Rightwards => area with { Max = area.Max - empty * Vector2.UnitX },
            FillDirection.Leftwards => area with { Min = area.Min + empty * Vector2.UnitX },
            FillDirection.Upwards => area with { Max = area.Max - empty * Vector2.UnitY },
            _ => area with { Min = area.Min + empty * Vector2.UnitY },
        };
    }

    SKPath FilledSector(Box area)
    {
        if (sector.Path is { } path && (sector.Area, sector.Amount) == (area, FillAmount))
            return path;

        var circle = Box.Around(area.Center, new(area.Size.Length()));
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.X, area.Center.Y);
        builder.ArcTo(new(circle.Min.X, circle.Min.Y, circle.Max.X, circle.Max.Y), 90, -360 * FillAmount, false);
        sector.Path?.Dispose();
        sector = (builder.Detach(), area, FillAmount);
        return sector.Path;
    }
}
