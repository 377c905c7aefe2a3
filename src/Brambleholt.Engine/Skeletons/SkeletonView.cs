namespace Brambleholt.Engine.Skeletons;

/// <summary>Shows a skeleton in a canvas, an art unit to a canvas unit, with its pivot on that of the rectangle.</summary>
public sealed class SkeletonView : Graphic
{
    public SkeletonView(Figure? figure = null, string? skin = null) => Skeleton.Show(figure, skin);

    public Skeleton Skeleton { get; } = new();

    /// <summary>Centres the figure in the rectangle instead, as large as it fits.</summary>
    public bool IsFitted { get; set; }

    public bool IsGreyed { get; set; }

    protected internal override void Draw(Painter painter, in Ink ink)
    {
        if (Skeleton.Picture is not { } picture)
            return;

        var placement = IsFitted ? picture.Bounds.FittedInto(Rect.Bounds) : Matrix3x2.CreateScale(Sprite.PixelsPerUnit);
        Skeleton.Draw(painter, placement * Node.WorldMatrix, ink with { Grey = IsGreyed ? 1 : 0 });
    }

    protected internal override void OnUpdate() => Skeleton.Advance(Time.Delta);
}
