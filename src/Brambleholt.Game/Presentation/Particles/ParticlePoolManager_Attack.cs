using Brambleholt.Game.Entities.Jobs;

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

    public Node? particleParent_fire;
    public Node? particleParent_water;
    public Node? particleParent_thunder;
    public Node? particleParent_ice;

    public readonly List<CustomParticle> particleList_fire = [];
    public readonly List<CustomParticle> particleList_water = [];
    public readonly List<CustomParticle> particleList_thunder = [];
    public readonly List<CustomParticle> particleList_ice = [];
    public readonly List<CustomParticle> particleList_firePrimary = [];
    public readonly List<CustomParticle> particleList_waterPrimary = [];
    public readonly List<CustomParticle> particleList_thunderPrimary = [];
    public readonly List<CustomParticle> particleList_icePrimary = [];

    public void Init()
    {
        foreach (var element in Elements)
        {
            var parent = new Node($"Parent_{Values(element, ParticleAttackType_Primary.NONE).thisObject}");
            parent.SetParent(Node, keepWorld: true);
            SetParent(element, parent);
            for (var i = 0; i < Values(element, ParticleAttackType_Primary.NONE).startNumber; i++)
                AddToList(element, ParticleAttackType_Primary.NONE);
        }
        foreach (var element in Elements)
        {
            var muzzle = GetPrimaryType(element);
            for (var i = 0; i < Values(ParticleAttackType.NONE, muzzle).startNumber; i++)
                AddToList(ParticleAttackType.NONE, muzzle);
        }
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
    public CustomParticle Trigger(ParticleAttackType type, ParticleAttackType_Primary typePrimary)
    {
        var list = ListOf(type, typePrimary);
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].thisObject.Exists())
                list.RemoveAt(i--);
            else if (!list[i].thisObject.IsActiveInHierarchy)
                return list[i];
        }
        return AddToList(type, typePrimary);
    }

    public CustomParticle AddToList(ParticleAttackType type, ParticleAttackType_Primary typePrimary)
    {
        var isPrimary = typePrimary != ParticleAttackType_Primary.NONE;
        var name = Values(type, typePrimary).thisObject;
        var copy = isPrimary ? new ParticleEmitter(name).Node : AttackLooks.Projectile(name).Node;
        ParentOf(isPrimary ? ElementOf(typePrimary) : type).AddChild(copy);
        var particle = new CustomParticle();
        particle.Init(copy, this, type, typePrimary);
        ListOf(type, typePrimary).Add(particle);
        return particle;
    }

    /// <summary>Keeps the copy for the next shot, unless the element has more than it started with.</summary>
    public void ParticleEnded(CustomParticle cp)
    {
        var list = ListOf(cp.type, cp.typePrimary);
        if (list.Count > Values(cp.type, cp.typePrimary).startNumber && list.Remove(cp))
            cp.thisObject.Destroy();
    }

    /// <summary>Shots hang in the air while the board is paused; charges and explosions go on.</summary>
    public void TogglePauseParticles(bool pause)
    {
        foreach (var element in Elements)
        foreach (var projectile in ListOf(element, ParticleAttackType_Primary.NONE))
            projectile.TogglePause(pause);
    }

    /// <summary>The copies of a kind, in the order they were made.</summary>
    public List<CustomParticle> ListOf(ParticleAttackType type, ParticleAttackType_Primary typePrimary) =>
        typePrimary switch
        {
            ParticleAttackType_Primary.FIRE_PRIMARY => particleList_firePrimary,
            ParticleAttackType_Primary.WATER_PRIMARY => particleList_waterPrimary,
            ParticleAttackType_Primary.THUNDER_PRIMARY => particleList_thunderPrimary,
            ParticleAttackType_Primary.ICE_PRIMARY => particleList_icePrimary,
            _ => type switch
            {
                ParticleAttackType.FIRE => particleList_fire,
                ParticleAttackType.WATER => particleList_water,
                ParticleAttackType.THUNDER => particleList_thunder,
                ParticleAttackType.ICE => particleList_ice,
                _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A shot needs an element."),
            },
        };

    /// <summary>Where the copies of an element wait, muzzles beside projectiles.</summary>
    public Node ParentOf(ParticleAttackType element) =>
        (
            element switch
            {
                ParticleAttackType.WATER => particleParent_water,
                ParticleAttackType.THUNDER => particleParent_thunder,
                ParticleAttackType.ICE => particleParent_ice,
                _ => particleParent_fire,
            }
        ) ?? throw new InvalidOperationException("The attack pool has not been started.");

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

    void SetParent(ParticleAttackType element, Node parent)
    {
        switch (element)
        {
            case ParticleAttackType.WATER:
                particleParent_water = parent;
                break;
            case ParticleAttackType.THUNDER:
                particleParent_thunder = parent;
                break;
            case ParticleAttackType.ICE:
                particleParent_ice = parent;
                break;
            default:
                particleParent_fire = parent;
                break;
        }
    }
}
