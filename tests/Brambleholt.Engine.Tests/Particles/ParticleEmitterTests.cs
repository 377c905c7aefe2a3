/*
 * Runs particle effects written as short settings and checks them by particle count or by the
 * colour of a rendered point. AppWith turns the settings into an effect called puff in a fresh
 * application with a main camera, and a test then adds an emitter of that name and steps. ColorAt
 * reads the picture through that same camera, so moving the camera changes which pixel a world
 * point falls on.
 */
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Particles;

public sealed class ParticleEmitterTests
{
    const string Red = "color: \"#ff0000\", alphaOverLife: 1";

    [Theory]
    [InlineData("burst: 5, bursts: { 0.5: 2 }", 7)]
    [InlineData("burst: 5, loops: true, duration: 0.7", 15)]
    [InlineData("burst: 5, loops: true, duration: 0.7, delay: 1", 10)]
    [InlineData("rate: 10, duration: 0.95", 10)]
    [InlineData("rate: 10.2, loops: true, duration: 0.25", 21)]
    public void The_same_particles_are_born_at_any_frame_rate(string settings, int born)
    {
        foreach (var framesPerSecond in new[] { 4, 60, 500 })
        {
            using var app = AppWith($"{settings}, lifetime: 9");
            var emitter = app.Add(new ParticleEmitter("puff"));

            app.Step(2 * framesPerSecond, 1f / framesPerSecond);

            // The lifetime of 9 outlasts the two seconds, so the living are all that were born.
            // Loops of 0.7 start at 0, 0.7 and 1.4 and give 3 * 5 = 15; a delay of 1 leaves two of
            // them. A rate of 10.2 gives one at the start and 20 more by 20.4, so the rate runs on
            // across loops: starting anew each quarter second would give 3 * 8 = 24.
            Assert.Equal(born, emitter.ParticleCount);
        }
    }

    [Fact]
    public void Distance_counts_only_from_where_the_effect_was_placed()
    {
        using var app = AppWith("ratePerUnit: 2, loops: true");
        var emitter = app.Add(new ParticleEmitter("puff"));
        emitter.Node.Position = new(100, 0);
        // The first step fixes the starting place, so the 100 units before it bear no particles.
        // The later 3.2 units at 2 each give 6.4, of which 6 are whole.
        app.Step();

        emitter.Node.Position = new(103.2f, 0);
        app.Step();

        Assert.Equal(6, emitter.ParticleCount);
    }

    [Fact]
    public void Stopping_lets_the_children_fade_and_showing_again_starts_afresh()
    {
        using var app = AppWith("loops: true, duration: 0.5, children: { sparks: { burst: 3, lifetime: 0.4..0.45 } }");
        var emitter = app.Add(new ParticleEmitter("puff"));
        var sparks = emitter.Child("sparks");
        // The first sparks are gone by 0.45 and the loop at 0.5 brings three more, so at 0.6 just
        // the second burst is alive.
        app.Run(0.6f);

        emitter.Stop();
        Assert.Equal(3, sparks.ParticleCount);
        app.Run(0.5f);
        Assert.Equal(0, sparks.ParticleCount);

        emitter.Play();
        app.Step();
        emitter.Node.IsActive = false;
        emitter.Node.IsActive = true;
        emitter.Play();
        app.Step();
        // Hiding drops the sparks of the previous Play. Had they stayed, there would be 6.
        Assert.Equal(3, sparks.ParticleCount);
    }

    [Theory]
    [InlineData("speed: 2, direction: 0, gravity: 2", 2, 1)]
    [InlineData("speed: 2, direction: 0, gravity: 2, worldSpace: true", 2, -1)]
    [InlineData("speed: 30, direction: 180, drag: 10, gravity: 10", -3, 1.1f)]
    public void A_particle_is_drawn_where_its_flight_has_taken_it(string flight, float x, float y)
    {
        using var app = AppWith($"burst: 1, lifetime: 2, {Red}, {flight}");
        var emitter = app.Add(new ParticleEmitter("puff"));
        app.Step();

        emitter.Node.Position = new(0, 2);
        app.Step(59);

        // After 60 frames, one second, gravity 2 has pulled the particle down by 1. From the moved
        // node that gives 2 - 1 = 1, but in world space the move does not count and it is at -1.
        // With drag 10 the flight levels off at 30 / 10 = 3 units, and the fall is 1 - 0.1 = 0.9,
        // hence 1.1.
        Assert.Equal(SKColors.Red, ColorAt(new(x, y)));
    }

