/*
 * Builds the offer popup on the shared offer layout in the gold tone, stores the parts that the
 * screen later switches, and hands it back with its canvas off.
 */
namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SpecialOffer_Gui
{
    /// <summary>The shared offer card on a gold ribbon. It starts hidden.</summary>
    public static SpecialOffer_Gui Create()
    {
        var screen = new SpecialOffer_Gui();
        var divider = Kit.Divider(1100).At(0, 250);
        OfferLayout.Build(screen, Tone.Gold, divider.Node);
        screen.thisCanvasGroup = screen.thisCanvas.Node.Add(new CanvasGroup());
        // ShowHeader turns these two nodes off for an event's offer.
        screen.eventHiddenDescription = screen.offerDescription_Txt.Node;
        screen.eventHiddenDivider = divider.Node;
        screen.SetCanvas(false);
        return screen;
    }
}
