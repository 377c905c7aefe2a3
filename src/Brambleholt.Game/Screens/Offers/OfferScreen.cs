namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// What the store's offer popups have in common: a card of rewards that slides in over a darkening backdrop, a buy
/// button with the store's price, a countdown panel that pops out under the card, and the one way they all close.
/// </summary>
public abstract class OfferScreen : GuiScreen, IShapedScreen
{
    const float SlideSeconds = 0.6f;
    const float BuyPopSeconds = 0.3f;
    const float TimerPopSeconds = 0.3f;
    const float DarkenSeconds = 1;
    const float BuyScale = 1.2f;
    static readonly Vector2 CardAbove = new(0, 1500);
    static readonly Vector2 CardHome = new(0, -30);
    static readonly Vector2 TimerOut = new(0, 80);
    static readonly Color Darkened = new(27 / 255f, 18 / 255f, 31 / 255f, 180 / 255f);

    public Node thisPanel = null!;
    public Node offerPanel = null!;
    public Node timerPanel = null!;
    public OfferRewardTile offerParent1_Rect = null!;
    public OfferRewardTile offerParent2_Rect = null!;
    public OfferRewardTile offerParent3_Rect = null!;
    public OfferRewardTile offerParent4_Rect = null!;
    public OfferRewardTile offerParent5_Rect = null!;
    public Node starsParticles = null!;
    public KitButton buyOffer_Btn = null!;
    public Button close_Btn = null!;
    public Image thisImg = null!;
    public Label offerTitle_Txt = null!;
    public Label offerDescription_Txt = null!;
    public Label offerDiscount_Txt = null!;
    public Label offerTimer_Txt = null!;
    public Label offerPrice_Txt = null!;
    public Label? off_Txt;

    protected static Ui_Manager? Ui => Logic?.ui_Manager;
    protected static InAppManager? Store => Logic?.inAppManager.OrNull();
    protected static SpecialOfferManager? Offers => Logic?.specialOfferManager.OrNull();

    /// <summary>The five tiles, in order.</summary>
    public IReadOnlyList<OfferRewardTile> Tiles =>
        [offerParent1_Rect, offerParent2_Rect, offerParent3_Rect, offerParent4_Rect, offerParent5_Rect];

    /// <summary>Whether the player is looking at this popup.</summary>
    public bool IsShowing => thisCanvas.IsEnabled;

    /// <summary>The state this popup sets while it is open.</summary>
    protected abstract WhichGuiIsOpen OpenState { get; }

