namespace Brambleholt.Engine.Graphics;

/// <summary>A renderer of one drawing, still or rigged, that can be tinted, greyed and flashed.</summary>
public abstract class PictureRenderer : Renderer, IColored
{
    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; }

    /// <summary>Brightens this renderer alone: from 0, as drawn, to 1, plain white.</summary>
    public float Flash { get; set; }

    /// <summary>The whole drawing as it is at rest, which colliders fit themselves to.</summary>
    public abstract Sprite? Picture { get; }

    public override Box? LocalBounds => Picture?.Bounds ?? default(Box);

    protected Ink Ink =>
        Material == Material.Land ? new(Color with { A = 1 }, Grey: Color.A, Flash) : new(Color, Flash: Flash);
}
