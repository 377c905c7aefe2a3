namespace Brambleholt.Game.Screens.Hud;

// The challenge clock, the panels that explain the boost, the storage and the daily gems, the gem button's shop, and
// the currency bar that other screens borrow.
public sealed partial class Top_Gui
{
    static readonly Vector2 ClockIconPosition = new(-140, 6.5f);
    static readonly Vector2 MovesIconPosition = new(-140, 0);
    static readonly Vector2 GemButtonShift = new(100, 0);

    /// <summary>How much larger the currency bar stands on the shop, where it is the panel's headline.</summary>
    const float ShopBarScale = 1.2f;

    const float PunchSeconds = 0.5f;
    const float FadeOutSeconds = 1;
    const float GemSlideSeconds = 1;
    const string DailyGemNumberColor = "#146C1D";

    public void InitializeChallenge()
    {
        if (Logic?.isAtMap == true)
            return;
        challengeProgress_Btn.Node.IsActive = false;
        challengeType = Logic?.data_Manager.OrNull()?.CurrentLevelValues.challengeType ?? ChallengeType.None;
        if (challengeType == ChallengeType.None)
            return;
        challengeProgress_Btn.Node.IsActive = true;
        challengeProgress_Btn.Icon.Sprite = GetChallengeImage();
        challengeProgress_Btn.Icon.At(GetChallengeImagePosition());
        SetChallengeProgress(1, 1, true);
    }

    public Sprite? GetChallengeImage() =>
        challengeType switch
        {
            ChallengeType.ChallengeTime => ui_Manager?.challenge_Gui?.clock_SP,
            ChallengeType.ChallengeActions => ui_Manager?.challenge_Gui?.actions_SP,
            _ => null,
        };

    /// <summary>Where the challenge's icon sits over the left end of its pill.</summary>
    public Vector2 GetChallengeImagePosition() =>
        challengeType == ChallengeType.ChallengeTime ? ClockIconPosition : MovesIconPosition;

    public string GetChallengeText(int remainingProgress, int maxProgress) =>
        challengeType switch
        {
            ChallengeType.ChallengeActions => Written.Text($"{remainingProgress}/{maxProgress}"),
            ChallengeType.ChallengeTime => Ui_Manager.SetTimeFormat(remainingProgress),
            _ => "",
        };

    public void SetChallengeProgress(int remainingProgress, int maxProgress, bool pause)
    {
        challengeTimer_Txt.Text = pause
            ? LocalizationDynamic.Paused()
            : GetChallengeText(remainingProgress, maxProgress);
        foregroundTimer_Img.FillAmount = maxProgress == 0 ? 0 : (float)remainingProgress / maxProgress;
    }

