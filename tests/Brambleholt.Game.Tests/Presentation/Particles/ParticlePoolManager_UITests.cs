/*
 * Checks the effects played on top of the user interface, such as sparkles on counters, quest
 * bursts and stars. This pool keeps no stock: it makes a copy on request, lists it by type and
 * destroys it once it has ended. The constructor puts a panel with two children on a screen
 * canvas, and the tests trigger effects into that panel, run the game and read ListOf. An effect
 * can end by its own duration, by a smooth stop that lets it fade, or by an immediate stop.
 */
using Brambleholt.Engine.Ui;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Game.Presentation.Particles;

namespace Brambleholt.Game.Tests.Presentation.Particles;

public sealed class ParticlePoolManager_UITests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);
    readonly ParticlePoolManager_UI pool;
    readonly UiRect panel;
    readonly UiRect counter;

    /// <summary>A panel on a screen with a counter and a picture on it.</summary>
    public ParticlePoolManager_UITests()
    {
        var screen = stage.Add(new ScreenCanvas());
        panel = new UiRect("Panel");
        counter = new UiRect("Counter") { AnchoredPosition = new(-300, 200) };
        // The second child gives the panel an end that differs from its index 1, which the sibling
        // test depends on.
        panel.With(counter, new UiRect("Picture"));
        screen.Node.AddChild(panel);
        pool = stage.Add(ParticlesManager.Build()).particleManager_UI;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void No_effect_is_made_before_it_is_asked_for_and_none_outlives_its_end()
    {
        Assert.All(Enum.GetValues<ParticleTypeUI>(), type => Assert.Empty(pool.ListOf(type)));

        var found = pool.TriggerNewItemFound(new(counter.Position, 0), panel, -1, 1);
        Assert.Single(pool.ListOf(ParticleTypeUI.NEW_ITEM_FOUND));
        // Twice the duration leaves room for the play and for the fade after it.
        stage.Run(found.thisParticleSystem.Duration * 2 + 0.1f);

        Assert.Empty(pool.ListOf(ParticleTypeUI.NEW_ITEM_FOUND));
        Assert.False(found.thisObject.Exists());
    }

    [Fact]
    public void A_counter_sparkles_once_however_often_it_is_asked_and_again_while_the_last_one_fades()
    {
        var first = pool.TriggerGoldLoop(counter, panel, -1);
        Assert.Same(first, pool.TriggerGoldLoop(counter, panel, -1));
        // A loop has to go on until it is stopped, so five seconds must not end it.
        stage.Run(5);
        Assert.True(first.thisObject.IsActiveInHierarchy);

        pool.StopParticleSmooth(ParticleTypeUI.GOLD_LOOP);
        // The second stop finds the effect already fading and must change nothing.
        pool.StopParticleSmooth(ParticleTypeUI.GOLD_LOOP);
        var second = pool.TriggerGoldLoop(counter, panel, -1);

        // The fading copy may not be handed out again, since it is about to be destroyed and the
        // new sparkle would vanish with it.
        Assert.NotSame(first, second);
        stage.Run(first.thisParticleSystem.Duration + 0.1f);
        Assert.False(first.thisObject.Exists());
        Assert.Equal([second], pool.ListOf(ParticleTypeUI.GOLD_LOOP));
    }

    [Fact]
    public void A_quest_burst_given_its_own_end_time_fades_then_and_not_at_its_authored_one()
    {
        var burst = pool.TriggerQuest(counter, panel, -1, disableAfterTime: 2);

        // Looks just before and just after the given 2 seconds, at 1.95 and 2.05. At the later
        // time the burst is fading but still on screen.
        stage.Run(1.95f);
        Assert.False(burst.isDisabling);
        stage.Run(0.1f);
        Assert.True(burst.isDisabling);
        Assert.True(burst.thisObject.IsActiveInHierarchy);
    }

    [Fact]
    public void Stopping_at_once_ends_every_effect_of_the_type()
    {
        pool.TriggerGemsLoop(counter, panel, -1);
        // The direct request adds to the loop above, so the stop has to work through the type's
        // list and not just end one effect.
        pool.Trigger(ParticleTypeUI.GEMS_LOOP, Vector3.Zero, panel, -1, 1);

        pool.StopParticle(ParticleTypeUI.GEMS_LOOP);
        stage.Step();

        Assert.Empty(pool.ListOf(ParticleTypeUI.GEMS_LOOP));
    }

    /// <summary>
    /// The panel already has two children. Asking for -1 puts the effect after both, at index 2; 0
    /// puts it before both and 1 between them.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void An_effect_draws_at_the_place_it_is_given_among_its_parents_children(int asked, int index)
    {
        var effect = pool.TriggerGameOver(counter, panel, asked);

        Assert.Same(panel, effect.thisTransform.Parent);
        Assert.Equal(index, effect.thisTransform.SiblingIndex);
    }

    [Fact]
    public void A_star_sparkle_stands_off_its_star_by_the_offset_in_its_parents_space_at_the_scale_asked()
    {
        var sparkle = pool.TriggerGameOverStars(counter, panel, -1, new Vector3(0, 20, 0));
        var grown = pool.Trigger(ParticleTypeUI.QUEST, new(counter.Position, 0), panel, -1, scalePerc: 1.5f);

        // Counter and sparkle have the same parent, so their local positions can be compared
        // directly and the offset of 20 is in the panel's units.
        Assert.Equal(counter.LocalPosition + new Vector2(0, 20), sparkle.thisTransform.LocalPosition);
        Assert.Equal(new Vector2(1.5f), grown.thisTransform.LocalScale);
    }

    [Fact]
    public void A_copy_lost_with_its_screen_is_forgotten_at_the_next_request()
    {
        var lost = pool.TriggerQuest(counter, panel, -1);
        // Destroying the panel takes the effect with it without the pool being told. The two calls
        // that follow must do no harm on such a lost copy.
        panel.Destroy();
        stage.Step();
        lost.EndParticleSmooth();
        lost.EndParticle();

        var other = stage.Add(new ScreenCanvas());
        var next = pool.TriggerQuest(other.Node, other.Node, -1);

        // Only the new burst is listed, so the request itself must have dropped the dead entry.
        Assert.Equal([next], pool.ListOf(ParticleTypeUI.QUEST));
    }
}
