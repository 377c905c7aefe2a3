/*
 * Counts the items waiting on a marvel and lets them out when it is tapped. TriggerEvent is the
 * way in: landing events reach BeginNewItemSpawn, which fills the marvel through SpawnItems or
 * starts the cooldown, and taps reach Release, which rolls, places the results and moves the phase
 * on. The counters and the phase are saved, while the command and the pictures are rebuilt by Init
 * after a restore. The private properties pick the data of the current phase, so setting the phase
 * switches limits, spots and tables at once.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A marvel makes items in two phases. Waiting items show as small pictures on it; a tap lets what one roll yields
/// out onto the board. When the first phase has given all it had, the second begins; when that is used up the marvel
/// may vanish. With a cooldown, items come one at a time on the play clock; without, the spots fill at once.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityMarvel<TEntity> : EntityAbility<TEntity>
    where TEntity : Entity
{
    const string CapAndCountWarning =
        "Marvel (SpawnItems) Error: Requested specific count and fill out cap ; system returned Cthulhu.";

    [MemoryPackIgnore]
    public CommandMarvelCooldown? _cmd;

    [MemoryPackIgnore]
    public SpriteRenderer?[] spawnedItemsVisual = [];

    /// <summary>
    /// Centiseconds for the next run of the cooldown. While one runs this keeps the starting value,
    /// until SaveState replaces it with what is left.
    /// </summary>
    public int cooldownTimeLeft;
    public int initialCapacity;
    public int tapCapacityLeft;
    /// <summary>
    /// What the phase may still add to the waiting items. SpawnItems takes from it when an item
    /// starts to wait, not when it leaves.
    /// </summary>
    public int itemCapacityLeft;
    /// <summary>
    /// Items waiting now, not a running total: it falls as they are let out.
    /// </summary>
    public int itemsSpawned;
    public bool triggeredThisFrame;
    public MarvelPhase phase;

    public AbilityMarvel(TEntity entity)
        : base(entity)
    {
        if (!Data.enabled)
            return;
        phase = MarvelPhase.Phase1;
        cooldownTimeLeft = Board.getRandomCentisecFromRange(Data.cooldown1);
        initialCapacity = tapCapacityLeft = itemCapacityLeft = Grid.getRandomFromMinMax(Data.totalTaps1);
        itemsSpawned = 0;
        if (Data.isFullOnStart1)
            SpawnItems(true, 0);
        Init();
    }

    /// <summary>
    /// MemoryPack creates the object without an owner, so nothing that reads Data may run before
    /// RestoreState has supplied one.
    /// </summary>
    [MemoryPackConstructor]
    AbilityMarvel() { }

    public int InitialCapacity => initialCapacity;

    public int ItemsSpawned => itemsSpawned;

    DataMarvel Data => _entity.entityData.marvel;

    GridStateManager Board => Logic.gridStateManager;

    GridDataManager Grid => Logic.gridDataManager;

    bool InPhase2 => phase == MarvelPhase.Phase2;

    bool Unlimited => InPhase2 && Data.infiniteTaps2;

    int Cap => InPhase2 ? Data.capLimit2 : Data.capLimit1;

    bool HasCooldown => InPhase2 ? Data.hasCooldown2 : Data.hasCooldown1;

    Hotspot[] Hotspots => InPhase2 ? Data.hotspots2 : Data.hotspots1;

    SpawnGroup SpawnSingle => InPhase2 ? Data.spawnSingle2 : Data.spawnSingle1;

    public void Init()
    {
        _cmd = new(_entity, () => Data.enabled) { OnComplete = OnSpawnCooldownComplete };
        spawnedItemsVisual = new SpriteRenderer?[Hotspots.Length];
    }

    public override void RestoreState(TEntity entity)
    {
        base.RestoreState(entity);
        Init();
    }

    /// <summary>
    /// The remainder is executeAt minus the play time: 1000 against 940 saves 60. It is kept at 1
    /// or more because the command's Validate turns down a delay of zero.
    /// </summary>
    public override void SaveState()
    {
        if (_cmd is { IsRunning: true } cooldown)
            cooldownTimeLeft = Math.Max(1, cooldown.executeAt - Board.CurrentPlayTime);
    }

    public override void Kill(bool graceful)
    {
        _cmd?.Trigger(EventState.KILL);
        for (var i = 0; i < spawnedItemsVisual.Length; i++)
            ClearPicture(i);
    }

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Data.enabled || IsSleepingGod())
            return false;
        switch (entityEvent)
        {
            // The guard covers all four events, so an inactive marvel starts nothing on any of
            // them.
            case Entity.Event.PLACED
            or Entity.Event.RELOCATED
            or Entity.Event.PARENT_HEALED
            or Entity.Event.RESTORED when _entity.IsActive:
                BeginNewItemSpawn();
                if (!_entity.IsJar)
                    RefreshSpawnedItems();
                return false;
            case Entity.Event.TAPPED or Entity.Event.DESELECT_TAPPED or Entity.Event.TRIGGERED_FROM_UI:
                return _entity.IsActive && Release();
            // Release sets the flag and this case clears it, so a double tap reports true only if
            // a tap has released since the last one.
            case Entity.Event.DOUBLE_TAPPED when _entity.IsActive && triggeredThisFrame:
                triggeredThisFrame = false;
                return true;
            // In a jar or as a nest the waiting items are only drawn; no cooldown or filling
            // starts here.
            case Entity.Event.SPAWNED when _entity.IsJar || _entity.entityData.IsNest:
                RefreshSpawnedItems();
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// A god whose manager or saved values are missing gives null, which differs from Unlocked, so
    /// it counts as asleep and the marvel ignores its events.
    /// </summary>
    bool IsSleepingGod() =>
        _entity.entityData is ActorData { IsGod: true } god
        && Logic.data_Manager.OrNull()?.GetGodValues(GameLogicManager.GetGodSaveID(god.god.godType) ?? "")?.godState
            != GodState.Unlocked;

    /// <summary>
    /// Moves items from the phase's capacity into the waiting count and returns how many. With a
    /// cap of 5, 3 waiting and a capacity of 1, filling finds room for 2 but adds 1, leaving 4
    /// waiting and a capacity of 0. Only counters change; the caller refreshes the pictures.
    /// </summary>
    public int SpawnItems(bool fillCapacity, int count)
    {
        if (count > 0 && fillCapacity)
        {
            Log.Warning(CapAndCountWarning);
            return 0;
        }
        var room = Cap - itemsSpawned;
        if (room <= 0)
            return 0;
        var added = fillCapacity ? room : Math.Min(room, count);
        // An unlimited phase is bounded by the cap alone and never uses up its capacity.
        if (!Unlimited)
        {
            added = Math.Max(0, Math.Min(added, itemCapacityLeft));
            itemCapacityLeft -= added;
        }
        itemsSpawned += added;
        return added;
    }

    /// <summary>
    /// With a cooldown, the wait runs only while there is both room under the cap and capacity
    /// left, so a full marvel stays idle until a tap makes room.
    /// </summary>
    public void BeginNewItemSpawn()
    {
        if (!HasCooldown)
            SpawnItems(true, 0);
        else if (itemsSpawned < Cap && itemCapacityLeft >= 1)
            _cmd?.Run(cooldownTimeLeft);
    }

    public void OnSpawnCooldownComplete(int executeAt)
    {
        // The next wait is drawn first, because BeginNewItemSpawn below passes this value to the
        // command.
        cooldownTimeLeft = Board.getRandomCentisecFromRange(InPhase2 ? Data.cooldown2 : Data.cooldown1);
        SpawnItems(false, 1);
        RefreshSpawnedItems();
        BeginNewItemSpawn();
    }

    public void RemoveSpawnedItems(int count, bool refresh)
    {
        itemsSpawned = Math.Max(0, itemsSpawned - count);
        if (refresh)
            RefreshSpawnedItems();
    }

    /// <summary>
    /// Draws a picture for each waiting item that has a spot and lacks one: 5 waiting on 3 spots
    /// show 3. Pictures already there only take the marvel's current material; removal is left to
    /// ClearPicture.
    /// </summary>
    public void RefreshSpawnedItems()
    {
        if (_entity.objectRenderer is not { } marvel)
            return;
        var hotspots = Hotspots;
        for (var j = 0; j < hotspots.Length && j < itemsSpawned && j < spawnedItemsVisual.Length; j++)
        {
            if (spawnedItemsVisual[j] is { } shown)
            {
                shown.Material = marvel.Material;
                continue;
            }
            // The picture comes from the first entry of the table, whatever a later roll yields.
            if (SpawnSingle.spawnChances.FirstOrDefault()?.spawnItem is not { } shownData)
                return;
            var spot = hotspots[j];
            var picture = new SpriteRenderer(shownData.sprite)
            {
                SortingLayer = marvel.SortingLayer,
                SortingOrder = marvel.SortingOrder + spot.order,
                Material = marvel.Material,
            };
            if (_entity.spriteRenderer is { } tinted)
                picture.Color = tinted.Color;
            picture.Node.Name = shownData.id;
            picture.Node.Tag = Logic.gridInteraction.TappableChildTag;
            marvel.Node.AddChild(picture.Node);
            picture.Node.LocalPosition = spot.pos;
            picture.Node.LocalAngle = spot.angle;
            // A flipped spot mirrors by a negative x: a scale of 0.8 becomes (-0.8, 0.8, 0.8).
            var scale = new Vector3(spot.flip ? -spot.scale : spot.scale, spot.scale, spot.scale);
            picture.Node.LocalScale = scale.Flat();
            spawnedItemsVisual[j] = picture;
            if (_entity is Item && !_entity.entityData.IsNest)
                Logic.animationManager.itemAnimations.ItemSpawnedHotSpotPopAnimation(picture.Node, scale);
        }
    }

    /// <summary>
    /// Slots beyond the array or already empty are passed over, since more items can wait than
    /// there are spots. The slot must go back to null, or RefreshSpawnedItems would take it as
    /// still shown and draw nothing there.
    /// </summary>
    void ClearPicture(int slot)
    {
        if (slot >= spawnedItemsVisual.Length || spawnedItemsVisual[slot] is not { } picture)
            return;
        picture.Node.Destroy();
        spawnedItemsVisual[slot] = null;
    }

    /// <summary>
    /// Answers a tap, returning false when nothing waits. True means the tap was used, even if the
    /// board had no room and no item came out.
    /// </summary>
    bool Release()
    {
        PlayTapSound();
        if (itemsSpawned < 1)
            return false;
        Logic.CheckRemoveIndicatorEntity(_entity);
        InstantiateItems();
        triggeredThisFrame = true;

        // A phase ends only when both counts are zero: with no capacity left but 2 items waiting,
        // it lasts until those are out.
        if (itemCapacityLeft <= 0 && itemsSpawned <= 0)
        {
            if (!InPhase2)
                SetupPhase2();
            else if (Data.destroyWhenOutOfTaps2)
            {
                // The quests that count opened things look for the definition.
                Board.Notify(Entity.Event.OPENED, _entity.entityData);
                switch (_entity)
                {
                    case Item item:
                        item.DestroyItemAnimation(true, null, true);
                        break;
                    case Actor actor:
                        actor.DestroyActorAnimation();
                        break;
                }
                // Leaving here keeps a marvel that is being destroyed from starting another
                // cooldown or drawing pictures.
                return true;
            }
        }
        // After SetupPhase2 this already works with the second phase's cap and cooldown.
        BeginNewItemSpawn();
        RefreshSpawnedItems();
        return true;
    }

    void PlayTapSound()
    {
        if (_entity is Item { data: var kind })
            Logic.audio_Manager.OrNull()?.TapOnSpawningItem(kind);
    }

    /// <summary>
    /// Rolls once and releases the results one by one until the board is too full. A failed roll
    /// leaves the waiting items untouched; results cut off by lack of room are dropped, and the
    /// waiting count falls only for those released.
    /// </summary>
    void InstantiateItems()
    {
        var useGroups = InPhase2 ? Data.useGroups2 : Data.useGroups1;
        var targets = InPhase2 ? Data.spawnTargets2 : Data.spawnTargets1;
        var autoOrbs = InPhase2 ? Data.autoTriggerHealthCollectibles2 : Data.autoTriggerHealthCollectibles1;
        var single = SpawnSingle;
        if (!Grid.getSpawnEntities(useGroups, targets, single.spawnChances, single.multi, out var rolled))
            return;

        // Room is tested against the largest size the tables can give, not the size of the piece
        // in hand, so a small piece is held back too when the largest would not fit.
        var largest = Grid.GetLargestEntitySize(useGroups, targets, single.spawnChances, autoOrbs);
        var released = 0;
        foreach (var data in rolled)
        {
            if (!Board.ItemFitsOnGrid(largest))
                break;
            // More can come out of one roll than waited; the count stops at none.
            itemsSpawned = Math.Max(0, itemsSpawned - 1);
            // The lowered count doubles as the slot of the last waiting picture: with 3 waiting,
            // the item leaves from slot 2. If a roll gives 2 with only 1 waiting, both use slot 0.
            var from = SpotOf(itemsSpawned);
            switch (data)
            {
                case ActorData actor:
                    Logic.animationManager.itemAnimations.ItemSpawnPopAnimation(
                        Grid.SpawnActorHopping(actor, _entity.WorldPos, GridDataManager.SpawnMoveAnimationType.MARVEL)
                    );
                    break;
                case ItemData orb when autoOrbs && orb.IsOrb:
                    Logic.healingParticleManager.SpawnHealingOrbs(orb.collectable.amount, from, true);
                    break;
                case ItemData item:
                    LetOut(Grid.SpawnItemAt(item, null, true, false, null, null, false), itemsSpawned);
                    break;
            }
            ClearPicture(itemsSpawned);
            // Falls once for each thing released, so a tap that yields 3 takes 3.
            if (!Unlimited)
                tapCapacityLeft--;
            released++;
        }

        if (released == rolled.Count)
            Board.Notify(GridStateManager.Event.ITEM_MARVEL_FINISHED, Data);
        if (released < rolled.Count)
            Logic.worldCanvas_Manager.SetAlertMessageCanvas(
                _entity.GetObjectRendererTopPoint(new Vector3(0, 0.1f, 0)),
                LocalizationDynamic.NeedMoreSpace(),
                MaterialType.Red
            );
        if (released == 0)
            return;
        Logic
            .particlesManager.OrNull()
            ?.particleManager_Basic.OrNull()
            ?.Trigger(_entity.WorldPos, ParticlePoolManager.ParticleType.PREMIUM_TAP);
        // RefreshSpawnedItems goes along as a callback so that the pictures can copy the marvel's
        // material again.
        Logic.animationManager.itemAnimations.ItemColorAnimation(
            _entity,
            _entity.otherObjectRenderers,
            RefreshSpawnedItems
        );
    }

    /// <summary>The item starts at its spot on the marvel, or at the marvel, and flies to the nearest room.</summary>
    void LetOut(Item item, int slot)
    {
        if (slot < Hotspots.Length && _entity.objectRenderer is { } marvel)
        {
            var spot = Hotspots[slot];
            item.Node.Position = marvel.Node.ToWorld(spot.pos);
            item.Node.LocalAngle = spot.angle;
            item.Node.LocalScale = new(spot.scale, spot.scale);
        }
        else
            item.Node.Position = _entity.Node.Position;

        // An item owner gives its centre cell and size as the place to land around; other owners
        // use the plain landing.
        if (_entity is Item owner)
        {
            item.LandNear(owner.CentreCell(), owner.Size, bubble: true, scatterBubble: true);
        }
        else
            item.LandNearby(bubble: true);
    }

    /// <summary>
    /// Without a renderer, or for a slot beyond the spots, the marvel's own position stands in.
    /// </summary>
    Vector3 SpotOf(int slot) =>
        slot < Hotspots.Length && _entity.objectRenderer is { } marvel
            ? marvel.Node.ToWorld(Hotspots[slot].pos).Deep()
            : _entity.WorldPos;

    /// <summary>
    /// The phase is set first because SpawnItems reads the cap and the unlimited flag through it.
    /// </summary>
    public void SetupPhase2()
    {
        phase = MarvelPhase.Phase2;
        cooldownTimeLeft = Board.getRandomCentisecFromRange(Data.cooldown2);
        // The 1 for endless taps is never spent, so the capacity test in BeginNewItemSpawn keeps
        // passing and Release never sees the phase as used up.
        var capacity = Data.infiniteTaps2 ? 1 : Grid.getRandomFromMinMax(Data.totalTaps2);
        initialCapacity = tapCapacityLeft = itemCapacityLeft = capacity;
        itemsSpawned = 0;
        if (Data.isFullOnStart2)
            SpawnItems(true, 0);
        // The old pictures are destroyed before the array is replaced, as it holds the references
        // needed to remove them; the new one is sized for the second phase's spots.
        for (var i = 0; i < spawnedItemsVisual.Length; i++)
            ClearPicture(i);
        spawnedItemsVisual = new SpriteRenderer?[Data.hotspots2.Length];
    }

    /// <summary>The wait before the next waiting item appears, on the board's play clock.</summary>
    public sealed class CommandMarvelCooldown : CommandEntityWait
    {
        /// <summary>
        /// The switch is passed as a function, so each validation reads its current value.
        /// </summary>
        public CommandMarvelCooldown(Entity entity, Func<bool> enabled)
            : base(entity) => Validate = delay => delay > 0 && enabled();
    }
}

public enum MarvelPhase
{
    Phase1 = 0,
    Phase2 = 1,
}
