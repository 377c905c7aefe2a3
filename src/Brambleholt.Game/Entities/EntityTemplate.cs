namespace Brambleholt.Game.Entities;

/// <summary>
/// The pieces that an entity is built from, by role. When the entity is created it keeps the pieces its definition
/// asks for and throws the others away, so one template serves every item and every actor.
/// </summary>
public sealed class EntityTemplate
{
    /// <summary>The name of the picture that a nest draws over its eggs.</summary>
    public const string NestForegroundName = "Sprite_fg";

    const string ShadowSprite = "entity_shadow";
    const string LockSprite = "icon_lock";

    public required Node Root { get; init; }

    /// <summary>Pictures in drawing order. The first shows a sprite entity; the others are drawn and tinted with it.</summary>
    public List<SpriteRenderer> Sprites { get; init; } = [];

    /// <summary>Pictures that hang under the main one, such as a nest's foreground.</summary>
    public List<SpriteRenderer> Overlays { get; init; } = [];

    public SkeletonRenderer? Skeleton { get; init; }
    public SpriteRenderer? Shadow { get; init; }

    /// <summary>The lock marker, whose first child is its picture.</summary>
    public Node? Lock { get; init; }
    public SpriteRenderer? LockPicture { get; init; }

    public Node? CustomParticleA { get; init; }
    public Node? CustomParticleB { get; init; }
    public Node? CustomParticleC { get; init; }
    public SortingGroup? SortingGroup { get; init; }

    /// <summary>The scale that a custom template was authored at.</summary>
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>A fresh template with a node for every role, shaped by the definition's own template when it has one.</summary>
    public static EntityTemplate For(EntityData data)
    {
        var custom = data.customTemplate;
        var sprite = new SpriteRenderer().Named("Sprite");
        List<SpriteRenderer> overlays = custom?.foreground is { } foreground
            ? [new SpriteRenderer(Sprite.Find(foreground)).Named(NestForegroundName)]
            : [];
        sprite.With([.. overlays.Select(overlay => overlay.Node)]);
        // Only items are ever locked, so only their template carries the lock.
        var lockPicture = data is ItemData ? new SpriteRenderer(Sprite.Find(LockSprite)) : null;
        var template = new EntityTemplate
        {
            Root = new Node(data.id),
            Sprites = [sprite],
            Overlays = overlays,
            Skeleton = new SkeletonRenderer().Named("Skeleton"),
            Shadow = new SpriteRenderer(Sprite.Find(ShadowSprite)).Named("Shadow").Hidden(),
            Lock = lockPicture is null ? null : new Node("Lock") { IsActive = false }.With(lockPicture),
            LockPicture = lockPicture,
            SortingGroup = custom?.sortingGroup == true ? new SortingGroup() : null,
            Scale = custom?.scale ?? Vector3.One,
        };
        template.Root.With(sprite, template.Skeleton, template.Shadow);
        if (template.Lock is { } lockChild)
            template.Root.AddChild(lockChild);
        if (template.SortingGroup is { } group)
            template.Root.Add(group);
        return template;
    }

    /// <summary>Builds an entity of the given kind on a fresh template, ready for its <c>Init</c>.</summary>
    public static TEntity Create<TEntity>(EntityData data)
        where TEntity : Entity, new()
    {
        var template = For(data);
        return template.Root.Add(new TEntity { template = template });
    }

    /// <summary>A jar: its picture, with the collider that takes the taps of whatever is inside.</summary>
    public static (Node Jar, SpriteRenderer Picture) Jar(string pictureName)
    {
        var picture = new SpriteRenderer(Sprite.Find(pictureName)) { SortingLayer = SortingLayer.Items };
        picture.Node.Add(new PolygonCollider());
        return (new Node("Jar").With(picture), picture);
    }
}
