namespace Brambleholt.Game.Store;

// When each offer starts and ends: the records are brought up to date, the time away is counted, the old-user offer
// is judged, and one offer may pop up by itself.
public sealed partial class SpecialOfferManager
{
    const double SecondsPerHour = 3600;
    const int DaysPerYear = 365;

    /// <summary>Seasonal offers may pop up by themselves from this campaign map index on.</summary>
    const int SeasonalPopUpMapIndex = 8;

    /// <summary>
    /// Creates the record of every offer that has none, and starts again what is due: an old-user offer once the
    /// install is old enough, a seasonal offer inside its window when it ran out or when its record is from an earlier
    /// year's window.
    /// </summary>
    void AddNewOffers()
    {
        var now = GetNowDate();
        var records = Save_Manager.specialOfferValues;
        var byWindow = SeasonalByWindow();
        var changed = false;
        foreach (var offer in AllOffers)
        {
            if (!offer.IsSeasonal)
                offer.adjustedLastForHours = offer.lastForHours;
            var record = records.Find(saved => saved.type == offer.type);
            if (record is null)
            {
                records.Add(NewRecord(offer, now, byWindow));
                changed = true;
            }
            else if (offer is SeasonalOffer seasonal)
            {
                changed |= RenewSeasonal(seasonal, record, now);
                seasonal.adjustedLastForHours = AdjustedHours(seasonal, record.startDate, byWindow);
            }
            else if (offer is OldUserOffer old && record.startDate == DateTime.MinValue && IsOldUserDue(old, now))
            {
                (old.startDate, record.startDate) = (now, now);
                (old.isExpired, record.isExpired) = (false, false);
                changed = true;
            }
        }
        if (changed)
            SaveRecords();
    }

    /// <summary>The seasonal offers by the start of their windows, catalogue order among equals.</summary>
    List<SeasonalOffer> SeasonalByWindow() =>
        [.. (Offers?.seasonalOffers ?? []).OrderBy(offer => offer.schedule.GetStartAndEndDates().Start)];

    static bool IsOldUserDue(OldUserOffer offer, DateTime now) => DaysSinceInstall(now) > offer.daysToShowOffer;

    static int DaysSinceInstall(DateTime now) => (int)(now - Saves_Gameplay.LoadInstallTime()).TotalDays;

    static SpecialOfferValues NewRecord(SpecialOffer offer, DateTime now, List<SeasonalOffer> byWindow)
    {
        offer.startDate = offer is OldUserOffer old && !IsOldUserDue(old, now) ? DateTime.MinValue : now;
        SpecialOfferValues record = new() { type = offer.type, startDate = offer.startDate };
        if (offer is SeasonalOffer seasonal)
        {
            var inWindow = seasonal.schedule.IsTodayInWindow();
            (offer.isExpired, record.isExpired) = (!inWindow, !inWindow);
            offer.adjustedLastForHours = AdjustedHours(seasonal, record.startDate, byWindow);
        }
        return record;
    }

    /// <summary>
    /// Inside its window, a seasonal offer whose record belongs to another window is opened afresh, bought or not,
    /// and one that ran out in this window starts again with every tier open. Whether anything changed.
    /// </summary>
    static bool RenewSeasonal(SeasonalOffer offer, SpecialOfferValues record, DateTime now)
    {
        var schedule = offer.schedule;
        var (start, end) = schedule.GetStartAndEndDates();
        var today = now.Date;
        if (today < start || today > end)
            return false;

        var started = record.startDate;
        DateTime projected;
        bool stale;
        if (schedule.CrossesNewYear)
        {
            var year = started.Month < (int)schedule.startMonth ? start.Year + 1 : start.Year;
            projected = SeasonalOfferSchedule.Day(year, (Month)started.Month, started.Day);
            stale = (today - started).TotalDays >= DaysPerYear - (end - start).TotalDays;
        }
        else
        {
            projected = SeasonalOfferSchedule.Day(start.Year, (Month)started.Month, started.Day);
            stale = started.Year != today.Year;
        }
        var renew = projected < start || projected > end || stale;

        var changed = false;
        if (record.isPurchased && renew)
        {
            (offer.isPurchased, record.isPurchased) = (false, false);
            record.purchasedSubOffers = [];
            changed = true;
        }
        if (record.isExpired || renew)
        {
            (offer.startDate, record.startDate) = (now, now);
            (offer.isExpired, record.isExpired) = (false, false);
            record.purchasedSubOffers = [];
            changed = true;
        }
        return changed;
    }

    /// <summary>A seasonal offer ends one second before the next offer's window opens, if it would last that long.</summary>
    static float AdjustedHours(SeasonalOffer offer, DateTime startDate, List<SeasonalOffer> byWindow)
    {
        var index = byWindow.IndexOf(offer);
        var next = byWindow[(index + 1) % byWindow.Count].schedule.GetStartAndEndDates().Start;
        if (startDate.AddHours(offer.lastForHours) < next)
            return offer.lastForHours;
        return (float)((next.AddSeconds(-1) - startDate).TotalSeconds / SecondsPerHour);
    }

