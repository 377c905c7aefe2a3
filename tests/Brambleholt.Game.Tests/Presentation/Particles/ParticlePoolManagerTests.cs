/*
 * Checks the life of pooled board effects: ready copies wait hidden, Trigger hands them out, and
 * at their end they return home or are given up if the pool has grown past its start count.
 * Effects that do not loop end by their duration, so tests run the stage for slightly longer than
 * that; looping ones play until their owner ends them. The last test goes over the effect
 * definitions themselves, since that timing depends on how they are set up.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Particles;
using Brambleholt.Game.Presentation.Particles;
using static Brambleholt.Game.Presentation.Particles.ParticlePoolManager;

namespace Brambleholt.Game.Tests.Presentation.Particles;

public sealed class ParticlePoolManagerTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);
    readonly ParticlePoolManager pool;

    /// <summary>
    /// The holder is built with its pools and added to the stage before each test, and the basic
    /// pool is the one under test.
    /// </summary>
    public ParticlePoolManagerTests() => pool = stage.Add(ParticlesManager.Build()).particleManager_Basic;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Reads the duration from the first listed copy, so the effect's list must not be empty when
    /// this is called.
    /// </summary>
    float Lasts(ParticleType type) => pool.ListOf(type)[0].thisParticleSystem.Duration;

    [Fact]
    public void Every_board_effect_starts_with_its_copies_ready_and_hidden()
    {
        foreach (var type in Enum.GetValues<ParticleType>())
        {
            Assert.Equal(pool.particles[type].startNumber, pool.ListOf(type).Count);
            Assert.All(pool.ListOf(type), copy => Assert.False(copy.thisObject.IsActiveInHierarchy));
        }
    }

    [Fact]
    public void A_holder_on_its_own_makes_the_pools_it_lacks()
    {
        // Made with the plain constructor and not with Build, so the holder starts without pools
        // and must put them on its own node.
        var holder = stage.Add(new ParticlesManager());

        Assert.Same(holder.Node, holder.particleManager_Basic.Node);
        Assert.NotEmpty(holder.particleManager_Basic.ListOf(ParticleType.MERGE));
    }

    [Fact]
    public void A_busy_pool_grows_and_shrinks_back_to_its_start_count_as_the_effects_end()
    {
        const ParticleType Type = ParticleType.SELL;
        // The counts below rest on this: one copy is ready, so three overlapping requests make two
        // more, and those two are destroyed at the end.
        Assert.Equal(1, pool.particles[Type].startNumber);

        var copies = Enumerable.Range(0, 3).Select(_ => pool.Trigger(Vector3.Zero, Type)).ToList();
        Assert.Equal(3, copies.Distinct().Count());
        stage.Run(Lasts(Type) + 0.1f);

        Assert.Single(pool.ListOf(Type));
        Assert.Equal(2, copies.Count(copy => !copy.thisObject.Exists()));
    }

    [Fact]
    public void An_effect_played_on_an_object_comes_home_at_its_end_with_its_own_sorting_and_size()
    {
        const ParticleType Type = ParticleType.SUN_BEAM_INSTANT;
        var item = stage.Item(3, 1);
        // Parent, sorting and scale are all changed from the copy's own values, so each must be
        // put back when the effect ends.
        var copy = pool.Trigger(new Vector3(3, 1, 0), Type, item.Node, SortingLayer.Actors, 7, scale: 1.25f);

        Assert.Equal(item.Node, copy.thisTransform.Parent);
        Assert.Equal(
            (SortingLayer.Actors, 7),
            (copy.thisParticleSystem.SortingLayer, copy.thisParticleSystem.SortingOrder)
        );
        Assert.Equal(new Vector2(1.25f), copy.thisTransform.LocalScale);
        stage.Run(Lasts(Type) + 0.1f);

        // The copy carries its home values in its original fields. Without the way back, a later
        // user would inherit this item's parent, layer and size.
        Assert.Equal(copy.originalParent, copy.thisTransform.Parent);
        Assert.Equal(
            (copy.originalLayer, copy.originalOrder),
            (copy.thisParticleSystem.SortingLayer, copy.thisParticleSystem.SortingOrder)
        );
        Assert.Equal(Vector2.One, copy.thisTransform.LocalScale);
    }

    [Fact]
    public void A_copy_lost_with_the_object_it_was_played_on_is_forgotten_at_the_next_request()
    {
        const ParticleType Type = ParticleType.HARVEST_LEAF;
        var creature = stage.Actor();
        var lost = pool.Trigger(Vector3.Zero, Type, creature.Node);
        // Counted while the lost copy is still listed. The next request drops it and is served by
        // a remaining copy, so the list ends exactly one shorter.
        var count = pool.ListOf(Type).Count;

        creature.Node.Destroy();
        stage.Step();
        var next = pool.Trigger(Vector3.Zero, Type);

        Assert.DoesNotContain(lost, pool.ListOf(Type));
        Assert.Contains(next, pool.ListOf(Type));
        Assert.Equal(count - 1, pool.ListOf(Type).Count);
    }

    [Fact]
    public void A_looping_effect_plays_until_its_owner_ends_it()
    {
        var rain = pool.Trigger(Vector3.Zero, ParticleType.RAIN_CLOUD);
        // Time alone does not hide a looping effect; EndParticle does so at once, with no step
        // needed.
        stage.Run(5);
        Assert.True(rain.thisObject.IsActiveInHierarchy);

        rain.EndParticle();

        Assert.False(rain.thisObject.IsActiveInHierarchy);
    }

    [Fact]
    public void The_event_key_glow_shows_once_however_often_asked_and_lives_only_while_shown()
    {
        pool.ShowEventKeyParticle(Vector3.Zero);
        pool.ShowEventKeyParticle(Vector3.Zero);
        Assert.Single(pool.ListOf(ParticleType.EVENT_KEY_HOVERED));

        // Held before hiding, because the copy leaves the pool and is destroyed, which can be seen
        // only through this reference. Hiding twice must be as harmless as showing twice.
        var shown = pool.ListOf(ParticleType.EVENT_KEY_HOVERED)[0];
        pool.HideEventKeyParticle();
        pool.HideEventKeyParticle();
        stage.Step();

        Assert.False(pool.IsShowingEventKeyParticle());
        Assert.False(shown.thisObject.Exists());
    }

    [Fact]
    public void Effects_that_loop_are_the_ones_their_owners_end_and_the_others_outlast_their_particles()
    {
        // The effects that must loop. A new looping effect has to be added here and ended by its
        // owner, or its copy would stay busy for good.
        ParticleType[] owned =
        [
            ParticleType.HARVEST_LEAF,
            ParticleType.PORTAL_VIKING_SHIP,
            ParticleType.RAIN_CLOUD,
            ParticleType.SKIN_UNLOCK_DUMMY_TRAIL,
            ParticleType.SKIN_RECIPE_ITEM_TRAIL,
            ParticleType.EVENT_KEY_HOVERED,
        ];
        foreach (var type in Enum.GetValues<ParticleType>())
        {
            var effect = new ParticleEmitter(pool.particles[type].thisObject);
            // The type is part of both tuples so that a failure names the effect at fault.
            Assert.Equal((type, owned.Contains(type)), (type, effect.IsLooping));
            // A copy is taken back when its duration is over, so a shorter duration would cut off
            // particles still on show.
            if (!effect.IsLooping)
                Assert.True(effect.Duration >= Longest(effect), $"{type} ends before its particles fade");
            Assert.Equal(0, Sum(effect, e => e.RateOverDistance));
        }
        // With a start count of zero the glow has no ready copy; it is made when shown and
        // destroyed when hidden.
        Assert.Equal(0, pool.particles[ParticleType.EVENT_KEY_HOVERED].startNumber);

        // Takes the largest delay plus lifetime over the emitter and its children at any depth.
        // With 0.2 + 0.5 for the parent and 0.1 + 0.9 for a child, the result is 1.0.
        static float Longest(ParticleEmitter effect) =>
            effect.Children.Select(Longest).Append(effect.Definition.Delay + effect.StartLifetime).Max();
        // Adds up a value over the whole emitter tree; a total of zero is expected for the
        // distance rate.
        static float Sum(ParticleEmitter effect, Func<ParticleEmitter, float> of) =>
            of(effect) + effect.Children.Sum(child => Sum(child, of));
    }
}
