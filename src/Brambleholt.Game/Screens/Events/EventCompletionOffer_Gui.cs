namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// The event's completion offer: a row of rewards for one store purchase, which slides in over a darkened board. The
/// store's confirmation grants the rewards through the event, which also closes the popup.
/// </summary>
public sealed partial class EventCompletionOffer_Gui : GuiScreen, IShapedScreen
{
    const int GemsTile = 0;
    const int EggsTile = 3;
    static readonly Vector2 PanelHome = new(0, -50);

    public Node offersPanel = null!;
    public Node starParticles = null!;
    public Button close_Btn = null!;
    public KitButton buy_Btn = null!;
    public Label title_Txt = null!;
    public Label description_Txt = null!;
    public Label price_Txt = null!;
    public Image background_Img = null!;

    /// <summary>The row of reward tiles; the first is the pattern of any more that an offer needs.</summary>
    public UiRect offerRewardsParent_Rect = null!;

    public List<OfferRewardTile> rewardTiles = [];

    /// <summary>Lays down one more tile for the row.</summary>
    public Func<OfferRewardTile> tileTemplate = () => new OfferRewardTile();

    /// <summary>How far apart the tiles of the row stand, as the first two were laid out.</summary>
    public float tileSpacing = OfferRewardTile.Width;

    public Vector2 defaultNestTransformPosition;
    public float defaultNestTransformScale = 1;

    static Ui_Manager? Ui => Logic?.ui_Manager;

    public bool IsShowing => thisCanvas.IsEnabled;

    protected override void Bind()
    {
        var scale = Data_Manager.GetNumberBasedOnScale(0.5f, 0.75f, 0.6f, Data_Manager.uiScale);
        offersPanel.LocalScale = new(scale, scale);
        if (
            Logic?.isAtEvent == true
            && (EventManager.AllEventPointRewardsReceived() || EventManager.AllQuestsCompleted())
            && Saves_Event.LoadEventValues().completionOfferState == EventSpecialOfferState.NONE
        )
            Ui?.main_Gui?.ShowCompletionOfferButton();
        SetCanvas(false);
        buy_Btn.Clicked += BuyOffer;
        close_Btn.Clicked += CloseEventCompletionOffer;
        if (rewardTiles.Count > 1)
            tileSpacing = rewardTiles[1].Node.LocalPosition.X - rewardTiles[0].Node.LocalPosition.X;
        if (rewardTiles.FirstOrDefault() is { } first)
            (defaultNestTransformPosition, defaultNestTransformScale) = (
                first.NestHolder.LocalPosition,
                first.NestHolder.LocalScale.X
            );
    }

    public void ShowEventCompletionOffer(SpecialOfferData[] rewards)
    {
        Ui?.CoverHud(WhichGuiIsOpen.EventOffer_Gui);
        InitRewards(rewards.Length);
        SetRewards(rewards);
        title_Txt.Text = LocalizationDynamic.EventCompletionOfferTitle();
        description_Txt.Text = LocalizationDynamic.EventCompletionOfferDescription();
        price_Txt.Text = Logic?.inAppManager.OrNull()?.GetEventCompletionOfferPrice() ?? "-";
        SetCanvas(true);
        PlayOpenAnimation();
    }

    public void CloseEventCompletionOffer()
    {
        SetCanvas(false);
        starParticles.IsActive = false;
        // The creatures' blinking stops with the popup.
        StopAllRoutines();
        Ui?.UncoverHud();
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    public static void BuyOffer() =>
        GameLogicManager.instance?.inAppManager.OrNull()?.TryPurchaseEventCompletionOffer();

    /// <summary>As many tiles as the offer has entries, centred on the row, spaced as the first two stand.</summary>
    public void InitRewards(int rewardCount)
    {
        if (rewardTiles.Count == 0)
            return;
        var spacing =
            rewardTiles.Count > 1
                ? rewardTiles[1].Node.LocalPosition.X - rewardTiles[0].Node.LocalPosition.X
                : OfferRewardTile.Width;
        while (rewardTiles.Count > Math.Max(rewardCount, 1))
        {
            rewardTiles[^1].Node.DestroyNow();
            rewardTiles.RemoveAt(rewardTiles.Count - 1);
        }
        while (rewardTiles.Count < rewardCount)
        {
            var tile = tileTemplate();
            offerRewardsParent_Rect.AddChild(tile.Node);
            rewardTiles.Add(tile);
        }
        var home = rewardTiles[0].Node.LocalPosition;
        for (var i = 0; i < rewardTiles.Count; i++)
            rewardTiles[i].Node.LocalPosition = new(spacing * (i - (rewardTiles.Count - 1) / 2f), home.Y);
        rewardTiles[0].Node.IsActive = rewardCount > 0;
    }

    /// <summary>
    /// Fills the tiles in the event's own look. The first and fourth captions always speak of the gems and of the
    /// event's eggs that the offer is known for.
    /// </summary>
    public void SetRewards(SpecialOfferData[] rewards)
    {
        InitRewards(rewards.Length);
        // Each filling starts a blink for every creature shown; the last filling's must not carry on beside them.
        StopAllRoutines();
        for (var i = 0; i < rewards.Length && i < rewardTiles.Count; i++)
        {
            var tile = rewardTiles[i];
            var entry = rewards[i];
            tile.Show(entry, eventLook: true, this);
            tile.Amount.Node.IsActive = entry.amount >= 2;
            tile.Destination.Node.IsActive = false;
            tile.Title.Text = i switch
            {
                GemsTile => LocalizationDynamic.Exclaimed("+200 " + LocalizationDynamic.Gems()),
                EggsTile => LocalizationDynamic.Exclaimed("10+ " + EventEggs()),
                _ => tile.Title.Text,
            };
        }
    }

    static string EventEggs() =>
        Logic?.progress_Manager.OrNull()?.level_Values?.eventCreatureChain?.LocalizedFormName("eggs")
        ?? LocalizationDynamic.Eggs();

    /// <summary>The panel drops in while the board darkens; the buy button pops up, and then the stars come.</summary>
    public void PlayOpenAnimation() =>
        OfferScreen.SlideIn(background_Img, offersPanel, PanelHome, buy_Btn.Node, () => starParticles.IsActive = true);

    /// <summary>The panel is laid out for the largest screens and shrinks with the interface.</summary>
    public void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier)
    {
        var scale = Data_Manager.GetNumberBasedOnScale(0.5f, 0.75f, 0.6f, uiScale);
        offersPanel.LocalScale = new(scale, scale);
    }
}
