namespace Brambleholt.Game.Screens.Offers;

/// <summary>The gods' offers.</summary>
[Pending]
public sealed partial class SpecialOfferLimited_Gui : Component;
