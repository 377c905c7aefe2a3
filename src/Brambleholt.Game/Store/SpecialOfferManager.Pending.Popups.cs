using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Store;

public sealed partial class SpecialOfferManager
{
    /// <summary>Stands in with the saved record: an offer that is on record and neither bought nor over.</summary>
    [Pending]
    public bool GetIsActive(SpecialOfferType type) =>
        Save_Manager.specialOfferValues.Any(saved => saved.type == type && !saved.isPurchased && !saved.isExpired);

    [Pending]
    public string GetRemainingTime(SpecialOfferType type) => "";
}
