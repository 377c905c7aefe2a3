namespace Brambleholt.Game.Presentation.Particles;

/// <summary>
/// The little things that fly from the board to their counter when the player collects them, and the emblem that
/// flies to its god. The amounts are counted before they set off: the flights are only for the eye.
/// </summary>
public sealed partial class ParticlePoolManager_MoveToUI : Component
{
    /// <summary>What flies. <see cref="STONE"/> is minerals.</summary>
    public enum ParticleMoveToUIType
    {
        GOLD = 0,
        STONE = 1,
        GEMS = 2,
        POINTS = 3,
        EMBLEM = 4,
        EVENT_POINT = 5,
    }

    public ParticlesValues goldParticle = new(CollectLooks.Gold, 4);
    public ParticlesValues stoneParticle = new(CollectLooks.Stone, 3);
    public ParticlesValues gemsParticle = new(CollectLooks.Gems, 3);
    public ParticlesValues scoreParticle = new(CollectLooks.Score, 3);
    public ParticlesValues emblemParticle = new(CollectLooks.Emblem, 1);
    public ParticlesValues eventPointParticle = new(CollectLooks.EventPoint, 2);

    readonly ParticleShelves<ParticleMoveToUIType, CustomParticle> shelves = new(particle => particle.thisObject);

    public void Init()
    {
        foreach (var type in Enum.GetValues<ParticleMoveToUIType>())
        {
            var parent = new Node($"Parent_{Values(type).thisObject}");
            parent.SetParent(Node, keepWorld: true);
            shelves.Add(type, parent, Values(type).startNumber, () => MakeCopy(type, parent));
        }
    }

    /// <summary>Sends one of the type from a point of the board to its target. Nothing flies without a target.</summary>
    public CustomParticle? Trigger(
        Vector3 worldPos,
        ParticleMoveToUIType type,
        Node? targetTransform,
        Sprite? changeSprite,
        Vector3? customScale = null
    )
    {
        if (targetTransform is null)
        {
            Log.Warning("No target for particle!");
            return null;
        }

        var particle = shelves.Take(type, node => !node.IsActiveInHierarchy);
        particle.Trigger(worldPos, targetTransform, changeSprite, customScale);
        return particle;
    }

    /// <summary>Keeps the copy for the next collect, unless the type has more than it started with.</summary>
    public void ParticleEnded(CustomParticle cp) => shelves.Release(cp.type, cp);

    /// <summary>The copies of a type, in the order they were made.</summary>
    public List<CustomParticle> ListOf(ParticleMoveToUIType type) => shelves.ListOf(type);

    public ParticlesValues Values(ParticleMoveToUIType type) =>
        type switch
        {
            ParticleMoveToUIType.GOLD => goldParticle,
            ParticleMoveToUIType.STONE => stoneParticle,
            ParticleMoveToUIType.GEMS => gemsParticle,
            ParticleMoveToUIType.POINTS => scoreParticle,
            ParticleMoveToUIType.EMBLEM => emblemParticle,
            _ => eventPointParticle,
        };

    CustomParticle MakeCopy(ParticleMoveToUIType type, Node parent)
    {
        var flight = CollectLooks.Build(Values(type).thisObject);
        parent.AddChild(flight.Node);
        var particle = new CustomParticle();
        particle.Init(flight, this, type);
        return particle;
    }
}
