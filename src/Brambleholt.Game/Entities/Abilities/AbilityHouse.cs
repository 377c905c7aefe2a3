/*
 * Keeps sleeping creatures as children of the house item and wakes them with one shared wait
 * command, so only the first tired child recovers at any moment. TriggerEvent and AddGuest lead to
 * RecoverGuest, which runs the command with timeLeft; when it completes, GuestRecovered wakes that
 * child, tries to send one out and starts on the next. recoveredGuests must match the recovered
 * children inside, so each path that wakes or releases a guest adjusts it. The bar only displays
 * the command's time. RestoreState has to run before a loaded house is used, because it creates
 * the command.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A house where tired creatures sleep. It recovers its guests one at a time, in the order they came in, and sends
/// the rested ones back out while the board has room for more creatures. A bar over it counts down.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityHouse : EntityAbility<Item>
{
    const float WakeButtonSettleSeconds = 1.75f;

    /// <summary>
    /// Created by Init only when the house data is enabled, which is why several callers test it
    /// for null. It is not saved itself: SaveState copies its remaining time to timeLeft.
    /// </summary>
    [MemoryPackIgnore]
    public CommandHouseWait _cmdWait = null!;

    [MemoryPackIgnore]
    public Routine? timerTextCR;

    /// <summary>Centiseconds of the next (or current) recovery; what is left of the current one when saved.</summary>
    public int timeLeft;

    /// <summary>Being emptied: no creature may choose it.</summary>
    public bool busy;

    /// <summary>Guests inside that are recovered and wait to leave.</summary>
    public int recoveredGuests;

    public AbilityHouse(Item entity)
        : base(entity)
    {
        // Set before any guest arrives, because RecoverGuest passes timeLeft to the command as it
        // stands. With a timePerRecovery of 3 that is 180 seconds, or 18000; with the boost, 90
        // seconds, or 9000.
        timeLeft = RecoverySeconds * 100;
        Init();
    }

    [MemoryPackConstructor]
    AbilityHouse() { }

    GridStateManager Board => _entity.Board;
    DataHouse Data => _entity.data.house;

    /// <summary>One guest's recovery; halved while the new player's start boost lasts.</summary>
    int RecoverySeconds =>
        Logic.boostManager is { hasBoost: true } ? Data.timePerRecovery * 60 / 2 : Data.timePerRecovery * 60;

    int RecoveryCentiseconds => RecoverySeconds * 100;

    IEnumerable<Actor> Guests => _entity.children.OfType<Actor>();

    void Init()
    {
        if (Data.enabled)
            _cmdWait = new CommandHouseWait(this);
    }

    public override void RestoreState(Item entity)
    {
        // The base call comes first because Init reads the data through _entity.
        base.RestoreState(entity);
        Init();
    }

    public override void SaveState()
    {
        // With no wait running, timeLeft already holds the length of the next recovery and is
        // kept.
        if (_cmdWait?.IsRunning == true)
            timeLeft = _cmdWait.GetSaveTime();
    }

    public override void Kill(bool graceful) => _cmdWait?.Trigger(EventState.KILL);

    /// <summary>
    /// Every path returns false, so the result never tells a caller whether the house acted on the
    /// event.
    /// </summary>
    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Data.enabled)
            return false;

        // Creatures on their way here hold a target position, which goes stale when the house
        // moves, so each one's sleep job is told to update it.
        if (
            entityEvent is Entity.Event.RELOCATED or Entity.Event.STARTED_MOVING or Entity.Event.FINISHED_MOVING
            && _entity.IsAlive
            && GetCurrentActorsTargetingMe(out var walkers) > 0
        )
            foreach (var walker in walkers!)
                (walker.CurrentJob as JobSleep)?.UpdateMyTargetPosition();

        // Handled before the IsActive test below, so the house is emptied even if it no longer
        // counts as active. Creatures still walking here finish their jobs first, then the guests
        // inside are put out.
        if (entityEvent is Entity.Event.DESTROYED_BEFORE or Entity.Event.BUBBLED)
        {
            if (GetCurrentActorsTargetingMe(out var sleepers) > 0)
                foreach (var sleeper in sleepers!)
                    sleeper.JobFinished();
            EvacuateHouse();
        }

        if (!_entity.IsActive)
            return false;

        switch (entityEvent)
        {
            // The house takes guests again after an evacuation. One recovered guest may leave, and
            // the wait starts if a tired one is inside.
            case Entity.Event.PLACED or Entity.Event.RELOCATED or Entity.Event.PARENT_HEALED or Entity.Event.RESTORED:
                busy = false;
                AttemptToSendGuestOut(false);
                RecoverGuest();
                break;
            case Entity.Event.APPLY_NON_GAME_TIME:
                ApplyNonGameTime(Board.NoNGameTimeElapsedInCentiSeconds);
                break;
            // A tap passes force, so this guest may leave even when the board is at its limit of
            // active agents.
            case Entity.Event.TAPPED when recoveredGuests >= 1:
                AttemptToSendGuestOut(true);
                break;
            case Entity.Event.REQUEST_AVAILABLE_GUEST when recoveredGuests >= 1:
                AttemptToSendGuestOut(false);
                break;
        }
        return false;
    }

    /// <summary>A tired creature comes in to sleep.</summary>
    public void AddGuest(Actor guest)
    {
        _entity.AddChild(guest, false, true);
        (guest.jobs?.GetJob(Actor.JobType.REST) as JobRest)?.MustRest();
        if (SleepOf(guest) is { } sleep)
            sleep.orderedToSleep = false;
        // A guest can arrive already recovered. It must be counted before the attempt below, which
        // takes one off the count if it sends a guest out.
        if (IsRecovered(guest))
            recoveredGuests++;
        AttemptToSendGuestOut(false);
        // A wait already running belongs to an earlier guest, and the newcomer queues behind it.
        if (_cmdWait?.IsRunning != true)
            RecoverGuest();
        Logic.OnAgentEntersHouse();
    }

    /// <summary>
    /// Leaves recoveredGuests alone, so the caller has to correct it. An index outside the children
    /// is logged and ignored.
    /// </summary>
    public void SendGuestOut(int guestIndex, CreatureHouseSpawnType spawnType, bool fromNonGameTime)
    {
        if (guestIndex < 0 || guestIndex >= _entity.children.Count)
        {
            Log.Warning(string.Format("Could not get guest. Invalid index {0}.", guestIndex));
            return;
        }

        if (_entity.RemoveChild(guestIndex, true, true) is not Actor guest)
            return;
        // Back on the board whole: with its abilities and a job, as it was before it went in.
        guest.Register();
        var target = _entity.Grid.GetRandomCreatureSpawnPos(_entity.WorldPos, spawnType);
        var animations = Logic.animationManager.creatureAnimations;
        if (spawnType == CreatureHouseSpawnType.Ads)
            animations.CreatureSpawnHouseMoveAnimation_Ads(guest, target);
        else
            animations.CreatureSpawnHouseMoveAnimation(guest, target, fromNonGameTime);
        Logic.audio_Manager.CreatureGetOutOfHouse();
    }

    public void SendGuestOut(Actor guest, CreatureHouseSpawnType spawnType)
    {
        var index = _entity.children.IndexOf(guest);
        if (index >= 0)
            SendGuestOut(index, spawnType, false);
    }

    /// <summary>Wakes a guest at once, by an ad, gems or a merge.</summary>
    public bool ForceRecoverAndSendOutGuest(
        Actor guest,
        bool spawnedStamina,
        WakeUpBonus wakeUpBonus,
        CreatureHouseSpawnType spawnType
    )
    {
        if (guest is null)
        {
            Log.Warning("Could not Recover guest. Actor can't be null!");
            return false;
        }
        if (!_entity.children.Contains(guest))
        {
            Log.Warning(
                string.Format("Could not Recover guest. Actor {0} is not recovering in this house!", guest.data.id)
            );
            return false;
        }

        // Tested before the stamina is refilled, since afterwards the guest would count as
        // recovered. Adding one here balances the subtraction below: a tired guest takes the count
        // from 0 to 1 and back to 0, while one already recovered takes it from 1 to 0.
        if (!IsRecovered(guest))
            recoveredGuests++;
        SleepOf(guest)?.ReplenishStamina(spawnedStamina, wakeUpBonus);
        SendGuestOut(guest, spawnType);
        recoveredGuests--;
        // If the woken guest was the one recovering, the running wait is not restarted; what is
        // left of it goes to the next tired guest. With none left, the wait and the bar are
        // stopped.
        RecoverGuest();
        return true;
    }

    /// <summary>Sends every guest out, tired or not; the house takes no one until it is placed again.</summary>
    public void EvacuateHouse()
    {
        // Set before the guests go, so AbilityFilter_IsAvailable already rejects the house while
        // it empties. The loop depends on each call taking child 0 out.
        busy = true;
        while (_entity.children.Count > 0)
            SendGuestOut(0, CreatureHouseSpawnType.Regular, false);
        recoveredGuests = 0;
        _cmdWait?.Trigger(EventState.KILL);
        CheckStopTimer();
    }

    /// <summary>Sends out every recovered guest that may leave, once the creatures screen no longer shows it.</summary>
    public void SendOutBlockedFromCreatureInfoGui()
    {
        while (recoveredGuests > 0 && AttemptToSendGuestOut(false)) { }
    }

    /// <summary>Seconds until every guest inside is recovered.</summary>
    public int GetTimeUntilFullyRecovery()
    {
        var tired = Guests.Count(guest => !IsRecovered(guest));
        if (tired == 0)
            return 0;
        var running = _cmdWait?.IsRunning == true ? _cmdWait.timeRemaining / 100 : RecoverySeconds;
        // Only the first tired guest has a partly used wait; the others need a full one each.
        // Three tired guests with 40 seconds left and 180 per recovery give 40 + 180 * 2 = 400.
        return running + RecoverySeconds * (tired - 1);
    }

    /// <summary>
    /// Returns 0 and a null list when the registrar finds nobody, so callers check the count before
    /// they use the list. The matches are copied into a new list, which stays stable while callers
    /// change the jobs in it.
    /// </summary>
    public int GetCurrentActorsTargetingMe(out List<ActorJobs>? sleepers)
    {
        sleepers = Board.ActorJobRegistrar.GetClusters(
            out var found,
            JobFilter_IsMovingToSleepHere,
            Actor.JobType.SLEEP
        )
            ? [.. found]
            : null;
        return sleepers?.Count ?? 0;
    }

    public bool JobFilter_IsMovingToSleepHere(ActorJobs manager) =>
        manager.CurrentJob is JobSleep sleep && sleep.currentTarget == _entity;

    /// <summary>
    /// Looks only at the active and busy states; the number of guests inside plays no part.
    /// </summary>
    public static bool AbilityFilter_IsAvailable(AbilityManager<Item, Entity.Event, Item.AbilityType> manager) =>
        manager.entity.IsActive && manager.GetAbility(Item.AbilityType.HOUSE) is AbilityHouse { busy: false };

    public static bool AbilityFilter_HasRecoveredGuest(AbilityManager<Item, Entity.Event, Item.AbilityType> manager) =>
        AbilityFilter_IsAvailable(manager)
        && manager.GetAbility(Item.AbilityType.HOUSE) is AbilityHouse { recoveredGuests: > 0 };

    /// <summary>Shows or hides the bar's wake-up button.</summary>
    public void ToggleAdsButton(bool enable)
    {
        if (Bar?.WakeButton is not { } button)
            return;
        button.Node.StopTweens();
        if (enable)
        {
            // Decides both picture and size: the video when a rewarded ad is ready, otherwise the
            // gem.
            var ad = RewardedAdsMediator.HasRewarded(RewardType.WakeUp);
            // The button keeps its place at the end of the bar, clear of the time, and its picture the right way
            // round; the gem is drawn a little larger than the video.
            var rest = ad ? Vector2.One : new Vector2(1.15f);
            var configuration = Logic.gridInteraction;
            if ((ad ? configuration.houseAdImage : configuration.houseGemImage) is { } face)
                button.Image.Sprite = face;
            button.IsInteractable = true;
            button.Node.IsActive = true;
            button.Node.LocalScale = Vector2.Zero;
            button.Node.PopTo(rest, WakeButtonSettleSeconds);
        }
        else
        {
            // Clicks are refused at once, but the node stays active until the shrink has finished,
            // or it would vanish without the animation.
            button.IsInteractable = false;
            button.Node.TweenScale(Vector2.Zero, 0.4f).With(Ease.InBack).OnComplete(() => button.Node.IsActive = false);
        }
    }

    TimerBarOverlay? Bar => _entity.worldHourBarCanvasObject?.Get<TimerBarOverlay>();

    /// <summary>
    /// Reuses a bar that is already up but always restarts the countdown, so a new or resumed wait
    /// is shown from its own time and two routines never write to one bar.
    /// </summary>
    public void CheckStartTimer()
    {
        if (Bar is null)
            _entity.worldHourBarCanvasObject = Logic
                .worldCanvas_Manager.SetHouseBarCanvas(
                    _entity,
                    Data.timerOffset,
                    new(1.05f, 1.05f, 1.05f),
                    Ui_Manager.SetTimeFormat(RecoverySeconds),
                    1
                )
                .Node;
        timerTextCR?.Stop();
        timerTextCR = _entity.StartRoutine(CountDown());
    }

    void CheckStopTimer()
    {
        timerTextCR?.Stop();
        timerTextCR = null;
        if (Bar is { } bar)
            Logic.worldCanvas_Manager.RemoveHouseBar(bar);
        _entity.worldHourBarCanvasObject = null;
    }

    /// <summary>
    /// Display only; the command decides when a guest wakes. The first wait uses up the fraction so
    /// later ticks fall on whole seconds: with 4250 centiseconds left it shows 42, waits 0.5
    /// seconds, then counts down from 42 to 0.
    /// </summary>
    IEnumerator<Wait> CountDown()
    {
        float target = RecoverySeconds;
        var exact = (_cmdWait?.IsRunning == true ? _cmdWait.timeRemaining : RecoveryCentiseconds) / 100f;
        var remaining = (int)exact;
        ShowTime(remaining, target);
        yield return Wait.Seconds(exact - remaining);
        while (remaining >= 0)
        {
            ShowTime(remaining, target);
            yield return Wait.Seconds(1);
            remaining--;
        }
    }

    void ShowTime(int remaining, float target)
    {
        if (Bar is not { } bar)
            return;
        var tired = _entity.children.Count - recoveredGuests;
        bar.Text.Text = $"{Ui_Manager.SetTimeFormat(remaining)}  {LocalizationDynamic.Sleeping()} ({tired})";
        // The bar fills as the guest recovers: 45 seconds left of 180 gives 0.75. The target is a
        // float, which keeps this from being an integer division.
        bar.Fill.FillAmount = 1 - remaining / target;
    }

    /// <summary>
    /// Safe to call after any change to the guests: it stops everything when nobody is tired,
    /// leaves a running wait alone, and otherwise starts one with timeLeft, which may be a
    /// shortened time from a save.
    /// </summary>
    void RecoverGuest()
    {
        if (!Guests.Any(guest => !IsRecovered(guest)))
        {
            CheckStopTimer();
            _cmdWait?.Trigger(EventState.KILL);
            timeLeft = RecoveryCentiseconds;
            return;
        }
        if (_cmdWait.IsRunning)
            return;
        _cmdWait.Run(timeLeft);
    }

    void GuestRecovered()
    {
        // Reset before RecoverGuest runs, which uses timeLeft for the next guest's wait.
        timeLeft = RecoveryCentiseconds;
        RecoverFirstGuestInQueue();
        AttemptToSendGuestOut(false);
        RecoverGuest();
    }

    void RecoverFirstGuestInQueue()
    {
        if (Guests.FirstOrDefault(guest => !IsRecovered(guest)) is not { } guest)
        {
            Log.Warning("Could not find a guest to recover even though the timer was initiated. Something went wrong.");
            return;
        }
        SleepOf(guest)?.ReplenishStamina(false, WakeUpBonus.None);
        recoveredGuests++;
    }

    /// <summary>
    /// Sends out at most one guest and tells whether it did, so callers can loop on it. Force lifts
    /// only the agent limit; the house must still be active and the guest must not be on the
    /// creatures screen.
    /// </summary>
    bool AttemptToSendGuestOut(bool force, bool fromNonGameTime = false)
    {
        if (!force && Board.TotalAgents >= Logic.MaxActiveAgents)
            return false;
        if (!_entity.IsActive)
            return false;
        var index = _entity.children.FindIndex(child =>
            child is Actor guest && IsRecovered(guest) && !CreaturesInfo_Gui.IsCreatureOnCreatureInfoGUI(guest)
        );
        if (index < 0)
            return false;
        SendGuestOut(index, CreatureHouseSpawnType.Regular, fromNonGameTime);
        recoveredGuests--;
        return true;
    }

    /// <summary>Recovers guests for the time the game was closed, in the order they would have woken.</summary>
    void ApplyNonGameTime(int elapsed)
    {
        // Elapsed time is in centiseconds. With 3000 left, 25000 elapsed and 18000 per recovery,
        // the first guest wakes and leaves 22000, the loop wakes a second and leaves 4000, and a
        // third tired guest starts with 14000.
        if (_cmdWait.IsRunning)
        {
            var remaining = _cmdWait.timeRemaining;
            if (remaining > elapsed)
            {
                _cmdWait.FastForward(elapsed);
                return;
            }
            _cmdWait.Trigger(EventState.KILL);
            RecoverFirstGuestInQueue();
            timeLeft = RecoveryCentiseconds;
            elapsed -= remaining;
        }

        while (elapsed >= timeLeft && Guests.Any(guest => !IsRecovered(guest)))
        {
            RecoverFirstGuestInQueue();
            elapsed -= timeLeft;
            timeLeft = RecoveryCentiseconds;
        }
        // The loop ended with a tired guest still inside, so elapsed is below timeLeft and the
        // shortened wait stays above zero.
        if (elapsed >= 1 && Guests.Any(guest => !IsRecovered(guest)))
            timeLeft -= elapsed;
        while (AttemptToSendGuestOut(false, true)) { }
        RecoverGuest();
    }

    static JobSleep? SleepOf(Actor guest) => guest.jobs?.GetJob(Actor.JobType.SLEEP) as JobSleep;

    /// <summary>
    /// A guest without a sleep job counts as recovered too, since the pattern matches only a job
    /// whose stamina is zero or less.
    /// </summary>
    static bool IsRecovered(Actor guest) => SleepOf(guest) is not { currentStamina: <= 0 };

    /// <summary>The recovery of the guest now recovering; it shows the house bar while it runs.</summary>
    public sealed class CommandHouseWait : CommandEntityWait
    {
        public readonly AbilityHouse abilityHouse;

        public CommandHouseWait(AbilityHouse house)
            : base(house._entity)
        {
            abilityHouse = house;
            OnComplete = _ => abilityHouse.GuestRecovered();
        }

        /// <summary>
        /// The base call goes first because the countdown reads the command's running state and
        /// remaining time.
        /// </summary>
        public override void StartCommand(int executeIn)
        {
            base.StartCommand(executeIn);
            abilityHouse.CheckStartTimer();
        }

        public override void Resume()
        {
            base.Resume();
            abilityHouse.CheckStartTimer();
        }
    }
}
