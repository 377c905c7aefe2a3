namespace Brambleholt.Game.Screens.LevelEnd;

// The reward choice: free rewards are taken at no cost, bought ones are paid for when chosen, on a second tap while
// the card's bubble asks, and refunded when given back. Every choice is queued for the camp and saved with the level's progress at once, so that it survives a
// restart of the game.
public sealed partial class GameOver_Gui
{
    /// <summary>A list card's preview is a little smaller than the reward's own scale.</summary>
    const float ListNestFactor = 0.775f;

    /// <summary>Cards shrink to let a longer list show whole, but no further than this; a list longer still scrolls.</summary>
    const float SmallestCardScale = 0.75f;

    const float BarNestScale = 0.45f;
    const float MainNestScale = 0.75f;
    const float ExtraNestScale = 0.6f;
    const float ConfirmScale = 1;

    /// <summary>
    /// A player weighs a reward before paying for it, looking from card to card, and nothing else on the screen is in a
    /// hurry: the question stays until it is answered by a second tap on its card, or put away by a tap on another.
    /// A bubble that went by itself would leave a slow second tap asking once more, looking to the player like a tap
    /// that did nothing.
    /// </summary>
    const float ConfirmWaitSeconds = float.PositiveInfinity;

    /// <summary>The card's bubble that asked last: only one asks at a time.</summary>
    ConfirmBubble? askingConfirm;

    public UiRect step2Panel = null!;
    public CanvasGroup step2CanvasGroup = null!;
    public UiRect step2TitlesPanel = null!;
    public Button nextStep2_Btn = null!;
    public ScrollView rewards_Scroll = null!;

    /// <summary>Shown under the list only when it runs past the window, so that the player knows there is more.</summary>
    public ScrollBar rewards_Bar = null!;

    /// <summary>The list's window, widened on a narrow screen.</summary>
    public UiRect rewardsView_Rect = null!;

    public UiRect rewardsContent_Rect = null!;

    /// <summary>Where the first card goes.</summary>
    public UiRect rewardParent1_Rect = null!;

    /// <summary>Where the second card goes: the cards follow at this spacing.</summary>
    public UiRect rewardParent2_Rect = null!;

    public Func<RewardCard> rewardCardTemplate = RewardCard.Create;
    public List<RewardCard> RewardParentTRs = [];
    public Label selected_Txt = null!;
    public int totalRewards;
    public int selectedRewards;

    // The colour of a card tells how its reward is won: always, once, or once for gems.
    public Tone rewardUnlimitedTone = Tone.Muted;
    public Tone rewardUniqueTone = Tone.Gold;
    public Tone rewardUniqueGemsTone = Tone.Magic;

    public Color colorSelected = Color.White;
    public Color colorNotSelected = Color.White.WithAlpha(0.45f);

    public RewardBarSlot rewardBarParent = null!;

    public ChallengeRewardCard rewardMain_Rect = null!;
    public ChallengeRewardCard rewardExtra1_Rect = null!;
    public ChallengeRewardCard rewardExtra2_Rect = null!;

    /// <summary>Builds the list of the reward choice from the rewards that can still be taken, bought ones first.</summary>
#pragma warning disable IDE1006 // a name the rest of the game knows it by
    public void SetRewardsContent(WinReward[] Rewards)
#pragma warning restore IDE1006
    {
        selectedRewards = 0;
        totalRewards = Rewards.Length;
        ResetRewards();
        var (first, y) = (rewardParent1_Rect.LocalPosition.X, rewardParent1_Rect.LocalPosition.Y);
        var step = rewardParent2_Rect.LocalPosition.X - first;
        // The list leaves as much room after its last card as before its first.
        var length = 2 * first + (Rewards.Length - 1) * step;
        var window = rewards_Scroll.Viewport.Size.X;
        var scale = Math.Clamp(window / length, SmallestCardScale, 1);
        // A list shorter than its window stands in the middle of it, with what is left over shared on both sides.
        var aside = Math.Max(0, window - length * scale) / 2;
        var x = aside + first * scale;
        foreach (var reward in Rewards.OrderByDescending(reward => reward.winType))
        {
            var card = rewardCardTemplate();
            rewardsContent_Rect.AddChild(card.Node);
            card.Node.LocalPosition = new(x, y);
            card.Node.LocalScale = new(scale);
            card.Node.IsActive = true;
            RewardParentTRs.Add(card);
            SetRewardParent(card, reward);
            x += step * scale;
        }
        rewardsContent_Rect.Width = length * scale + 2 * aside;
        rewards_Bar.Node.IsActive = length * scale > window;
        rewards_Scroll.Fraction = 0;
        SetSelectedText();
    }

    /// <summary>Clears the list, and stops the blinking of what it showed.</summary>
    public void ResetRewards()
    {
        foreach (var card in RewardParentTRs)
        {
            card.Preview.Picture.StopTweens();
            card.Preview.Creature.StopTweens();
            card.Node.Destroy();
        }
        RewardParentTRs.Clear();
        StopAllRoutines();
    }

