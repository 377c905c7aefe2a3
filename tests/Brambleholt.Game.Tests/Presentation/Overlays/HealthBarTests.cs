/*
 * Runs real bars on a small board scene and checks their width, fill, lifetime and scale. Each
 * test gets an owner from the scene, asks the overlay manager for a bar on it, and steps game time
 * to see what the bar has become. xUnit builds a new instance for each case, so the scene in the
 * field is shared by no two tests and is disposed after each.
 */
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Game.Tests.Presentation.Overlays;

public sealed class HealthBarTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForOverlays);

    WorldCanvas_Manager Overlays => stage.Overlays;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// In each row the background is 8 wider than the fill, and both grow with the number of
    /// digits: 99 gives 122 and 130, 10000 gives 212 and 220.
    /// </summary>
    [Theory]
    [InlineData(99, 122, 130)]
    [InlineData(150, 172, 180)]
    [InlineData(10000, 212, 220)]
    public void An_attackable_bar_is_as_wide_as_the_largest_number_it_shows(int maxHeal, float fill, float background)
    {
        var bar = Overlays.SetHealthBarCanvas(
            HealthBarType.Attackable,
            Vector3.Zero,
            maxHeal,
            maxHeal,
            -1,
            null,
            stage.Item()
        );

        Assert.Equal((fill, background), (bar.Fill.Rect.Width, bar.Background.Rect.Width));
    }

    [Fact]
    public void A_pressed_land_shows_its_health_without_animating_and_hides_after_a_while()
    {
        var land = stage.Land();

        // The -1 stands where other calls pass a value to animate to, so the fill is at 40/100 =
        // 0.4 at once.
        var bar = Overlays.SetHealthBarCanvas(HealthBarType.Land, Vector3.Zero, 40, 100, -1, land, null);
        Assert.Equal(("40/100", 0.4f), (bar.Text.Text, bar.Fill.FillAmount));
        Assert.Same(bar.Node, land.healthBarObject);
        Assert.Equal(new Vector2(0, 0.25f), bar.Node.Position);

        // The two runs bracket the hiding time: still shown at 2.2 seconds, gone by 2.4.
        stage.Run(2.2f);
        Assert.True(bar.Node.IsActive);
        stage.Run(0.2f);
        Assert.False(bar.Node.IsActive);
        Assert.Null(land.healthBarObject);
        Assert.Same(Overlays.Node, bar.Node.Parent);
    }

    [Fact]
    public void A_second_orb_carries_on_the_fill_from_where_the_first_stood()
    {
        var land = stage.Land();
        var bar = Overlays.SetHealthBarCanvas(HealthBarType.Land, Vector3.Zero, 40, 100, 60, land, null);
        stage.Run(0.3f);
        var reached = bar.Fill.FillAmount;
        Assert.InRange(reached, 0.41f, 0.6f);

        // The update comes mid-animation, so the fill must go on from the value reached and not
        // jump back to 0.4.
        Overlays.UpdateHealthBarCanvas(HealthBarType.Land, bar, 60, 100, 100, land, null);
        stage.Game.Step();
        Assert.InRange(bar.Fill.FillAmount, reached, 1);

        stage.Run(Overlays.healthBarAnimationTime);
        Assert.Equal(1, bar.Fill.FillAmount, precision: 3);
        Assert.True(bar.Node.IsActive);
    }

    [Fact]
    public void An_updated_bar_keeps_its_size_in_the_world_under_a_scaled_owner()
    {
        var item = stage.Item();
        item.Node.LocalScale = new(2, 1);
        var bar = Overlays.SetHealthBarCanvas(HealthBarType.Attackable, Vector3.Zero, 10, 10, -1, null, item);

        Overlays.UpdateHealthBarCanvas(HealthBarType.Attackable, bar, 10, 10, 5, null, item, "???");

        // The owner is twice as wide, so X is halved: 0.00175 * 2 = 0.0035, equal to Y in the
        // world.
        Assert.Equal(new Vector2(0.00175f, 0.0035f), bar.Node.LocalScale);
        Assert.Equal("???", bar.Text.Text);
    }
}
