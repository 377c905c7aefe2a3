/*
 * Builds the challenge screen's node tree in code and keeps the parts that change later in the
 * screen's fields. Create makes the pieces from the inside out: the stage with its rays, the
 * column of words and buttons, the discount seal and the guide, then the dialog around them and
 * the canvas around that. The canvas is returned hidden and the button pulses stopped, so opening
 * the screen has to show the one and start the other.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class Challenge_Gui
{
    const float StageSize = 440;
    const float GuideHeight = 470;
    const float StateIconSize = 96;
    const float StateTextWidth = 300;

    /// <summary>
    /// Puts the screen together from the kit: the goal or the limit before turning rays on the left, the words and the
    /// buttons on the right, and the god who offers a second chance leaning in from the edge.
    /// </summary>
    public static Challenge_Gui Create()
    {
        var screen = new Challenge_Gui
        {
            clock_SP = Sprite.Named("icon_clock"),
            actions_SP = Sprite.Named("icon_moves"),
            Zeus = Figure.Find("zeus_standing"),
            Thor = Figure.Find("thor_standing"),
            Aphrodite = Figure.Find("aphrodite_standing"),
        };
        var lights = Kit.Sunburst(StageSize);
        screen.backgroundLights_Img = lights.Node;
        screen.challenge_Img = Kit.Icon(size: 220);
        screen.challengeGoalAmount_Txt = Kit.Headline(width: 200, size: 84).At(120, -150);
        var stage = Kit.Area(
                StageSize,
                StageSize,
                lights.Node,
                screen.challenge_Img.Node,
                screen.challengeGoalAmount_Txt
            )
            .At(-270, 10);

        screen.challengeMessage_Txt = Kit.Paragraph(width: 560, lines: 3, size: 42);
        // The limit that is left is read beside its icon, and goes with it when the offer of more takes its place.
        screen.challengeState_Img = Kit.Icon(size: StateIconSize).At(-(Kit.Gap + StateTextWidth) / 2, 0);
        screen.challengeState_Txt = Kit.Heading(width: StateTextWidth, size: 64).Aligned(TextAlignment.Left);
        // The text hangs on the icon, so its offset counts from the icon's centre. With a gap of
        // 20 the icon sits at -160 and the text at 218 from it, which is 58, so the pair spans
        // -208 to 208 and is centred.
        screen.challengeState_Img.With(
            screen.challengeState_Txt.At(StateIconSize / 2 + Kit.Gap + StateTextWidth / 2, 0)
        );
        screen.challengeExtra_Txt = Kit.Headline(width: 560, size: 64);
        // Both readings share one area, so only one should show at a time.
        var limit = Kit.Area(560, 110, screen.challengeState_Img.Node, screen.challengeExtra_Txt);
        screen.challengeStart_Btn = Kit.IconButton("icon_play", Tone.Positive, 170);
        screen.challengeSecondChance_Btn = Kit.PriceButton(width: 380);
        // The two buttons overlap in the same way, and the fixed area keeps the column's height
        // whichever is shown.
        var buttons = Kit.Area(560, 170, screen.challengeStart_Btn, screen.challengeSecondChance_Btn);
        var words = Kit.Column(Kit.LargeGap, screen.challengeMessage_Txt, limit, buttons).At(250, 0);

        screen.discount_Txt = Kit.Outlined(size: 48);
        screen.off_Txt = Kit.Outlined(width: 120, size: 30, tone: Tone.Danger).Anchored(Anchor.Bottom, 0, 26);
        var seal = Kit.Seal(screen.discount_Txt).With(screen.off_Txt).At(500, -150);
        screen.discountPanel = seal.Node;

        screen.guide = new SkeletonView { IsFitted = true, BlocksInput = false }.Sized(GuideHeight * 0.8f, GuideHeight);
        // The shadow lies 20 above the area's bottom edge, at -215, and is listed before the guide
        // so that the figure stands over it.
        screen.guideGO = Kit.Area(GuideHeight, GuideHeight, Kit.Shadow(300).At(0, -GuideHeight / 2 + 20), screen.guide)
            .At(-640, -120);

        var dialog = Kit.Dialog(
                screen.challengeTitle_Txt = Kit.Title(),
                1200,
                560,
                stage,
                words,
                screen.discountPanel,
                screen.guideGO
            )
            .WithRibbon(Tone.Gold)
            .ClosedBy(out screen.challengeClose_Btn, out screen.challengeCloseBackground_Btn);
        // The pulses attach to the buttons' nodes, so both buttons must exist by now.
        screen.TweenAnimations = [Pulse(screen.challengeStart_Btn), Pulse(screen.challengeSecondChance_Btn)];

        var canvas = new Canvas().With(dialog);
        canvas.Node.Name = nameof(Challenge_Gui);
        screen.thisCanvas = canvas;
        // Hidden before the screen is attached, so it does not appear until it is opened.
        canvas.SetShown(false);
        return canvas.Node.Add(screen);

        static LoopingTween Pulse(Button button)
        {
            var pulse = button.Node.Add(LoopingTween.Pulse(1.05f, 0.8f));
            pulse.IsPlaying = false;
            return pulse;
        }
    }
}
