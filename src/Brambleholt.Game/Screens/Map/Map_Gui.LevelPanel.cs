namespace Brambleholt.Game.Screens.Map;

// The panel of the chosen level: its best score and time, what it costs to enter, and what winning it gives.
public sealed partial class Map_Gui
{
    const string NoRecord = "-";
    const float PanelFadeSeconds = 0.4f;
    const float RowCardStep = 200;
    const float RowCardY = 0;

    // Nests stand smaller than other rewards in each kind of slot.
    const float RowNestScale = 0.25f;
    const float BarNestScale = 0.225f;
    const float ChallengeNestScale = 0.4f;
    static readonly Vector2 BarNestRest = new(0, -12.5f);

    public Label? sceneTitle_Txt;
    public Label? scoreBest_Txt;
    public Label? timeBest_Txt;

    /// <summary>The cost; its parent is the badge that carries it.</summary>
    public Label? energyCost_Txt;

    public Button? play_btn;

    /// <summary>Closes the level panel.</summary>
    public Button? levelValuesClose_Btn;
    public Button? watchAds_Btn;
    public Label? watchAdsAmount_Txt;

    // A level's rewards: two rows of cards, each with its mark for an empty row, and the bar of three.
    public Func<MapRewardSlot>? rewardParent1_Rect;
    public Func<MapRewardSlot>? rewardParent2_Rect;
    public UiRect? rewardsUnlimitedContent_Rect;
    public UiRect? rewardsUniqueContent_Rect;
    public Node? rewardsUnlimitedEmpty_GO;
    public Node? rewardsUniqueEmpty_GO;
    public Node? rewardsBarContent_Rect;
    public Node? rewardsNoBar_GO;
    public Node? rewardsBar_GO;
    public MapRewardSlot? rewardsBar1_Rect;
    public MapRewardSlot? rewardsBar2_Rect;
    public MapRewardSlot? rewardsBar3_Rect;
    public Image? foregroundRewardsBar_Img;
    public List<MapRewardSlot> RewardParentTRs = [];

    // The looks of a card by what kind of reward it holds.
    public Sprite? rewardUnlimitedBG;
    public Sprite? rewardUniqueBG;
    public Sprite? rewardUniqueGemsBG;
    public Sprite? rewardUnlimitedFG;
    public Sprite? rewardUniqueFG;
    public Sprite? rewardUniqueGemsFG;

    // A challenge: its limit and its three rewards.
    public Image? challengeInfo_Img;
    public Sprite? challengeTimeSP;
    public Sprite? challengeActionsSP;
    public Label? challengeInfo_Txt;
    public MapRewardSlot? rewardChallengeUnique_Rect;
    public MapRewardSlot? rewardChallengeExtra1_Rect;
    public MapRewardSlot? rewardChallengeExtra2_Rect;

    // The labels that the map's label localiser writes.
    public Label? rewardsTitle_Txt;
    public Label? notAvailable1_Txt;
    public Label? notAvailable2_Txt;
    public Label? none_Txt;
    public Label? challengeWinRewardTitle_Txt;
    public Label? challengeExtraReward1Title_Txt;
    public Label? challengeExtraReward2Title_Txt;

    public Level_Values? selectedLevelValues;
    public int selectedEnergyCost;

    static Data_Manager? Data => Hub?.data_Manager.OrNull() ?? Data_Manager.instance;

    IEnumerable<MapRewardSlot> BarSlots =>
        new[] { rewardsBar1_Rect, rewardsBar2_Rect, rewardsBar3_Rect }.OfType<MapRewardSlot>();

    IEnumerable<MapRewardSlot> ChallengeSlots =>
        new[]
        {
            rewardChallengeUnique_Rect,
            rewardChallengeExtra1_Rect,
            rewardChallengeExtra2_Rect,
        }.OfType<MapRewardSlot>();

    public void OpenLevelValuesPanel(Level_Values tempValues)
    {
        selectedLevelValues = tempValues;
        levelValuesPanel?.IsActive = true;
        if (levelValuesGroup is not null)
        {
            levelValuesGroup.Alpha = 0;
            levelValuesGroup.TweenFade(1, PanelFadeSeconds).With(Ease.OutQuad);
        }
        if (tempValues.challengeType != ChallengeType.None)
            SetChallengeValues(tempValues);
        else
            SetLevelValues(tempValues);
        // A stop whose level is not in this build yet can be looked at, not entered.
        play_btn?.IsInteractable = SceneManager.Current.CanLoad(tempValues.levelID);
        Shell?.top_Gui?.topConsumablesPanel?.IsActive = false;
        CheckOpenWatchAdsButton();
    }

    public void CloseLevelValuesPanel()
    {
        selectedLevelValues = null;
        levelValuesPanel?.IsActive = false;
        StopAllRoutines();
        Shell?.top_Gui?.topConsumablesPanel?.IsActive = true;
    }

    /// <summary>Offers a video for energy while energy is short of the cost and a video is ready.</summary>
    public void CheckOpenWatchAdsButton() =>
        watchAds_Btn?.Node.IsActive =
            Save_Manager.energyValues.energy < selectedEnergyCost && RewardedAdsMediator.HasRewarded(RewardType.Energy);

