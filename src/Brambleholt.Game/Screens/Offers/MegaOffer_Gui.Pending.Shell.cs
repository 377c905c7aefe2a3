/*
 * Declares the offer's set-up, open and close calls with empty bodies, and a label that stays null
 * until assigned.
 */
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Screens.Offers;

public sealed partial class MegaOffer_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseMegaOffer() { }

    [Pending]
    public void OpenMegaOffer(OldUserOffer? offer) { }

    [Pending]
    public Label? off_Txt;
}
