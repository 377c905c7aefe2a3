namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SeasonalOffer_Gui
{
    const float TabStep = SeasonalTierTab.Width + 30;
    static readonly Vector2 TabsPlace = new(-440, -300);
    static readonly Vector2 SeasonalBuyPlace = new(480, -300);

    /// <summary>
    /// The shared offer card on a rose ribbon, with the three tier tabs and the arrow over the chosen one at its foot
    /// beside the buy button, the tick of a tier sold out, and the note of the gems bought. It starts hidden.
    /// </summary>
    public static SeasonalOffer_Gui Create()
    {
        var screen = new SeasonalOffer_Gui();
        SeasonalTierTab[] tabs = [new(), new(), new()];
        (screen.open5UsdOffer_Btn, screen.open10UsdOffer_Btn, screen.open20UsdOffer_Btn) = (tabs[0], tabs[1], tabs[2]);
        for (var i = 0; i < tabs.Length; i++)
            tabs[i].Node.LocalPosition = new((i - 1) * TabStep, -20);
        screen.selectionArrow_Rect = Kit.Icon("icon_down", 60).At(0, 70).Rect;
        screen.tabPanel = Kit.Area(3 * TabStep, 240, [.. tabs.Select(tab => tab.Node), screen.selectionArrow_Rect.Node])
            .At(TabsPlace.X, TabsPlace.Y)
            .Node;
        screen.soldOutPanel = Kit.Area(200, 200, Kit.Glow(220), Kit.Icon("icon_tick", 140))
            .At(SeasonalBuyPlace.X + 300, SeasonalBuyPlace.Y)
            .Node;

        var dialog = OfferLayout.Build(screen, Tone.Rose, screen.tabPanel, screen.soldOutPanel);
        screen.buyOffer_Btn.Node.LocalPosition = SeasonalBuyPlace;
        screen.specialOfferCanvasGroup = screen.buyOffer_Btn.Node.Add(new CanvasGroup { Alpha = 0.6f });
        screen.specialOfferCanvasGroup.IsEnabled = false;
        screen.gemPackPurchasePopup_Rect = new OfferGemPopup();
        dialog.Node.AddChild(screen.gemPackPurchasePopup_Rect.Node);
        screen.tabPanel.IsActive = false;
        screen.soldOutPanel.IsActive = false;
        screen.SetCanvas(false);
        return screen;
    }
}
