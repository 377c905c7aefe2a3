namespace Brambleholt.Game.Screens.Hud;

// The level's goal, the event's progress and the way into the event.
public sealed partial class Quests_Gui
{
    public void SetWinCondition()
    {
        var logic = Logic;
        if (logic?.isAtMap == true)
            return;
        var level = progress_Manager?.level_Values ?? logic?.data_Manager.OrNull()?.CurrentLevelValues;
        if (level?.winData is not { } win)
        {
            winCondition_Btn.Node.IsActive = false;
            return;
        }
        winCondition_Img.Sprite = win.GetSpriteSkin();
        var text = LocalizationDynamic.ToBeatLevelMake(win.LocalizedTitle(), win.GetIntLevel());
        winConditionInfo_Txt.Text = Convert(text, ColorType.ColorSelectionInfo);
        ShowGoalProgress(logic?.gridStateManager.OrNull()?.GetCountInLevel(win, true) ?? 0, level.winAmount);
    }

    /// <summary>How many of the goal items stand on healed land, of how many win the level.</summary>
    public void ShowGoalProgress(int made, int needed) =>
        winConditionAmount_Txt.Text = Written.Text($"{Math.Clamp(made, 0, needed)}/{needed}");

    /// <summary>The goal's panel and a quest's details take turns; a second tap on the goal closes it.</summary>
    public void SetStateWinCondition(bool state)
    {
        if (state && questInfoPanel.IsActive)
            questInfoPanel.IsActive = false;
        winConditionPanel.IsActive = state && !winConditionPanel.IsActive;
        if (EventManager.isEventActive)
            Logic?.eventManager?.ToggleEventPlayButton(!winConditionPanel.IsActive);
    }

    public void UpdateEventQuestProgress(QuestProgressData eventQuestProgressData)
    {
        eventCondition_Btn.Fill.FillAmount = eventQuestProgressData.normalizedProgress;
        eventCondition_Btn.Caption.Text = Written.Text(
            $"{eventQuestProgressData.completedQuestCount}/{eventQuestProgressData.totalQuestCount}"
        );
    }

    /// <summary>
    /// The event's entry: outside the event its news, the notice that its tower is locked, or a call to update. On the
    /// event's own board the button that counts down to the end opens the event's screen, which offers no Play there.
    /// </summary>
    public void OpenEvent()
    {
        var logic = Logic;
        if (logic is null)
            return;
        var ui = logic.ui_Manager;
        if (logic.isAtEvent)
            ui?.eventInfo_Gui?.OpenEventInfo();
        else if (EventManager.updateRequired)
            ui?.info_Gui?.OpenInfoPanel(
                InfoChoice.Update,
                LocalizationDynamic.UpdateRequired(),
                LocalizationDynamic.UpdateToTheLatestVersion()
            );
        else if (Saves_EventTower.LoadUnlockedState())
            ui?.eventInfo_Gui?.OpenEventInfo();
        else
            ui?.eventUnlockTower_Gui?.OpenUnlockEventTower();
    }
}
