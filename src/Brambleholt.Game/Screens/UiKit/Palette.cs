namespace Brambleholt.Game.Screens.UiKit;

/// <summary>The colours of the interface that are not painted into its art.</summary>
public static class Palette
{
    /// <summary>Text on parchment.</summary>
    public static Color Ink => Color.Rgb(0x5E3220);

    /// <summary>Text on parchment that matters less.</summary>
    public static Color FadedInk => Color.Rgb(0x96683F);

    public static Color Good => Color.Rgb(0x2A8638);
    public static Color Bad => Color.Rgb(0xCF3452);
    public static Color Link => Color.Rgb(0x2670C4);
    public static Color Cream => Color.Rgb(0xFFFAEA);
    public static Color Gold => Color.Rgb(0xFFD23C);
    public static Color Sunlight => Color.Rgb(0xFFDC6E);

    /// <summary>What is laid over the game behind a dialog.</summary>
    public static Color Dusk => Color.Rgb(0x1E1840).WithAlpha(0.66f);
}
