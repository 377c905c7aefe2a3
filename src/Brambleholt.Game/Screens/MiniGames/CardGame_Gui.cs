namespace Brambleholt.Game.Screens.MiniGames;

/// <summary>
/// The card game's table: the rewards to be won above, the deck of face-down cards below, two rows of as many cards
/// as there are rewards. Each card is turned for gems, on a second tap; a reward is won once both its cards are up.
/// Won rewards come out beside the item when the table is closed with its button, or by themselves after the last win.
/// All it shows is drawn afresh from the item each time it opens.
/// </summary>
public sealed partial class CardGame_Gui : GuiScreen
{
    const float ConfirmScale = 0.75f;
    const float TurnSeconds = 0.25f;
    const float PunchBy = 0.15f;
    const float PunchSeconds = 0.35f;
    const float HudFadeSeconds = 0.4f;
    const float DropSettle = 1;

    /// <summary>A focus that asks for this zoom takes the camera's own.</summary>
    const float DefaultFocusZoom = -1;

    /// <summary>The layer onto which the gem counter is lent while the table is open, so the player sees what is spent.</summary>
    public Node thisPanel = null!;

    public Button close_Btn = null!;
    public Grid cardLayoutGroup = null!;
    public List<CardSlot> cardHolder_Rect = [];
    public List<RewardSlot> rewardHolder_Rect = [];
    public Label remainingReward_Txt = null!;
    public Label title_Txt = null!;
    public Label cardGameRemaining_Txt = null!;

    public Ui_Manager? ui_Manager;

    /// <summary>The card-game item on the table, or the last one.</summary>
    public Item? activeCardGame;

    public ConfirmBubble? activeConfirmTap_Rect;

    /// <summary>Taps are ignored while a card turns, and after the last win until the table opens again.</summary>
    public bool isPlayingFlipAnimation;

    public Curve scaleUpCurve = Curve.Smooth((0, 0), (1, 1));
    public Curve scaleDownCurve = Curve.Smooth((0, 1), (1, 0));

    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();

    AbilityCardGame? Game => activeCardGame?.abilities?.Find<AbilityCardGame>();

    protected override void Bind()
    {
        SetCanvas(false);
        ui_Manager = Logic?.ui_Manager;
        close_Btn.OnClick(OnCloseButtonPressed);
        close_Btn.Node.IsActive = true;
        for (var card = 0; card < cardHolder_Rect.Count; card++)
        {
            var position = card;
            cardHolder_Rect[card].HideAll();
            cardHolder_Rect[card].Price.OnClick(() => OnFlipButtonPressed(position));
            cardHolder_Rect[card].BackTap.OnClick(() => OnFlipButtonPressed(position));
        }
    }

    /// <summary>The item has been tapped: it stops being selected, and its table opens.</summary>
    public void SetCardGame(Item item)
    {
        Logic?.gridInteraction.cmdUserSelectItem.Trigger(EventState.COMPLETED);
        OpenCardGame(item);
    }

    public void OpenCardGame(Item item)
    {
        if (item.abilities?.Find<AbilityCardGame>() is not { } game || game.GetSelectedRewards() is null)
            return;
        SetCanvas(true);
        activeCardGame = item;
        title_Txt.Text = item.data.LocalizedTitle();
        SetRewardPanel(game);
        SetCards(game);
        LendGemCounter(true);
        ui_Manager?.CoverHud(WhichGuiIsOpen.CardGame_Gui);
        isPlayingFlipAnimation = false;
    }

    /// <summary>
    /// The gem counter stands on the table while it is open. It only shows the balance there: the shop is reached from
    /// the camp, with the table closed.
    /// </summary>
    void LendGemCounter(bool lent)
    {
        if (ui_Manager?.top_Gui is not { } top)
            return;
        top.SetParentConsumables(lent ? thisPanel : top.Node);
        top.gems_Btn.IsInteractable = !lent;
    }

    /// <summary>Leaves the table. Rewards won and not yet handed out stay with the item.</summary>
    public void CloseCardGame()
    {
        SetCanvas(false);
        DismissConfirm();
        LendGemCounter(false);
        ui_Manager?.UncoverHud();
        Audio?.MenuClickBack();
    }

