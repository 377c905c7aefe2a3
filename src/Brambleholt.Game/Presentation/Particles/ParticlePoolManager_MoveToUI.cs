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

    public Node? particleParent_Gold;
    public Node? particleParent_Stone;
    public Node? particleParent_Gems;
    public Node? particleParent_Score;
    public Node? particleParent_Emblem;
    public Node? particleParent_EventPoint;

    public readonly List<CustomParticle> particleList_Gold = [];
    public readonly List<CustomParticle> particleList_Stone = [];
    public readonly List<CustomParticle> particleList_Gems = [];
    public readonly List<CustomParticle> particleList_Score = [];
    public readonly List<CustomParticle> particleList_Emblem = [];
    public readonly List<CustomParticle> particleList_EventPoint = [];

    public void Init()
    {
        foreach (var type in Enum.GetValues<ParticleMoveToUIType>())
        {
            var parent = new Node($"Parent_{Values(type).thisObject}");
            parent.SetParent(Node, keepWorld: true);
            SetParent(type, parent);
            for (var i = 0; i < Values(type).startNumber; i++)
                AddToList(type);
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

        var particle = ListOf(type).Find(copy => !copy.thisObject.IsActiveInHierarchy) ?? AddToList(type);
        particle.Trigger(worldPos, targetTransform, changeSprite, customScale);
        return particle;
    }

    public CustomParticle AddToList(ParticleMoveToUIType type)
    {
        var flight = CollectLooks.Build(Values(type).thisObject);
        ParentOf(type).AddChild(flight.Node);
        var particle = new CustomParticle();
        particle.Init(flight, this, type);
        ListOf(type).Add(particle);
        return particle;
    }

    /// <summary>Keeps the copy for the next collect, unless the type has more than it started with.</summary>
    public void ParticleEnded(CustomParticle cp)
    {
        var list = ListOf(cp.type);
        if (list.Count > Values(cp.type).startNumber && list.Remove(cp))
            cp.thisObject.Destroy();
    }

    /// <summary>The copies of a type, in the order they were made.</summary>
    public List<CustomParticle> ListOf(ParticleMoveToUIType type) =>
        type switch
        {
            ParticleMoveToUIType.GOLD => particleList_Gold,
            ParticleMoveToUIType.STONE => particleList_Stone,
            ParticleMoveToUIType.GEMS => particleList_Gems,
            ParticleMoveToUIType.POINTS => particleList_Score,
            ParticleMoveToUIType.EMBLEM => particleList_Emblem,
            _ => particleList_EventPoint,
        };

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

    Node ParentOf(ParticleMoveToUIType type) =>
        (
            type switch
            {
                ParticleMoveToUIType.GOLD => particleParent_Gold,
                ParticleMoveToUIType.STONE => particleParent_Stone,
                ParticleMoveToUIType.GEMS => particleParent_Gems,
                ParticleMoveToUIType.POINTS => particleParent_Score,
                ParticleMoveToUIType.EMBLEM => particleParent_Emblem,
                _ => particleParent_EventPoint,
            }
        ) ?? throw new InvalidOperationException("The collect pool has not been started.");

    void SetParent(ParticleMoveToUIType type, Node parent)
    {
        switch (type)
        {
            case ParticleMoveToUIType.GOLD:
                particleParent_Gold = parent;
                break;
            case ParticleMoveToUIType.STONE:
                particleParent_Stone = parent;
                break;
            case ParticleMoveToUIType.GEMS:
                particleParent_Gems = parent;
                break;
            case ParticleMoveToUIType.POINTS:
                particleParent_Score = parent;
                break;
            case ParticleMoveToUIType.EMBLEM:
                particleParent_Emblem = parent;
                break;
            default:
                particleParent_EventPoint = parent;
                break;
        }
    }
}
