namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SpecialOffer_Gui
{
    /// <summary>The shared offer card on a gold ribbon. It starts hidden.</summary>
    public static SpecialOffer_Gui Create()
    {
        var screen = new SpecialOffer_Gui();
        var dialog = OfferLayout.Build(screen, Tone.Gold);
        screen.thisCanvasGroup = screen.thisCanvas.Node.Add(new CanvasGroup());
        screen.eventHiddenRibbon = dialog.Ribbon.Node;
        screen.eventHiddenSeal = screen.offerDiscount_Txt.Node.Parent!;
        screen.SetCanvas(false);
        return screen;
    }
}
