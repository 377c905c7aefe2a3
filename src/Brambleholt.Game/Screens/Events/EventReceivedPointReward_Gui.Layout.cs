/*
 * Builds the reward popup's node tree in code and hands its parts to the fields that the rest of
 * the class animates and fills. Create makes the views, groups those that move together, puts
 * everything on one canvas and returns the popup with that canvas switched off.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventReceivedPointReward_Gui
{
    const float PictureSize = 320;
    const float SparkleSize = 80;

    /// <summary>
    /// The reward in the middle of a darkened screen, on turning rays, with its count on a badge and its name under
    /// it; the cheer above and the hint to tap below. The whole screen is the close button. It starts hidden.
    /// </summary>
    public static EventReceivedPointReward_Gui Create()
    {
        var popup = new EventReceivedPointReward_Gui();
        var backdrop = Kit.Backdrop();
        // The backdrop doubles as the close button, so the opening routine can lock the whole
        // screen by making this one button not interactable.
        popup.close_Btn = backdrop;

        var rays = Kit.Sunburst(1000);
        // The rays stay outside the reward panel, so turning them does not turn the picture.
        popup.rays_RT = rays.Node;
        popup.rewardItem_Img = Kit.Icon(size: PictureSize);
        popup.rewardCreature = new SkeletonView { IsFitted = true, BlocksInput = false }.Sized(PictureSize);
        popup.rewardNest_Rect = Kit.Area(PictureSize, PictureSize);
        var amount = Kit.Badge(tone: Tone.Danger, width: 130).Anchored(Anchor.BottomRight, -10, 20);
        popup.rewardAmount_RT = amount.Node;
        popup.rewardAmount_Txt = amount.Caption;
        var panel = Kit.Area(
                PictureSize,
                PictureSize,
                popup.rewardItem_Img.Node,
                popup.rewardCreature.Node,
                popup.rewardNest_Rect,
                amount.Node
            )
            .At(0, 40);
        // Picture, nest and badge share this node, so one scale tween pops them in together.
        popup.rewardPanel_RT = panel.Node;

        popup.congratulations_Txt = Kit.Headline(size: 110).At(0, 380);
        popup.earnedReward_Txt = Kit.Outlined(size: 64, width: 1200).At(0, -220);
        popup.tapToDismiss_Txt = Kit.Outlined(size: 40, width: 900).At(0, -430);
        var stars = Kit.Layer(
                Sparkle(-330, 200),
                Sparkle(320, 250),
                Sparkle(-260, -120),
                Sparkle(300, -90),
                Sparkle(0, 320)
            )
            .ClickThrough();
        popup.starPartices = stars.Node;
        // The sparkles stay off until the opening routine has popped the panel in, and closing
        // turns them off again.
        popup.starPartices.IsActive = false;

        // A white sheet over the screen that the opening fades from alpha 1 to 0. It blocks no
        // input, so taps can still reach the backdrop once it is clear.
        popup.fadeImage = new Image(Sprite.Blank) { Color = Color.White, BlocksInput = false }.Stretched();

        var canvas = new Canvas().With(
            backdrop,
            rays,
            panel,
            stars,
            popup.congratulations_Txt,
            popup.earnedReward_Txt,
            popup.tapToDismiss_Txt,
            popup.fadeImage
        );
        canvas.Node.Name = nameof(EventReceivedPointReward_Gui);
        canvas.Node.Add(popup);
        // IsShowing reads this canvas, so it is assigned before the popup is switched off and
        // returned.
        popup.thisCanvas = canvas;
        popup.SetCanvas(false);
        return popup;
    }

    static Node Sparkle(float x, float y) => Kit.Icon("icon_sparkle", SparkleSize).At(x, y).Node;
}
