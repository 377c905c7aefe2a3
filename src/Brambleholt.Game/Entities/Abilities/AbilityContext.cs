namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// The bookkeeping every entity carries: whether it has appeared on the board yet and whether it is on its way out.
/// It hears every event first and never keeps one from the abilities behind it.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityContext<TEntity> : EntityAbility<TEntity>
    where TEntity : Entity
{
    [MemoryPackIgnore]
    public DataContext _data = new();

    /// <summary>The entity has made its first appearance; saved, so it happens once per entity.</summary>
    public bool firstAppearance;

    /// <summary>The entity is being removed; saved boards leave it out.</summary>
    public bool destroyed;

    public AbilityContext(TEntity entity)
        : base(entity)
    {
        if (!entity.entityData.context.enabled)
            return;
        _data = entity.entityData.context.Copy();
        firstAppearance = false;
        destroyed = false;
        Init();
    }

    [MemoryPackConstructor]
    AbilityContext() { }

    public void Init() => _data = _entity.entityData.context.Copy();

    public override void RestoreState(TEntity entity)
    {
        base.RestoreState(entity);
        Init();
    }

    public void MarkDestroyed() => destroyed = true;

    public bool HasChangeTo() => _data.changesToCreature is not null;

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!_entity.entityData.context.enabled)
            return false;

        switch (_entity)
        {
            case Item item:
                OnItemEvent(item, entityEvent);
                break;
            case Actor actor:
                OnActorEvent(actor, entityEvent);
                break;
        }

        return false;
    }

    void OnItemEvent(Item item, Entity.Event entityEvent)
    {
        CheckFirstAppearance(item, entityEvent);
        if (entityEvent == Entity.Event.PARENT_HEALED && item.IsActive && Logic.isAtLevels)
            Logic.progress_Manager?.CheckWin(item);
        if (ShouldChangeIntoCreature(item, entityEvent))
            ChangeIntoCreature(item);
        if (IsEggBookEvent(entityEvent) && Logic.isAtCamp && item.entityData.IsEgg)
            Logic.UpdateCreatureBookCount();
        LogPremiumEntity(item, entityEvent);
    }

    void CheckFirstAppearance(Item item, Entity.Event entityEvent)
    {
        if (
            !item.IsActive
            || entityEvent
                is not (
                    Entity.Event.PLACED
                    or Entity.Event.RELOCATED
                    or Entity.Event.PARENT_HEALED
                    or Entity.Event.RESTORED
                )
        )
            return;

        if (!firstAppearance)
        {
            firstAppearance = true;
            Logic.CheckEntityDiscovery(item);
            if (item.data.rarity == Rarity.Marvel)
                Logic.MarvelCreated(item);
            if (item.data.IsEgg)
                Logic.SetEggOwnedCamp(item.data);
            item.TriggerEvent(Entity.Event.FIRST_APPEARANCE);
        }

        // A bonus item is offered for discovery again on every restore.
        if (entityEvent == Entity.Event.RESTORED && item.data.IsBonus)
            Logic.CheckEntityDiscovery(item);
    }

    bool ShouldChangeIntoCreature(Item item, Entity.Event entityEvent) =>
        _data.changesToCreature is not null
        && (
            entityEvent is Entity.Event.PARENT_HEALED or Entity.Event.PARENT_UNLOCKED
            || (entityEvent == Entity.Event.RESTORED && item.IsActive)
        );

    void ChangeIntoCreature(Item item)
    {
        var display = item.displayObject ?? item.Node;
        Logic.gridDataManager.SpawnActorStanding(_data.changesToCreature!, new Vector3(display.Position, 0));
        item.DestroyItem(true, null, false);
    }

    void LogPremiumEntity(Item item, Entity.Event entityEvent)
    {
        if (
            !Logic.isAtCamp
            || !_data.premiumEntity
            || !item.IsActive
            || entityEvent
                is not (
                    Entity.Event.PLACED
                    or Entity.Event.PARENT_HEALED
                    or Entity.Event.RESTORED
                    or Entity.Event.PARENT_UNLOCKED
                )
        )
            return;

        var board = Logic.gridStateManager;
        if (!board.LogEntryExists(GridStateManager.LogEntryType.PREMIUM_ENTITY_ALIVE, _data.entityInfoGUID))
            board.SetLogEntry(GridStateManager.LogEntryType.PREMIUM_ENTITY_ALIVE, _data.entityInfoGUID);
    }

    void OnActorEvent(Actor actor, Entity.Event entityEvent)
    {
        if (entityEvent == Entity.Event.FINISHED_MOVING)
            AppearIfNew(actor);

        if (IsEggBookEvent(entityEvent) && Logic.isAtCamp && actor.entityData.IsAgent)
            Logic.UpdateCreatureBookCount();
    }

    /// <summary>
    /// A creature's first appearance: it comes when its spawn hop ends, or at once for one put down standing, which
    /// makes no hop. Later calls do nothing.
    /// </summary>
    public void AppearIfNew(Actor actor)
    {
        if (firstAppearance || !_entity.entityData.context.enabled)
            return;
        firstAppearance = true;
        Logic.CheckEntityDiscovery(actor);
        if (actor.entityData.IsAgent && Logic.GetCreatureEgg(actor) is { } egg)
            Logic.SetEggOwnedCamp(egg);
        actor.TriggerEvent(Entity.Event.FIRST_APPEARANCE);
    }

    static bool IsEggBookEvent(Entity.Event entityEvent) =>
        entityEvent is Entity.Event.DESTROYED_BEFORE or Entity.Event.FIRST_APPEARANCE;
}
