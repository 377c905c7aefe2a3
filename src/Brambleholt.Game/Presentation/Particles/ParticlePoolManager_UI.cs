namespace Brambleholt.Game.Presentation.Particles;

/// <summary>
/// The effects that play on the interface: a burst on a quest, sparkles on a counter while it counts, a flash for a
/// new find, the end-of-run banners. A copy is made when asked for, drawn among its screen's elements, and destroyed
/// when its effect ends.
/// </summary>
public sealed partial class ParticlePoolManager_UI : Component
{
    static Vector3 CanvasUnits => Vector3.One;

    public ParticlesValues questParticle = new("questParticle", CanvasUnits, disableAfterTime: 1.6f);
    public ParticlesValues goldLoopParticle = new("goldLoopParticle", CanvasUnits);
    public ParticlesValues mineralLoopParticle = new("mineralLoopParticle", CanvasUnits);
    public ParticlesValues gemsLoopParticle = new("gemsLoopParticle", CanvasUnits);
    public ParticlesValues newItemFoundParticle = new("newItemFoundParticle", CanvasUnits, disableOnComplete: true);
    public ParticlesValues gameOverParticle = new("gameOverParticle", CanvasUnits, disableOnComplete: true);
    public ParticlesValues gameOverStarsParticle = new("gameOverStarsParticle", CanvasUnits, disableOnComplete: true);

    // Every copy is destroyed when its effect ends, so none is kept.
    readonly ParticleShelves<ParticleTypeUI, CustomParticle> shelves = new(particle => particle.thisObject);

    public void Init()
    {
        foreach (var type in Enum.GetValues<ParticleTypeUI>())
        {
            var values = Values(type);
            var parent = new Node($"Parent_{values.thisObject}");
            parent.SetParent(Node, keepWorld: true);
            values.type = type;
            shelves.Add(type, parent, keep: 0, () => MakeCopy(values, parent));
        }
    }

    /// <summary>Plays an effect of the type under an interface element, at a place among its children (-1: last).</summary>
    public CustomParticle Trigger(
        ParticleTypeUI type,
        Vector3 worldPos,
        Node newParent,
        int simblingIndex,
        float scalePerc,
        float? disableAfterTime = null
    )
    {
        // A copy is free while it is hidden itself: one under a screen that is closed still belongs to that screen.
        var free = shelves.Take(type, node => !node.IsActive);
        free.Trigger(newParent, worldPos, simblingIndex, scalePerc, disableAfterTime);
        return free;
    }

    public CustomParticle TriggerQuest(
        Node targetTransform,
        Node newParent,
        int simblingIndex,
        float? disableAfterTime = null
    ) => Trigger(ParticleTypeUI.QUEST, At(targetTransform), newParent, simblingIndex, 1, disableAfterTime);

    public CustomParticle TriggerGoldLoop(Node targetTransform, Node newParent, int simblingIndex) =>
        TriggerLoop(ParticleTypeUI.GOLD_LOOP, targetTransform, newParent, simblingIndex);

    public CustomParticle TriggerMineralLoop(Node targetTransform, Node newParent, int simblingIndex) =>
        TriggerLoop(ParticleTypeUI.MINERAL_LOOP, targetTransform, newParent, simblingIndex);

    public CustomParticle TriggerGemsLoop(Node targetTransform, Node newParent, int simblingIndex) =>
        TriggerLoop(ParticleTypeUI.GEMS_LOOP, targetTransform, newParent, simblingIndex);

    public CustomParticle TriggerNewItemFound(
        Vector3 customPosition,
        Node newParent,
        int simblingIndex,
        float scalePerc
    ) => Trigger(ParticleTypeUI.NEW_ITEM_FOUND, customPosition, newParent, simblingIndex, scalePerc);

    public CustomParticle TriggerGameOver(Node targetTransform, Node newParent, int simblingIndex) =>
        Trigger(ParticleTypeUI.GAME_OVER, At(targetTransform), newParent, simblingIndex, 1);

    /// <summary>The sparkle of one star of the end-of-run screen, moved by an offset in its parent's space.</summary>
    public CustomParticle TriggerGameOverStars(Node targetTransform, Node newParent, int simblingIndex, Vector3 offset)
    {
        var stars = Trigger(ParticleTypeUI.GAME_OVER_STARS, At(targetTransform), newParent, simblingIndex, 1);
        stars.thisTransform.LocalPosition += offset.Flat();
        return stars;
    }

    /// <summary>Fades out every copy of the type.</summary>
    public void StopParticleSmooth(ParticleTypeUI type)
    {
        foreach (var particle in ListOf(type).ToList())
            particle.EndParticleSmooth();
    }

    /// <summary>Ends every copy of the type at once.</summary>
    public void StopParticle(ParticleTypeUI type)
    {
        foreach (var particle in ListOf(type).ToList())
            particle.EndParticle();
    }

    /// <summary>An ended effect is never kept: it is destroyed.</summary>
    public void ParticleEnded(CustomParticle cp) => shelves.Release(cp.thisParticleValues.type, cp);

    /// <summary>The copies of a type that have not ended yet.</summary>
    public List<CustomParticle> ListOf(ParticleTypeUI type) => shelves.ListOf(type);

    public ParticlesValues Values(ParticleTypeUI type) =>
        type switch
        {
            ParticleTypeUI.QUEST => questParticle,
            ParticleTypeUI.GOLD_LOOP => goldLoopParticle,
            ParticleTypeUI.MINERAL_LOOP => mineralLoopParticle,
            ParticleTypeUI.NEW_ITEM_FOUND => newItemFoundParticle,
            ParticleTypeUI.GAME_OVER => gameOverParticle,
            ParticleTypeUI.GAME_OVER_STARS => gameOverStarsParticle,
            _ => gemsLoopParticle,
        };

    /// <summary>One loop of a counter at a time: while one plays and is not fading, it is the answer.</summary>
    CustomParticle TriggerLoop(ParticleTypeUI type, Node targetTransform, Node newParent, int simblingIndex) =>
        ListOf(type)
            .Find(particle => particle.thisObject.Exists() && particle.thisObject.IsActive && !particle.isDisabling)
        ?? Trigger(type, At(targetTransform), newParent, simblingIndex, 1);

    static Vector3 At(Node target) => new(target.Position, 0);

    CustomParticle MakeCopy(ParticlesValues values, Node parent)
    {
        var copy = new ParticleEmitter(values.thisObject);
        parent.AddChild(copy.Node);
        var particle = new CustomParticle();
        particle.Init(copy, this, values);
        return particle;
    }
}
