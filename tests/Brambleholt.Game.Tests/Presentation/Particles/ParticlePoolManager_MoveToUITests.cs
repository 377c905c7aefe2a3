/*
 * Checks the collected things that fly from the board to a counter or a god: coins, gems, emblems
 * and event points. The constructor sets up a camera, a screen canvas with one counter and a
 * ParticlesManager, whose pool for these flights is kept. Collect starts a flight, and the tests
 * run the game in parts of the flight's duration to look at it midway, on arrival and after its
 * fade. Counters live in screen space and flights in world space, so BehindTheCounter converts
 * between them through the main camera.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Tweens;
using Brambleholt.Engine.Ui;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Presentation.Particles;
using static Brambleholt.Game.Presentation.Particles.ParticlePoolManager_MoveToUI;

namespace Brambleholt.Game.Tests.Presentation.Particles;

public sealed class ParticlePoolManager_MoveToUITests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);
    readonly ParticlePoolManager_MoveToUI pool;
    readonly UiRect counter;

    /// <summary>A board seen off-centre and zoomed in, under a top bar with one counter at its top left.</summary>
    public ParticlePoolManager_MoveToUITests()
    {
        // With a camera at the origin, a conversion that forgot the camera's position could still
        // land in the right place. Standing at (2, 1) makes such a mistake show.
        stage.Add(new Camera { Size = 3 }.Tagged(Camera.MainTag)).Node.Position = new(2, 1);
        var bar = stage.Add(new ScreenCanvas());
        counter = new UiRect("Coins") { AnchoredPosition = new(-800, 480) };
        bar.Node.AddChild(counter);
        pool = stage.Add(ParticlesManager.Build()).particleManager_MoveToUI;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Worked out anew at each read from the camera and the counter as they are at that moment.
    /// </summary>
    Vector2 BehindTheCounter => Camera.Main!.ScreenToWorld(counter.ScreenPosition);

    /// <summary>
    /// Trigger returns null when it has no target. The null-forgiving mark holds because a target
    /// is required here.
    /// </summary>
    CustomParticle Collect(ParticleMoveToUIType type, Node target, Vector2 from = default) =>
        pool.Trigger(new(from, 0), type, target, null)!;

    [Fact]
    public void A_coin_ends_its_flight_where_its_counter_shows_on_screen_and_fades_there()
    {
        var coin = Collect(ParticleMoveToUIType.GOLD, counter, from: new(1, 0));
        var flight = coin.particleMovement_MoveToUI;

        stage.Run(flight.duration / 2);
        Assert.True(flight.thisSpriteRenderer!.IsEnabled);
        // The extra 0.05 seconds makes sure the arrival frame has run, since frames need not end
        // exactly on the duration.
        stage.Run(flight.duration / 2 + 0.05f);

        Assert.Equal(BehindTheCounter.X, coin.thisTransform.Position.X, 3);
        Assert.Equal(BehindTheCounter.Y, coin.thisTransform.Position.Y, 3);
        // Arrival hides only the sprite. The object stays active until the particles already in
        // the air have lived out their time, and only then goes back to waiting.
        Assert.False(flight.thisSpriteRenderer.IsEnabled);
        Assert.True(coin.thisObject.IsActiveInHierarchy);

        stage.Run(flight.thisParticleSystem!.StartLifetime);
        Assert.False(coin.thisObject.IsActiveInHierarchy);
    }

    [Fact]
    public void A_chain_of_collects_grows_the_pool_and_gives_the_surplus_back_as_the_fades_end()
    {
        foreach (var type in Enum.GetValues<ParticleMoveToUIType>())
        {
            var list = pool.ListOf(type);
            var start = pool.Values(type).startNumber;
            Assert.Equal(start, list.Count);

            // Three more flights than the pool starts with, all in the same frame, so no copy can
            // have come back yet and three have to be made.
            var flights = Enumerable.Range(0, start + 3).Select(i => Collect(type, counter, new(i * 0.3f, 0))).ToList();
            Assert.Equal(start + 3, flights.Distinct().Count());
            stage.Run(3);

            Assert.Equal(start, list.Count);
            Assert.All(list, copy => Assert.False(copy.thisObject.IsActiveInHierarchy));
        }
    }

    [Fact]
    public void Nothing_flies_without_a_target()
    {
        // A missing target gives null, and no copy may be woken on the way to that answer.
        Assert.Null(pool.Trigger(Vector3.Zero, ParticleMoveToUIType.GEMS, null, null));
        Assert.All(pool.ListOf(ParticleMoveToUIType.GEMS), copy => Assert.False(copy.thisObject.IsActiveInHierarchy));
    }

    [Fact]
    public void An_emblem_held_at_its_start_flies_its_whole_time_when_let_go_and_follows_its_god()
    {
        var god = stage.Add(new Node("God") { Position = new(3, 2) });
        var emblem = Collect(ParticleMoveToUIType.EMBLEM, god);
        emblem.godType = GodType.Zeus;
        var flight = emblem.particleMovement_MoveToUI;
        emblem.TogglePause(true);

        stage.Run(3);
        // Three seconds on hold must not use up any of the flight time, or the emblem would jump
        // to its god when let go.
        Assert.Equal(Vector2.Zero, emblem.thisTransform.Position);

        emblem.TogglePause(false);
        stage.Run(flight.duration / 2);
        // The way from the origin to (3, 2) is about 3.6 units. Halfway in time the emblem must
        // have left (under 3) and not yet have arrived (over 0.5).
        Assert.InRange(emblem.thisTransform.Position.DistanceTo(god.Position), 0.5f, 3);

        // The god moves in mid-flight, so arriving within 0.01 is possible only if the end point
        // is read again during the flight.
        god.Position = new(-1, 3);
        stage.Run(flight.duration / 2 + 0.05f);
        Assert.InRange(emblem.thisTransform.Position.DistanceTo(god.Position), 0, 0.01f);
    }

    [Fact]
    public void An_event_point_pops_up_where_it_was_won_before_it_sets_off_and_arrives_shrunk()
    {
        var point = Collect(ParticleMoveToUIType.EVENT_POINT, counter, from: new(1, 1));
        var flight = point.particleMovement_MoveToUI;
        Assert.Equal(Vector2.Zero, point.thisTransform.LocalScale);

        stage.Run(0.35f);
        // At 0.35 seconds the point has grown but not moved: the pop comes before the flight.
        Assert.Equal(new Vector2(1, 1), point.thisTransform.Position);
        Assert.True(point.thisTransform.LocalScale.X > 0.5f);

        // With the 0.35 seconds already run, this allows 0.4 seconds for the pop, then the whole
        // flight and 0.05 to spare.
        stage.Run(0.05f + flight.duration + 0.05f);
        Assert.False(point.thisObject.IsActiveInHierarchy);
        Assert.Equal(0.7f, point.thisTransform.LocalScale.X, 2);
        Assert.Same(point, Collect(ParticleMoveToUIType.EVENT_POINT, counter));
    }

    [Fact]
    public void The_emblem_has_sparkles_to_tell_its_god_by_and_sets_off_at_once()
    {
        var emblem = CollectLooks.Build(CollectLooks.Emblem);

        Assert.NotNull(emblem.thisParticleSystem);
        Assert.Equal(0, emblem.delay);
        // These eases move at full speed from the first moment. One that starts slowly would look
        // like a delay even with the delay at 0.
        Assert.Contains(emblem.ease, new[] { Ease.Linear, Ease.OutQuad, Ease.OutCubic, Ease.OutCirc });
    }
}
