namespace Brambleholt.Game.Saves;

public sealed partial class Save_Manager : Component
{
    [Pending]
    public static int stars => 0;

    [Pending]
    public static float GetPriceDiscountEggs() => 1;
}
