namespace Brambleholt.Game.Screens.Hud;

/// <summary>
/// The quest panel: the three quest lines and the details of the one tapped, the medal total, the level's goal and
/// the way into an event. Its panels set no open screen, so the board plays on under them.
/// </summary>
public sealed partial class Quests_Gui : GuiScreen
{
    const float PopSettleSeconds = 1.2f;
    const float NestIconScale = 0.425f;
    const float FigureIconScale = 0.65f;
    static readonly Vector2 NestIconPosition = new(0, -32.5f);

    // Set by the layout.
    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;
    public Node winConditionPanel = null!;
    public Node questInfoPanel = null!;
    public Node questPopUpPanel = null!;
    public Node questDone = null!;
    public Node questIconSkeleton = null!;

    /// <summary>The figure inside <see cref="questIconSkeleton"/>.</summary>
    public SkeletonView questIconSkeletonView = null!;
    public UiRect questIconNestPanel = null!;

    public Button winCondition_Btn = null!;
    public Button winConditionClose_Btn = null!;
    public Button questsTotal_Btn = null!;
    public QuestLineButton quest1st_Btn = null!;
    public QuestLineButton quest2st_Btn = null!;
    public QuestLineButton quest3st_Btn = null!;
    public KitButton questSkip_Btn = null!;
    public KitButton questNext_Btn = null!;
    public Button questPopUpClose_Btn = null!;
    public ProgressBar eventCondition_Btn = null!;
    public Button eventPlay_Btn = null!;

    public Image winCondition_Img = null!;
    public Image questIcon_Img = null!;
    public Image questReward_Img = null!;

    /// <summary>The medals total shown at the camp.</summary>
    public Label? questTotal_Txt;

    public Label questPopUpTotal_Txt = null!;
    public Label winConditionInfo_Txt = null!;
    public Label winConditionAmount_Txt = null!;
    public Label questTitle_Txt = null!;
    public Label questInfo_Txt = null!;
    public Label questProgressInfo_Txt = null!;
    public Label questDescription_Txt = null!;
    public Label questDescriptionWithSkip_Txt = null!;
    public Label questReward_Txt = null!;

    // Filled by the quest manager and the label localisers.
    public Node progressToast1 = null!;
    public Node progressToast2 = null!;
    public Node progressToast3 = null!;
    public Label progressToast1_Txt = null!;
    public Label progressToast2_Txt = null!;
    public Label progressToast3_Txt = null!;
    public Label info1st_Txt = null!;
    public Label info2st_Txt = null!;
    public Label info3st_Txt = null!;
    public Label winConditionTitle_Txt = null!;
    public Label questRewardTitle_Txt = null!;
    public Label questPopUpTitle_Txt = null!;
    public Label eventTitle_Txt = null!;
    public Label eventTime_Txt = null!;
    public Sprite medal_SR = null!;
    public Sprite medalFaded_SR = null!;

    // Set by the code.
    public Quests_Manager? quests_Manager;
    public TextColorManager? textColorManager;
    public Progress_Manager? progress_Manager;

    /// <summary>The quest line, 1 to 3, whose details were opened last; 0 before any.</summary>
    public int lastQuestButtonIndex;

    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();

    // The three toasts' places, which show only while no panel lies over them.
    readonly List<CanvasGroup> toastPlaces = [];

    /// <summary>
    /// Where the lines' toasts stand, in the interface, while they show or wait to fade in: the notes that the board
    /// shows as the same merge scores keep out from under them.
    /// </summary>
    public IEnumerable<Box> ToastsUnderWay =>
        IsPanelOpen || !thisPanel.IsActiveInHierarchy
            ? []
            : new[] { progressToast1, progressToast2, progressToast3 }
                .Where(toast => toast.IsActiveInHierarchy)
                .Select(toast => ((UiRect)toast).WorldBounds);

    /// <summary>Whether a panel is open beside the column, over where the lines' toasts come.</summary>
    public bool IsPanelOpen => questInfoPanel.IsActive || winConditionPanel.IsActive || questPopUpPanel.IsActive;

    // A toast half under a panel reads as a fault, and the open panel shows the count anyway: the toasts wait out of
    // sight until it closes, their fades running on unseen.
    protected override void OnUpdate()
    {
        var alpha = IsPanelOpen ? 0 : 1;
        foreach (var place in toastPlaces)
            place.Alpha = alpha;
    }

    public override void SetCanvas(bool state)
    {
        thisPanel.IsActive = state;
        if (!state)
            StopAllRoutines();
    }

    protected override void Bind()
    {
        var scene = SceneManager.Current;
        quests_Manager = Node.Get<Quests_Manager>();
        textColorManager = scene.FindTagged<TextColorManager>(TextColorManager.Tag);
        progress_Manager = scene.FindTagged<Progress_Manager>(Progress_Manager.Tag);
        BindButtons();
        questTotal_Txt?.Text = Save_Manager.stars.ToString(Written.Format);
        var logic = Logic;
        if (logic?.isAtEvent == true)
        {
            eventCondition_Btn.Node.IsActive = true;
            if (quests_Manager is not null)
                UpdateEventQuestProgress(quests_Manager.GetEventQuestProgress());
        }
        winCondition_Btn.Node.IsActive = logic?.isAtLevels == true;
        SetWinCondition();
    }

