/*
 * Moves the content of a scroll view by mouse, tween, wheel and bar, and checks where it comes to
 * rest. xUnit builds the class anew for each case, so each starts with its own stage and a view
 * 1000 wide over content 3000 wide. Input goes through the stage, Run and Step let frames pass,
 * and the result is read from the content's position.
 */
namespace Brambleholt.Engine.Tests.Ui;

public sealed class ScrollViewTests : IDisposable
{
    readonly Stage stage = new();
    readonly ScrollView view;

    public ScrollViewTests()
    {
        view = stage.Add(new ScrollView().Sized(1000, 400));
        view.Content.Width = 3000;
    }

    float Offset => view.Content.AnchoredPosition.X;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_drag_from_a_button_scrolls_and_does_not_click()
    {
        var (clicks, ends) = (0, 0);
        view.Holding(new Button().Anchored(Anchor.Left, 700).OnClick(() => clicks++));
        view.DragEnded += () => ends++;

        stage.Drag((250, 0), (-50, 0));
        Assert.Equal((0, 1), (clicks, ends));
        Assert.Equal(-300, Offset, 0.5);

        // The button moved 300 left with the content, so the point pressed at 250 now lies at -50,
        // and a plain tap there must click.
        stage.Tap(-50, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_fling_coasts_and_comes_to_rest()
    {
        // Lifting without a rest keeps the pointer's speed, so the content must coast well beyond
        // the 200 units dragged.
        stage.Drag((200, 0), (0, 0), rest: 0);
        stage.Test.Run(4);
        var resting = Offset;
        stage.Test.Run(1);

        Assert.InRange(resting, -1000, -400);
        Assert.Equal(resting, Offset);
    }

    [Theory]
    [InlineData(ScrollLimit.Elastic, 50, 250, 0)]
    [InlineData(ScrollLimit.Clamped, 0, 0, 0)]
    [InlineData(ScrollLimit.Unrestricted, 399, 401, 400)]
    public void A_pull_past_the_start_follows_the_limit(ScrollLimit limit, float least, float most, float rest)
    {
        view.Limit = limit;
        // Drag lifts and runs a frame before it returns, so the elastic case is read just after
        // its release, on the way back to 0.
        stage.Drag((0, 0), (400, 0));
        Assert.InRange(Offset, least, most);

        stage.Test.Run(2);
        Assert.Equal(rest, Offset, 0.5);
    }

    [Fact]
    public void Movement_by_a_tween_is_reported_until_it_ends()
    {
        List<float> reported = [];
        view.Scrolled += () => reported.Add(Offset);

        view.Content.TweenAnchoredX(-500, 0.25f);
        stage.Test.Run(1);

        Assert.InRange(reported.Count, 14, 17);
        Assert.Equal(-500, reported[^1]);
    }

    [Theory]
    [InlineData(0, -500)]
    [InlineData(0.5f, -100)]
    public void Short_content_rests_where_its_pivot_says(float pivot, float left)
    {
        // At pivot 0 the left edges meet, at -1000 / 2 = -500; at 0.5 the content is centred, at
        // -200 / 2 = -100.
        view.Content.Pivoted(pivot, 0.5f).Width = 200;
        stage.Test.Run(2);

        Assert.Equal(left, view.Content.BoundsInParent.Min.X);
    }

    [Fact]
    public void A_hovered_list_at_rest_allocates_nothing()
    {
        view.Bar = stage.Add(new ScrollBar(Axis.Horizontal, new Image()).At(0, -400));
        view.Holding(Line.Row(10, new Button(), new Toggle()).Anchored(Anchor.Left, 450));
        stage.Pointer.Move(Finger.MouseIndex, view.ScreenCenter);
        stage.Test.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Test.Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_wheel_the_bar_and_the_content_of_a_list_agree()
    {
        var list = stage.Add(new ScrollView(Axis.Vertical).Sized(400));
        var bar = list.Bar = stage.Add(new ScrollBar(Axis.Vertical, new Image()).Sized(40, 400).At(700, 0));
        list.Content.Height = 1600;

        stage.Pointer.Move(Finger.MouseIndex, list.ScreenCenter);
        // Content of 1600 in a view of 400 leaves 1200 to scroll; the wheel stops at that end,
        // where the bar reads 0.
        stage.Pointer.Scroll(-100);
        stage.Test.Step();
        Assert.Equal((1200, 0, 0), (list.Content.AnchoredPosition.Y, bar.Value, stage.Pointer.Wheel));

        // Here 150 units of drag make half the range, 600, so the handle travels 300 in all on a
        // bar of 400.
        stage.Drag((700, -150), (700, 0));
        Assert.Equal(600, list.Content.AnchoredPosition.Y, 0.5);

        bar.Value = 1;
        Assert.Equal(0, list.Content.AnchoredPosition.Y);
    }
}
