namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SpecialOfferLimited_Gui
{
    /// <summary>Drops the god's weekly chest in the middle of the view, once the offer has been put away.</summary>
    public IEnumerator<Wait> BuyWeeklyOffer_CR() =>
        god.OrNull()?.data.god.weeklyOfferChest is { } chest ? CameraRewardDrop.Drop_CR(chest) : Nothing();

    static IEnumerator<Wait> Nothing()
    {
        yield break;
    }
}
