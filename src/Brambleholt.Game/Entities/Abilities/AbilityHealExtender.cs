namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// An item that a tap spends to heal the cells beside it; the heal extenders next to it then go off in turn, so a row
/// of them heals a strip of land. Left on dead land, it heals its own cells once a neighbour is healed.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityHealExtender : EntityAbility<Item>
{
    const float ChainDelaySeconds = 0.2f;
    const float SelfHealDelaySeconds = 0.1f;

    [MemoryPackIgnore]
    public NotificationCommand<GridStateManager.Event>? healthyLandAddedNotify;

    public AbilityHealExtender(Item item)
        : base(item) => Init();

    [MemoryPackConstructor]
    AbilityHealExtender() { }

    public override void RestoreState(Item entity)
    {
        base.RestoreState(entity);
        Init();
    }

    public void Init()
    {
        // The map's inert board has no bus to listen to.
        if (!Owner.data.healExtender.enabled || Owner.Board.stateNotifier is not { } notifier)
            return;

        healthyLandAddedNotify = new(notifier, GridStateManager.Event.HEALTHY_LAND_ADDED)
        {
            OnUpdate = OnHealthyLandAdded,
        };
        healthyLandAddedNotify.Run(GridStateManager.Event.NONE, null);
    }

    public override void Kill(bool graceful) => healthyLandAddedNotify?.Trigger(EventState.KILL);

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (
            entityEvent is not (Entity.Event.TAPPED or Entity.Event.TRIGGERED_FROM_UI)
            || !Owner.data.healExtender.enabled
            || !Owner.IsActive
        )
            return false;

        GoOff(Owner.Parent!);
        return true;
    }

    void GoOff(Land parent)
    {
        var neighbours = Owner.Grid.LandsBeside(parent.Position);
        foreach (var land in neighbours)
            if (land.healthState != HealthState.ALIVE && !land.IsLocked)
                land.OnLandHealAnimationComplete();

        Owner.DestroyItemAnimation(true, null, true);
        Owner.Board.Notify(GridStateManager.Event.ITEM_HEAL_EXTENDER_FINISHED, Owner.data);
        Logic.CheckRemoveIndicatorEntity(Owner);
        Logic.particlesManager.particleManager_Basic.Trigger(
            Owner.WorldPos,
            ParticlePoolManager.ParticleType.SUPERB_HEALING_ORB
        );
        Logic.audio_Manager.HealExtender();
        // The hub runs the chain: this item is on its way out.
        Logic.StartRoutine(SetOffNeighbours(neighbours));
        Logic.OnItemCollected(Owner);
    }

    static IEnumerator<Wait> SetOffNeighbours(List<Land> neighbours)
    {
        yield return Wait.Seconds(ChainDelaySeconds);
        foreach (var land in neighbours)
        {
            if (land.IsLocked || !land.HasChild)
                continue;
            if (land.Child is { } child && child.data.IsHealExtender && !child.ignoreUserInteraction)
                child.TriggerEvent(Entity.Event.TAPPED);
        }
    }

    void OnHealthyLandAdded(GridStateManager.Event notification, object? target)
    {
        if (target is Land land && Owner.Parent is { } parent && land.IsNeighborOf(parent, false))
            Logic.StartRoutine(HealOwnCells());
    }

    IEnumerator<Wait> HealOwnCells()
    {
        yield return Wait.Seconds(SelfHealDelaySeconds);
        if (!Owner.Exists())
            yield break;
        Owner.SetOccupiedLandHealthState(HealthState.ALIVE, false);
        healthyLandAddedNotify?.Trigger(EventState.KILL);
    }
}
