namespace Brambleholt.Game.Entities.Abilities;

// A tap lets out some of the stock; what cannot land goes into one bubble.
public sealed partial class AbilityTappable
{
    const string GoldMedalPrefix = "medal_gold";
    const string MedalMark = "medal";
    const string EventChestMark = "chest_event";
    const float AlertRise = 0.1f;
    const float RainCloudDrop = 0.5f;
    const float RainCloudSpread = 0.3f;

    /// <summary>What one tap has done so far.</summary>
    sealed class Release
    {
        public readonly List<Entity> toBubble = [];
        public bool released;
        public bool refusedForSpace;
        public bool remnantMode;
    }

    /// <summary>Lets out what a tap allows. False when nothing was stored as it began.</summary>
    public bool TapLogic(bool exhaustItem)
    {
        var stored = itemsSpawned;
        if (stored < 1)
            return false;

        Logic.CheckRemoveIndicatorEntity(Owner);
        var release = new Release();
        var count = ReleaseCount(stored, exhaustItem);
        for (var i = 0; i < count && !release.refusedForSpace; i++)
            ReleaseOne(i, exhaustItem, release);

        // A level chest adds its fixed mix of eggs only to a tap that let something out: a tap refused for want of
        // room would otherwise hand out eggs without end.
        if (Owner.data.chestType != ChestType.None && release.released)
            LevelChestTapLogic(release.toBubble);
        if (release.toBubble.Count > 0)
            Grid.SpawnBubbleAt(release.toBubble, Owner.WorldPos, null, null, BubbleType.Common);

        if (release.released)
        {
            // Only a tap that ran its course counts as finished; one cut short for room still shows what came out.
            if (!release.refusedForSpace)
                Board.Notify(GridStateManager.Event.ITEM_TAPPABLE_FINISHED, Owner.data);
            Logic.particlesManager.particleManager_Basic.Trigger(
                Owner.WorldPos,
                ParticlePoolManager.ParticleType.PREMIUM_TAP
            );
            Owner.Animations.itemAnimations.ItemColorAnimation(Owner, Owner.otherObjectRenderers, RefreshSpawnedItems);
        }
        if (release.refusedForSpace)
            Logic.worldCanvas_Manager.SetAlertMessageCanvas(
                Owner.GetObjectRendererTopPoint(Vector3.UnitY * AlertRise),
                LocalizationDynamic.NeedMoreSpace(),
                MaterialType.Red
            );

        if (itemsSpawned > 0)
            triggeredThisFrame = true;
        else
        {
            triggeredThisFrame = false;
            if (itemCapacityLeft <= 0 && _data.destroyWhenOutOfTaps)
            {
                Board.Notify(Entity.Event.OPENED, Owner.data);
                Owner.DestroyItemAnimation(true, null, true);
                return true;
            }
        }

        RefreshShrinkSize(true);
        BeginNewItemSpawn();
        RefreshSpawnedItems();
        return true;
    }

    int ReleaseCount(int stored, bool exhaustItem)
    {
        int count;
        if (_data.spawnEverything || exhaustItem)
            count = stored;
        else if (_data.capacityPerTap == Vector2Int.One)
            count = 1;
        else
            count = Math.Min(Grid.getRandomFromMinMax(_data.capacityPerTap), tapCapacityLeft);

        if (
            Owner.data.id.StartsWith(GoldMedalPrefix, StringComparison.Ordinal)
            && count > 1
            && count == tapCapacityLeft
        )
            count = tapCapacityLeft - 1;
        // No more can come out than is stored.
        return Math.Min(count, stored);
    }

    void ReleaseOne(int index, bool exhaustItem, Release release)
    {
        if (RollRelease(index) is not { Count: > 0 } entities)
            return;

        if (!_data.spawnsInBubble && !exhaustItem && !HasRoomFor(entities, release))
        {
            release.refusedForSpace = true;
            return;
        }

        Grid.CreateRandomCreatureSpawnPosList();
        var first = true;
        foreach (var entity in entities)
        {
            if (entity is ItemData or ActorData && first)
            {
                first = false;
                itemsSpawned = Math.Max(0, itemsSpawned - 1);
            }

            if (LetOut(entity, release))
                release.released = true;
            if (!_data.infiniteTaps)
                tapCapacityLeft -= 1;
        }

        Grid.ResetRandomCreatureSpawnPosList();
    }

    /// <summary>The entities of one release; none skips it without using anything up.</summary>
    List<EntityData>? RollRelease(int index)
    {
        if (_data.spawnsEventRewards && Logic.isAtEvent)
            return RollEventRewards(index);
        if (Owner.data.IsSuperbNest)
            return Grid.GetSuperbNestEntities(out var superb) ? superb : null;
        return Grid.getSpawnEntities(
            _data.useGroups,
            _data.spawnTargets,
            _data.spawnChances,
            _data.spawnChancesMulti,
            out var rolled
        )
            ? rolled
            : null;
    }

    List<EntityData>? RollEventRewards(int index)
    {
        var id = Owner.data.id;
        var catalogue = Logic.data_Manager;
        if (id.Contains(MedalMark, StringComparison.Ordinal))
            return catalogue.TryGetCurrentEventQuestRewards(out var rewards) ? rewards : null;
        if (!id.Contains(EventChestMark, StringComparison.Ordinal))
            return null;

        List<EntityData> entities = [];
        if (index == 0 && catalogue.TryGetCurrentEventCapsuleRewards(EventChestTier(id), out var capsule))
            entities.AddRange(capsule);
        if (
            Grid.getSpawnEntities(
                _data.useGroups,
                _data.spawnTargets,
                _data.spawnChances,
                _data.spawnChancesMulti,
                out var rolled
            )
        )
            entities.AddRange(rolled);
        return entities;
    }