    [Fact]
    public void Under_a_canvas_an_effect_and_its_children_are_drawn_by_that_canvas()
    {
        using var app = AppWith($"children: {{ dot: {{ burst: 1, size: 50, {Red} }} }}");
        var canvas = app.Add(new ScreenCanvas().With(new ParticleEmitter("puff")));
        // Moves the camera away from the origin. A screen canvas stays in the middle of the view,
        // so its dot now covers the point at 40, where an effect drawn in the world would not be.
        Camera.Main!.Node.Position = new(40, 0);
        app.Step();
        Assert.Equal(SKColors.Red, ColorAt(new(40, 0)));

        canvas.IsEnabled = false;
        Camera.Main.Node.Position = Vector2.Zero;
        // With the camera back, the origin would be red if the effect were also drawn outside its
        // canvas.
        Assert.NotEqual(SKColors.Red, ColorAt(Vector2.Zero));
    }

    [Fact]
    public void A_trail_marks_the_way_and_fades_once_stopped()
    {
        using var app = AppWith("trail: { width: 0.5, lifetime: 2, color: \"#ff0000\" }");
        var emitter = app.Add(new ParticleEmitter("puff"));
        // Taken before the trail exists, so the last check can ask for exactly the background
        // again.
        var sky = ColorAt(Vector2.UnitX);
        emitter.Node.TweenMoveX(2, 0.2f);
        app.Run(0.2f);

        emitter.Stop();
        Assert.True(ColorAt(Vector2.UnitX).Red > 200);
        app.Run(2);
        Assert.Equal(sky, ColorAt(Vector2.UnitX));
    }

    [Fact]
    public void Looks_neither_draw_on_the_games_chance_nor_allocate()
    {
        using var app = AppWith("rate: 150, loops: true, lifetime: 0.2..0.3, bursts: { 0.1: 3 }, trail: {}");
        var emitter = app.Add(new ParticleEmitter("puff"));
        emitter.Node.TweenShake(1, 10);
        // Lets the effect reach its steady state, so that what is set up once is not counted.
        app.Run(2);
        // On a busy machine the runtime may still be compiling hot methods again during the first rounds, and that
        // counts against this thread; a look that allocates in its frames does so in every round.
        var allocated = long.MaxValue;
        // One round without allocation is enough and ends the loop.
        for (var round = 0; round < 3 && allocated > 0; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Steps the application directly, so that nothing the test's own wrapper may do is
            // counted.
            for (var frame = 0; frame < 120; frame++)
                app.App.Step(TestApp.FrameSeconds);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        // A fresh generator with the same seed gives the same first number only if nothing has
        // drawn from the game's generator so far.
        Assert.Equal(new Random(app.App.Host.Seed).Next(), app.App.Random.Next());
    }

    [Theory]
    [InlineData("speed: 3..1", "rising range")]
    [InlineData("sprite: nothing_like_it", "no drawing")]
    [InlineData("color: []", "at least one")]
    public void A_mistake_is_reported_with_its_file(string settings, string reason)
    {
        using var app = AppWith(settings);

        // The library takes its content from the running application, so the application is made
        // first. The faulty settings raise their error here and not while it starts.
        var error = Assert.Throws<ContentException>(() => new EffectLibrary(problems: null));

        Assert.Contains("effects/test.yaml", error.Message);
        Assert.Contains(reason, error.Message);
    }

    static TestApp AppWith(string settings)
    {
        // The settings go inside the braces of a YAML mapping, so a test writes them as a
        // comma-separated list without outer braces.
        var content = ContentFolder.Empty.With("effects/test.yaml", $"puff: {{ {settings} }}");
        var app = new TestApp(host => host with { Content = content });
        app.Add(new Camera().Tagged(Camera.MainTag));
        return app;
    }

    static SKColor ColorAt(Vector2 point)
    {
        using var picture = FrameRenderer.Current.Screenshot();
        var pixel = Screen.Current.ToWindow(Camera.Main!.WorldToScreen(point));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
