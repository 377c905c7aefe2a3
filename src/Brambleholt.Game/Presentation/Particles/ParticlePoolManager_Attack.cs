namespace Brambleholt.Game.Presentation.Particles;

/// <summary>
/// The shots that creatures fire, and the glow they charge them with. Each of the four elements has its projectile
/// and its muzzle; a busy element makes more copies and gives the extra projectiles up as their explosions end.
/// </summary>
public sealed partial class ParticlePoolManager_Attack : Component
{
    /// <summary>The element of a projectile, as a creature's definition names it.</summary>
    public enum ParticleAttackType
    {
        NONE = -1,
        FIRE = 0,
        WATER = 1,
        THUNDER = 2,
        ICE = 3,
    }

    /// <summary>The element of a muzzle glow.</summary>
    public enum ParticleAttackType_Primary
    {
        NONE = -1,
        FIRE_PRIMARY = 0,
        WATER_PRIMARY = 1,
        THUNDER_PRIMARY = 2,
        ICE_PRIMARY = 3,
    }

    static IEnumerable<ParticleAttackType> Elements =>
        Enum.GetValues<ParticleAttackType>().Where(type => type != ParticleAttackType.NONE);

    public ParticlesValues fireParticle = new(AttackLooks.Fire, 2);
    public ParticlesValues waterParticle = new(AttackLooks.Water, 2);
    public ParticlesValues thunderParticle = new(AttackLooks.Thunder, 2);
    public ParticlesValues iceParticle = new(AttackLooks.Ice, 2);
    public ParticlesValues firePrimaryParticle = new(AttackLooks.FirePrimary, 2);
    public ParticlesValues waterPrimaryParticle = new(AttackLooks.WaterPrimary, 2);
    public ParticlesValues thunderPrimaryParticle = new(AttackLooks.ThunderPrimary, 2);
    public ParticlesValues icePrimaryParticle = new(AttackLooks.IcePrimary, 2);

    readonly Dictionary<ParticleAttackType, Node> parents = [];
    readonly ParticleShelves<Kind, CustomParticle> shelves = new(particle => particle.thisObject);

    public void Init()
    {
        foreach (var element in Elements)
        {
            var parent = new Node($"Parent_{Values(element, ParticleAttackType_Primary.NONE).thisObject}");
            parent.SetParent(Node, keepWorld: true);
            parents[element] = parent;
            Shelve(new(element, ParticleAttackType_Primary.NONE), parent);
        }
        // Each element's muzzles wait beside its projectiles.
        foreach (var element in Elements)
            Shelve(new(ParticleAttackType.NONE, GetPrimaryType(element)), parents[element]);
    }

    /// <summary>Shows the glow of the element on a creature that charges its shot; it follows the creature.</summary>
    public CustomParticle TriggerPrimary(Vector3 worldPos, Node parentTrans, ParticleAttackType type)
    {
        var muzzle = Trigger(ParticleAttackType.NONE, GetPrimaryType(type));
        muzzle.TriggerPrimary(worldPos, parentTrans);
        return muzzle;
    }

    /// <summary>Every element charges with its own glow; one without an element charges with fire's.</summary>
    public ParticleAttackType_Primary GetPrimaryType(ParticleAttackType type) =>
        type switch
        {
            ParticleAttackType.WATER => ParticleAttackType_Primary.WATER_PRIMARY,
            ParticleAttackType.THUNDER => ParticleAttackType_Primary.THUNDER_PRIMARY,
            ParticleAttackType.ICE => ParticleAttackType_Primary.ICE_PRIMARY,
            _ => ParticleAttackType_Primary.FIRE_PRIMARY,
        };

    /// <summary>Fires a shot of the element; its damage lands when it reaches the target.</summary>
    public CustomParticle TriggerProjectile(
        Vector3 worldPos,
        ParticleAttackType type,
        Node? targetTransform,
        JobAttack? jobAttack,
        int damage,
        Entity? attackedEntity
    )
    {
        var projectile = Trigger(type, ParticleAttackType_Primary.NONE);
        projectile.TriggerProjectile(worldPos, targetTransform, jobAttack, damage, attackedEntity);
        return projectile;
    }