    static CapsuleShopRewardTier EventChestTier(string id) =>
        id.Contains('1') ? CapsuleShopRewardTier.Bronze
        : id.Contains('2') ? CapsuleShopRewardTier.Silver
        : id.Contains('3') ? CapsuleShopRewardTier.Gold
        : CapsuleShopRewardTier.Diamond;

    /// <summary>
    /// Whether the board has room for the largest thing the tables can give. Skin-recipe remnants join their kind
    /// on the board instead, so they need no room once every kind has one there.
    /// </summary>
    bool HasRoomFor(List<EntityData> entities, Release release)
    {
        var size = Owner.data.IsSuperbNest
            ? 1
            : Grid.GetLargestEntitySize(
                _data.useGroups,
                _data.spawnTargets,
                _data.spawnChances,
                _data.autoTriggerHealthCollectibles
            );
        release.remnantMode = entities[0].IsSkinRecipeRemnant;
        if (Board.ItemFitsOnGrid(size))
            return true;
        return release.remnantMode && EveryRemnantKindIsOnTheBoard();
    }

    bool EveryRemnantKindIsOnTheBoard()
    {
        var kinds = Logic.gridInteraction.magicPotionRemnants?.entityDataArray ?? [];
        foreach (var kind in kinds)
            if (kind is ItemData remnant && !Board.TryGetSkinRecipeItemRemnant(remnant, out _, null))
                return false;
        return true;
    }

    /// <returns>Whether the entity was an item or an actor that came out.</returns>
    bool LetOut(EntityData entity, Release release)
    {
        switch (entity)
        {
            case ItemData { collectable: { enabled: true, currency: CurrencyType.Heal } } orb
                when _data.autoTriggerHealthCollectibles:
                BurstIntoOrbs(orb);
                return true;
            case ItemData item when release.remnantMode:
                if (Board.TryGetSkinRecipeItemRemnant(item, out var remnant, null) && remnant is not null)
                    Logic.AddSkinRecipeItemToRemnant(remnant, Owner.WorldPos, 1);
                else if (Grid.SpawnItemRemnant(CurrencyType.SkinPotions, 1, item.GetIntLevel()) is { } created)
                    Place(created, release.toBubble);
                return true;
            case ItemData item:
                var spawned = Grid.SpawnItemAt(item, null, true, false, null, null, false);
                if (Owner.data.IsSuperbNest && item.IsNest)
                    ShareSuperbNestStock(spawned);
                Place(spawned, release.toBubble);
                return true;
            case ActorData actor:
                LetOutActor(actor);
                return true;
            default:
                return false;
        }
    }

    void BurstIntoOrbs(ItemData orb)
    {
        var from = Owner.WorldPos;
        if (itemsSpawned < _data.hotspots.Length)
        {
            from = new Vector3(Owner.Node.ToWorld(_data.hotspots[itemsSpawned].pos), 0);
            DestroyPicture(itemsSpawned);
        }

        Logic.healingParticleManager.SpawnHealingOrbs(orb.collectable.amount, from, true);
    }

    /// <summary>A superb nest that lets out a nest hands over part of its own stock with it.</summary>
    void ShareSuperbNestStock(Item nest)
    {
        if (
            itemsSpawned < _data.hotspots.Length
            || nest.AbilityIn<AbilityTappable>(Item.AbilityType.TAPPABLE) is not { } inner
        )
            return;
        var handed = Math.Min(inner.initialCapacity - 1, itemsSpawned - _data.hotspots.Length + 1);
        itemsSpawned = Math.Max(0, itemsSpawned - handed);
    }

    /// <summary>The item starts where its picture was, or at the holder, and flies to the nearest room.</summary>
    void Place(Item item, List<Entity> toBubble)
    {
        if (itemsSpawned < spawnedItemsVisual.Length && spawnedItemsVisual[itemsSpawned] is { } picture)
        {
            var shown = picture.thisTransform;
            item.Node.Position = shown.Position;
            item.Node.LocalAngle = shown.Angle;
            item.Node.LocalScale = shown.Scale;
            DestroyPicture(itemsSpawned);
        }
        else
            item.Node.Position = Owner.Node.Position;

        if (!MoveOut(item))
        {
            // Taken off the board before it is bubbled, so that it is kept once, inside the bubble.
            item.Unregister();
            toBubble.Add(item);
        }
    }

    bool MoveOut(Item item) => item.LandNear(Owner.CentreCell(), Owner.Size);

    void LetOutActor(ActorData actor)
    {
        var at = Owner.WorldPos;
        if (actor.IsRainCloud)
        {
            var cloud = Grid.SpawnActorHopping(actor, at - Vector3.UnitY * RainCloudDrop);
            var drift = new Vector3(
                Rng.Range(-RainCloudSpread, RainCloudSpread),
                Rng.Range(-RainCloudSpread, RainCloudSpread),
                0
            );
            var animations = Owner.Animations.creatureAnimations;
            animations.RainCloudSpawnMoveAnimation(cloud, at + drift);
            animations.RainCloudScaleAnimation(cloud);
            return;
        }

        var created = Grid.SpawnActorHopping(actor, at);
        Owner.Animations.itemAnimations.ItemSpawnPopAnimation(created);
    }
}
