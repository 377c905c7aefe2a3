namespace Brambleholt.Game.Entities.Merging;

/// <summary>
/// One member's flight into its group's leader. The leader's arrival turns the group into its products; every
/// member's arrival heals the cells it left and removes it.
/// </summary>
public sealed partial class CommandEntityMerge : Command<Vector3, bool, int, MergeAnimationType>
{
    /// <summary>Where a bonus label floats above its product.</summary>
    static readonly Vector3 BonusLabelOffset = new(0, 0.4f, 0);

    /// <summary>How far a second container creature lands from the first, in world units.</summary>
    const float ContainerSpreadMin = 0.25f,
        ContainerSpreadMax = 0.5f;

    readonly Entity _entityBase;

    /// <summary>The anchor the item left when its merge began; none for creatures and floating items.</summary>
    public Land? lastParent;

    /// <summary>Every cell the item covered when its merge began, anchor first.</summary>
    public List<Land> lastFootprint = [];

    public CommandEntityMerge(Entity entity)
    {
        _entityBase = entity;
        concurrency = Concurrency.SINGLE_KILL_OLD;
        Validate = (_, _, _, _) => !entity.entityData.IsFloater;
        OnStart = OnMergeStart;
        OnComplete = OnMergeComplete;
    }

    public Vector3 targetWorldPos => Arg1;

    public bool isMergeLeader => Arg2;

    public int totalEntitiesMerging => Arg3;

    public MergeAnimationType mergeAnimationType => Arg4;

    GameLogicManager Logic => _entityBase.logic;

    void OnMergeStart(Vector3 target, bool isLeader, int total, MergeAnimationType animationType)
    {
        switch (_entityBase)
        {
            case Item item:
                item.IgnoreAndDeselect();
                item.UpdateDebugHeader("MERGING");
                item.cmdSelect.Run(false, false, Logic.selectorPoolManagerItem?.greenColors);
                lastParent = item.Parent;
                lastFootprint = item.OccupiedLands();
                if (item.Parent is { } anchor)
                    anchor.Child = null;
                target = item.AddOffsetSize(target);
                break;
            case Actor actor:
                // A guest merges from inside its house: the house lets it out first.
                if (!actor.Registered && actor.parentEntity is Item { abilities: { } houseAbilities })
                    houseAbilities
                        .Find<AbilityHouse>()
                        ?.ForceRecoverAndSendOutGuest(actor, false, WakeUpBonus.None, CreatureHouseSpawnType.Regular);
                actor.jobs?.Stop(false);
                actor.IgnoreAndDeselect();
                actor.cmdSelect.Run(false, false, Logic.selectorPoolManagerActor?.greenColors);
                break;
            default:
                Log.Warning(
                    $"{_entityBase.entityData.id} Failed to run merge command. Unknown entity type {_entityBase.entityType}"
                );
                return;
        }

        Logic.animationManager.entityAnimations.MoveAnimationOnMergeStart(_entityBase, target, this, animationType);
    }

    /// <summary>Called by the flight on every step.</summary>
    public void OnMergeTweenUpdate() => RefreshSelection();

    /// <summary>Called by the flight when the member reaches its leader.</summary>
    public void OnMergeTweenFinished()
    {
        RefreshSelection();
        Trigger(EventState.COMPLETED);
    }

    void RefreshSelection()
    {
        var select = _entityBase switch
        {
            Item item => item.cmdSelect,
            Actor actor => actor.cmdSelect,
            _ => null,
        };
        if (select is { IsRunning: true })
            select.Trigger(EventState.UPDATED);
    }

    void OnMergeComplete(Vector3 target, bool isLeader, int total, MergeAnimationType animationType)
    {
        if (isLeader && total >= MergeProducts.SmallestGroup)
            SpawnProducts(MergeProducts.For(total));
        if (isLeader)
            AnnounceLeader(total);

        HealFormerCells();
        Logic.gridStateManager.Notify(GridStateManager.Event.ENTITY_MERGE_FINISHED, _entityBase.entityData, false);
        _entityBase.DestroyEntity();
    }

    void SpawnProducts(MergeProducts counts)
    {
        var grid = Logic.gridDataManager;
        var products = new List<Entity>();
        var chainMergeAllowed = !Save_Manager.ReturnPreventChainReaction();

        grid.CreateRandomCreatureSpawnPosList();
        for (var roll = 0; roll < counts.Products; roll++)
        {
            var firstOfRoll = true;
            foreach (var entry in RollProduct())
            {
                // Only the very first product of the whole merge may merge again where it lands.
                var attemptChainMerge = chainMergeAllowed && products.Count == 0;
                if (!SpawnUpgradedEntity(entry, attemptChainMerge, out var spawned, roll) || spawned is null)
                    continue;

                products.Add(spawned);
                if (firstOfRoll && roll >= counts.Products - counts.Bonus)
                    Logic.worldCanvas_Manager.SetBonusCanvas(
                        spawned.WorldPos + BonusLabelOffset,
                        LocalizationDynamic.Exclaimed(LocalizationDynamic.Bonus()),
                        spawned
                    );
                firstOfRoll = false;
            }
        }

        grid.ResetRandomCreatureSpawnPosList();
        if (counts.LeftOver)
            SpawnLeftOver();
        foreach (var product in products)
            product.TriggerEvent(Entity.Event.SPAWNED_BY_MERGING);
    }

