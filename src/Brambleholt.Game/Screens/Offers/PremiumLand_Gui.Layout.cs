/*
 * Builds the premium land popup in code and stores its parts in the fields of the screen it
 * returns. Create makes the screen with its canvas and four land sprites, then the lights,
 * picture, seal, texts and buy button, and gathers them in one body for the dialog. The dialog
 * supplies the panel and both close buttons, and the canvas hosts it last. No land is chosen here:
 * the picture, price and info text get no content.
 */
namespace Brambleholt.Game.Screens.Offers;

public sealed partial class PremiumLand_Gui
{
    const float BodyWidth = 1100;
    const float BodyHeight = 760;
    const float PictureSize = 460;
    /// <summary>
    /// Distance from the body's centre down to the picture's bottom edge: the picture's centre sits
    /// at 460 / 2 - 150 = 80, so resizing it keeps that edge at -150.
    /// </summary>
    const float PictureLift = 150;

    /// <summary>
    /// Puts the offer together from the kit: the land in a ring of light with its value seal, the tiles it adds, and
    /// the buy button carrying the price. It starts hidden.
    /// </summary>
    public static PremiumLand_Gui Create()
    {
        var gui = new PremiumLand_Gui
        {
            thisCanvas = new Canvas(),
            premiumLand1_SP = Sprite.Named("premium_land_1"),
            premiumLand2_SP = Sprite.Named("premium_land_2"),
            premiumLand3_SP = Sprite.Named("premium_land_3"),
            premiumLandEvent_SP = Sprite.Named("premium_land_event"),
        };
        var lights = Kit.Sunburst(720);
        var turn = lights.Node.Add(LoopingTween.Spin(40));
        // The area has no size of its own, so the rays and glow centre on the same point as the
        // picture, 80 above the middle.
        var lightsPanel = Kit.Area(0, 0, lights, Kit.Glow(560)).At(0, PictureSize / 2 - PictureLift);
        gui.premiumLightsPanel = lightsPanel.Node;

        gui.premiumLand_Img = new Image { KeepsAspect = true }.Sized(PictureSize, PictureSize);
        gui.premiumLandDiscount_Txt = Kit.Outlined(size: 64, width: 120);
        gui.premiumValue_Txt = Kit.Outlined(size: 30, width: 150);
        var seal = Kit.Seal(gui.premiumLandDiscount_Txt, 190).At(330, 250);
        var caption = gui.premiumValue_Txt.At(330, 130);
        var sparkles = Kit.Area(
            0,
            0,
            Kit.Icon("icon_sparkle", 100).At(-300, 330),
            Kit.Icon("icon_sparkle", 70).At(-250, 120),
            Kit.Icon("icon_sparkle", 60).At(250, 390)
        );
        gui.ribbon_GO = sparkles.Node;
        gui.premiumLandInfo_Txt = Kit.Paragraph(width: BodyWidth - 120, lines: 2).At(0, -160);

        var buy = Kit.Button(Tone.Positive, icon: "icon_shop", width: 440).Anchored(Anchor.Bottom, 0, 0);
        gui.premiumLand_Btn = buy;
        // The price label is the button's own caption, so writing the price changes the button's
        // text.
        gui.premiumLandPrice_Txt = buy.Caption;
        var nudge = buy.Node.Add(LoopingTweens.Nudge());
        gui.TweenAnimations = [turn, nudge];

        // Parts are listed back to front: the lights come first to stay behind the picture, the
        // seal later to lie over it.
        var body = Kit.Area(
            BodyWidth,
            BodyHeight,
            lightsPanel,
            gui.premiumLand_Img.At(0, PictureSize / 2 - PictureLift),
            sparkles,
            seal,
            caption,
            gui.premiumLandInfo_Txt,
            buy
        );
        var dialog = Kit.Dialog(gui.premiumLandTitle_Txt = Kit.Title(), body)
            .WithRibbon(Tone.Gold)
            .ClosedBy(out gui.premiumLandClose_Btn, out gui.premiumLandCloseBackground_Btn);
        gui.premiumLandPanel = dialog.Panel.Node;
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
