namespace Brambleholt.Game.Flow.Events;

// The event's presence in the game: its button, its countdown, its end, and the wipe of the last event's saves.
public sealed partial class EventManager
{
    const float EventEndNoticeSeconds = 3;

    /// <summary>Refreshes the button, the countdown and the camp tower for the current event.</summary>
    public void UpdateEvent()
    {
        if (hasEvent)
        {
            CheckResetSaves();
            EventTower()?.UpdateEventPopupText();
        }
        if (!isEventActive)
        {
            // An event that ended while its scene was open must still close it.
            if (AtEvent && eventStartDate.Length > 0 && updateTime_CR is not { IsRunning: true })
                updateTime_CR = StartRoutine(UpdateTime_CR());
            return;
        }
        ToggleEventPlayButton(true);
        CheckUpdateRequired();
        SetEventPlayButtonSprite();
        if (updateTime_CR is not { IsRunning: true })
            updateTime_CR = StartRoutine(UpdateTime_CR());
        ShowTowerIndicator();
    }

    /// <summary>The badge over the open tower, while the current event runs or waits and its balloon is closed.</summary>
    static void ShowTowerIndicator()
    {
        if (
            isEventActive
            && EventTower() is { } tower
            && Saves_EventTower.LoadUnlockedState()
            && !tower.IsShowingPopup()
        )
            tower.ShowEventIndicator();
    }

    public void UpdateEventPlayButton() => ToggleEventPlayButton(true);

    /// <summary>The quests panel's event button, shown only once the camp is open.</summary>
    public void ToggleEventPlayButton(bool enable)
    {
        if (Hub?.ui_Manager?.quests_Gui is { } quests)
            quests.eventPlay_Btn.Node.IsActive = enable && Save_Manager.campaignMapValues.campUnlocked;
    }

    /// <summary>Inside the event the button shows the board's clock; elsewhere the event's own picture.</summary>
    public void SetEventPlayButtonSprite()
    {
        if (Hub is not { } hub || hub.ui_Manager?.quests_Gui?.eventPlay_Btn is not KitButton button)
            return;
        var sprite = hub.isAtEvent
            ? hub.gridInteraction.OrNull()?.eventClockSprite
            : LevelWithID(eventID)?.buttonSprite;
        if (sprite is not null)
            button.Icon.Sprite = sprite;
    }

    /// <summary>
    /// A new event wipes what the player did in the last: its boards, quests, points, offers and merge options. Done
    /// once a run, and only once an event is known; an unknown one would otherwise wipe a restored game.
    /// </summary>
    public void CheckResetSaves()
    {
        if (eventsResetChecked || eventStartDate.Length == 0 || save_Manager is not { } saves)
            return;
        if (saves.eventValues.lastEventStartDate != eventStartDate)
        {
            foreach (var level in data_Manager?.LevelValues.Where(level => level.isEvent) ?? [])
            {
                Saves_Progress.ResetProgressEvent(level.levelID, level);
                Saves_Quests.ResetQuestValuesEvent(level.levelID, level.HasQuests());
                saves.eventValues = Saves_Event.ResetEventValues();
                GridStateManager.DeleteState(level.levelID);
            }
            if (Hub?.progress_Manager is { } progress)
                progress.eventPoints = 0;
            Prefs_Settings.SaveRequireOverlapEvent(false);
            Prefs_Settings.SavePreventChainReactionEvent(false);
            Prefs_Settings.SavePreferFiveMergeEggsEvent(false);
            Save_Manager.requireOverlapEvent = false;
            Save_Manager.preventChainReactionEvent = false;
            Save_Manager.preferFiveMergeEggsEvent = false;
        }
        eventsResetChecked = true;
    }

