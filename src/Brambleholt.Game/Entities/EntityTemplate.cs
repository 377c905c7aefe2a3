namespace Brambleholt.Game.Entities;

/// <summary>
/// The pieces that an entity is built from, by role, on the root of the tree that a template function builds. When
/// the entity is created it keeps the pieces its definition asks for and throws the others away, so one template
/// serves every item and every actor.
/// </summary>
public sealed class EntityTemplate : Component
{
    /// <summary>The name of the picture that a nest draws over its eggs.</summary>
    public const string NestForegroundName = "Sprite_fg";

    /// <summary>The name of a nest's front picture in the art: its own name, and this.</summary>
    public const string NestForegroundSuffix = "_fg";

    /// <summary>Over the eggs in the nest, which sit one or two orders over its back.</summary>
    const int NestForegroundOrder = 10;

    const string ShadowSprite = "entity_shadow";
    const string LockSprite = "icon_lock";

    /// <summary>Pictures in drawing order. The first shows a sprite entity; the others are drawn and tinted with it.</summary>
    public List<SpriteRenderer> Sprites { get; } = [];

    /// <summary>Pictures that hang under the main one, such as a nest's foreground.</summary>
    public List<SpriteRenderer> Overlays { get; } = [];

    public SkeletonRenderer? Skeleton { get; private set; }
    public SpriteRenderer? Shadow { get; private set; }

    /// <summary>The lock marker, over its picture.</summary>
    public Node? Lock { get; private set; }
    public SpriteRenderer? LockPicture { get; private set; }

    public Node? CustomParticleA { get; set; }
    public Node? CustomParticleB { get; set; }
    public Node? CustomParticleC { get; set; }

    public SpriteRenderer? NestForeground =>
        Overlays.FirstOrDefault(overlay => overlay.Node.Name == NestForegroundName);

    /// <summary>The standard template of every item.</summary>
    public static Item Item() => Standard(lockable: true).Node.Add(new Item());

    /// <summary>The standard template of every actor.</summary>
    public static Actor Actor() => Standard(lockable: false).Node.Add(new Actor());

    /// <summary>
    /// The template of a nest: an item whose front is drawn over the eggs that wait in it, so that they sit inside
    /// the nest rather than on it.
    /// </summary>
    public static Func<Node> Nest(Sprite foreground) =>
        () => Standard(lockable: true).WithOverlay(NestForegroundName, foreground, NestForegroundOrder).Node;

    /// <summary>A fresh tree with a piece for every role. Only items are ever locked, so only they get the lock.</summary>
    public static EntityTemplate Standard(bool lockable)
    {
        var template = new EntityTemplate();
        var sprite = new SpriteRenderer().Named("Sprite");
        template.Sprites.Add(sprite);
        template.Skeleton = new SkeletonRenderer().Named("Skeleton");
        template.Shadow = new SpriteRenderer(Sprite.Find(ShadowSprite)).Named("Shadow").Hidden();
        template.Node.Name = "Entity";
        template.Node.With(sprite, template.Skeleton, template.Shadow);
        if (lockable)
        {
            template.LockPicture = new SpriteRenderer(Sprite.Find(LockSprite));
            template.Lock = new Node("Lock") { IsActive = false }.With(template.LockPicture);
            template.Node.AddChild(template.Lock);
        }

        return template;
    }

    /// <summary>
    /// Adds a picture over the main one, which a sprite entity tints along with it, drawn that many orders over it.
    /// </summary>
    public EntityTemplate WithOverlay(string name, Sprite? sprite, int ordersAbove = 1)
    {
        var overlay = new SpriteRenderer(sprite) { SortingOrder = Sprites[0].SortingOrder + ordersAbove }.Named(name);
        Overlays.Add(overlay);
        Sprites[0].Node.AddChild(overlay.Node);
        return this;
    }

    /// <summary>Draws the whole entity as one, so that its pictures never interleave with its neighbours'.</summary>
    public EntityTemplate Grouped()
    {
        Node.Add(new SortingGroup());
        return this;
    }
}
