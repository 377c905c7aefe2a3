namespace Brambleholt.Game.Screens.Map;

// The stops, the indicator that shows the chosen one, and the reveals of the camp and of a newly reached stop.
public sealed partial class Map_Gui
{
    /// <summary>The stops before the camp: the four introductions.</summary>
    const int IntroStops = 4;

    /// <summary>From this many stops reached, the button that jumps to the last one shows.</summary>
    const int LastLevelButtonFrom = 10;

    const float RevealSeconds = 1.5f;
    const float SelectSeconds = 0.75f;
    const float ArrowTurnSeconds = 0.2f;
    const float TappedScale = 0.975f;

    /// <summary>The indicator faces back along the strip at the first stop, where there is nothing before it.</summary>
    const float FacingBack = 180;

    const float BadgeScale = 0.75f;

    /// <summary>The clouds over the stops, in map order.</summary>
    readonly List<UiRect> veils = [];

    UiRect? campVeil;

    /// <summary>Shows which stops are reached, which medals are won and which challenge parts are open.</summary>
    public void SetCampaignMapButtons()
    {
        for (var i = 0; i < MapLevelsValues.Length; i++)
        {
            var node = MapLevelsValues[i];
            var buttons = node.MapButtonsValues;
            for (var j = 0; j < buttons.Length; j++)
            {
                if (buttons[j] is not { levelButtonParent: { } button, level_Values: { } level })
                    continue;
                if (j == 0)
                {
                    if (ShowFirstButton(i, button, level, buttons.Length))
                        break;
                    continue;
                }
                var prefix = buttons[0].levelButtonParent?.Title.Text.Replace("1", "") ?? "";
                if (node.CheckUnlockedChallengePart(j))
                    ShowOpenPart(button, level, prefix, j, buttons[0].levelButtonParent);
                else
                    ShowClosedPart(button);
            }
            if (buttons is [{ levelButtonParent: { } first }, ..] && !IsPlayable(buttons[0]))
                ShowUnplayable(first);
            if (i < veils.Count)
                veils[i].IsActive = CampaignMap.campaignMapIndex < i;
        }
    }

    // Returns whether the stop is finished with.
    bool ShowFirstButton(int i, MapNodeButton button, Level_Values level, int buttonCount)
    {
        var reached = CampaignMap.campaignMapIndex;
        button.Node.IsActive = reached >= i;
        button.Medals.Node.IsActive = level.HasQuests();
        var record = Saves_Progress.LoadProgressValues(level.levelID, out var exists);
        // A level never played shows its medals still to be won, not the row as the button was built.
        if (level.HasQuests())
            ShowMedals(button, level, exists ? record.winCount : 0);
        if (exists)
        {
            if (record.progress != ProgressLevel.IsNotPlaying)
                button.InProgress.Node.IsActive = true;
            if (level.IsChallenge() && buttonCount == 1 && record.winCount >= 1)
            {
                ShowBadge(button, checkMarkSP, BadgeScale);
                return true;
            }
        }
        if (buttonCount <= 1 || reached >= i)
            return false;
        foreach (var later in MapLevelsValues[i].MapButtonsValues.Skip(1))
            later.levelButtonParent?.Node.IsActive = false;
        return true;
    }

    void ShowMedals(MapNodeButton button, Level_Values level, int winCount)
    {
        var quests = Saves_Quests.LoadQuestsValues(level.levelID);
        int[]?[] lines = [quests.QuestValues_1, quests.QuestValues_2, quests.QuestValues_3];
        var k = 0;
        foreach (var medal in button.MedalImages)
        {
            var earned = lines[k++] is [_, _, >= 1, ..] && winCount >= 1;
            medal.Sprite = earned ? medalMap : medalMapFaded;
        }
    }

    void ShowOpenPart(MapNodeButton button, Level_Values level, string prefix, int j, MapNodeButton? first)
    {
        button.IsInteractable = true;
        SetPartLock(button, closed: false);
        button.SetGreyed(false);
        button.Title.Text = Written.Text($"{prefix}{j + 1}");
        var won = Saves_Progress.LoadProgressValues(level.levelID).winCount != 0;
        ShowBadge(button, checkMarkSP, BadgeScale, won);
        if (first is not null)
            ShowBadge(first, checkMarkSP, BadgeScale);
    }

    void ShowClosedPart(MapNodeButton button)
    {
        button.IsInteractable = false;
        SetPartLock(button, closed: true);
        button.SetGreyed(true);
        button.Title.Text = LocalizationDynamic.Locked();
        ShowBadge(button, lockSP, 1);
    }

