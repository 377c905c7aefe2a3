/*
 * Builds the rating prompt's controls in code and stores them in the fields that Bind and
 * OpenRatingGui use, so Create has to fill them before either runs.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class Rate_Gui
{
    const int Stars = 5;

    /// <summary>Puts the prompt together from the kit: five stars, a few words, rate and later. It starts hidden.</summary>
    public static Rate_Gui Create()
    {
        var gui = new Rate_Gui { thisCanvas = new Canvas() };
        var stars = new Node[Stars];
        for (var i = 0; i < Stars; i++)
            stars[i] = Kit.Icon("icon_star", 120);
        var dialog = Kit.Dialog(
                gui.ratingTitle_Txt = Kit.Title(Words.Of(nameof(ratingTitle_Txt))),
                Kit.Row(Kit.SmallGap, stars),
                gui.ratingInfo_Txt = Kit.Paragraph(Words.Of(nameof(ratingInfo_Txt)), lines: 3),
                Kit.Row(
                    gui.later_Btn = Kit.Button(Tone.Neutral, Words.Of("later_Txt"), "icon_clock"),
                    gui.rate_Btn = Kit.Button(Tone.Gold, Words.Of(nameof(rate_Txt)), "icon_star")
                )
            )
            .ClosedBy(out gui.ratingClose_Btn, out gui.ratingCloseBackground_Btn)
            .WithRibbon(Tone.Gold);
        // The dialog's arguments above assign rate_Btn, so this has to come after them; the cast
        // throws if Kit.Button returns anything but a KitButton.
        gui.rate_Txt = ((KitButton)gui.rate_Btn).Caption;
        gui.later_Btn.OnClick(gui.CloseRatingGui);
        // OpenRatingGui scales this inner panel alone, not the dialog's root node kept in
        // thisPanel.
        gui.popup = dialog.Panel;
        gui.thisPanel = dialog.Node;
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