    void BindButtons()
    {
        Bind(eventCondition_Btn.Node.Get<Button>(), () => Logic?.ui_Manager?.eventRewards_Gui?.OpenEventRewards(false));
        Bind(eventPlay_Btn, OpenEvent);
        Bind(winCondition_Btn, () => SetStateWinCondition(true));
        winConditionClose_Btn.Clicked += () =>
        {
            SetStateWinCondition(false);
            Audio?.MenuClickBack();
        };
        Bind(
            questsTotal_Btn,
            () =>
            {
                SetQuestsTotalPanel(true);
                SetQuestInfoPanel(false);
            }
        );
        foreach (var (button, index) in Lines)
            Bind(
                button,
                () =>
                {
                    SetQuestInfoPanelValues(index);
                    SetQuestRibbon(button, index);
                }
            );
        Bind(questSkip_Btn, SetSkipQuest);
        Bind(questNext_Btn, SetNextQuest);
        Bind(questPopUpClose_Btn, () => questPopUpPanel.IsActive = false);
    }

    (QuestLineButton Button, int Index)[] Lines => [(quest1st_Btn, 1), (quest2st_Btn, 2), (quest3st_Btn, 3)];

    static void Bind(Button? button, Action action) =>
        button?.Clicked += () =>
        {
            action();
            Audio?.MenuClick();
        };

    /// <summary>A second tap on the same line closes its details; a tap on another line shows that one's.</summary>
    public void SetQuestInfoPanelValues(int tempIndex)
    {
        if (questInfoPanel.IsActiveInHierarchy && tempIndex == lastQuestButtonIndex)
        {
            SetQuestInfoPanel(false);
            return;
        }
        lastQuestButtonIndex = tempIndex;
        if (quests_Manager?.TargetQuestBasedOnButtons(tempIndex) is not { } quest)
            return;

        questTitle_Txt.Text = quest.tempTitle;
        questInfo_Txt.Text = quest.tempInfo;
        questProgressInfo_Txt.Text = Written.Text($"{quest.gameCondition?.currentAmount ?? 0}/{quest.goalAmount}");
        questDescription_Txt.Text = questDescriptionWithSkip_Txt.Text = quest.tempDescription;
        questReward_Txt.Text = quest.questRewardData is { } reward
            ? Written.Text($"{reward.LocalizedTitle()} - ({LocalizationDynamic.Lv()} {reward.GetIntLevel()})")
            : "";
        SetQuestIcon(quest);
        questReward_Img.Sprite = quest.questRewardData?.GetSpriteSkin();

        var completed = quest.isCompleted;
        questDone.IsActive = completed;
        questProgressInfo_Txt.Node.IsActive = !completed;
        ShowDescription(withRoom: quest.isSkippable);
        questSkip_Btn.Node.IsActive = quest.isSkippable && !completed;
        questSkip_Btn.Caption.Text = Written.Text($"{LocalizationDynamic.Skip()} ({quest.skipPrice}<sprite=0>)");
        questNext_Btn.Node.IsActive = false;
        questNext_Btn.Caption.Text = LocalizationDynamic.Next();

        var atCamp = Logic?.isAtCamp == true;
        if (atCamp)
            quest.hintRoutine?.Stop();
        if (completed)
        {
            var hasNext = quests_Manager.CheckIfThereIsNextAvailableQuest(tempIndex);
            ShowDescription(withRoom: hasNext);
            questNext_Btn.Node.IsActive = hasNext;
            if (atCamp)
                Lines[tempIndex - 1].Button.Hint.Node.IsActive = false;
        }
        SetQuestInfoPanel(true);
    }

    void ShowDescription(bool withRoom)
    {
        questDescription_Txt.Node.IsActive = !withRoom;
        questDescriptionWithSkip_Txt.Node.IsActive = withRoom;
    }

    /// <summary>Shows the one icon holder that suits the quest's goal: a nest, a living figure or a picture.</summary>
    public void SetQuestIcon(Quest targetQuest)
    {
        questIconNestPanel.IsActive = questIconSkeleton.IsActive = questIcon_Img.Node.IsActive = false;
        var goal = targetQuest.goalEntityData;
        if (goal is ItemData { IsNest: true } nest)
        {
            questIconNestPanel.IsActive = true;
            questIconNestPanel.LocalPosition = NestIconPosition;
            questIconNestPanel.LocalScale = Vector2.One * NestIconScale;
            Logic?.ui_Manager?.SetNestTransform(questIconNestPanel, nest);
        }
        else if (goal is { displayType: DisplayType.Skeleton })
            ShowFigure(goal);
        else if (goal is { displayType: DisplayType.Sprite })
        {
            ShowPicture(goal.GetSpriteSkin());
            Ui_Manager.SetCustomTransform(
                questIcon_Img.Node,
                goal.ui_position_reward,
                goal.ui_scale_reward,
                SetPosition.AddPosition
            );
        }
        else if (goal is null)
            ShowPicture(Sprite.Named(targetQuest.type == QuestType.GetPoints ? PointsPicture : LandPicture));
    }