    /// <summary>Counts down to the start, then to the end, a second at a time; at the end the event closes.</summary>
    IEnumerator<Wait> UpdateTime_CR()
    {
        UpdateTimerTitle();
        while (remainingSecondsToStart > 0)
        {
            UpdateTimer();
            yield return oneSecond;
            remainingSecondsToStart--;
            remainingSecondsToEnd--;
        }
        UpdateTimerTitle();
        EventTower()?.UpdateEventPopupText();
        while (remainingSecondsToEnd > 0)
        {
            UpdateTimer();
            if (
                Hub is { isAtEvent: true } hub
                && remainingSecondsToEnd / 3600f <= hoursBeforeOpenCompletionOffer
                && hub.ui_Manager?.main_Gui?.eventCompletionOfferPanel is { IsActive: false }
                && save_Manager?.eventValues.completionOfferState == EventSpecialOfferState.NONE
            )
                hub.ui_Manager.main_Gui.ShowCompletionOfferButton();
            yield return oneSecond;
            remainingSecondsToEnd--;
        }
        isEventActive = false;
        if (Hub is { } ended)
        {
            ToggleEventPlayButton(false);
            ended.ui_Manager?.eventInfo_Gui?.CloseEventInfo();
            if (EventTower() is { } tower)
            {
                tower.HideEventPopup();
                tower.HideEventIndicator();
            }
            if (ended.isAtEvent && ended.ui_Manager is { } ui)
            {
                // The event goes by the name the player saw on its board, in the player's language.
                var name = ShownEventName is { Length: > 0 } shown ? shown : eventLevelValues?.LocalizedTitle() ?? "";
                ui.eventEnd_Gui?.OpenEventEnd(name);
                yield return Wait.Seconds(EventEndNoticeSeconds);
                ui.eventEnd_Gui?.CloseEventEnd();
                Save_Manager.SaveGameplay();
                ui.LoadScene(GameLogicManager.MapScene, null);
            }
        }
        updateTime_CR = null;
        // The next event is looked for at once where the player stays; out of an event's scene, once the map is up.
        if (!AtEvent)
            InitializeEvent();
    }

    public void UpdateTimerTitle()
    {
        if (Hub is not { } hub)
            return;
        var title =
            remainingSecondsToStart > 0 ? LocalizationDynamic.ReadyIn()
            : remainingSecondsToEnd > 0 ? LocalizationDynamic.EndsIn()
            : null;
        if (title is null)
            return;
        hub.ui_Manager?.quests_Gui?.eventTitle_Txt.Text = title;
        hub.ui_Manager?.eventInfo_Gui?.timerTitle_Txt?.Text = title;
    }

    public void UpdateTimer()
    {
        if (Hub is not { } hub)
            return;
        var left = remainingSecondsToStart > 0 ? remainingSecondsToStart : remainingSecondsToEnd;
        if (left > 0)
        {
            var text = countdownText.Format(left);
            hub.ui_Manager?.quests_Gui?.eventTime_Txt.Text = text;
            hub.ui_Manager?.eventInfo_Gui?.timer_Txt?.Text = text;
        }
        if (hub.isAtEvent)
            hub.ui_Manager?.main_Gui?.specialOffer_Txt.Text = GetRemainingTimeToEnd();
    }

    public void Localize()
    {
        UpdateTimerTitle();
        UpdateTimer();
    }

    /// <summary>Takes the time spent away off the countdowns, which stand still while the game is paused.</summary>
    public void ApplyNonGameTime(DateTime pauseTime)
    {
        if (updateTime_CR is not { IsRunning: true })
            return;
        var away = (long)(ScheduleClock.Now - ScheduleClock.Within(pauseTime)).TotalSeconds;
        if (away < 0)
            Log.Warning("*** YOU SHOULDN'T CHEAT! BAD PLAYER! :-( ***");
        remainingSecondsToStart = Saturated(remainingSecondsToStart - away);
        remainingSecondsToEnd = Saturated(remainingSecondsToEnd - away);
        hasEvent = remainingSecondsToEnd > 0;
        isEventActive = hasEvent && remainingSecondsToStart / 3600f <= hoursBeforeOpenButton;
        UpdateEvent();
    }

    /// <summary>
    /// A count of seconds held to half the integer's range: centuries either way, and room left for the countdown's
    /// own steps, so that a clock moved across the calendar neither wraps it round nor pins it to the integer's end.
    /// </summary>
    static int Saturated(long seconds) => (int)Math.Clamp(seconds, int.MinValue / 2, int.MaxValue / 2);

    /// <summary>The event is announced and has not started yet.</summary>
    public static bool IsEventWaiting() => isEventActive && Instance is { remainingSecondsToStart: > 0 };

    /// <summary>The event is active, has started and has not ended.</summary>
    public static bool IsEventRunning() =>
        isEventActive && Instance is { remainingSecondsToStart: <= 0, remainingSecondsToEnd: > 0 };

    static EventManager? Instance => SceneManager.Current.FindTagged<EventManager>(Tag);

    public string GetRemainingTimeToEnd() => timeToEndText.Format(remainingSecondsToEnd);

    /// <summary>The camp's event tower, when this is the camp and its board has one.</summary>
    static AbilityEventTower? EventTower() =>
        Hub is { isAtCamp: true } hub
        && hub.gridInteraction.OrNull()?.eventTower is { } tower
        && hub.gridStateManager.OrNull()?.GetAllEntitiesOf(tower).FirstOrDefault() is Actor actor
            ? actor.abilities?.Find<AbilityEventTower>()
            : null;
}