    void SetLevelValues(Level_Values level)
    {
        levelRewardsPanel?.IsActive = true;
        challengeRewardsPanel?.IsActive = false;
        var (record, exists) = SetEnergyCost(level);
        SetCommonTexts(level, record, exists);
        energyCost_Txt?.Node.Parent?.IsActive = selectedEnergyCost > 0;

        var rewards = Data?.WinRewards ?? [];
        var bar = Data?.WinRewardsBar ?? [];
        var unlimited = rewards.Where(reward => reward.winType == WinType.WinAlways).ToList();
        var unique = rewards.Where(reward => reward.winType is WinType.WinOnce or WinType.BuyOnce).ToList();

        ClearRewardCards();
        FillRow(unlimited, rewardParent1_Rect, rewardsUnlimitedContent_Rect);
        FillRow(unique, rewardParent2_Rect, rewardsUniqueContent_Rect);
        if (bar.Length > 0)
            FillBar(bar, record.winCount, exists);

        rewardsUnlimitedEmpty_GO?.IsActive = unlimited.Count == 0;
        rewardsUniqueEmpty_GO?.IsActive = unique.Count == 0;
        rewardsNoBar_GO?.IsActive = bar.Length == 0;
        rewardsBar_GO?.IsActive = bar.Length > 0;
    }

    void SetChallengeValues(Level_Values level)
    {
        levelRewardsPanel?.IsActive = false;
        challengeRewardsPanel?.IsActive = true;
        var (record, exists) = SetEnergyCost(level);
        SetCommonTexts(level, record, exists);

        var isMoves = level.challengeType == ChallengeType.ChallengeActions;
        challengeInfo_Img?.Sprite = isMoves ? challengeActionsSP : challengeTimeSP;
        challengeInfo_Txt?.Text = isMoves
            ? Written.Text($"{LocalizationDynamic.MovesLimit()} - {level.actionsLimit}")
            : $"{LocalizationDynamic.TimeLimit()} - {Ui_Manager.SetTimeFormat(level.timeLimit)}";

        foreach (var slot in ChallengeSlots)
            StopPreviewTweens(slot);
        var rewards = Data?.WinRewards ?? [];
        foreach (var (slot, reward) in ChallengeSlots.Zip(rewards))
            SetChallengeRewardParent(slot, reward);
    }

    (ProgressValues Record, bool Exists) SetEnergyCost(Level_Values level)
    {
        var record = Saves_Progress.LoadProgressValues(level.levelID, out var exists);
        Data?.SetRewardsCloneLists(level);
        if (exists)
            Data?.CheckRewardsUpdated(level.levelID, record);
        selectedEnergyCost = exists ? level.GetEnergyCost(record) : level.energyCost;
        energyCost_Txt?.Text = selectedEnergyCost.ToString(Written.Format);
        return (record, exists);
    }

    void SetCommonTexts(Level_Values level, ProgressValues record, bool exists)
    {
        var won = exists && record.winCount > 0;
        sceneTitle_Txt?.Text = level.LocalizedTitle();
        scoreBest_Txt?.Text = won ? Ui_Manager.SetNumbersWithComma(record.scoreBest) : NoRecord;
        timeBest_Txt?.Text = won ? Ui_Manager.SetTimeFormat(record.playTimeBest) : NoRecord;
    }

    void ClearRewardCards()
    {
        foreach (var card in RewardParentTRs)
        {
            StopPreviewTweens(card);
            card.Node.Destroy();
        }
        RewardParentTRs.Clear();
        foreach (var slot in BarSlots)
        {
            slot.Picture.Node.LocalPosition = Vector2.Zero;
            slot.Figure.Node.LocalPosition = Vector2.Zero;
            slot.NestGroup.LocalPosition = BarNestRest;
        }
    }

    // One to four cards sit centred; more start at the middle and run off to the right.
    void FillRow(List<WinReward> rewards, Func<MapRewardSlot>? template, UiRect? row)
    {
        if (template is null || row is null)
            return;
        var step = RowCardStepFor(rewards.Count);
        var x = rewards.Count switch
        {
            >= 1 and <= 4 => -(rewards.Count - 1) * step / 2,
            _ => 0,
        };
        foreach (var reward in rewards)
        {
            var card = template();
            row.AddChild(card.Node);
            card.Node.LocalPosition = new(x, RowCardY);
            card.Node.LocalScale = Vector2.One;
            card.Node.IsActive = true;
            RewardParentTRs.Add(card);
            SetRewardParent(card, reward);
            x += step;
        }
    }

    // Cards stand closer together once the row would reach under its caption: three once-only cards at the usual
    // step covered the end of a longer caption such as Turkish "Yalnızca bir kez".
    static float RowCardStepFor(int cards) =>
        cards <= 1 ? RowCardStep : Math.Min(RowCardStep, (RowRoom - MapRewardSlot.RowCardSize - Kit.Gap) / (cards - 1));

