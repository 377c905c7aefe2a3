/*
 * Builds the energy panel's nodes and hands them to the fields that the screen's other methods
 * use, so Create must run before Bind hooks clicks to the buttons. Balance, countdown and price
 * get no text here; OpenEnergyInfoGui writes them at each opening.
 */
namespace Brambleholt.Game.Screens.Shop;

public sealed partial class EnergyInfo_Gui
{
    const float BodyWidth = 900;
    const float IconSize = 260;
    const float LineHeight = 85;
    const float CaptionWidth = 420;
    const float ButtonWidth = 400;
    const float PulseSeconds = 0.9f;

    /// <summary>
    /// Puts the panel together from the kit: the balance on a large bolt, the line with the countdown, and the video
    /// and buy buttons side by side. It starts hidden.
    /// </summary>
    public static EnergyInfo_Gui Create()
    {
        var gui = new EnergyInfo_Gui { thisCanvas = new Canvas() };
        var bolt = Kit.Icon("icon_energy", IconSize);
        gui.energy_Txt = Kit.Outlined(width: IconSize * 0.6f, size: 96, tone: Tone.Magic);
        var pulse = LoopingTweens.Breathing(PulseSeconds);
        bolt.Node.Add(pulse);
        gui.TweenAnimations = [pulse];

        // The centre lies at -450 + 20 + 210 = -220, so the caption spans -430 to -10 and ends
        // left of the countdown, which spans 50 to 400 around CountdownX.
        gui.energyMoreTitle_Txt = Kit.Heading(Words.Of(nameof(energyMoreTitle_Txt)), CaptionWidth, size: 40)
            .Aligned(TextAlignment.Right)
            .At(-BodyWidth / 2 + 20 + CaptionWidth / 2, 0);
        gui.energyInfo_Txt = Kit.Heading(width: CountdownSize.X, size: 52).WithIcons("icon_energy");
        gui.energyInfo_Txt.Rect.Size = CountdownSize;

        // The reward is written once, at creation; no refresh method rewrites this caption.
        var video = Kit.Button(
            Tone.Magic,
            Written.Text($"+{Energy_Manager.videoEnergy}<sprite=0>"),
            "icon_video",
            ButtonWidth
        );
        video.Caption.WithIcons("icon_energy");
        // The buy button's own caption serves as energyPrice_Txt, so SetEnergyPriceTxt writes
        // straight onto the button.
        var buy = Kit.Button(Tone.Positive, icon: "icon_energy", width: ButtonWidth);
        (gui.energyVideo_Btn, gui.energyBuy_Btn, gui.energyPrice_Txt) = (video, buy, buy.Caption);
        // SetUsable fades each button through its group, apart from switching off its input.
        gui.energyVideoGroup = video.Node.Add(new CanvasGroup());
        gui.energyBuyGroup = buy.Node.Add(new CanvasGroup());

        var dialog = Kit.Dialog(
                gui.energyInfoTitle_Txt = Kit.Title(Words.Of(nameof(energyInfoTitle_Txt))),
                Kit.Area(IconSize, IconSize, Kit.Glow(IconSize * 1.4f), bolt.With(gui.energy_Txt)),
                Kit.Inset(BodyWidth, LineHeight + 30, gui.energyMoreTitle_Txt, gui.energyInfo_Txt),
                Kit.Row(Kit.LargeGap, video, buy)
            )
            .ClosedBy(out gui.energyInfoClose_Btn, out gui.energyInfoCloseBackground_Btn);
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
