namespace Brambleholt.Game.Content;

/// <summary>The currency a price is paid in.</summary>
public enum PriceCurrency
{
    Gold = 1,
    Minerals = 2,
    Gems = 3,
}
