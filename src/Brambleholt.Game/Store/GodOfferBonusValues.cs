namespace Brambleholt.Game.Store;

/// <summary>A bonus entity of a god's offer, and how many of it the offer grants.</summary>
public sealed class GodOfferBonusValues : BonusValues
{
    public int amount = 1;
}