    // A stop whose level is not in this build yet stands on the map, closed.
    void ShowUnplayable(MapNodeButton button)
    {
        button.IsInteractable = false;
        button.SetGreyed(true);
        ShowBadge(button, lockSP, 1);
    }

    static void ShowBadge(MapNodeButton button, Sprite? sprite, float scale, bool shown = true)
    {
        button.Badge.Sprite = sprite;
        button.Badge.Node.LocalScale = new(scale);
        button.Badge.Node.IsActive = shown;
    }

    static bool IsPlayable(MapButtonValues button) =>
        button.level_Values is { } level && SceneManager.Current.CanLoad(level.levelID);

    /// <summary>Where the map opens: on the camp being revealed, on a newly reached stop, or on the last choice.</summary>
    public void CheckSetSelectionIndicator()
    {
        if (CheckSetFocusAtCamp())
            return;
        if (CampaignMap.shouldUnlockNewLevel && CampaignMap.campaignMapIndex < MapLevelsValues.Length)
        {
            SetButtonsInteractable(false);
            PrepareUnlockNewLevel();
            CallAfter(RevealDelay, SetUnlockNewLevel);
            Saves_Gameplay.SaveCampaignMapUnlocked();
            return;
        }
        SetSelectionIndicatorAtStart(-1);
    }

    // The camp appears once the introductions are won; until it has been entered, it is all the map offers.
    bool CheckSetFocusAtCamp()
    {
        var reached = CampaignMap.campaignMapIndex;
        campButton_Rect?.IsActive = reached >= IntroStops;
        campVeil?.IsActive = reached < IntroStops;
        campOverlay_Btn?.IsInteractable = reached >= IntroStops;
        goToLastLevelOverlay_Btn?.Node.IsActive = reached >= LastLevelButtonFrom;
        if (reached != IntroStops || CampaignMap.campUnlocked)
            return false;

        SetSelectionIndicatorAtStart(IntroStops - 1);
        SetButtonsInteractable(false);
        campShine_GO?.IsActive = true;
        campArrow_GO?.IsActive = true;
        campButton_Rect?.LocalScale = Vector2.Zero;
        if (FirstButton(IntroStops) is { } next)
            next.Node.IsActive = false;
        if (IntroStops < veils.Count)
            veils[IntroStops].IsActive = true;
        map_Scroll?.IsEnabled = false;
        CallAfter(RevealDelay, SetUnlockCamp);
        return true;
    }

    void SetUnlockCamp()
    {
        if (mapContent is null || campButton_Rect is null || campButtonIndicator_Rect is null)
            return;
        mapContent
            .TweenAnchoredPosition(new(CalculateTargetPosition(campButton_Rect, true), 0), RevealSeconds)
            .With(Ease.OutQuart);
        selectionIndicator_TR
            ?.TweenLocalMove(campButtonIndicator_Rect.LocalPosition, RevealSeconds)
            .With(Ease.OutQuart);
        SetAnimationPopUpLevels(campButton_Rect, RevealDelay);
    }

    // The view starts on the stop before the new one, or on the camp when the new one is the first after it.
    void PrepareUnlockNewLevel()
    {
        var reached = CampaignMap.campaignMapIndex;
        var (start, anchor) =
            reached == IntroStops
                ? (campButton_Rect, campButtonIndicator_Rect)
                : (FirstButton(reached - 1)?.Rect, ButtonAt(reached - 1, 0)?.indicator_TR);
        if (start is not null)
            mapContent?.AnchoredPosition = new(CalculateTargetPosition(start, false), 0);
        if (anchor is not null)
            selectionIndicator_TR?.LocalPosition = anchor.LocalPosition;
        selectionArrow_TR?.Turn = 0;
        FirstButton(reached)?.Node.LocalScale = Vector2.Zero;
        if (reached < veils.Count)
            veils[reached].IsActive = true;
    }