    /// <summary>One roll of the leader's product source: its merge product, a rolled group, or nothing.</summary>
    List<EntityData> RollProduct()
    {
        var grid = Logic.gridDataManager;
        var definition = _entityBase.entityData;
        List<EntityData>? rolled;
        if (definition.IsSuperbEgg)
            grid.GetSuperbEggEntities(out rolled, false);
        else
        {
            var product = definition.mergable;
            grid.getSpawnEntities(product.useGroups, product.spawnTargets, product.spawnEntity, out rolled);
        }
        return rolled ?? [];
    }

    void SpawnLeftOver()
    {
        var grid = Logic.gridDataManager;
        switch (_entityBase)
        {
            case Item item:
                var left = grid.SpawnItemToLand(
                    item.data,
                    grid.WorldToCellPos(item.WorldPos, out _),
                    false,
                    Vector2Int.One,
                    Item.PopAnimType.MERGE
                );
                if (left is not null)
                    Logic.CheckPutIndicatorEntity(left);
                break;
            case Actor actor:
                grid.SpawnActorHopping(actor.data, actor.WorldPos);
                break;
            default:
                Log.Error(
                    $"Could not spawn entity {_entityBase.entityData.id}. Entity type {_entityBase.entityType} is invalid"
                );
                break;
        }
    }

    /// <summary>Creates one product at the leader and sends it on its way.</summary>
    public bool SpawnUpgradedEntity(
        EntityData entityData,
        bool attemptChainMerge,
        out Entity? spawnedEntity,
        int upgradedItemCnt
    )
    {
        var grid = Logic.gridDataManager;
        switch (entityData)
        {
            case ItemData itemData:
                var item = grid.SpawnAndMoveItem(
                    itemData,
                    grid.WorldToCellPos(_entityBase.WorldPos, out _),
                    true,
                    false,
                    null,
                    Vector2Int.One,
                    false,
                    attemptChainMerge,
                    null,
                    Item.PopAnimType.MERGE,
                    false,
                    GridDataManager.MoveInstantType.NONE,
                    CommandItemMove.MoveType.MERGED_SPAWN_TO_LAND
                );
                if (item is not null)
                    Logic.CheckPutIndicatorEntity(item);
                spawnedEntity = item;
                return item is not null;
            case ActorData actorData:
                spawnedEntity = SpawnCreatureProduct(actorData, upgradedItemCnt);
                return spawnedEntity is not null;
            default:
                Log.Error($"Could not spawn entity {entityData.id}. Entity type {entityData.entityType} is invalid");
                spawnedEntity = null;
                return false;
        }
    }

    Actor? SpawnCreatureProduct(ActorData actorData, int upgradedItemCnt)
    {
        var position = _entityBase.WorldPos;
        if (upgradedItemCnt > 0 && actorData.IsContainerActor)
        {
            // Containers after the first are spread out so that they do not stack.
            var sideways = Rng.Range(ContainerSpreadMin, ContainerSpreadMax);
            var toLeft = Rng.Range(0, 2) == 1;
            var upwards = Rng.Range(ContainerSpreadMin, ContainerSpreadMax);
            position.X += toLeft ? -sideways : sideways;
            position.Y += upwards;
        }

        var actor = Logic.gridDataManager.SpawnActorHopping(actorData, position);
        // A creature hatched from a first egg comes out rested.
        if (actor is not null && _entityBase.entityData is { IsEgg: true, level: "1" })
            (actor.jobs?.GetJob(Actor.JobType.SLEEP) as JobSleep)?.ReplenishStamina(true, WakeUpBonus.None);
        if (actor is not null && actorData.IsAgent)
        {
            var particles = Logic.particlesManager.particleManager_Basic;
            var order = actor.GetSortingOrder(false) - 1;
            var layer = actor.SortingLayerOf(false);
            particles.Trigger(position, ParticlePoolManager.ParticleType.SUN_BEAM_INSTANT, actor.Node, layer, order, 1);
            particles.Trigger(position, ParticlePoolManager.ParticleType.GLOW_INSTANT, actor.Node, layer, order, 1);
        }

        return actor;
    }

    void AnnounceLeader(int total)
    {
        var definition = _entityBase.entityData;
        Logic.particlesManager.particleManager_Basic.Trigger(
            _entityBase.WorldPos,
            ParticlePoolManager.ParticleType.MERGE
        );
        Logic.audio_Manager.Merge(_entityBase);
        Logic.gridStateManager.Notify(GridStateManager.Event.ENTITY_MERGE_LEADER_FINISHED, definition, false);
        Logic.OnItemMerged(_entityBase);
        if (total == 5)
            Logic.gridStateManager.Notify(GridStateManager.Event.ENTITY_MERGE_FIVE_LEADER_FINISHED, definition, false);
    }

    void HealFormerCells()
    {
        foreach (var cell in CellsToFinishHealing(lastParent, lastFootprint))
            cell.OnLandHealAnimationComplete();
    }

    /// <summary>
    /// The cells a member leaves alive when it arrives: its former anchor unless already alive, and every other cell
    /// of its former footprint that the merge start put into healing, so that a large member frees all of its cells.
    /// </summary>
    static List<Land> CellsToFinishHealing(Land? formerAnchor, List<Land> formerFootprint)
    {
        var cells = new List<Land>();
        if (formerAnchor is { IsAlive: false })
            cells.Add(formerAnchor);
        foreach (var cell in formerFootprint)
            if (cell != formerAnchor && cell.healthState == HealthState.GETTING_HEALED)
                cells.Add(cell);
        return cells;
    }
}
