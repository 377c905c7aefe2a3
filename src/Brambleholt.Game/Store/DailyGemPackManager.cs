namespace Brambleholt.Game.Store;

/// <summary>
/// Counts the daily gem pack's collections over its thirty days: when each day's gems come, whether the day's were
/// collected, how many were collected and missed, and when the whole pack has run out. Times are UTC wall-clock; time
/// away from the game is caught up whenever <see cref="Init"/> runs.
/// </summary>
public sealed partial class DailyGemPackManager : Component
{
    public const string Tag = "DailyGemPackManager";

    public const int MaxNumberOfGemPacks = 30;
    public const int CooldownSeconds = 86_400;
    const int TotalDurationInSeconds = MaxNumberOfGemPacks * CooldownSeconds;

    /// <summary>From this many seconds after the purchase the last day has begun.</summary>
    const int LastDayFromSeconds = TotalDurationInSeconds - CooldownSeconds;

    public DailyGemPackValues dailyGemPackValues = new();
    public int secondsToNextReward;
    public int secondsBetweenNowAndPurchase;
    public DailyGemPackState currentGemPackState;

    readonly Wait oneSecond = Wait.Seconds(1);

    static GameLogicManager? Logic => GameLogicManager.instance;

    static int WholeSeconds(TimeSpan span) => (int)span.TotalSeconds;

    /// <summary>Reloads the record and catches up with the clock, then keeps counting once a second.</summary>
    public void Init()
    {
        dailyGemPackValues = Saves_Gameplay.LoadDailyGemPacksValues();
        if (!dailyGemPackValues.gemPackPurchased)
        {
            // A restored save without a pack must not leave the old count running over it.
            StopAllRoutines();
            return;
        }

        var now = Time.UtcNow;
        secondsBetweenNowAndPurchase = WholeSeconds(now - dailyGemPackValues.purchaseDateTime);
        if (secondsBetweenNowAndPurchase >= TotalDurationInSeconds)
        {
            // A count still running notices the end itself and clears the camp and the shop.
            ResetGemPackValues();
            return;
        }

        if (now > dailyGemPackValues.nextGemPackSpawnDateTime)
        {
            var days = (int)((now - dailyGemPackValues.nextGemPackSpawnDateTime).Ticks / TimeSpan.TicksPerDay);
            dailyGemPackValues.missedGemPacks += days;
            dailyGemPackValues.nextGemPackSpawnDateTime = dailyGemPackValues.nextGemPackSpawnDateTime.AddDays(days);
            SaveGemPackValues();
        }

        secondsToNextReward = WholeSeconds(dailyGemPackValues.nextGemPackSpawnDateTime - now);
        SetGemPackState(CanCollectGemPack() ? DailyGemPackState.Ready : DailyGemPackState.Cooldown);
        StopAllRoutines();
        StartRoutine(UpdateGemPack_CR());
    }

    /// <summary>A new thirty days begin with the first day's gems waiting; the first pack ever also arrives at the camp.</summary>
    public void OnGemPackPurchased()
    {
        var wasRunning = Saves_Gameplay.LoadDailyGemPacksValues().gemPackPurchased;
        var now = Time.UtcNow;
        dailyGemPackValues = new()
        {
            gemPackPurchased = true,
            purchaseDateTime = now,
            currentGemPackSpawnDateTime = now,
            nextGemPackSpawnDateTime = now.AddSeconds(CooldownSeconds),
        };
        SaveGemPackValues();

        if (wasRunning)
            (secondsToNextReward, secondsBetweenNowAndPurchase) = (CooldownSeconds, 0);
        else if (Logic is { isAtCamp: true } logic)
            logic.PlayDailyGemPackPurchaseSequence();
        Init();
    }

    /// <summary>The camp's pack was tapped. The thirtieth counted day ends the pack, so that it can be bought again.</summary>
    public void OnGemPackCollected()
    {
        dailyGemPackValues.collectedGemPacks++;
        if (HasMoreGemPacksToCollect())
        {
            // A clock set back would stamp the collection before the day's gems came, and they would wait again.
            var now = Time.UtcNow;
            var came = dailyGemPackValues.currentGemPackSpawnDateTime;
            dailyGemPackValues.lastCollectedGemPackDateTime = now > came ? now : came;
            SetGemPackState(DailyGemPackState.Cooldown);
            SaveGemPackValues();
            return;
        }

        ResetGemPackValues();
        Logic?.ui_Manager.OrNull()?.shop_Gui?.SetGemPackDailyState(true);
        StopAllRoutines();
    }

