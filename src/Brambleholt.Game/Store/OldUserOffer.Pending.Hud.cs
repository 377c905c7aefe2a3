namespace Brambleholt.Game.Store;

/// <summary>The catalogue's offer to players back after a long time away.</summary>
[Pending]
public sealed class OldUserOffer : SpecialOffer;
