namespace Brambleholt.Game.Screens.Offers;

/// <summary>The starter pack and the event offer.</summary>
[Pending]
public sealed partial class SpecialOffer_Gui : Component;
