namespace Brambleholt.Game.Screens.Offers;

/// <summary>The seasonal offer.</summary>
[Pending]
public sealed partial class SeasonalOffer_Gui : Component;