    void FillBar(WinRewardBar[] bar, int winCount, bool exists)
    {
        foreach (var (slot, entry) in BarSlots.Zip(bar))
            SetRewardBarParent(slot, entry, winCount);
        var last = bar[Math.Min(bar.Length, 3) - 1].winCount;
        foregroundRewardsBar_Img?.FillAmount = exists && last > 0 ? (float)winCount / last : 0;
    }

    void SetRewardParent(MapRewardSlot card, WinReward reward)
    {
        var (background, front) = reward.winType switch
        {
            WinType.WinAlways => (rewardUnlimitedBG, rewardUnlimitedFG),
            WinType.WinOnce => (rewardUniqueBG, rewardUniqueFG),
            WinType.BuyOnce => (rewardUniqueGemsBG, rewardUniqueGemsFG),
            _ => (null, null),
        };
        card.Sprite = background;
        card.Front?.Sprite = front;
        card.Caption.Text = Written.Text($"x{reward.rewardAmount}");
        card.Caption.Node.IsActive = reward.canGet;
        card.Mark.Node.IsActive = !reward.canGet;
        // A reward that is bought with gems shares the once-only row with the free ones: the gem says which it is.
        card.GemMark?.Node.IsActive = reward.winType == WinType.BuyOnce && reward.canGet;
        ShowPreview(card, reward.rewardData, RowNestScale);
    }

    void SetRewardBarParent(MapRewardSlot slot, WinRewardBar entry, int winCount)
    {
        var reached = winCount >= entry.winCount;
        slot.Caption.Text = Ui_Manager.SetTitleBasedOnWinCount(entry.winCount);
        slot.Caption.Node.IsActive = !reached;
        slot.Mark.Node.IsActive = reached;
        ShowPreview(slot, entry.rewardData, BarNestScale);
    }

    /// <summary>How much lower than in a level's rows a challenge card's preview stands.</summary>
    const float ChallengePreviewDrop = 40;

    void SetChallengeRewardParent(MapRewardSlot slot, WinReward reward)
    {
        if (reward.rewardData is { } entity)
            slot.Caption.Text = $"{entity.LocalizedTitle()}\n({LocalizationDynamic.Lv()} - {entity.level})";
        slot.Mark.Node.IsActive = !reward.canGet;
        // The preview stands low enough on the card to leave the name its third line.
        slot.NestGroup.LocalPosition = new(0, -20 - ChallengePreviewDrop);
        slot.Figure.Node.LocalPosition = new(0, -ChallengePreviewDrop);
        slot.Picture.Node.LocalPosition = new(0, 5 - ChallengePreviewDrop);
        ShowPreview(slot, reward.rewardData, ChallengeNestScale);
    }

    /// <summary>Shows a reward as a nest, a creature or a picture, placed and sized as its definition asks.</summary>
    void ShowPreview(MapRewardSlot slot, EntityData? entity, float nestScale)
    {
        slot.Picture.Node.IsActive = slot.FigureGroup.IsActive = slot.NestGroup.IsActive = false;
        if (entity is null)
            return;
        var position = entity.ui_position_reward;
        var scale3 = Ui_Manager.GetTargetScaleMap(entity.ui_scale_reward);
        var scale = new Vector2(scale3.X, scale3.Y);
        if (scale.LengthSquared() < 1e-10f)
            (scale, scale3) = (Vector2.One, Vector3.One);

        if (entity.IsNest && entity is ItemData nest)
        {
            slot.NestGroup.IsActive = true;
            slot.NestGroup.LocalScale = scale * nestScale;
            Shell?.SetNestTransform(slot.NestGroup, nest);
            SetAnimationPopUp(slot.NestGroup, scale * nestScale);
            return;
        }
        switch (entity.displayType)
        {
            case DisplayType.Skeleton:
                slot.FigureGroup.IsActive = true;
                EntityPicture.PlayIdle(slot.Figure, entity, fromRandomTime: false);
                Ui_Manager.SetCustomTransform(slot.Figure.Node, position, scale3, SetPosition.AddPosition);
                SetAnimationPopUp(slot.Figure.Node, scale);
                if (Data is { } data)
                    StartRoutine(data.BlinkAnimation(slot.Figure));
                break;
            case DisplayType.Sprite:
                slot.Picture.Node.IsActive = true;
                slot.Picture.Sprite = entity.GetSpriteSkin();
                Ui_Manager.SetCustomTransform(slot.Picture.Node, position, scale3, SetPosition.AddPosition);
                SetAnimationPopUp(slot.Picture.Node, scale);
                break;
        }
    }

    static void StopPreviewTweens(MapRewardSlot slot)
    {
        Tween.StopAllOf(slot.Picture.Node);
        Tween.StopAllOf(slot.Figure.Node);
        Tween.StopAllOf(slot.NestGroup);
    }

    /// <summary>Enters the level if the energy covers it; otherwise explains how to get more.</summary>
    void CheckHasEnergyToPlay()
    {
        if (selectedLevelValues is not { } level || OpenEnergyNotEnoughIfShort())
            return;
        LoadScene(level.levelID, null);
        Hub?.energy_Manager?.RemoveEnergy(selectedEnergyCost);
    }
}