    /// <summary>The close button hands out what has been won; with nothing won it only closes.</summary>
    public void OnCloseButtonPressed()
    {
        if (isPlayingFlipAnimation)
            return;
        if (Game?.HasPendingRewards() == true)
            GetRewards();
        else
            CloseCardGame();
    }

    /// <summary>A tap on a card's price tag: the first asks, the second, while the bubble still asks, pays and turns.</summary>
    public void OnFlipButtonPressed(int rewardIndex)
    {
        if (isPlayingFlipAnimation || Game is not { } game || !game.HasRemainingFlips())
            return;
        var price = game.GetFlipCost();
        if (Save_Manager.gems < price)
        {
            var top = ui_Manager?.top_Gui;
            top?.SetAnimationPunch(top.gems_Btn);
            return;
        }

        var card = cardHolder_Rect[rewardIndex];
        var bubble = card.Confirm;
        if (activeConfirmTap_Rect is { } shown && shown != bubble)
            shown.Dismiss();
        activeConfirmTap_Rect = bubble;
        if (!bubble.IsAsking)
        {
            bubble.Ask(ConfirmScale);
            return;
        }

        card.Price.Node.IsActive = false;
        DismissConfirm();
        GemSpend.TryDeduct(price);
        Audio?.InApp();
        GemSpend.Report(price, GemPurchaseType.CardGame, "");
        game.AddFlippedCardIndex(rewardIndex);
        StartRoutine(FlipCard_CR(rewardIndex));
    }

    void DismissConfirm()
    {
        activeConfirmTap_Rect?.Dismiss();
        activeConfirmTap_Rect = null;
    }

    /// <summary>The rewards to be won, each with its face; a found pair's reward also with its tick.</summary>
    void SetRewardPanel(AbilityCardGame game)
    {
        var rewards = game.GetRewardEntities();
        for (var i = 0; i < rewardHolder_Rect.Count; i++)
        {
            var slot = rewardHolder_Rect[i];
            slot.Node.IsActive = i < rewards.Count;
            if (i >= rewards.Count)
                continue;
            slot.HideAll();
            SetRewardVisuals(slot.Face, rewards[i]);
            slot.Won.Node.IsActive = game.RewardHasBeenWon(rewards[i]);
        }
        remainingReward_Txt.Text = RemainingText(game);
    }

    static string RemainingText(AbilityCardGame game) => game.GetRemainingFlipCount().ToString(Written.Format);

    /// <summary>The deck in its two rows: face up, with a tick once its pair is found, or face down with the price.</summary>
    void SetCards(AbilityCardGame game)
    {
        var deck = game.shuffledRewardIndices.Count;
        for (var position = 0; position < cardHolder_Rect.Count; position++)
        {
            var card = cardHolder_Rect[position];
            card.Node.IsActive = position < deck;
            if (position >= deck)
                continue;
            card.HideAll();
            card.Node.Turn = 0;
            card.Node.LocalScale = Vector2.One;
            var reward = game.GetShuffledReward(position);
            if (game.flippedCardIndices.Contains(position) || game.RewardHasBeenSpawned(reward))
            {
                ShowFace(card, reward);
                card.Collected.Node.IsActive = game.RewardHasBeenWon(reward);
            }
            else
                ShowFaceDown(card, game);
        }
        cardLayoutGroup.Columns = game.GetRewardEntities().Count;
        cardLayoutGroup.Arrange();
    }

    static void ShowFaceDown(CardSlot card, AbilityCardGame game)
    {
        card.Back.Node.IsActive = true;
        if (!game.HasRemainingFlips())
            return;
        card.Price.Node.IsActive = true;
        card.Price.ShowPrice(game.GetFlipCost());
    }

    static void ShowFace(CardSlot card, EntityData reward)
    {
        card.Front.Node.IsActive = true;
        SetRewardVisuals(card.Face, reward);
    }

    /// <summary>A reward drawn as its sprite, or as its figure idling from a random moment.</summary>
    static void SetRewardVisuals(EntityPicture slot, EntityData reward)
    {
        slot.HideAll();
        if (reward.displayType != DisplayType.Skeleton)
        {
            slot.Picture.Sprite = reward.GetSpriteSkin();
            slot.Picture.Node.IsActive = true;
            return;
        }
        EntityPicture.PlayIdle(slot.Figure, reward, fromRandomTime: true);
        slot.Figure.Node.IsActive = true;
    }

