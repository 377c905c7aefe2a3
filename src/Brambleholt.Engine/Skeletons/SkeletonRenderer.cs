namespace Brambleholt.Engine.Skeletons;

/// <summary>Shows a skeleton in the world, with its pivot at the node.</summary>
public sealed class SkeletonRenderer : PictureRenderer
{
    // Parts swing out of the frame that the figure was drawn in.
    const float Reach = 0.25f;

    public SkeletonRenderer(Figure? figure = null, string? skin = null) => Skeleton.Show(figure, skin);

    public Skeleton Skeleton { get; } = new();

    public override Sprite? Picture => Skeleton.Picture;

    internal override Box? CullingBounds => LocalBounds?.Grown(Reach);

    public override void Draw(Painter painter) => Skeleton.Draw(painter, Node.WorldMatrix, Ink);

    protected internal override void OnUpdate() => Skeleton.Advance(Time.Delta);
}
