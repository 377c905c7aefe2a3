namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The little cloud of gems that floats over the camp's daily gem pack while a day's gems wait.</summary>
public static class DailyGemPackCloud
{
    public const string Name = "Cloud";

    /// <summary>The scale at which the cloud is fully shown; it pops from nothing up to this.</summary>
    public const float ShownScale = 0.2f;

    const float Width = 230;
    const float Height = 170;

    /// <summary>From the top of the pack's picture, in world units.</summary>
    static readonly Vector2 Offset = new(0.05f, 0.05f);

    /// <summary>A node on the pack that holds the cloud, drawn at its size when scaled to <see cref="ShownScale"/>.</summary>
    public static Node Create(Entity pack)
    {
        var picture = new Image
        {
            Sprite = Sprite.Named("daily_gem_pack_cloud"),
            BlocksInput = false,
            KeepsAspect = true,
        }.Sized(Width, Height);
        var canvas = new WorldCanvas(HealthBarOverlay.WorldScale / ShownScale)
            .Named("Cloud Canvas")
            .Sized(Width, Height)
            .With(picture);
        var root = new Node(Name);
        canvas.Node.SetParent(root);
        pack.HangOverTop(root, Offset);
        return root;
    }
}
