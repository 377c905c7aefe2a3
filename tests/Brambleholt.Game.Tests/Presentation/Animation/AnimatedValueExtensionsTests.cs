/*
 * Tests extension methods that tween a label's number or an image's fill, and that ask a skeleton
 * what it has. The stage supplies the time, so a tween advances as the stage steps or runs.
 */
using Brambleholt.Engine.Skeletons;
using Brambleholt.Game.Presentation.Animation;

namespace Brambleholt.Game.Tests.Presentation.Animation;

public sealed class AnimatedValueExtensionsTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(5, 5, "5")]
    [InlineData(0, 1000, "1000")]
    [InlineData(120, -3, "-3")]
    public void A_counter_jumps_to_where_it_was_told_to_start_and_ends_on_the_final_number(int from, int to, string end)
    {
        // The old text lies outside every tested range, so an update that still showed it would
        // fail.
        var label = new Label("99999");
        var shown = new List<string>();

        label.TweenTextInt(from, to, 0.5f).OnUpdate(() => shown.Add(label.Text));
        stage.Run(1);

        // The first update may cover a tenth of the way: from 0 to 1000 it must show at most 100,
        // and from 5 to 5 exactly 5.
        Assert.InRange(Math.Abs(int.Parse(shown[0]) - from), 0, Math.Abs(to - from) * 0.1f);
        Assert.All(shown, text => Assert.InRange(int.Parse(text), Math.Min(from, to), Math.Max(from, to)));
        Assert.Equal(end, shown[^1]);
    }

    [Fact]
    public void A_fill_rolls_between_the_two_amounts()
    {
        var bar = new Image { FillAmount = 1 };

        bar.TweenImageFill(0.2f, 0.6f, 0.3f);
        stage.Step();
        var early = bar.FillAmount;
        stage.Run(1);

        Assert.InRange(early, 0.2f, 0.3f);
        Assert.Equal(0.6f, bar.FillAmount, 0.0001f);
    }

    [Fact]
    public void A_skeleton_answers_for_what_its_artwork_has_and_none_has_nothing()
    {
        var foal = new Skeleton();
        foal.Show(Figure.Named("pegasus_2"));
        Skeleton? none = null;

        Assert.True(foal.CheckIfAnimationExists("Idle"));
        Assert.False(foal.CheckIfAnimationExists("Somersault"));
        // An extension call on null is an ordinary static call, so it must answer false instead of
        // throwing.
        Assert.False(none.CheckIfAnimationExists("Idle"));
        Assert.False(none.CheckIfSkinExists("frost"));
    }
}
