namespace Brambleholt.Engine.Graphics;

/// <summary>Shows a sprite in the world, with its pivot at the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : PictureRenderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Stretches the sprite to this many world units around the node, by its slices if it has any.</summary>
    public Vector2? Size { get; set; }

    public bool IsAdditive { get; set; }

    public override Sprite? Picture => Sprite;

    public override Box? LocalBounds => Size is { } size ? Box.Around(default, size) : base.LocalBounds;

    public override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var ink = Ink with { IsAdditive = IsAdditive };
        if (Size is { } size)
            painter.DrawSliced(Sprite, Box.Around(default, size), 1 / Sprite.PixelsPerUnit, Node.WorldMatrix, ink);
        else
            painter.Draw(Sprite, Node.WorldMatrix, ink);
    }
}
