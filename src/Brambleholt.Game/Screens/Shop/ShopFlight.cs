namespace Brambleholt.Game.Screens.Shop;

/// <summary>The picture of a bought good on its way into the shop chest, with a burst of light behind it.</summary>
public sealed class ShopFlight : Widget
{
    const float Size = 240;

    public Image Lights { get; private set; } = null!;
    public Image Single { get; private set; } = null!;
    public UiRect NestHolder { get; private set; } = null!;

    public static ShopFlight Create()
    {
        var flight = new ShopFlight
        {
            Lights = Kit.Glow(Size * 2),
            Single = Kit.Icon(size: Size),
            NestHolder = Kit.Area(Size, Size),
        };
        flight.Rect.Sized(Size).With(flight.Lights, flight.Single, flight.NestHolder);
        return flight;
    }
}
