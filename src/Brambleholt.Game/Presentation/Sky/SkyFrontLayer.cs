namespace Brambleholt.Game.Presentation.Sky;

/// <summary>
/// The band of clouds in front of the sky's gradient. It is drawn twice, side by side, and slides by the material's
/// front offset, so that the band repeats without a seam however far it has gone. Under a camera it slides by whole
/// pixels of the window: between two such steps the picture stays as it was, and the window need not draw it again.
/// </summary>
public sealed class SkyFrontLayer : Component
{
    // Where each cloud of the band sits: across the band (0 to 1), its height, its size and how faint it is.
    static IReadOnlyList<(float Across, float Y, float Scale, float Alpha)> Clouds =>
        [
            (0.04f, 2.6f, 1.0f, 0.75f),
            (0.2f, 1.7f, 0.65f, 0.55f),
            (0.33f, 3.1f, 0.8f, 0.70f),
            (0.5f, 2.2f, 1.15f, 0.75f),
            (0.64f, -2.9f, 0.9f, 0.60f),
            (0.71f, 3.3f, 0.6f, 0.50f),
            (0.86f, 1.9f, 0.85f, 0.65f),
            (0.93f, -2.4f, 0.7f, 0.45f),
            (0.14f, -3.2f, 1.1f, 0.55f),
            (0.4f, -2.2f, 0.6f, 0.40f),
        ];

    const int CloudOrder = 0;

    public SkyMaterial material = null!;
    public float width;
    public Node first = null!;
    public Node second = null!;

    public static SkyFrontLayer Create(SkyMaterial material, float width)
    {
        var first = Band(width);
        var second = Band(width);
        return new Node("SkyFront")
            .With(first, second)
            .Add(
                new SkyFrontLayer
                {
                    material = material,
                    width = width,
                    first = first,
                    second = second,
                }
            );
    }

    /// <summary>After the manager has moved the offset this frame.</summary>
    protected override void OnLateUpdate()
    {
        var offset = material.GetTextureOffset(SkyMaterial.FrontTexture).X;
        var slid = OnWholePixels((offset - MathF.Floor(offset)) * width);
        first.LocalPosition = new(-slid, 0);
        second.LocalPosition = new(width - slid, 0);
    }

    /// <summary>The slide rounded to the window's pixels, as far as this layer's own units show them.</summary>
    float OnWholePixels(float slid)
    {
        var scale = Node.Scale.X;
        if (Node.GetInParents<Camera>() is not { } camera || scale <= 0 || Screen.Current.Size.X <= 0)
            return slid;
        var pixel = camera.View.Size.X / Screen.Current.Size.X / scale;
        return MathF.Round(slid / pixel) * pixel;
    }

    static Node Band(float width)
    {
        var band = new Node("Band");
        foreach (var cloud in Clouds)
            band.AddChild(
                new SpriteRenderer(Sprite.Named("sky_cloud"))
                {
                    SortingLayer = SortingLayer.Sky,
                    SortingOrder = CloudOrder,
                    Color = Color.White with { A = cloud.Alpha },
                    Node =
                    {
                        LocalPosition = new((cloud.Across - 0.5f) * width, cloud.Y),
                        LocalScale = new(cloud.Scale),
                    },
                }.Node
            );
        return band;
    }
}
