namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class InfoTitle_Gui
{
    /// <summary>
    /// A long title shrinks its letters rather than stretch the banner: as a challenge starts, its dialog stands over
    /// the banner, and a wider shade would show past the dialog's sides.
    /// </summary>
    const float BannerWidth = 1150;
    const float ShadeWidth = 1100;

    /// <summary>Where the banner's middle hangs, and how tall its shade is: the level's end sets its medals above it.</summary>
    public const float BannerY = 220;

    public const float ShadeHeight = 170;

    /// <summary>Room the shade leaves on each side of the letters.</summary>
    const float ShadeMargin = 70;

    /// <summary>
    /// Puts the banner together from the kit: golden letters for good news, red ones for a defeat, on a soft shade.
    /// Taps pass through it to the board. It starts hidden.
    /// </summary>
    public static InfoTitle_Gui Create()
    {
        var gui = new InfoTitle_Gui();
        var defeat = Kit.Outlined(width: BannerWidth, size: 110, tone: Tone.Danger);
        defeat.Gradient = new(top: Palette.Cream, bottom: Palette.Bad);
        var panel = Kit.Layer(
                (gui.shade = Kit.Shade(ShadeWidth, ShadeHeight)).At(0, BannerY),
                (gui.infoTitle_Txt = Kit.Headline(width: BannerWidth)).At(0, BannerY),
                (gui.defeat_Txt = defeat).At(0, BannerY).Hidden()
            )
            .Grouped(out gui.thisCanvasGroup)
            .ClickThrough();
        var canvas = new Canvas().With(panel);
        canvas.Node.Add(gui);
        gui.currentParent = canvas.Node;
        gui.thisPanel = panel;
        gui.thisPanel.IsActive = false;
        return gui;
    }

    /// <summary>Widens the shade to hold a long title, which would otherwise run past its ends.</summary>
    void FitShade()
    {
        var letters = Math.Max(infoTitle_Txt.TextSize.X, defeat_Txt.TextSize.X);
        shade.Sized(Math.Clamp(letters + 2 * ShadeMargin, ShadeWidth, BannerWidth + 2 * ShadeMargin), ShadeHeight);
    }
}
