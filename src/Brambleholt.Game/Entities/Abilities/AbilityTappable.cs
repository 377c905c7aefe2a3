namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// An item that holds a small stock of entities, shown as little pictures on it, and lets some out with each tap:
/// eggs in a nest, loot in a chest. The stock refills one at a time on the play clock, may run out for good, and the
/// item may shrink as it empties and go when spent. It may be locked behind a gem price.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityTappable : EntityAbility<Item>
{
    [MemoryPackIgnore]
    public CommandEntityWait? _cmdWait;

    [MemoryPackIgnore]
    public DataTappable _data = new();

    [MemoryPackIgnore]
    public SpawnItemVisual?[] spawnedItemsVisual = [];

    /// <summary>Delay of the next refill, in centiseconds; saved, and brought up to date when the board is saved.</summary>
    public int cooldownTimeLeft;

    /// <summary>The lifetime capacity drawn at creation; saved.</summary>
    public int initialCapacity;

    /// <summary>Entities that may still be let out; saved.</summary>
    public int tapCapacityLeft;

    /// <summary>Entities that may still be stored; saved.</summary>
    public int itemCapacityLeft;

    /// <summary>Entities stored now, one picture each; saved.</summary>
    public int itemsSpawned;

    /// <summary>The last tap left something stored, so the double tap that follows it is swallowed; saved.</summary>
    public bool triggeredThisFrame;

    /// <summary>A tap opens the unlock dialog instead; saved.</summary>
    public bool isLocked;

    /// <summary>The locked item has been tapped once, and its hint arrow is gone for good; saved.</summary>
    public bool isLockedTapped;

    /// <summary>One stored entity's picture.</summary>
    public readonly record struct SpawnItemVisual(
        Node thisSceneObject,
        Node thisTransform,
        SpriteRenderer thisSpriteRenderer
    );

    public AbilityTappable(Item item)
        : base(item)
    {
        _data = Definition.Copy();
        cooldownTimeLeft = Board.getRandomCentisecFromRange(_data.cooldown);
        var capacity = _data.infiniteTaps ? 1 : Grid.getRandomFromMinMax(_data.totalTaps);
        initialCapacity = tapCapacityLeft = itemCapacityLeft = capacity;
        itemsSpawned = 0;
        isLocked = _data.isLocked;
        isLockedTapped = false;
        if (_data.isFullOnStart)
            SpawnItems(true, 0);
        Init();
    }

    [MemoryPackConstructor]
    AbilityTappable() { }

    public int InitialCapacity => initialCapacity;

    public int ItemsSpawned => itemsSpawned;

    DataTappable Definition => Owner.data.tappable;

    GridStateManager Board => Owner.Board;

    GridDataManager Grid => Owner.Grid;

    public override void RestoreState(Item entity)
    {
        base.RestoreState(entity);
        Init();
    }

    void Init()
    {
        _data = Definition.Copy();
        if (Owner.data.TryGetEquippedSkin(out var skin) && skin.hotspots is { } skinned)
            UpdateHotspots(skinned);
        _cmdWait = new(Owner) { OnComplete = OnSpawnCooldownComplete };
        spawnedItemsVisual = new SpawnItemVisual?[_data.hotspots.Length];
        RefreshShrinkSize(false);
        RefreshLockAndArrow();
    }

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Definition.enabled)
            return false;

        var active = Owner.IsActive;
        switch (entityEvent)
        {
            case Entity.Event.SPAWNED:
                if (Owner.IsJar || Owner.data.IsNest)
                    RefreshSpawnedItems();
                return false;
            case Entity.Event.PLACED or Entity.Event.RELOCATED or Entity.Event.PARENT_HEALED or Entity.Event.RESTORED:
                if (active)
                    BeginNewItemSpawn();
                if (!Owner.IsJar)
                    RefreshSpawnedItems();
                // A new locked item has no land yet when it is made: its hint arrow waits for its first cell.
                if (isLocked)
                    RefreshLockAndArrow();
                return false;
            case Entity.Event.TAPPED or Entity.Event.TRIGGERED_FROM_UI when active && isLocked:
                if (Logic.gridInteraction.GetSelectedEntity()?.entityData is ItemData selected)
                    Logic.ui_Manager?.confirmUnlock_Gui?.OpenConfirmUnlockGui(selected);
                isLockedTapped = true;
                RefreshLockAndArrow();
                return false;
            case Entity.Event.DESELECT_TAPPED when active && isLocked:
                return false;
            case Entity.Event.TAPPED or Entity.Event.DESELECT_TAPPED or Entity.Event.TRIGGERED_FROM_UI when active:
                Logic.audio_Manager.TapOnSpawningItem(Owner.data);
                return TapLogic(false);
            case Entity.Event.DOUBLE_TAPPED when active:
                var swallowed = triggeredThisFrame;
                triggeredThisFrame = false;
                return swallowed;
            case Entity.Event.UNLOCK:
                isLocked = false;
                RefreshLockAndArrow();
                return false;
            case Entity.Event.EXHAUSTED when active:
                return TapLogic(true);
            case Entity.Event.APPLY_NON_GAME_TIME when active && _data.affectedByNonGameTime:
                ApplyNonGameTime(Board.NoNGameTimeElapsedInCentiSeconds);
                return false;
            default:
                return false;
        }
    }

    /// <summary>Stores entities, up to the cap and what the lifetime capacity allows. Answers how many.</summary>
    public int SpawnItems(bool fillCapacity, int count)
    {
        if (fillCapacity && count > 0)
        {
            Log.Warning(
                "Tappable (SpawnItems) Error: Requested specific count and fill out cap ; system returned Cthulhu."
            );
            return 0;
        }

        if (itemsSpawned == _data.capLimit)
            return 0;

        var room = _data.capLimit - itemsSpawned;
        var stored = fillCapacity || room < count ? room : count;
        if (!_data.infiniteTaps)
        {
            stored = Math.Min(stored, itemCapacityLeft);
            itemCapacityLeft -= stored;
        }

        itemsSpawned += stored;
        return stored;
    }

    /// <summary>Without a cooldown the stock fills at once; with one, the next refill starts unless one runs.</summary>
    public void BeginNewItemSpawn()
    {
        if (!_data.hasCooldown)
            SpawnItems(true, 0);
        else if (itemsSpawned < _data.capLimit && itemCapacityLeft > 0)
            _cmdWait?.Run(cooldownTimeLeft);
    }

    public void OnSpawnCooldownComplete(int executeAt)
    {
        cooldownTimeLeft = Board.getRandomCentisecFromRange(_data.cooldown);
        SpawnItems(false, 1);
        RefreshSpawnedItems();
        BeginNewItemSpawn();
    }

    /// <summary>Catches up on the refills that time away would have brought.</summary>
    public void ApplyNonGameTime(int centisecsElapsed)
    {
        var elapsed = centisecsElapsed;
        if (_cmdWait is { IsRunning: true } wait)
        {
            var remaining = wait.timeRemaining;
            if (remaining > elapsed)
            {
                wait.FastForward(elapsed);
                return;
            }

            wait.Trigger(EventState.KILL);
            StoreOneForTimeAway();
            elapsed -= remaining;
        }

        while (elapsed >= cooldownTimeLeft && HasRoomAndCapacity())
        {
            elapsed -= cooldownTimeLeft;
            StoreOneForTimeAway();
        }

        if (elapsed > 0 && HasRoomAndCapacity())
            cooldownTimeLeft -= elapsed;
        BeginNewItemSpawn();
    }

    bool HasRoomAndCapacity() => itemsSpawned < _data.capLimit && itemCapacityLeft >= 1;

    void StoreOneForTimeAway()
    {
        SpawnItems(false, 1);
        RefreshSpawnedItems();
        cooldownTimeLeft = Board.getRandomCentisecFromRange(_data.cooldown);
    }

    public override void SaveState()
    {
        if (_cmdWait is { IsRunning: true } wait)
            cooldownTimeLeft = wait.GetSaveTime();
    }

    public void Pause() => _cmdWait?.PauseIfRunning();

    public void Resume() => _cmdWait?.ResumeIfRunning();

    public override void Kill(bool graceful)
    {
        _cmdWait?.Trigger(EventState.KILL);
        for (var slot = 0; slot < spawnedItemsVisual.Length; slot++)
            DestroyPicture(slot);
    }

    /// <summary>Scales the item down as its lifetime capacity is used: from full size to 55 % with one release left.</summary>
    void RefreshShrinkSize(bool animate)
    {
        if (_data.infiniteTaps || !_data.destroyWhenOutOfTaps || !_data.shrink)
        {
            Owner.Node.LocalScale = Owner.GetUsableScale().Flat();
            return;
        }

        var step = initialCapacity < 2 ? 1f : 1f / (initialCapacity - 1);
        var factor = (1 - step * (initialCapacity - tapCapacityLeft)) * ShrinkSpan + SmallestShrink;
        Owner.targetShrinkScale = Owner.GetStartScale() * factor;
        if (animate)
            Owner.Animations.itemAnimations.ItemShrinkAnimation(Owner, Owner.targetShrinkScale);
        else
            Owner.Node.LocalScale = Owner.targetShrinkScale.Flat();
    }

    const float SmallestShrink = 0.55f;
    const float ShrinkSpan = 1 - SmallestShrink;

    /// <summary>The lock shows while locked; an arrow points at a locked item until it is first tapped.</summary>
    void RefreshLockAndArrow()
    {
        if (Owner.lockChild is { } lockPicture)
        {
            // The lock waits hidden on every item that could be locked; a locked one wears it.
            if (isLocked)
            {
                lockPicture.SetParent(Owner.Node);
                lockPicture.IsActive = true;
            }
            else
                lockPicture.IsActive = false;
        }

        if (isLocked && !isLockedTapped)
        {
            if (Owner.Parent is { IsAlive: true } && Owner.worldArrowCanvasObject is null)
                Owner.PutArrowWorldCanvas(Logic.gridInteraction.canvasArrowOffset, "");
        }
        else if (isLocked)
            Owner.RemoveArrowWorldCanvas();
    }
}