    /// <summary>Turns the card edge-on, growing, shows its reward, and turns it back; a completed pair is then marked.</summary>
    IEnumerator<Wait> FlipCard_CR(int rewardIndex)
    {
        isPlayingFlipAnimation = true;
        if (Game is not { } game)
            yield break;
        var matched = game.BothCardsFlipped(rewardIndex);
        // The gems are already saved as spent: the turned card, and the pair it may complete, are saved with them.
        Save_Manager.SaveGameplay();
        var card = cardHolder_Rect[rewardIndex];
        card.Back.Node.IsActive = false;

        yield return Turn(card, 90, scaleUpCurve);
        ShowFace(card, game.GetShuffledReward(rewardIndex));
        yield return Turn(card, 0, scaleDownCurve);

        if (!matched)
        {
            isPlayingFlipAnimation = false;
            yield break;
        }
        if (!game.HasRemainingFlips())
        {
            // The last reward has been won: the table closes and everything won comes out.
            GetRewards();
            yield break;
        }
        MarkPair(game, game.GetShuffledReward(rewardIndex));
        isPlayingFlipAnimation = false;
    }

    /// <summary>The card's turn about its vertical axis, its size following the curve on the way.</summary>
    static Tween Turn(CardSlot card, float to, Curve scale) =>
        card
            .Node.TweenTurn(to, TurnSeconds)
            .With(Ease.OutCirc)
            .OnProgress(elapsed => card.Node.LocalScale = new Vector2(1 + scale.At(elapsed)));

    /// <summary>A won pair's cards and its reward in the overview get their ticks, the other cards the new price.</summary>
    void MarkPair(AbilityCardGame game, EntityData reward)
    {
        foreach (var position in game.GetShuffledRewardIndices(reward))
        {
            var card = cardHolder_Rect[position];
            card.Collected.Node.IsActive = true;
            Punch(card.Collected.Node);
        }
        var price = game.GetFlipCost();
        foreach (var card in cardHolder_Rect.Where(card => card.Price.Node.IsActive))
            card.Price.ShowPrice(price);

        var index = game.GetRewardEntities().IndexOf(reward);
        if (index >= 0 && index < rewardHolder_Rect.Count)
        {
            var slot = rewardHolder_Rect[index];
            slot.Won.Node.IsActive = true;
            Punch(slot.Won.Node);
        }
        remainingReward_Txt.Text = RemainingText(game);
    }

    static void Punch(Node node)
    {
        node.StopTweens();
        node.LocalScale = Vector2.One;
        node.TweenPunchScale(PunchBy, PunchSeconds, 10, 1).With(Ease.InOutQuad);
    }

    /// <summary>Closes the table and hands out what has been won, on camera.</summary>
    void GetRewards()
    {
        CloseCardGame();
        if (activeCardGame is { } item)
            StartRoutine(GetRewards_CR(item));
    }

    IEnumerator<Wait> GetRewards_CR(Item item)
    {
        var logic = Logic;
        var input = logic?.inputHandler.OrNull();
        input?.LockInputsForAnimation(true);
        input?.ResetInput();
        FadeHud(false);
        var at = item.WorldPos;
        logic?.animationManager.OrNull()?.otherAnimations.CameraFocusAnimation(at, DefaultFocusZoom);
        yield return Wait.Seconds(DropSettle);

        if (item.Exists() && item.abilities?.Find<AbilityCardGame>() is { } game)
        {
            game.SpawnRewards(game.PendingRewards());
            if (!game.HasRemainingFlips())
                game.DestroyCardGame(false);
        }
        Audio?.TraderGiveRewards();
        yield return Wait.Seconds(DropSettle);

        logic?.animationManager.OrNull()?.otherAnimations.CameraFocusOutAnimation(at);
        FadeHud(true);
    }

    void FadeHud(bool shown)
    {
        if (ui_Manager?.autoSizeCanvasGroup is not { } hud)
            return;
        hud.IsInteractable = shown;
        hud.TweenFade(shown ? 1 : 0, HudFadeSeconds).With(Ease.OutQuad);
    }
}