    /// <summary>
    /// Closing the panel hands the board back only if the panel was showing: the boost also ends by itself, under
    /// whatever screen is open then, and must not resume the board or strand that screen.
    /// </summary>
    public void SetBoostStartInfo(bool state)
    {
        var wasShowing = boostStartInfoPanel.IsActive;
        boostStartInfoPanel.IsActive = state;
        if (state)
            ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.BoostStartInfo_Gui);
        else if (wasShowing)
        {
            ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
            Audio?.MenuClickBack();
        }
    }

    public void SetConsumablesInfo(bool state)
    {
        if (ui_Manager?.shop_Gui?.thisCanvas is { IsEnabled: true, IsRunning: true })
            return;
        consumablesInfoPanel.IsActive = state;
        if (!state)
        {
            ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
            Audio?.MenuClickBack();
            return;
        }
        ShowStorage(goldStorage_Img, goldStorage_Txt, Save_Manager.gold, Save_Manager.GetMaxGold());
        ShowStorage(mineralsStorage_Img, mineralsStorage_Txt, Save_Manager.minerals, Save_Manager.GetMaxMinerals());
        ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.ConsumablesInfo_Gui);
    }

    static void ShowStorage(Image fill, Label text, int amount, int cap)
    {
        fill.FillAmount = Fraction(amount, cap);
        text.Text = Written.Text($"{amount}/{cap}");
    }

    /// <summary>At the camp a board item stands for the daily gem pack, so the button shows only elsewhere.</summary>
    public void SetGemPackDailyInfoBtnState()
    {
        if (Logic is not { isAtCamp: false } logic)
            return;
        if (logic.isAtMap || logic.isAtLevels || logic.isAtEvent)
            DailyGemPackButton.IsActive = logic.dailyGemPackManager?.CanCollectGemPack() == true;
    }

    /// <summary>The panel sets no open screen: the board runs on under it and the back key leaves it alone.</summary>
    public void SetGemPackDailyInfoPanelState(bool tempState)
    {
        gemPackDailyInfoPanel.IsActive = tempState;
        var logic = Logic;
        if (tempState)
        {
            var packs = logic?.dailyGemPackManager;
            gemPackDailyInfoTitle_Txt.Text = LocalizationDynamic.DayGemPayout();
            gemPackDailyInfo_Txt.Text =
                (
                    logic?.isAtCamp == true
                        ? LocalizationDynamic.CollecYourDailyGems()
                        : LocalizationDynamic.DoNotForgetYourDailyGems()
                ) + "!";
            gemPackDailyDaysUsed_Txt.Text = DayLine(LocalizationDynamic.DaysUsed(), packs?.GetCollectedGemPacks());
            gemPackDailyDaysMissed_Txt.Text = DayLine(LocalizationDynamic.DaysMissed(), packs?.GetMissedGemPacks());
            gemPackDailyDaysLeft_Txt.Text = DayLine(LocalizationDynamic.DaysLeft(), packs?.GetRemainingGemPacks());
            gemPackDailyOKTitle_Txt.Text = LocalizationDynamic.OK();
        }
        else if (logic?.isAtCamp == true)
            logic.gridInteraction.OrNull()?.ClearSelectCommands();

        static string DayLine(string label, int? days) =>
            Written.Text($"{label} - <color={DailyGemNumberColor}>{days ?? 0}</color>");
    }

    /// <summary>The gems button: the shop on its gems, or the lucky spin's own way there.</summary>
    public void OpenShopBasedOnGUI()
    {
        if (ui_Manager is not { } ui || ui.whichGuiIsOpen == WhichGuiIsOpen.Between)
            return;
        if (Logic?.isAtCamp == true && ui.luckySpin_Gui?.thisCanvas is { IsEnabled: true, IsRunning: true })
            ui.shop_Gui?.OpenShopFromLuckySpin();
        else
            ui.shop_Gui?.OpenShop(true);
    }

    /// <summary>Lends the currency bar to a screen, so that the player sees the balance change there; or takes it home.</summary>
    public void SetParentConsumables(Node tempParent)
    {
        var bar = topConsumablesPanel;
        var isHome = tempParent == Node || tempParent == thisPanel;
        if (isHome)
            tempParent = thisPanel;
        var moved = bar.Parent != tempParent;
        bar.SetParent(tempParent);
        DailyGemPackButton.IsActive = false;
        var ui = ui_Manager;
        if (isHome)
            TakeHome();
        else if (tempParent == ui?.shop_Gui?.thisPanel)
            StandOnShop(moved, ui.shop_Gui.topPanelReference);
        else if (tempParent == ui?.gameOver_Gui?.thisPanel)
        {
            StandAtTop(bar);
            settings_Btn.Node.IsActive = false;
            gems_Btn.Node.LocalPosition = rightPositionGemBtn;
        }
        else if (tempParent == ui?.luckySpin_Gui?.thisPanel || tempParent == ui?.cardGame_Gui?.thisPanel)
        {
            StandOnShop(moved, ui.shop_Gui?.topPanelReference);
            gems_Btn.Node.LocalPosition = startPositionGemBtn;
            gold_Btn.Node.IsActive = minerals_Btn.Node.IsActive = false;
        }
    }

    void TakeHome()
    {
        StandAtTop(topConsumablesPanel);
        topLeftPanel.IsActive = Logic?.isAtMap != true;
        topRightButtons.IsActive = true;
        settings_Btn.Node.IsActive = true;
        foreach (
            var (button, home) in (ReadOnlySpan<(Pill, Vector2)>)
                [
                    (gold_Btn, startPositionGoldBtn),
                    (minerals_Btn, startPositionMineralsBtn),
                    (gems_Btn, startPositionGemBtn),
                ]
        )
        {
            button.Node.StopTweens();
            button.Node.LocalPosition = home;
            button.Node.IsActive = true;
        }
        SetGemPackDailyInfoBtnState();
    }

    void StandAtTop(UiRect bar)
    {
        bar.LocalScale = Vector2.One;
        bar.AnchoredPosition = startPositionConsumables;
        bar.SiblingIndex = -1;
    }

    void StandOnShop(bool moved, UiRect? reference)
    {
        var bar = topConsumablesPanel;
        if (moved)
            bar.LocalScale *= ShopBarScale;
        if (reference is not null)
            bar.AnchoredPosition = reference.AnchoredPosition;
        bar.SiblingIndex = -1;
        topLeftPanel.IsActive = false;
        settings_Btn.Node.IsActive = false;
        // The lent bar stands where the map and pause buttons are: they would peep out from under it.
        topRightButtons.IsActive = false;
        gems_Btn.Node.StopTweens();
        gems_Btn.Node.LocalPosition = startPositionGemBtn;
    }

    /// <summary>Shakes the button of a currency that was just spent, and leaves it where it stood.</summary>
    public void SetAnimationPunch(Node tempItem)
    {
        tempItem.StopTweens();
        var home = tempItem.Position;
        tempItem
            .TweenPunch(new Vector2(20, 20), PunchSeconds, vibrato: 10, elasticity: 1)
            .With(Ease.OutCirc)
            .OnKill(() => tempItem.Position = home);
    }

    /// <summary>The bar's part of the end of a level: it fades, and the gems slide over for the end screen to take.</summary>
    public void SetGameOverTopAnimation()
    {
        thisCanvasGroup.IsInteractable = false;
        thisCanvasGroup.StopTweens();
        thisCanvasGroup
            .TweenFade(0, FadeOutSeconds)
            .With(Ease.OutQuad)
            .OnComplete(() =>
            {
                gold_Btn.Node.IsActive = minerals_Btn.Node.IsActive = settings_Btn.Node.IsActive = false;
                gems_Btn.Node.TweenLocalMove(rightPositionGemBtn, GemSlideSeconds).With(Ease.OutBack);
            });
    }
}