    /// <summary>The card is laid out for the largest screens and shrinks with the interface.</summary>
    public virtual void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier)
    {
        var k = Data_Manager.GetNumberBasedOnScale(0.6f, 0.95f, 0.6f, uiScale);
        offerPanel.LocalScale = new(k, k);
    }

    /// <summary>Shows the popup over a hidden HUD.</summary>
    protected void ShowOverHud()
    {
        SetCanvas(true);
        Ui?.CloseGUIsBasedOnWhichIsOpen(true, true, true, true, SetAnimation.None);
        Ui?.SetWhichGuiIsOpen(OpenState);
    }

    /// <summary>Fills the tiles from the first tile on with the entries, in order, and hands back the blink routines.</summary>
    protected List<Routine> ShowRewards(int firstTile, IReadOnlyList<SpecialOfferData> entries, bool eventLook)
    {
        var tiles = Tiles;
        List<Routine> blinks = [];
        for (var i = firstTile; i < tiles.Count && i - firstTile < entries.Count; i++)
            if (SetOfferParent(tiles[i], entries[i - firstTile], eventLook) is { } blink)
                blinks.Add(blink);
        return blinks;
    }

    protected Routine? SetOfferParent(
        OfferRewardTile tempRewardParent,
        SpecialOfferData tempOfferData,
        bool eventLook
    ) => tempRewardParent.Show(tempOfferData, eventLook, this);

    /// <summary>
    /// The card drops in from above while the backdrop darkens; then the buy button pops up, and last the countdown
    /// panel slides out under the card with the stars.
    /// </summary>
    public void SetOpenSpecialAnimation()
    {
        timerPanel.StopTweens();
        timerPanel.LocalScale = Vector2.Zero;
        timerPanel.LocalPosition = Vector2.Zero;
        SlideIn(
            thisImg,
            offerPanel,
            CardHome,
            buyOffer_Btn.Node,
            () =>
            {
                timerPanel.LocalScale = Vector2.One;
                timerPanel.TweenLocalMove(TimerOut, TimerPopSeconds).With(Ease.OutBack);
                starsParticles.IsActive = true;
                SlideInEnded();
            }
        );
    }

    /// <summary>
    /// How an offer comes in, here and in the event's completion offer: the card drops from above to its place while
    /// the backdrop darkens, then the buy button pops up, and then what follows is called.
    /// </summary>
    public static void SlideIn(Image backdrop, Node card, Vector2 home, Node buy, Action popped)
    {
        backdrop.StopTweens();
        card.StopTweens();
        buy.StopTweens();
        backdrop.Color = Color.Clear;
        card.LocalPosition = CardAbove;
        buy.LocalScale = new(BuyScale, 0);
        backdrop.TweenColor(Darkened, DarkenSeconds).With(Ease.OutCirc);
        card.TweenLocalMove(home, SlideSeconds)
            .With(Ease.OutBack)
            .OnComplete(() => buy.TweenScale(BuyScale, BuyPopSeconds).With(Ease.OutBack).OnComplete(popped));
    }

    /// <summary>What a popup shows once its card has come in.</summary>
    protected virtual void SlideInEnded() { }

    /// <summary>
    /// Puts the popup away and brings the HUD back. Where the popup gives them, the rewards waiting for the camp come
    /// out as bubbles, and the board is saved at once with them: the saved list that held them is already empty.
    /// </summary>
    protected void CloseOffer(bool spawnRewards)
    {
        offerPanel.StopTweens();
        buyOffer_Btn.Node.StopTweens();
        SetCanvas(false);
        starsParticles.IsActive = false;
        Ui?.UncoverHud();
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
        if (spawnRewards)
            SpawnRewards();
        StopAllRoutines();
    }

    protected static void SpawnRewards()
    {
        if (Logic?.SpawnBubbleRewards() == true)
            Save_Manager.SaveGameplay();
    }

    /// <summary>
    /// A purchase that the store confirms after the player has closed its popup: the goods are granted as usual, and
    /// only the gem counter catches up; nothing is played over whatever shows now.
    /// </summary>
    protected static void RefreshGemCounter() => Ui?.top_Gui?.SetGemsInfo(Save_Manager.gems, false, 0);

    /// <summary>
    /// The goods of a purchase confirmed after its popup closed: on the camp's board with nothing over it they come
    /// out at once, for no screen is left whose closing would bring them; under the shop they wait for it to close,
    /// and away from the camp for the camp.
    /// </summary>
    protected static void SpawnRewardsOnTheOpenCamp()
    {
        if (Logic?.isAtCamp == true && Ui?.whichGuiIsOpen == WhichGuiIsOpen.Main_Gui)
            SpawnRewards();
    }

    /// <summary>The stand-in for an absent store: an offer shows "-" until the store can tell its price.</summary>
    protected static string PriceOr(Func<InAppManager, string> price) => Store is { } store ? price(store) : "-";

    /// <summary>
    /// Writes the store's price on the buy button. A popup may open by itself before the store has answered, so
    /// while the store is not ready the button waits and takes the price as soon as it can be told.
    /// </summary>
    protected void ShowPrice(Func<InAppManager, string> price)
    {
        Stop(ref priceWait);
        offerPrice_Txt.Text = PriceOr(price);
        if (Store?.IsInitialized() != true)
            Restart(ref priceWait, ShowPriceOnceReady_CR(price));
    }

    /// <summary>Writes a word in the price's place, such as that a tier is bought; no price comes to cover it.</summary>
    protected void ShowInPlaceOfPrice(string text)
    {
        Stop(ref priceWait);
        offerPrice_Txt.Text = text;
    }

    Routine? priceWait;

    IEnumerator<Wait> ShowPriceOnceReady_CR(Func<InAppManager, string> price)
    {
        yield return Wait.Until(() => Store?.IsInitialized() == true);
        offerPrice_Txt.Text = PriceOr(price);
    }
}
