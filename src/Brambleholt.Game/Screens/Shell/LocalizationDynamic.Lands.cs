namespace Brambleholt.Game.Screens.Shell;

// The camp's premium lands.
public static partial class LocalizationDynamic
{
    public static string PremiumLand() => Term("premium_land");
}
