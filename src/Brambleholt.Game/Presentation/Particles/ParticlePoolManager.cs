namespace Brambleholt.Game.Presentation.Particles;

/// <summary>
/// Plays the board's short effects from pools of ready copies. A busy pool grows by a copy at a time, and gives its
/// surplus up again as the effects end.
/// </summary>
public sealed partial class ParticlePoolManager : Component
{
    public Dictionary<ParticleType, ParticlesValues> particles = new()
    {
        [ParticleType.MERGE] = new("mergeParticle", 4),
        [ParticleType.PREMIUM_TAP] = new("premiumTapParticle", 2),
        [ParticleType.TAP] = new("tapParticle", 3),
        [ParticleType.SELL] = new("sellParticle", 1),
        [ParticleType.LAND_HEALED] = new("landHealedParticle", 4),
        [ParticleType.HARVEST_LEAF] = new("harvestLeafParticle", 3),
        [ParticleType.ITEM_PURCHASE] = new("itemPurchaseParticle", 1),
        [ParticleType.SUN_BEAM_INSTANT] = new("sunBeamInstantParticle", 3),
        [ParticleType.GLOW_INSTANT] = new("glowInstantParticle", 3),
        [ParticleType.REMOVE] = new("removeParticle", 2),
        [ParticleType.HEALING_ORB_TAPPED] = new("healingOrbTappedParticle", 3),
        [ParticleType.HEALING_ORB_HEALED] = new("healingOrbHealedParticle", 5),
        [ParticleType.PICK_UP] = new("pickUpParticle", 3),
        [ParticleType.QUEST_ITEM_LANDED] = new("questItemLandedParticle", 1),
        [ParticleType.GOAL_ACHIEVED] = new("goalAchievedParticle", 2),
        [ParticleType.ATTACKABLE_GETS_DESTROYED] = new("destroyParticle", 2),
        [ParticleType.ITEM_GETS_BUBBLED] = new("itemGetsBubbledParticle", 2),
        [ParticleType.UNLOCK_LAND] = new("unlockLandParticle", 4),
        [ParticleType.CONFETTI] = new("confettiParticle", 1),
        [ParticleType.SUPERB_HEALING_ORB] = new("superbHealingOrbParticle", 1),
        [ParticleType.GAMEOVER_ITEM_STARS] = new("gameOverItemStarsParticle", 2),
        [ParticleType.UNLOCK_LAND_PREMIUM] = new("unlockLandPremiumParticle", 1),
        [ParticleType.PORTAL_VIKING_SHIP] = new("portalVikingParticle", 1),
        [ParticleType.RAIN_CLOUD] = new("rainCloudParticle", 1),
        [ParticleType.SKIN_UNLOCK_DUMMY_TRAIL] = new("skinUnlockDummyTrailParticle", 1),
        [ParticleType.SKIN_RECIPE_ITEM_TRAIL] = new("skinRecipeItemTrailParticle", 2),
        [ParticleType.SKIN_RECIPE_SMOKE] = new("skinRecipeSmokeParticle", 1),
        [ParticleType.CURSED_STATUE_EXPLOSION] = new("cursedExplosionParticle", 1),

        // Kept at none, so that the one hover effect there is lives only while it is shown.
        [ParticleType.EVENT_KEY_HOVERED] = new("eventKeyHoveredParticle", 0),
        [ParticleType.EVENT_KEY_UNLOCKED] = new("eventKeyUnlockedParticle", 1),
    };

    readonly ParticleShelves<ParticleType, CustomParticle> shelves = new(particle => particle.thisObject);

    /// <summary>The copies of a type, in the order they were made.</summary>
    public IReadOnlyList<CustomParticle> ListOf(ParticleType type) => shelves.ListOf(type);

    public void Init()
    {
        foreach (var type in Enum.GetValues<ParticleType>())
        {
            var parent = new Node($"Parent_{particles[type].thisObject}");
            parent.SetParent(Node, keepWorld: true);
            shelves.Add(type, parent, particles[type].startNumber, () => MakeCopy(type, parent));
        }
    }

    public CustomParticle Trigger(Vector3 worldPos, ParticleType type) => Trigger(worldPos, type, null);

    /// <summary>Plays one effect of the type; a looping one plays on until its owner ends it.</summary>
    public CustomParticle Trigger(
        Vector3 worldPos,
        ParticleType type,
        Node? newParent,
        SortingLayer? sortingLayer = null,
        int? sortingOrder = null,
        float? scale = null
    )
    {
        var free = shelves.Take(type, node => !node.IsActiveInHierarchy);
        free.Trigger(worldPos, newParent, sortingLayer, sortingOrder, scale);
        return free;
    }

    /// <summary>Keeps the copy for reuse, unless the pool has more than it started with.</summary>
    public void ParticleEnded(CustomParticle cp) => shelves.Release(cp.type, cp);

    public bool IsShowingEventKeyParticle() => ListOf(ParticleType.EVENT_KEY_HOVERED).Count > 0;

    /// <summary>Shows the glow over the cell that the dragged event key would open; once, however often asked.</summary>
    public void ShowEventKeyParticle(Vector3 pos)
    {
        if (!IsShowingEventKeyParticle())
            Trigger(pos, ParticleType.EVENT_KEY_HOVERED);
    }

    public void HideEventKeyParticle()
    {
        if (IsShowingEventKeyParticle())
            ParticleEnded(ListOf(ParticleType.EVENT_KEY_HOVERED)[0]);
    }

    CustomParticle MakeCopy(ParticleType type, Node parent)
    {
        var copy = new ParticleEmitter(particles[type].thisObject);
        parent.AddChild(copy.Node);
        return new CustomParticle(copy, this, type);
    }

    internal static IEnumerator<Wait> DisableOnComplete(CustomParticle particle, bool resetParent)
    {
        yield return Wait.Seconds(particle.thisParticleSystem.Duration);
        if (!particle.thisObject.Exists())
            yield break;
        if (resetParent)
            particle.thisTransform.SetParent(particle.originalParent, keepWorld: true);
        particle.RestoreSorting();
        particle.EndParticle();
    }
}
