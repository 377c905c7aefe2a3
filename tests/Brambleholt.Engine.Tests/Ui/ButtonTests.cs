/*
 * Checks which button a tap reaches and what its listeners then see, by sending pointer input
 * through a Stage. Listening makes buttons that write their name to a shared list, so a test
 * compares that list with the expected taker. Further tests cover listeners that throw or clear,
 * several fingers, presses in the world, toggles and hovering.
 */
namespace Brambleholt.Engine.Tests.Ui;

public sealed class ButtonTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("nothing", "inner")]
    [InlineData("inner disabled", "outer")]
    [InlineData("inner locked", "")]
    [InlineData("inner flat", "outer")]
    [InlineData("inner clipped away", "behind")]
    [InlineData("group locked", "")]
    [InlineData("locked group disabled", "inner")]
    [InlineData("group lets through", "behind")]
    [InlineData("canvas disabled", "behind")]
    [InlineData("receiver off", "behind")]
    [InlineData("covered", "")]
    [InlineData("covered by a later canvas", "")]
    public void A_tap_goes_to_the_frontmost_innermost_button(string change, string taker)
    {
        // All three buttons lie under the point tapped: inner within outer, and both in a canvas
        // added after "behind", so in front of it.
        var (inner, outer) = (Listening("inner"), Listening("outer").Sized(400));
        stage.Add(Listening("behind"));
        var canvas = stage.Add(new Canvas().Grouped(out var group).With(outer.With(inner)));

        // The arms are run for their effect and the value is dropped. "nothing" falls to the last
        // arm. A locked button or group still swallows the tap, so nobody hears it, while a
        // disabled one lets it through to what lies beneath.
        _ = change switch
        {
            "inner disabled" => inner.IsEnabled = false,
            "inner locked" => inner.IsInteractable = false,
            "inner flat" => inner.Scaled(0),
            "inner clipped away" => outer.At(300, 0).Clipped().With(inner.At(-300, 0)),
            "group locked" => group.IsInteractable = false,
            "locked group disabled" => group.IsEnabled = group.IsInteractable = false,
            "group lets through" => group.BlocksInput = false,
            "canvas disabled" => canvas.IsEnabled = false,
            "receiver off" => canvas.TakesInput = false,
            "covered" => stage.Add(Image.Solid(Color.Black)),
            "covered by a later canvas" => stage.Test.Add(new ScreenCanvas().With(Image.Solid(Color.Black))),
            _ => new object(),
        };
        stage.Tap(0, 0);

        Assert.Equal(taker, string.Concat(heard));
        // CanBeTapped must agree with the real tap: true in just the cases where inner took it.
        Assert.Equal(taker == "inner", inner.CanBeTapped);
    }

    [Fact]
    public void Listeners_run_in_order_past_a_throw_and_a_clearing()
    {
        var button = stage.Add(Listening("first"));
        // The second listener clears the list while it is being run. The round under way must
        // still reach the throwing listener and the last one, and the second tap finds no
        // listeners.
        button.OnClick(button.ClearListeners).OnClick(() => throw new InvalidOperationException());
        button.OnClick(() => heard.Add("last"));

        stage.Tap(button);
        stage.Tap(button);

        Assert.Equal(["first", "last"], heard);
        // Just one error: the throwing listener ran in the first tap only. Taking it also lets the
        // stage be disposed without failing.
        Assert.Single(stage.Test.Take(LogLevel.Error));
    }

    [Fact]
    public void Lifting_elsewhere_or_a_second_finger_does_not_click()
    {
        var button = stage.Add(Listening("click"));
        // Pressed on the button but lifted 300 units away, which must not count as a click.
        stage.Drag((0, 0), (300, 0));
        Assert.Empty(heard);

        stage.Pointer.Press(0, button.ScreenCenter);
        // The second finger lands while the first still holds the button, and both lift over it.
        // Only one click may come of it.
        stage.Pointer.Press(1, button.ScreenCenter);
        stage.Pointer.Release(0, button.ScreenCenter);
        stage.Pointer.Release(1, button.ScreenCenter);
        stage.Test.Step(2);
        Assert.Single(heard);
    }

    [Fact]
    public void In_the_world_a_button_keeps_the_press_from_the_board_and_a_picture_does_not()
    {
        var camera = stage.Test.Add(new Camera().Tagged(Camera.MainTag).At(20, 0));
        // Both canvases stand in the same place, so only the higher sorting order makes "front"
        // win.
        stage.Test.Add(
            new WorldCanvas { SortingOrder = 1 }
                .At(21, 0)
                .With(Listening("front"))
        );
        stage.Test.Add(new WorldCanvas().At(21, 0).With(Listening("back"), Image.Solid(Color.Black).At(200, 0)));
        List<bool> claimed = [];
        stage.Pointer.FingerDown += finger => claimed.Add(finger.StartedOverInterface);

        stage.Tap(camera.WorldToScreen(new(21, 0)));
        // This point is two world units right of the canvas, where the black picture lies. It is
        // drawn there but must not claim the press, which stays free for the board.
        stage.Tap(camera.WorldToScreen(new(23, 0)));

        Assert.Equal(["front"], heard);
        Assert.Equal([true, false], claimed);
    }

    [Fact]
    public void A_toggle_reports_taps_but_not_quiet_settings()
    {
        var mark = new UiRect();
        var toggle = stage.Add(new Toggle { Marks = (mark, null) });
        toggle.Changed += isOn => heard.Add($"{isOn}");

        toggle.SetQuietly(true);
        Assert.True(mark.IsActive);
        stage.Tap(toggle);

        Assert.False(mark.IsActive);
        // The single entry shows both that the tap was reported and that the quiet setting was
        // not.
        Assert.Equal(["False"], heard);
    }

    [Fact]
    public void The_button_under_the_mouse_is_hovered_when_the_mouse_comes_and_soon_after_it_comes_under_a_still_one()
    {
        var (button, other) = (stage.Add(Listening("here")), stage.Add(Listening("there").At(600, 0)));
        stage.Pointer.Move(Finger.MouseIndex, Stage.OnScreen(600, 0));
        stage.Test.Step();
        Assert.True(other.IsHovered);

        stage.Pointer.Move(Finger.MouseIndex, Stage.OnScreen(0, 0));
        stage.Test.Step();
        Assert.True(button.IsHovered);
        Assert.False(other.IsHovered);

        // The still mouse finds the button that slid under it within a tenth of a second, and lets go of the one gone.
        button.At(-600, 0);
        // Only the buttons move from here on, so no pointer event can trigger the change of hover.
        other.At(0, 0);
        var frames = 0;
        // Hover is tested before each step, so the count is the number of frames needed. The limit
        // of 30 ends the loop if hover never comes.
        for (; !other.IsHovered && frames < 30; frames++)
            stage.Test.Step();
        // At least one frame, as moving a button alone does not change hover, and at most 6, a
        // tenth of a second.
        Assert.InRange(frames, 1, 6);
        Assert.False(button.IsHovered);
    }

    Button Listening(string name) => new Button().OnClick(() => heard.Add(name));
}