    /// <summary>Shows the reward that the win bar gives for this win, if this win gives one.</summary>
    public void SetRewardBarParent(RewardBarSlot tempRewardBarParent, WinRewardBar? tempRewardBar)
    {
        tempRewardBarParent.Node.IsActive = tempRewardBar?.rewardData is not null;
        if (tempRewardBar?.rewardData is not { } entity)
            return;
        tempRewardBarParent.Headline.Text = LocalizationDynamic.RewardForWin(
            Ui_Manager.SetTitleBasedOnWinCount(tempRewardBar.winCount)
        );
        tempRewardBarParent.Title.Text = entity.LocalizedTitle();
        var scale = entity.ui_scale_reward;
        ShowPreview(tempRewardBarParent.Preview, entity, scale, new(BarNestScale), SetPosition.DontSet);
    }

    /// <summary>The three cards of a won challenge: its own reward, given on the first win, and two extras.</summary>
    public void SetRewardsChallenge()
    {
        var rewards = Catalogue?.WinRewards ?? [];
        var main = rewardMain_Rect;
        if (Level?.winCount == 1 && rewards.ElementAtOrDefault(0) is { } own)
        {
            if (!own.isSelected)
            {
                own.isSelected = true;
                Saves_Progress.SaveProgressRewards(SceneName, own.rewardID, true);
                Catalogue?.AddRewardForCamp(own);
            }
            main.RepeatWin?.Node.IsActive = false;
            main.Headline.Text = LocalizationDynamic.Reward();
            SetRewardChallengeParent(main, own, MainNestScale);
        }
        else
        {
            main.Node.IsActive = true;
            main.Preview.Node.IsActive = false;
            main.RepeatWin?.Node.IsActive = true;
            main.SelectedMark.IsActive = main.PriceGroup.IsActive = false;
            main.Headline.Text = LocalizationDynamic.Won();
            main.Title.Text = LocalizationDynamic.TimesWon(Level?.winCount ?? 0);
        }
        SetRewardChallengeParent(rewardExtra1_Rect, rewards.ElementAtOrDefault(1), ExtraNestScale);
        SetRewardChallengeParent(rewardExtra2_Rect, rewards.ElementAtOrDefault(2), ExtraNestScale);
    }

    /// <summary>A tap on a list card: takes the reward, or gives it back.</summary>
    public void SelectReward(RewardCard tempRewardParent, WinReward tempReward)
    {
        if (!TryToggle(tempRewardParent.IsChosen, tempReward, tempRewardParent.Confirm))
            return;
        IsSelectedRewardParent(tempRewardParent, !tempRewardParent.IsChosen, setContent: false);
        Saves_Progress.SaveProgressRewards(SceneName, tempReward.rewardID, tempRewardParent.IsChosen);
    }

    /// <summary>A tap on an extra card of a won challenge: as on the list, but nothing is counted.</summary>
    public void SelectChallengeReward(ChallengeRewardCard tempRewardParent, WinReward tempReward)
    {
        if (!TryToggle(tempRewardParent.IsChosen, tempReward, tempRewardParent.Confirm))
            return;
        tempRewardParent.SelectedMark.IsActive = !tempRewardParent.IsChosen;
        Saves_Progress.SaveProgressRewards(SceneName, tempReward.rewardID, tempRewardParent.IsChosen);
    }

    public void IsSelectedRewardParent(RewardCard tempRewardParent, bool isSelected, bool setContent)
    {
        tempRewardParent.SelectedMark.IsActive = isSelected;
        tempRewardParent.Preview.Tint(isSelected ? colorSelected : colorNotSelected);
        selectedRewards +=
            isSelected ? 1
            : setContent ? 0
            : -1;
        SetSelectedText();
    }

    /// <summary>
    /// Nothing changes when a reward to be bought is more than the player has, nor at the first tap on it, which only
    /// asks; the tap while its bubble asks buys it. Giving a reward back needs no second tap.
    /// </summary>
    bool TryToggle(bool wasChosen, WinReward reward, ConfirmBubble confirm)
    {
        if (askingConfirm is { } shown && shown != confirm)
            shown.Dismiss();
        askingConfirm = confirm;
        var isBought = reward.winType == WinType.BuyOnce;
        if (wasChosen)
        {
            if (isBought)
                MoveGems(+reward.buyPrice, reward);
            Catalogue?.RemoveRewardForCamp(reward);
            Audio?.MenuClickBack();
            return true;
        }
        if (isBought && Save_Manager.gems < reward.buyPrice)
        {
            var top = Shell?.top_Gui;
            top?.SetAnimationPunch(top.gems_Btn);
            Audio?.MenuClickBack();
            return false;
        }
        if (isBought && !confirm.IsAsking)
        {
            confirm.Ask(ConfirmScale, ConfirmWaitSeconds);
            Audio?.MenuClick();
            return false;
        }
        confirm.Dismiss();
        if (isBought)
        {
            MoveGems(-reward.buyPrice, reward);
            Audio?.SelectReward_High();
        }
        else
            Audio?.SelectReward_Normal();
        Catalogue?.AddRewardForCamp(reward);
        return true;
    }