    public bool GemPackPurchased() => dailyGemPackValues.gemPackPurchased;

    public bool CanCollectGemPack() =>
        dailyGemPackValues.lastCollectedGemPackDateTime < dailyGemPackValues.currentGemPackSpawnDateTime;

    public bool HasMoreGemPacksToCollect() =>
        dailyGemPackValues.gemPackPurchased && CountedGemPacks < MaxNumberOfGemPacks;

    int CountedGemPacks => dailyGemPackValues.collectedGemPacks + dailyGemPackValues.missedGemPacks;

    public int GetCollectedGemPacks() => dailyGemPackValues.collectedGemPacks;

    public int GetMissedGemPacks() => dailyGemPackValues.missedGemPacks;

    public int GetRemainingGemPacks() => MaxNumberOfGemPacks - CountedGemPacks;

    public int GetMaxNumberOfGemPacks() => MaxNumberOfGemPacks;

    public int GetCooldownSeconds() => CooldownSeconds;

    public int GetTotalDurationInSeconds() => TotalDurationInSeconds;

    public int GetSecondsToNextReward() => secondsToNextReward;

    public int GetSecondsBetweenNowAndPurchase() => secondsBetweenNowAndPurchase;

    public bool DailyGemPackHasExpired() => secondsBetweenNowAndPurchase >= TotalDurationInSeconds;

    public bool GemPackWillExpireNextDay() => secondsBetweenNowAndPurchase >= LastDayFromSeconds;

    /// <summary>Keeps the state and shows it on the camp's pack: its gems cloud while a day's gems wait.</summary>
    public void SetGemPackState(DailyGemPackState state)
    {
        currentGemPackState = state;
        if (Logic is not { isAtCamp: true } logic || logic.GetDailyGemPack() is not { } pack)
            return;
        if (state == DailyGemPackState.Ready)
            pack.ShowGemPackAvailableUI();
        else
            pack.ShowGemPackOnCooldownUI();
    }

    public void SaveGemPackValues() => Saves_Gameplay.SaveDailyGemPackValues(dailyGemPackValues);

    void ResetGemPackValues()
    {
        dailyGemPackValues = new();
        SaveGemPackValues();
    }

    /// <summary>Once a second: ends the pack when its thirty days are over, and brings each new day's gems.</summary>
    IEnumerator<Wait> UpdateGemPack_CR()
    {
        for (var first = true; ; first = false)
        {
            if (!first)
            {
                secondsToNextReward--;
                secondsBetweenNowAndPurchase++;
            }

            if (secondsBetweenNowAndPurchase >= TotalDurationInSeconds)
            {
                EndGemPack();
                yield break;
            }

            if (Time.UtcNow >= dailyGemPackValues.nextGemPackSpawnDateTime)
                SpawnNextGemPack();
            yield return oneSecond;
        }
    }

    /// <summary>
    /// The next day's gems come; the day before counts as missed when its gems still wait. The last of the thirty
    /// never counts as missed, and from the last day on the next time stays where it is.
    /// </summary>
    void SpawnNextGemPack()
    {
        var values = dailyGemPackValues;
        if (CanCollectGemPack() && CountedGemPacks < MaxNumberOfGemPacks - 1)
            values.missedGemPacks++;
        values.currentGemPackSpawnDateTime = values.nextGemPackSpawnDateTime;
        if (secondsBetweenNowAndPurchase < LastDayFromSeconds)
        {
            values.nextGemPackSpawnDateTime = values.nextGemPackSpawnDateTime.AddSeconds(CooldownSeconds);
            secondsToNextReward = WholeSeconds(values.nextGemPackSpawnDateTime - Time.UtcNow);
        }
        if (currentGemPackState != DailyGemPackState.Ready)
            SetGemPackState(DailyGemPackState.Ready);
        SaveGemPackValues();
    }

    /// <summary>The thirty days are over: the camp's pack goes, and the shop sells the pack again.</summary>
    void EndGemPack()
    {
        ResetGemPackValues();
        if (Logic is { } logic)
        {
            logic.GetDailyGemPack()?.DestroyDailyGemPack(false);
            logic.ui_Manager.OrNull()?.top_Gui?.SetGemPackDailyInfoBtnState();
            logic.ui_Manager.OrNull()?.shop_Gui?.SetGemPackDailyState(true);
        }
        StopAllRoutines();
    }
}
