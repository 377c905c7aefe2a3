namespace Brambleholt.Game.Screens.Offers;

/// <summary>The offer for players who come back.</summary>
[Pending]
public sealed partial class MegaOffer_Gui : Component;