    /// <summary>Pays for a bought reward, or refunds it; the analytics hear of a refund as a negative spend.</summary>
    static void MoveGems(int change, WinReward reward)
    {
        Save_Manager.gems += change;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        Shell?.top_Gui?.SetGemsInfo(Save_Manager.gems, true, change);
        BackendManager.SendGemPurchases(
            -change,
            GemPurchaseType.Shop_Gameover,
            reward.rewardData?.id ?? "",
            Level?.level_Values?.levelID ?? ""
        );
    }

    void SetRewardParent(RewardCard card, WinReward reward)
    {
        var (tone, typeText) = reward.winType switch
        {
            WinType.WinAlways => (rewardUnlimitedTone, LocalizationDynamic.Unlimited()),
            WinType.WinOnce => (rewardUniqueTone, LocalizationDynamic.Unique()),
            _ => (rewardUniqueGemsTone, LocalizationDynamic.Unique()),
        };
        card.Card.Tone = card.Plate.Tone = tone;
        card.TypeText.Outline = tone.Outline;
        card.Amount.Text = Written.Text($"x{reward.rewardAmount}");
        card.Title.Text = reward.rewardData?.LocalizedTitle() ?? "";
        card.LevelText.Text = $"{LocalizationDynamic.Level()} - {reward.rewardData?.level}";
        card.TypeText.Text = typeText;
        card.Price.Text = PriceOf(reward);
        card.Button.Clicked += () => SelectReward(card, reward);
        if (reward.rewardData is { } entity)
        {
            var scale = Ui_Manager.GetTargetScaleRewards(entity.ui_scale_reward);
            ShowPreview(card.Preview, entity, scale, scale * ListNestFactor, SetPosition.DontSet);
        }
        // Only now: a nest's pictures are made with its preview, and they take the tint too.
        IsSelectedRewardParent(card, reward.isSelected, setContent: true);
    }

    static string PriceOf(WinReward reward) =>
        reward.winType == WinType.BuyOnce
            ? Written.Text($"{reward.buyPrice}<sprite=0>")
            : LocalizationDynamic.Exclaimed(LocalizationDynamic.Free());

    void SetRewardChallengeParent(ChallengeRewardCard card, WinReward? reward, float nestScale)
    {
        card.Node.IsActive = reward is { canGet: true };
        if (reward is not { canGet: true })
            return;
        card.Preview.Node.IsActive = true;
        card.Title.Text = reward.rewardData?.LocalizedTitle() ?? "";
        // An extra that costs nothing says so, so that it does not read as one whose price is missing.
        card.PriceGroup.IsActive = reward.winType == WinType.BuyOnce || card.Button is not null;
        card.Price.Text = PriceOf(reward);
        if (card.Button is { } button)
        {
            button.ClearListeners();
            button.Clicked += () => SelectChallengeReward(card, reward);
        }
        card.SelectedMark.IsActive = reward.isSelected;
        if (reward.rewardData is { } entity)
            ShowPreview(card.Preview, entity, entity.ui_scale_reward, new(nestScale), SetPosition.AddPosition);
    }

    /// <summary>Shows the entity, and lets a creature blink for as long as the screen shows it.</summary>
    void ShowPreview(
        RewardPreview preview,
        EntityData entity,
        Vector3 scale,
        Vector3 nestScale,
        SetPosition pictureMode
    )
    {
        preview.Show(entity, entity.ui_position_reward, scale, nestScale, pictureMode);
        if (preview.ShowsCreature && Catalogue is { } catalogue)
            StartRoutine(catalogue.BlinkAnimation(preview.Creature));
    }

    void SetSelectedText() =>
        selected_Txt.Text = Written.Text($"{LocalizationDynamic.Selected()} {selectedRewards}/{totalRewards}");

    /// <summary>Lays the reward choice out for the shape of the screen: on a wide screen its list is widened too.</summary>
    void SetViewportsBasedOnAspectRatio()
    {
        var uiScale = Data_Manager.uiScale;
        var (scale, bound) =
            uiScale <= NarrowestUiScale ? (NarrowestUiScale, NarrowLowerBound) : (uiScale, WideLowerBound);
        nextStep2_Btn.Rect.AnchoredPosition = new(-180, Data_Manager.GetNumberBasedOnScale(-285, -365, bound, scale));
        step2TitlesPanel.AnchoredPosition = new(0, Data_Manager.GetNumberBasedOnScale(-300, -380, bound, scale));
        nextStep2_Btn.Node.LocalScale = step2TitlesPanel.LocalScale = rewards_Scroll.Node.LocalScale = new(scale);
        rewardsView_Rect.Width =
            AsBuilt.Of(rewardsView_Rect).Size.X
            * (uiScale <= NarrowestUiScale ? NarrowViewportWidening : Data_Manager.viewportWidthMultiplier);
    }

    void IShapedScreen.SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier) =>
        SetViewportsBasedOnAspectRatio();
}
