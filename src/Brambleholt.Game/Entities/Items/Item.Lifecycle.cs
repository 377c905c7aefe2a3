namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    public new void Init(
        ItemData sourceData,
        bool autoRegister,
        bool isJar,
        Vector2Int size,
        List<Entity>? restoredChildren,
        SDictionary<AbilityType, Ability<Item, Event>>? restoredAbilities,
        SDictionary<JobType, Job<Item, Event>>? restoredJobs
    )
    {
        entityType = EntityType.ITEM;
        if (!base.Init(sourceData, autoRegister, isJar, size, restoredChildren, restoredAbilities, restoredJobs))
            return;

        SetHealthState(HealthState.ALIVE, -1);
        TriggerEvent(Event.SPAWNED);
        if (data.isTutorialItem)
            logic.SetTutorialItem(this);
    }

    public override bool Register()
    {
        if (Registered)
        {
            Log.Info($"Item {data.id} already registered!");
            return false;
        }

        Board.RegisterItem(this);
        abilities?.Register();
        Registered = true;
        return true;
    }

    public override bool Unregister()
    {
        if (!Registered)
        {
            Log.Info($"Item {data.id} not registered!");
            return false;
        }

        abilities?.Unregister();
        Board.UnregisterItem(this);
        Registered = false;
        return true;
    }

    /// <summary>An item is saved through its board record and its abilities.</summary>
    public override void SaveState() { }

    /// <inheritdoc cref="SaveState"/>
    public override void RestoreState() { }

    public override bool IsActive => HasParent && !IsLocked && HealthState == HealthState.ALIVE && base.IsActive;

    public override bool IsMarkedDestroyed() => Context is not { destroyed: false };

    /// <summary>The item's own context ability, which every item carries unless its definition turns it off.</summary>
    public AbilityContext<Item>? Context => AbilityIn<AbilityContext<Item>>(AbilityType.CONTEXT);

    /// <summary>The ability in the slot, when the item has one of that class there.</summary>
    public T? AbilityIn<T>(AbilityType slot)
        where T : Ability<Item, Event> => abilities?.abilityDict.GetValueOrDefault(slot) as T;

    public override Vector3 AdjustedWorldPos(Vector3 init) => RemoveOffsetSize(WorldPos);

    /// <summary>Hands the event to the board first and then, at once, to the item's own abilities.</summary>
    public override void TriggerEvent(Event entityEvent)
    {
        base.TriggerEvent(entityEvent);
        abilities?.TriggerAbilities(entityEvent);
    }

    /// <summary>An item that is about to become a creature blinks like one, when its figure can.</summary>
    public override void StartAnimations() =>
        StartFigure(blinks: data.IsChangingToCreature && skeletonAnimation?.HasAnimation(FigureTracks.Blink) == true);

    public override void StopAnimations() => StopFigure();

    public override void DestroyEntity() => DestroyItem(true, null, false);

    public override void HandleParentEntityDestroyed() => HandleAbilityDestroy();

    public void PerformPopAnim(PopAnimType type)
    {
        switch (type)
        {
            case PopAnimType.SELECT:
                Animations.itemAnimations.ItemSelectPopAnimation(this);
                break;
            case PopAnimType.SPAWN:
                Animations.itemAnimations.ItemSpawnedPopAnimation(this, 0);
                break;
            case PopAnimType.MERGE:
                Animations.entityAnimations.MergePopAnimation(this);
                break;
            case PopAnimType.SPAWN_JAR:
                Animations.itemAnimations.ItemSpawnedJarPopAnimation(this);
                break;
        }
    }

    /// <summary>Raised by the unlock screens once the player has paid.</summary>
    public void UnlockItem() => TriggerEvent(Event.UNLOCK);

    // Hooks where abilities leave developer text; the release game shows none.
    public void ClearDebugText() { }

    public void UpdateDebugHeader(string text) { }

    public void UpdateDebugMain(string text) { }

    public void UpdateDebugFooter(string text) { }
}