    void SetUnlockNewLevel()
    {
        var target = MapLevelsValues[CampaignMap.campaignMapIndex].MapButtonsValues[0];
        if (target is not { levelButtonParent: { } button, indicator_TR: { } anchor } || mapContent is null)
            return;
        button.IsInteractable = IsPlayable(target);
        map_Scroll?.IsEnabled = false;
        var x = CalculateTargetPosition(button.Rect, false);
        mapContent
            .TweenAnchoredPosition(new(x, 0), RevealSeconds)
            .With(Ease.OutQuart)
            .OnComplete(() => map_Scroll?.IsEnabled = true);
        parallaxContent?.TweenAnchoredPosition(new(x * parallaxStrength, 0), RevealSeconds).With(Ease.OutQuart);
        selectionIndicator_TR
            ?.TweenLocalMove(anchor.LocalPosition, RevealSeconds)
            .With(Ease.OutQuart)
            .OnComplete(() =>
            {
                SetButtonsInteractable(true);
                if (levelValuesPanel?.IsActive != true && target.level_Values is { } level)
                    OpenLevelValuesPanel(level);
            });
        SetAnimationPopUpLevels(button, RevealDelay);
        LiftVeil(CampaignMap.campaignMapIndex);
        OpenMessagePanel();
    }

    // The cloud over a newly reached stop shrinks away as the stop pops in.
    void LiftVeil(int stop)
    {
        if (stop >= veils.Count)
            return;
        var veil = veils[stop];
        veil.TweenScale(0, RevealDelay).With(Ease.InBack).OnComplete(() => veil.IsActive = false);
    }

    /// <summary>
    /// Takes the stops and the last-level button out of play, or gives them back. Given back, a closed challenge
    /// part and a stop not in this build stay closed.
    /// </summary>
    void SetButtonsInteractable(bool interactable)
    {
        foreach (var node in MapLevelsValues)
        {
            for (var j = 0; j < node.MapButtonsValues.Length; j++)
            {
                var values = node.MapButtonsValues[j];
                var open = IsPlayable(values) && (j == 0 || node.CheckUnlockedChallengePart(j));
                values.level_Btn?.IsInteractable = interactable && open;
            }
        }
        goToLastLevelOverlay_Btn?.IsInteractable = interactable;
    }

    /// <summary>
    /// The x of the strip that brings a button to the reference point, or to the middle of the screen, without
    /// scrolling back past the start of the strip.
    /// </summary>
    public float CalculateTargetPosition(UiRect targetButton, bool forceAbsoluteCenter)
    {
        var width = forceAbsoluteCenter
            ? canvasMap?.Width ?? ScreenCanvas.Extent.X
            : leftPivot?.AnchoredPosition.X ?? 0;
        var parentX = (targetButton.Parent as UiRect)?.AnchoredPosition.X ?? 0;
        var p = parentX + targetButton.LocalPosition.X - width / 2;
        return p <= 0 ? 0 : -p;
    }

    /// <summary>Puts the indicator on a stop at once: the given one, or with -1 the one last chosen.</summary>
    public void SetSelectionIndicatorAtStart(int forceSelectedIndex)
    {
        OpenMessagePanel();
        var (node, part) =
            forceSelectedIndex == -1
                ? (CampaignMap.campaignMapIndexSelected, CampaignMap.campaignMapIndexSelectedPart)
                : (forceSelectedIndex, 0);
        node = LastStopAtMost(node);
        if (
            (ButtonAt(node, part) ?? ButtonAt(node, 0))
            is not { levelButtonParent: { } button, indicator_TR: { } anchor }
        )
            return;
        mapContent?.AnchoredPosition = new(CalculateTargetPosition(button.Rect, false), 0);
        selectionIndicator_TR?.LocalPosition = anchor.LocalPosition;
        selectionArrow_TR?.Turn = node == 0 ? FacingBack : 0;
    }

    void NodeTapped(int node, int part)
    {
        if (ButtonAt(node, part) is not { levelButtonParent: { } button, indicator_TR: { } anchor } values)
            return;
        selectedLevelIndex = node;
        if (values.level_Values is { } level)
            OpenLevelValuesPanel(level);
        SetSelectionIndicator(button.Rect, anchor, false);
        SetAnimationPopUp(button, TappedScale);
        Saves_Gameplay.SaveCampaignMapSelection(node, part);
        Audio?.MenuClick();
    }

    /// <summary>Scrolls to a button and moves the indicator onto its spot.</summary>
    public void SetSelectionIndicator(UiRect tempLevelButton, UiRect tempIndicator, bool forceRotate)
    {
        isCampSelected = false;
        if (mapContent is null || selectionIndicator_TR is null)
            return;
        var x = CalculateTargetPosition(tempLevelButton, tempLevelButton == campButton_Rect);
        var standsThere = IndicatorStandsAt(tempIndicator);
        if (x == mapContent.AnchoredPosition.X && standsThere)
            return;
        mapContent.TweenAnchoredPosition(new(x, 0), SelectSeconds).With(Ease.OutCirc);
        selectionIndicator_TR.TweenLocalMove(tempIndicator.LocalPosition, SelectSeconds).With(Ease.OutCirc);
        var facing = selectedLevelIndex == 0 && !forceRotate ? FacingBack : 0;
        if (selectionArrow_TR is { } arrow && arrow.Turn != facing)
            arrow.TweenTurn(facing, ArrowTurnSeconds).With(Ease.OutCirc);
        if (!standsThere)
            OpenMessagePanel();
    }

