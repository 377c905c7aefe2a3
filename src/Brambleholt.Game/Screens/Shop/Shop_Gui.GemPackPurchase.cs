namespace Brambleholt.Game.Screens.Shop;

// The gems of a bought pack, shown arriving over the shop.
public sealed partial class Shop_Gui
{
    public GemPackPurchasePopup gemPackPurchasePopup_Rect = null!;

    /// <summary>The picture of one flying gem; the offer screens borrow it.</summary>
    public Func<Image> gemTemplate = GemFlyIn.GemTemplate;

    /// <summary>A gem's scale over its flight's elapsed fraction; the offer screens borrow it.</summary>
    public Curve gemScaleCurve = GemFlyIn.ScaleCurve;

    const float NarrowPopupBelow = 0.65f;
    const float NarrowPopupScale = 0.715f;
    const float PopupEnlargement = 1.1f;

    /// <summary>
    /// Shows the gems of a pack that were just added and saved. When the shop has closed before the store confirmed
    /// the purchase, nobody would see the sequence and it would leave the screen state behind: only the counter is
    /// brought up to date.
    /// </summary>
    public void PlayGemPackPurchaseSequence(GemPack gemPack, int gemsBeforePurchase)
    {
        if (!IsOpen)
        {
            ui_Manager?.top_Gui?.SetGemsInfo(Save_Manager.gems, false, 0);
            return;
        }
        var tile = GetGemPackUI(gemPack);
        if (tile is null)
        {
            Log.Warning("Failed to get gem pack UI for gem pack " + gemPack.title + "!");
            tile = GemPacksUI.FirstOrDefault();
        }
        var popup = gemPackPurchasePopup_Rect;
        // A tile without a picture still shows that gems came in.
        popup.Picture.Sprite = tile?.GetGemPackSprite() ?? Sprite.Named("icon_gem");
        popup.Text.Text = LocalizationDynamic.YouGotGems(gemPack.gems);
        popup.Node.IsActive = true;
        StartRoutine(GemPackPurchase_CR(gemsBeforePurchase, Save_Manager.gems));
    }

    public GemPackUI? GetGemPackUI(GemPack gemPack) => GemPacksUI.FirstOrDefault(tile => tile.gemPack == gemPack);

    public IEnumerator<Wait> GemPackPurchase_CR(int gemsBeforePurchase, int gemsAfterPurchase)
    {
        var popup = gemPackPurchasePopup_Rect;
        ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Between);
        yield return Wait.For(
            GemFlyIn.Play_CR(
                popup.Parts,
                popup.Panel,
                gemTemplate,
                gemScaleCurve,
                gemsBeforePurchase,
                gemsAfterPurchase
            )
        );
        popup.Node.IsActive = false;
        ui_Manager?.SetWhichGuiIsOpen(
            Level?.progressLevel == ProgressLevel.IsAtSecondChance
                ? WhichGuiIsOpen.ShopFromChallenge_Gui
                : WhichGuiIsOpen.Shop_Gui
        );
    }

    bool IsOpen =>
        thisCanvas is { IsRunning: true }
        && ui_Manager?.whichGuiIsOpen is WhichGuiIsOpen.Shop_Gui or WhichGuiIsOpen.ShopFromChallenge_Gui;

    /// <summary>
    /// The popup's panel stands a little larger than the shop around it, which it covers; on the narrowest screens
    /// it keeps one size, so that its pack and its button stay readable.
    /// </summary>
    void ScaleGemPackPopup(float uiScale) =>
        gemPackPurchasePopup_Rect.Panel.LocalScale = new(
            uiScale < NarrowPopupBelow ? NarrowPopupScale : uiScale * PopupEnlargement
        );

    /// <summary>The popup lies over the whole shop, its chest included.</summary>
    static GemPackPurchasePopup CreateGemPackPurchasePopup(Node panel)
    {
        var popup = new GemPackPurchasePopup();
        panel.AddChild(popup.Node);
        return popup;
    }
}