    /// <summary>A quest about land or points has no item of its own: a healed cell or the score's star stands for it.</summary>
    const string LandPicture = "grass_none";

    const string PointsPicture = "icon_star";

    void ShowPicture(Sprite? picture)
    {
        questIcon_Img.Node.IsActive = true;
        questIcon_Img.Node.LocalPosition = Vector2.Zero;
        questIcon_Img.Node.LocalScale = Vector2.One;
        questIcon_Img.Sprite = picture;
    }

    /// <summary>The goal's figure idles from a random point of its loop, so that two panels never move as one.</summary>
    void ShowFigure(EntityData goal)
    {
        questIconSkeleton.IsActive = true;
        questIconSkeleton.LocalScale = Vector2.One * FigureIconScale;
        var view = questIconSkeletonView;
        EntityPicture.PlayIdle(view, goal, fromRandomTime: true);
        view.Node.LocalPosition = Vector2.Zero;
        Ui_Manager.SetCustomTransform(
            view.Node,
            goal.ui_position_reward,
            goal.ui_scale_reward,
            SetPosition.SetPosition
        );
        StopAllRoutines();
        if (Logic?.data_Manager.OrNull() is { } data)
            StartRoutine(data.BlinkAnimation(view));
    }

    public void SetQuestInfoPanel(bool state)
    {
        if (Logic?.isAtMap == true)
            return;
        if (state && winConditionPanel.IsActive)
            winConditionPanel.IsActive = false;
        questInfoPanel.IsActive = state;
        if (state)
            QuestIconPopUp(
                questIcon_Img.Node.IsActive ? questIcon_Img.Node
                : questIconSkeleton.IsActive ? questIconSkeleton
                : questIconNestPanel
            );
        if (EventManager.isEventActive)
            Logic?.eventManager?.ToggleEventPlayButton(!state);
    }

    public void QuestIconPopUp(Node tempQuestIcon)
    {
        var rest = tempQuestIcon.LocalScale;
        tempQuestIcon.StopTweens();
        tempQuestIcon.PopTo(rest, PopSettleSeconds);
    }

    /// <summary>At the camp a line marks a new quest until the player has looked at it.</summary>
    public void SetQuestRibbon(QuestLineButton buttonTransform, int tempIndex)
    {
        if (Logic?.isAtCamp != true)
            return;
        buttonTransform.New.Node.IsActive = false;
        Prefs_Saves.SaveQuestShowNew(tempIndex, false);
    }

    /// <summary>Skips the opened quest for gems, with no second tap: the price is on the button.</summary>
    public void SetSkipQuest()
    {
        if (quests_Manager?.TargetQuestBasedOnButtons(lastQuestButtonIndex) is not { } quest)
            return;
        var price = quest.skipPrice;
        var top = Logic?.top_Gui;
        if (Save_Manager.gems < price)
        {
            Log.Info("You need more gems");
            top?.SetAnimationPunch(top.gems_Btn);
            return;
        }
        Save_Manager.gems -= price;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        top?.SetGemsInfo(Save_Manager.gems, true, -price);
        quest.ForceQuestProgress();
        SetQuestInfoPanel(false);
        BackendManager.SendGemPurchases(price, GemPurchaseType.Quests, "", "");
    }

    public void SetNextQuest()
    {
        SetQuestInfoPanel(false);
        quests_Manager?.SaveQuest(lastQuestButtonIndex);
        quests_Manager?.SetNextQuest(lastQuestButtonIndex);
    }

    public void SetQuestsTotalPanel(bool state)
    {
        questPopUpPanel.IsActive = state;
        if (!state)
            return;
        var text = Written.Text(
            $"{LocalizationDynamic.MedalsEarned(Save_Manager.stars, Save_Manager.totalStars)}\n{LocalizationDynamic.EarnMedalsByCompleting()}"
        );
        questPopUpTotal_Txt.Text = Convert(text, ColorType.ColorItemChain);
    }

    /// <summary>
    /// Closes whichever of a quest's details, the goal and the medal count is open, as its own button would; says
    /// whether one was.
    /// </summary>
    public bool CloseOpenPanel()
    {
        if (questInfoPanel.IsActiveInHierarchy)
            SetQuestInfoPanel(false);
        else if (winConditionPanel.IsActiveInHierarchy)
            SetStateWinCondition(false);
        else if (questPopUpPanel.IsActiveInHierarchy)
            SetQuestsTotalPanel(false);
        else
            return false;
        Audio?.MenuClickBack();
        return true;
    }

    public void SetQuestsTotalButton(bool state) => questsTotal_Btn.Node.IsActive = state;

    public void SetQuestsButtons(bool state)
    {
        foreach (var (button, _) in Lines)
            button.Node.IsActive = state;
    }

    string Convert(string text, ColorType colorType) =>
        textColorManager?.ConvertSymbolText(text, colorType, false) ?? text;
}
