namespace Brambleholt.Game.Screens.Offers;

// The weekly chest. It is on sale from 00:00:01 (UTC) of the god's day of the week until 00:00:01 of the next day,
// once per week of the year; the tab counts down to the end of the sale while it lasts and to the next one otherwise.
public sealed partial class SpecialOfferLimited_Gui
{
    static readonly TimeSpan WindowOpensAfterMidnight = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Whether a purchase at that moment counts for the week of <paramref name="now"/>: the same calendar year and the
    /// same week number. A purchase never made is the zero date.
    /// </summary>
    public static bool IsBoughtThisWeek(DateTime purchase, DateTime now) =>
        purchase != default && purchase.Year == now.Year && WeekOfYear(purchase) == WeekOfYear(now);

    /// <summary>
    /// The week number of a date: weeks start on Monday, and week 1 is the one that holds 1 January, however few of
    /// its days fall in the year.
    /// </summary>
    public static int WeekOfYear(DateTime date)
    {
        var firstWeekday = (int)new DateTime(date.Year, 1, 1).DayOfWeek;
        var offset = (firstWeekday - 1 + 14) % 7;
        return (date.DayOfYear - 1 + offset) / 7 + 1;
    }

    /// <summary>On sale today: the god's weekday, and not bought yet this week.</summary>
    bool IsWeeklyOfferOpenNow(DateTime now) =>
        GodData is { } data
        && now.DayOfWeek == data.weeklyOfferDay
        && !IsBoughtThisWeek(ShownGodValues.weeklyOfferPurchaseDateTime, now);

    void ShowWeeklyTab()
    {
        oneTimePanel.IsActive = false;
        weeklyPanel.IsActive = true;
        title_Txt.Text = LocalizationDynamic.WeeklyOffer();
        SetWeeklyTab();

        var now = Time.UtcNow;
        var isOpen = IsWeeklyOfferOpenNow(now);
        buyWeeklyOffer_Btn.Node.IsActive = isOpen;
        readyTimerPanel.IsActive = !isOpen;
        if (isOpen)
            StartTimerBeforeEndCoroutine(now.Date.AddDays(1) + WindowOpensAfterMidnight);
        else
            StartTimerBeforeStartCoroutine(now.Date.AddDays(DaysToNextSale(now)) + WindowOpensAfterMidnight);

        SetTabButton(openWeeklyOffer_Btn, true);
        SetTabButton(openOneTimeTimeOffer_Btn, false);
    }

    /// <summary>Days from today to the next sale: on the god's day itself, bought already, that is a week away.</summary>
    int DaysToNextSale(DateTime now)
    {
        var days = (int)(GodData?.weeklyOfferDay ?? DayOfWeek.Monday) - (int)now.DayOfWeek;
        return days > 0 ? days
            : days < 0 ? days + 7
            : 7;
    }

    /// <summary>One tile per different thing the chest can give, with how many of its draws give it.</summary>
    void SetWeeklyTab()
    {
        var data = GodData;
        var rewards = (data?.weeklyOfferChest?.tappable.spawnChances ?? [])
            .Where(chance => chance.spawnItem is not null)
            .GroupBy(chance => chance.spawnItem!)
            .Select(group => (Entity: group.Key, Count: group.Count()))
            .ToList();
        InitWeeklyRewards(rewards.Count);
        for (var i = 0; i < rewards.Count; i++)
        {
            var entity = rewards[i].Entity;
            EventManager.GetEntityOverride(ref entity);
            weeklyTiles[i].HideHolders();
            SetRewardTile(
                weeklyTiles[i],
                entity,
                entity.ui_position_special_offer,
                entity.ui_scale_special_offer,
                rewards[i].Count
            );
        }
        ShowWeeklyPrice();
    }

    void ShowWeeklyPrice() => weeklyPrice_Txt.Text = Written.Text($"{GodData?.weeklyOfferCost ?? 0}<sprite=0>");

    void StopTimer()
    {
        timerCoroutine?.Stop();
        timerCoroutine = null;
    }

    void StartTimerBeforeStartCoroutine(DateTime startDateTime)
    {
        StopTimer();
        timerCoroutine = StartRoutine(TimerBeforeStart_CR(startDateTime));
    }

    void StartTimerBeforeEndCoroutine(DateTime endDateTime)
    {
        StopTimer();
        timerCoroutine = StartRoutine(TimerBeforeEnd_CR(endDateTime));
    }

    /// <summary>Whole seconds left until then, none once it has passed.</summary>
    static int SecondsUntil(DateTime target) => Math.Max(0, (int)(target - Time.UtcNow).TotalSeconds);

    IEnumerator<Wait> TimerBeforeEnd_CR(DateTime endDateTime)
    {
        for (var left = SecondsUntil(endDateTime); left > 0; left = SecondsUntil(endDateTime))
        {
            offerTimer_Txt.Text = LocalizationDynamic.EndsInTime(Ui_Manager.SetTimeFormat(left));
            yield return Wait.Seconds(1);
        }
        buyWeeklyOffer_Btn.Node.IsActive = false;
        confirmBuy_Rect.Dismiss();
        readyTimerPanel.IsActive = true;
        StartTimerBeforeStartCoroutine(endDateTime.AddDays(6));
    }

    IEnumerator<Wait> TimerBeforeStart_CR(DateTime startDateTime)
    {
        for (var left = SecondsUntil(startDateTime); left > 0; left = SecondsUntil(startDateTime))
        {
            readyTimer_Txt.Text = LocalizationDynamic.ReadyInTime(Ui_Manager.SetTimeFormat(left));
            yield return Wait.Seconds(1);
        }
        ShowWeeklyPrice();
        buyWeeklyOffer_Btn.Node.IsActive = true;
        readyTimerPanel.IsActive = false;
        openWeeklyOffer_Btn.Bought.Node.IsActive = false;
        StartTimerBeforeEndCoroutine(startDateTime.AddDays(1));
    }
}
