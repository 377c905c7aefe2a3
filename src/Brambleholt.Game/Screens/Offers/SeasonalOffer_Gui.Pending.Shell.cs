/*
 * Holds empty bodies for setup, closing and opening, which change no state, and a label that
 * starts null.
 */
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SeasonalOffer_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseSeasonalOffer() { }

    [Pending]
    public void OpenSeasonalOffer(SpecialOffer? offer) { }

    [Pending]
    public Label? off_Txt;
}
