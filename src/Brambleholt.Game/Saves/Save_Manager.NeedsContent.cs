/*
 * Answers a constant egg price factor of 1, which leaves prices unchanged.
 */
namespace Brambleholt.Game.Saves;

public sealed partial class Save_Manager : Component
{
    [Pending]
    public static float GetPriceDiscountEggs() => 1;
}
