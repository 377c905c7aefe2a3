namespace Brambleholt.Game.Screens.Offers;

public sealed partial class MegaOffer_Gui
{
    /// <summary>The shared offer card on a violet ribbon, and the note of the gems bought over it. It starts hidden.</summary>
    public static MegaOffer_Gui Create()
    {
        var screen = new MegaOffer_Gui();
        var dialog = OfferLayout.Build(screen, Tone.Magic);
        screen.thisCanvasGroup = screen.thisCanvas.Node.Add(new CanvasGroup());
        // This offer has no countdown: its panel tells that it comes once.
        screen.offerTimer_Txt.Text = LocalizationDynamic.OneTimeOffer();
        screen.gemPackPurchasePopup_Rect = new OfferGemPopup();
        dialog.Node.AddChild(screen.gemPackPurchasePopup_Rect.Node);
        screen.SetCanvas(false);
        return screen;
    }
}
