/*
 * Runs in two roles, told apart by IsJar: a real item rolls for a jar when it is merged, and the
 * jar copy ages until it expires or is opened. TriggerEvent drives both. passedSeconds is the
 * jar's age, fed by the countdown routine in play and by OnUnBubbled and ApplyNonGameTime for the
 * rest. Expiry goes through DestroyItem and yields nothing, while opening sets isUnlocking, so the
 * DESTROYED_AFTER event leads to ReleaseItem.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// On a real item, a merge at the camp or in an event may make a jar: a copy shut in glass beside it. On the jar copy,
/// the jar's lifetime runs down on the engine's clock, in app-closed time and while bubbled; paying gems unlocks it,
/// and a tap then opens it and the real item comes out where it stood.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityJarSpawner<TEntity> : EntityAbility<TEntity>
    where TEntity : Entity
{
    const float Percent = 100;
    const float OpenParticleSeconds = 1;
    const float OpenFadeSeconds = 1.4f;

    /// <summary>
    /// Tells an opened jar from an expired one when it is destroyed, and stops a second tap from
    /// starting the opening again.
    /// </summary>
    [MemoryPackIgnore]
    public bool isUnlocking;

    [MemoryPackIgnore]
    public Routine? timerTextCR;

    [MemoryPackIgnore]
    public CommandJarSpawner? cmd;

    public bool isLocked;
    public double passedSeconds;

    /// <summary>When the jar last went into a bubble; unset when it is not inside one.</summary>
    public DateTime? timeBubbled;

    public AbilityJarSpawner(TEntity entity)
        : base(entity)
    {
        isLocked = true;
        Init();
    }

    [MemoryPackConstructor]
    AbilityJarSpawner() { }

    DataJarSpawner Data => _entity.entityData.jarSpawner;

    int LifetimeSeconds => Data.minutesAvailable * 60;

    public override void RestoreState(TEntity entity)
    {
        base.RestoreState(entity);
        Init();
    }

    /// <summary>
    /// Needs _entity, so RestoreState calls the base first.
    /// </summary>
    public void Init() => cmd = new(_entity);

    public override void Kill(bool graceful) => cmd?.Trigger(EventState.KILL);

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Data.enabled)
            return false;
        // The IsJar test keeps a jar from rolling for another jar.
        if (entityEvent == Entity.Event.SPAWNED_BY_MERGING && !_entity.IsJar && (Logic.isAtCamp || Logic.isAtEvent))
            RollForJar();
        if (!_entity.IsJar)
            return false;

        switch (entityEvent)
        {
            case Entity.Event.SPAWNED:
                RefreshLock();
                CheckAddTimer();
                break;
            case Entity.Event.TAPPED or Entity.Event.TRIGGERED_FROM_UI:
                OnTapped();
                break;
            case Entity.Event.UNLOCK:
                isLocked = false;
                RefreshLock();
                RemoveTimer();
                break;
            case Entity.Event.DESTROYED_AFTER when isUnlocking && _entity is Item jar:
                ReleaseItem(jar);
                break;
            // Catches a jar whose time ran out with no countdown running, such as one that spent
            // its last minutes in a bubble: OnUnBubbled starts no timer for it, and it goes when
            // its move ends.
            case Entity.Event.FINISHED_MOVING when RemainingTime() <= 0 && !_entity.IsMarkedDestroyed():
                DestroyItem();
                break;
            case Entity.Event.BUBBLED:
                timeBubbled = Time.UtcNow;
                RemoveTimer();
                break;
            case Entity.Event.UN_BUBBLED:
                OnUnBubbled();
                break;
            case Entity.Event.APPLY_NON_GAME_TIME:
                return ApplyNonGameTime(Logic.gridStateManager.NoNGameTimeElapsedInCentiSeconds);
            case Entity.Event.LANGUAGE_CHANGED:
                RefreshLocalization();
                break;
        }
        return false;
    }

    void RollForJar()
    {
        var id = _entity.entityData.id;
        var state = Logic.gridStateManager;
        // Read before the entry is written below, so only the first roll for this id uses
        // firstTimeChance. A locked entity gets its jar without a roll.
        var firstTime = !state.LogEntryExists(GridStateManager.LogEntryType.JAR_SPAWNER_TRIGGERED, id);
        if (Logic.IsEntityLocked(_entity.entityData) || ExecuteChanceRoll(firstTime))
        {
            if (_entity is Item item)
                Logic.gridDataManager.SpawnItemToLand(
                    item.data,
                    Logic.gridDataManager.WorldToCellPos(item.WorldPos),
                    true,
                    Vector2Int.One,
                    Item.PopAnimType.MERGE
                );
            else
                Log.Warning("Spawning Jar Actors not supported!");
        }
        state.SetLogEntry(GridStateManager.LogEntryType.JAR_SPAWNER_TRIGGERED, id);
    }

    /// <summary>
    /// The roll lies between 0 and 100, so a chance of 25 succeeds about one time in four and a
    /// chance of 0 never does.
    /// </summary>
    public bool ExecuteChanceRoll(bool firstTime) =>
        Rng.Range(0f, Percent) < (firstTime ? Data.firstTimeChance : Data.chance);

    /// <summary>
    /// Cut to whole seconds: with a lifetime of 600 and 599.5 passed, the result is 0 and the jar
    /// counts as expired.
    /// </summary>
    public int RemainingTime() => (int)(LifetimeSeconds - passedSeconds);

    // A jar can reach a bubble without hearing that it did (a board restore wraps it directly): then no bubble time
    // is known, and none is added.
    void OnUnBubbled()
    {
        // A device clock set back during the bubble would give a negative span, which counts as
        // zero so the jar gains no time. Clearing timeBubbled afterwards keeps the span from being
        // added twice.
        if (timeBubbled is { } since)
            passedSeconds += Math.Max(0, (Time.UtcNow - since).TotalSeconds);
        timeBubbled = null;
        RefreshLock();
        if (RemainingTime() > 0)
            CheckAddTimer();
    }

    void OnTapped()
    {
        // A locked jar only offers the unlock window, for the selected entity; the lock itself is
        // lifted by the UNLOCK event.
        if (isLocked)
        {
            if (Logic.gridInteraction.GetSelectedEntity() is { } selected)
                Logic.ui_Manager?.confirmUnlockTimer_Gui?.OpenConfirmUnlockTimerGui(selected);
            return;
        }
        if (isUnlocking)
            return;
        isUnlocking = true;
        if (_entity is Item item)
        {
            item.IgnoreAndDeselect();
            item.StartRoutine(PlayOpenParticle(item));
        }
        Logic.audio_Manager.OrNull()?.OpenJar();
    }

    /// <summary>
    /// Returns true when the jar ran out and was destroyed. The division drops part seconds: 1250
    /// centiseconds add 12, so a jar at 590 of 600 reaches 602 and goes.
    /// </summary>
    public bool ApplyNonGameTime(int centisecsElapsed)
    {
        passedSeconds += centisecsElapsed / 100;
        if (passedSeconds < LifetimeSeconds)
            return false;
        DestroyItem();
        return true;
    }

    public void DestroyItem()
    {
        RemoveTimer();
        Logic
            .particlesManager.OrNull()
            ?.particleManager_Basic.OrNull()
            ?.Trigger(_entity.WorldPos, ParticlePoolManager.ParticleType.REMOVE);
        if (_entity is Item item)
            item.DestroyItemAnimation(true, null, true);
    }

    /// <summary>
    /// Stops the ageing as well as the display, since the routine is what advances passedSeconds in
    /// play. Clearing the canvas field lets CheckAddTimer put up a new bar later.
    /// </summary>
    public void RemoveTimer()
    {
        timerTextCR?.Stop();
        timerTextCR = null;
        if (_entity.worldHourBarCanvasObject is not { } canvas)
            return;
        canvas.SetParent(null);
        Logic.worldCanvas_Manager.RemoveHourglassBar(canvas.Get<TimerBarOverlay>());
        _entity.worldHourBarCanvasObject = null;
    }

    public void CheckAddTimer()
    {
        // The canvas test also guards the clock: a second routine would age the jar twice as fast.
        if (!isLocked || _entity.worldHourBarCanvasObject is not null)
            return;
        var jar = _entity.customJar ?? Logic.gridInteraction.customJar_1x1;
        var startX = _entity.GetStartScale().X;
        // Dividing by the entity's start scale offsets it, so a start scale of 0.5 doubles the
        // canvas scale. Zero cannot be divided by and leaves the scale as configured.
        var scale = startX == 0 ? jar.canvasScale : jar.canvasScale / startX;
        var bar = Logic.worldCanvas_Manager.SetHourglassBarCanvas(
            _entity,
            jar.canvasOffset,
            scale,
            Ui_Manager.SetTimeFormat(LifetimeSeconds),
            1
        );
        _entity.worldHourBarCanvasObject = bar.Node;
        timerTextCR = _entity.StartRoutine(TimerTextCR(bar));
        RefreshLocalization();
    }

    IEnumerator<Wait> TimerTextCR(TimerBarOverlay bar)
    {
        // The age is saved, so a restored jar carries on from it. The comparison includes the full
        // lifetime: a lifetime of 60 gives passes for 0 to 60, the last showing zero for a second
        // before the jar is destroyed.
        while (passedSeconds <= LifetimeSeconds)
        {
            ShowTime(bar);
            yield return Wait.Seconds(1);
            passedSeconds += 1;
        }
        // Has to come last, because DestroyItem stops this very routine through RemoveTimer.
        DestroyItem();
    }

    void ShowTime(TimerBarOverlay bar)
    {
        bar.Text.Text = Ui_Manager.SetTimeFormat((int)(LifetimeSeconds - passedSeconds));
        // The bar drains as the jar ages: 150 of 600 seconds passed gives 0.75.
        bar.Fill.FillAmount = (float)(1 - passedSeconds / LifetimeSeconds);
    }

    /// <summary>The line over the jar's countdown says what the time is: how long the jar stays.</summary>
    public void RefreshLocalization()
    {
        if (_entity.worldHourBarCanvasObject?.Get<TimerBarOverlay>()?.Title is { } title)
            title.Text = LocalizationDynamic.AvailableFor();
    }

    public void RefreshLock()
    {
        if (!isLocked)
            Parts?.ShowUnlocked();
    }

    JarParts? Parts => _entity.jarObject?.Get<JarParts>();

    /// <summary>
    /// Takes 2.4 seconds in all: the glass and decoration are hidden after the first second, and
    /// the jar is destroyed after the fade. isUnlocking is already set by then, so the destruction
    /// releases the item.
    /// </summary>
    IEnumerator<Wait> PlayOpenParticle(Item jar)
    {
        Parts?.HideUnlocked();
        Parts?.PlayOpening();
        yield return Wait.Seconds(OpenParticleSeconds);

        if (Logic.gridInteraction.GetSelectedEntity() == jar)
            Logic.gridInteraction.ClearSelectCommands();
        if (jar.jarSpriteRenderer is { } glass)
            glass.IsEnabled = false;
        Parts?.Decoration.IsActive = false;
        yield return Wait.Seconds(OpenFadeSeconds);

        jar.DestroyItem(true, null, false);
    }

    void ReleaseItem(Item jar)
    {
        var grid = Logic.gridDataManager;
        var land = grid.WorldToLand(jar.WorldPos);
        // The search runs only when no land lies under the jar; otherwise the item comes out on
        // that land.
        if (
            land is null
            && grid.GetNearestAvailableSpace(
                jar,
                grid.WorldToCellPos(jar.WorldPos),
                jar.data.size,
                false,
                out var nearest,
                grid.IsHospitable,
                -1,
                null,
                true
            )
        )
            land = nearest;
        // With no place found the item still comes out at the jar's cell; its move then bubbles it.
        var cell = land?.Position ?? grid.WorldToCellPos(jar.WorldPos);
        var released = grid.SpawnItemToLand(jar.data, cell, false, jar.data.size, Item.PopAnimType.SPAWN_JAR);
        var animations = Logic.animationManager.itemAnimations;
        animations.ItemJarColorAnimation(released.objectRenderer);
        if (!released.data.IsNest)
            return;
        // A nest's extra pictures and the eggs drawn on it light up with it.
        foreach (var other in released.otherObjectRenderers)
            animations.ItemJarColorAnimation(other);
        if (released.abilities?.Find<AbilityTappable>() is { } tappable)
            foreach (var stored in tappable.GetSpawnedItems())
                if (stored is { } visual)
                    animations.ItemJarColorAnimation(visual.thisSpriteRenderer);
    }

    /// <summary>The jar's command slot; it is made with the ability and ended with it, never started.</summary>
    public sealed class CommandJarSpawner(TEntity entity) : Command<int>
    {
        public TEntity Entity { get; } = entity;

        public int executeAt { get; set; }
    }
}