    /// <summary>The first idle copy of the kind, or a new one. Copies that went down with a creature are forgotten.</summary>
    public CustomParticle Trigger(ParticleAttackType type, ParticleAttackType_Primary typePrimary) =>
        shelves.Take(Kind.Of(type, typePrimary), node => !node.IsActiveInHierarchy);

    /// <summary>Keeps the copy for the next shot, unless the element has more than it started with.</summary>
    public void ParticleEnded(CustomParticle cp) => shelves.Release(Kind.Of(cp.type, cp.typePrimary), cp);

    /// <summary>Shots hang in the air while the board is paused; charges and explosions go on.</summary>
    public void TogglePauseParticles(bool pause)
    {
        foreach (var element in Elements)
        foreach (var projectile in ListOf(element, ParticleAttackType_Primary.NONE))
            projectile.TogglePause(pause);
    }

    /// <summary>The copies of a kind, in the order they were made.</summary>
    public List<CustomParticle> ListOf(ParticleAttackType type, ParticleAttackType_Primary typePrimary) =>
        shelves.ListOf(Kind.Of(type, typePrimary));

    /// <summary>Where the copies of an element wait, muzzles beside projectiles.</summary>
    public Node ParentOf(ParticleAttackType element) =>
        parents.GetValueOrDefault(element)
        ?? throw new InvalidOperationException("The attack pool has not been started.");

    internal static ParticleAttackType ElementOf(ParticleAttackType_Primary muzzle) =>
        muzzle switch
        {
            ParticleAttackType_Primary.WATER_PRIMARY => ParticleAttackType.WATER,
            ParticleAttackType_Primary.THUNDER_PRIMARY => ParticleAttackType.THUNDER,
            ParticleAttackType_Primary.ICE_PRIMARY => ParticleAttackType.ICE,
            _ => ParticleAttackType.FIRE,
        };

    ParticlesValues Values(ParticleAttackType type, ParticleAttackType_Primary typePrimary) =>
        typePrimary switch
        {
            ParticleAttackType_Primary.FIRE_PRIMARY => firePrimaryParticle,
            ParticleAttackType_Primary.WATER_PRIMARY => waterPrimaryParticle,
            ParticleAttackType_Primary.THUNDER_PRIMARY => thunderPrimaryParticle,
            ParticleAttackType_Primary.ICE_PRIMARY => icePrimaryParticle,
            _ => type switch
            {
                ParticleAttackType.WATER => waterParticle,
                ParticleAttackType.THUNDER => thunderParticle,
                ParticleAttackType.ICE => iceParticle,
                _ => fireParticle,
            },
        };

    void Shelve(Kind kind, Node parent) =>
        shelves.Add(kind, parent, Values(kind.Type, kind.Primary).startNumber, () => MakeCopy(kind, parent));

    CustomParticle MakeCopy(Kind kind, Node parent)
    {
        var isPrimary = kind.Primary != ParticleAttackType_Primary.NONE;
        var name = Values(kind.Type, kind.Primary).thisObject;
        var copy = isPrimary ? new ParticleEmitter(name).Node : AttackLooks.Projectile(name).Node;
        parent.AddChild(copy);
        var particle = new CustomParticle();
        particle.Init(copy, this, kind.Type, kind.Primary);
        return particle;
    }

    /// <summary>A projectile of an element, or a muzzle glow, which is known by its glow alone.</summary>
    readonly record struct Kind(ParticleAttackType Type, ParticleAttackType_Primary Primary)
    {
        public static Kind Of(ParticleAttackType type, ParticleAttackType_Primary primary) =>
            primary != ParticleAttackType_Primary.NONE ? new(ParticleAttackType.NONE, primary)
            : type != ParticleAttackType.NONE ? new(type, primary)
            : throw new ArgumentOutOfRangeException(nameof(type), type, "A shot needs an element.");
    }
}
