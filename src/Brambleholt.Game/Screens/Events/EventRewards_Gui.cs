namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// The three rewards that finishing all of an event's quests earns, with the quests done so far. It opens from the
/// quests panel for a look, and by itself when the last quest is done; only then may closing it bring up the
/// event's completion offer.
/// </summary>
public sealed partial class EventRewards_Gui : GuiScreen, IShapedScreen
{
    public UiRect eventRewardsParent = null!;
    public ProgressBar eventProgress_RT = null!;
    public UiRect reward1Parent = null!;
    public UiRect reward2Parent = null!;
    public UiRect reward3Parent = null!;
    public Button eventRewardsOkay_Btn = null!;
    public Button eventRewardsClose_Btn = null!;
    public Button eventRewardsCloseBackground_Btn = null!;
    public Label? eventRewardsTitle_Txt;
    public Label? eventRewardsEarnAtEvent_Txt;
    public Label? eventRewardsInfo_Txt;
    public Label? eventRewardsOK_Txt;
    public Label eventRewardsQuestsInfo_Txt = null!;

    /// <summary>Closing may start the completion offer: set by the opening that the last quest makes.</summary>
    public bool autoOpenCompletionOffer;

    UiRect[] Tiles => [reward1Parent, reward2Parent, reward3Parent];

    protected override void Bind()
    {
        var scale = Data_Manager.GetNumberBasedOnScale(0.9f, 1, 0.6f, Data_Manager.uiScale);
        eventRewardsParent.LocalScale = new(scale);
        SetCanvas(false);
        foreach (var button in (Button[])[eventRewardsOkay_Btn, eventRewardsClose_Btn, eventRewardsCloseBackground_Btn])
            button.OnClick(CloseEventRewards).OnClick(() => Logic?.audio_Manager.OrNull()?.MenuClick());
        if (Logic?.data_Manager.OrNull()?.CurrentLevelValues is { } level)
            SetRewards(level);
    }

    /// <summary>Shows the rewards and the quests done; the caller plays the click.</summary>
    public void OpenEventRewards(bool autoOpenCompletionOffer)
    {
        this.autoOpenCompletionOffer = autoOpenCompletionOffer;
        SetCanvas(true);
        if (Logic?.data_Manager.OrNull()?.CurrentLevelValues is { } level)
            for (var i = 0; i < Tiles.Length && i < level.EventRewardQuests.Length; i++)
                SetRewardTranslation(level.EventRewardQuests[i], Tiles[i]);
        if (Logic?.quests_Manager.OrNull()?.GetEventQuestProgress() is { } progress)
        {
            SetRewardBar(progress);
            // Once every quest is done, the line over the rewards says they are won, not how to win them.
            eventRewardsEarnAtEvent_Txt?.Text = LocalizationDynamic.EventRewardsHeading(progress.IsCompleted());
        }
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.EventRewards_Gui);
    }

    public void CloseEventRewards()
    {
        SetCanvas(false);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
        var offerButtonShown = Logic?.ui_Manager?.main_Gui?.eventCompletionOfferPanel?.IsActive == true;
        if (
            !offerButtonShown
            && Saves_Event.LoadEventValues().completionOfferState == EventSpecialOfferState.NONE
            && autoOpenCompletionOffer
            && EventManager.AllQuestsCompleted()
        )
        {
            autoOpenCompletionOffer = false;
            Logic?.eventManager.OrNull()?.ShowCompletionOfferDelay();
        }
    }

    /// <summary>The three tiles take the level's quest rewards in order.</summary>
    public void SetRewards(Level_Values levelValues)
    {
        for (var i = 0; i < Tiles.Length && i < levelValues.EventRewardQuests.Length; i++)
            SetReward(levelValues.EventRewardQuests[i], Tiles[i]);
    }

    public void SetReward(EventRewardQuest rewardQuest, UiRect reward_RT)
    {
        if (Entity(rewardQuest) is not { } entity || reward_RT.Node.Get<EventRewardTile>() is not { } tile)
            return;
        tile.preview.Show(entity, rewardQuest.uiPosition, rewardQuest.uiScale, Vector3.One, SetPosition.SetPosition);
    }

    public void SetRewardTranslation(EventRewardQuest rewardQuest, UiRect reward_RT)
    {
        if (Entity(rewardQuest) is not { } entity || reward_RT.Node.Get<EventRewardTile>() is not { } tile)
            return;
        tile.level_Txt.Text = LocalizationDynamic.Level() + " - " + entity.GetIntLevel().ToString(Written.Format);
        tile.title_Txt.Text = entity.LocalizedTitle();
    }

    public void SetRewardBar(QuestProgressData eventQuestProgressData)
    {
        eventRewardsQuestsInfo_Txt.Text = eventQuestProgressData.IsCompleted()
            ? LocalizationDynamic.AllQuestsCompleted()
            : Written.Text(
                $"{LocalizationDynamic.CompletedQuests()}: {eventQuestProgressData.completedQuestCount}/{eventQuestProgressData.totalQuestCount}"
            );
        eventProgress_RT.Fill.FillAmount = Math.Clamp(eventQuestProgressData.normalizedProgress, 0, 1);
    }

    /// <summary>Fits the panel to a narrow screen, as at set-up.</summary>
    public void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier) =>
        eventRewardsParent.LocalScale = new(Data_Manager.GetNumberBasedOnScale(0.9f, 1, 0.6f, uiScale));

    /// <summary>The reward as this event shows it, after any creature swap.</summary>
    static EntityData? Entity(EventRewardQuest reward)
    {
        if (reward.rewardData is not { } entity)
            return null;
        EventManager.GetEntityOverride(ref entity);
        return entity;
    }
}