    /// <summary>Which offers run now and for how long; one whose time is up becomes expired, and so does its record.</summary>
    void CalculatePassedTime()
    {
        var now = GetNowDate();
        var changed = false;
        foreach (var offer in AllOffers.Where(offer => !offer.unavailable && !offer.isPurchased && !offer.isExpired))
        {
            // An offer that the clock, set back, would have begun later has run for no time yet, not for less.
            var elapsed = Math.Max(0, (now - offer.startDate).TotalSeconds);
            if (offer.lastForever)
            {
                offer.isActive = true;
                continue;
            }
            offer.isActive = elapsed / SecondsPerHour < offer.adjustedLastForHours;
            if (offer.isActive)
                offer.remainingSeconds = (int)(offer.adjustedLastForHours * SecondsPerHour - elapsed);
            else
            {
                ExpireRecords(offer);
                changed = true;
            }
        }
        if (changed)
            SaveRecords();
    }

    static void ExpireRecords(SpecialOffer offer)
    {
        (offer.isActive, offer.isExpired) = (false, true);
        foreach (var record in Save_Manager.specialOfferValues.Where(saved => saved.type == offer.type))
            record.isExpired = true;
    }

    /// <summary>The old-user offer shows, once started, only to a player who never paid and is a month past the install.</summary>
    void CheckOldUserOffer()
    {
        if (GetOldUserOffer() is not { } offer)
            return;
        offer.isActive =
            offer.startDate != DateTime.MinValue
            && NeverPaid()
            && DaysSinceInstall(GetNowDate()) > OldUserShownAfterDays;
    }

    static bool NeverPaid() => (Saves_Gameplay.LoadPurchaseCount() ?? []).Keys.All(NotCountedAsPaying.Contains);

    /// <summary>
    /// Pops up one offer that has not popped up today, a seasonal one first, and notes the day. Only over the bare HUD:
    /// an offer over another screen would leave that screen without a way back. While a lesson talks to the player
    /// the offer waits, and pops up once the lesson has been read.
    /// </summary>
    void CheckPopUps()
    {
        if (LessonIsTalking)
        {
            Restart(ref popUpAfterLesson, PopUpAfterLesson_CR());
            return;
        }
        if (Logic?.ui_Manager is not { whichGuiIsOpen: WhichGuiIsOpen.Main_Gui })
            return;
        var now = GetNowDate();
        var mapIndex = Save_Manager.campaignMapValues.campaignMapIndex;
        var candidates = AllOffers
            .Where(offer =>
                offer.IsShown
                && offer.lastShowDate.Date != now.Date
                && (!offer.IsSeasonal || mapIndex >= SeasonalPopUpMapIndex)
            )
            .ToList();
        if (candidates is not [var first, ..])
            return;
        var chosen = candidates.Find(offer => offer.IsSeasonal) ?? first;
        ShowPopUp(chosen.type);
        chosen.lastShowDate = now;
        chosen.SavedRecord()?.lastShowDate = now;
        SaveRecords();
    }

    /// <summary>
    /// A lesson's message is up, or the camp's lesson has yet to start or to be read by a newcomer: the camp sets up
    /// its offers before its lesson starts, which then greets a newcomer and opens the HUD for everyone else.
    /// </summary>
    static bool LessonIsTalking =>
        Logic is { } hub
        && (
            hub.ui_Manager?.message_Gui is { thisPanel.IsActive: true }
            || hub.tutorial_Manager_Camp.OrNull()?.IsSettingUpOrGreeting == true
        );

    IEnumerator<Wait> PopUpAfterLesson_CR()
    {
        yield return Wait.Until(() => !LessonIsTalking);
        if (OffersArePlayed())
            CheckPopUps();
    }

    /// <summary>Counts every running offer down on the HUD, a second at a time, and ends each whose time is up.</summary>
    IEnumerator<Wait> Countdown_CR()
    {
        var offers = AllOffers;
        yield return oneSecond;
        while (true)
        {
            var counting = false;
            foreach (var offer in offers.Where(offer => offer.IsShown && !offer.lastForever))
            {
                if (offer.remainingSeconds > 0)
                {
                    offer.remainingSeconds--;
                    CountdownText(offer)?.Text = Ui_Manager.SetTimeFormat(offer.remainingSeconds);
                }
                if (offer.remainingSeconds > 0)
                    counting = true;
                else
                {
                    ExpireRecords(offer);
                    SaveRecords();
                    RefreshButtons();
                }
            }
            if (!counting)
                yield break;
            yield return oneSecond;
        }
    }

    static Label? CountdownText(SpecialOffer offer) =>
        Hud is not { } hud ? null
        : offer.IsSeasonal ? hud.seasonalOffer_Txt
        : offer.IsOldUser ? hud.oldUserOffer_Txt
        : hud.specialOffer_Txt;
}