    bool IndicatorStandsAt(UiRect spot) =>
        selectionIndicator_TR is { } indicator
        && (indicator.LocalPosition - spot.LocalPosition).LengthSquared() < 1e-10f;

    /// <summary>
    /// The first tap on the camp chooses it, the second enters it. Where the arrow already points at the camp, as
    /// after its reveal, the camp is chosen already and the first tap goes in.
    /// </summary>
    public void SetSelectionIndicatorCamp()
    {
        if (isCampSelected || campButtonIndicator_Rect is { } spot && IndicatorStandsAt(spot))
        {
            Saves_Gameplay.SaveCampaignMapSelection(CampaignMap.campaignMapIndex, 0);
            LoadScene(GameLogicManager.CampScene, null);
            return;
        }
        CloseLevelValuesPanel();
        if (campButton_Rect is not null && campButtonIndicator_Rect is not null)
            SetSelectionIndicator(campButton_Rect, campButtonIndicator_Rect, true);
        isCampSelected = true;
    }

    public void SetSelectionIndicatorLastLevel()
    {
        var node = LastStopAtMost(CampaignMap.campaignMapIndexSelected);
        CloseLevelValuesPanel();
        if (ButtonAt(node, 0) is not { levelButtonParent: { } button, indicator_TR: { } anchor } values)
            return;
        SetSelectionIndicator(button.Rect, anchor, true);
        if (values.level_Values is { } level)
            OpenLevelValuesPanel(level);
    }

    /// <summary>Until the camp is reached, tells how many more introductions stand before it.</summary>
    public void OpenMessagePanel()
    {
        messagePanel?.IsActive = false;
        if (CampaignMap.campaignMapIndex >= IntroStops || messagePanel is null)
            return;
        messagePanel.IsActive = true;
        WriteHint();
        if (messageGroup is null)
            return;
        messageGroup.Alpha = 0;
        messageGroup.TweenFade(1, 0.4f).With(Ease.OutQuad).After(0.25f);
    }

    void WriteHint()
    {
        var left = IntroStops - CampaignMap.campaignMapIndex;
        messageFirst_Txt?.Text = $"{LocalizationDynamic.ToUnlockRealm()}:";
        messageSecond_Txt?.Text = LocalizationDynamic.WinMoreLevels(left);
    }

    /// <summary>A stop pops into view after a delay.</summary>
    public static void SetAnimationPopUpLevels(Node tempTransform, float delay) =>
        Pulse(tempTransform, Vector2.One, 1.2f, 0.25f, delay);

    /// <summary>Swells a little and springs back to its rest scale; a rest scale of nothing counts as 1.</summary>
    public static void SetAnimationPopUp(Node tempTransform, Vector2 scale)
    {
        if (scale.LengthSquared() < 1e-10f)
            scale = Vector2.One;
        Pulse(tempTransform, scale, 1.1f, 0.1f, 0);
    }

    public static void SetAnimationPopUp(Node tempTransform, float scale) =>
        SetAnimationPopUp(tempTransform, new Vector2(scale));

    static void Pulse(Node target, Vector2 rest, float swell, float upSeconds, float delay)
    {
        const float SpringSeconds = 1.75f;
        target.StopTweens();
        target.PopTo(rest, SpringSeconds, swell, upSeconds).After(delay);
    }

    // A choice one past the last stop stands for the last stop; a map shortened since the choice was saved does too.
    int LastStopAtMost(int node) => Math.Min(node, MapLevelsValues.Length - 1);

    MapNodeButton? FirstButton(int node) =>
        node >= 0 && node < MapLevelsValues.Length ? ButtonAt(node, 0)?.levelButtonParent : null;

    MapButtonValues? ButtonAt(int node, int part) =>
        node >= 0 && node < MapLevelsValues.Length && part >= 0 && part < MapLevelsValues[node].MapButtonsValues.Length
            ? MapLevelsValues[node].MapButtonsValues[part]
            : null;
}
