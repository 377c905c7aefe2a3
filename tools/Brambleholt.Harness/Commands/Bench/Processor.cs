using System.Diagnostics;

namespace Brambleholt.Harness.Commands.Bench;

/// <summary>
/// The processor time that the window takes while the player only looks: on the first screen, which is still, and at
/// a full camp with no creature on it, where the clouds of the sky drift. It is the user and system time of all the
/// process's threads, drawing included, for each second of the wall clock. Each is measured as the window runs now,
/// and as it ran when it drew every frame, up to 250 a second where vsync did not pace it.
/// </summary>
static class Processor
{
    const double MostCores = 2;
    const float WarmUpSeconds = 2;

    static readonly TimeSpan Span = TimeSpan.FromSeconds(5);
    static readonly TimeSpan ShortestOldFrame = TimeSpan.FromMilliseconds(4);

    public static IEnumerable<Figure> Measure(BenchWindow window)
    {
        using (var game = GameDriver.Start(BenchCamp.OnSystemClock with { PassesLoading = false }))
            yield return Measure("the first screen", game, window);

        using var camp = BenchCamp.Open(creatures: 0);
        yield return Measure("a camp left alone", camp.Game, window);
    }

    static Figure Measure(string what, GameDriver game, BenchWindow window)
    {
        WarmUp(game, window);
        var (drawn, stepped) = (0, 0);
        var now = Cores(() =>
        {
            game.Step();
            stepped++;
            if (window.Frames.Show())
                drawn++;
            window.Frames.WaitForNext();
        });
        var before = Cores(() =>
        {
            var began = Stopwatch.GetTimestamp();
            game.Step();
            window.DrawGameDirectly();
            if (ShortestOldFrame - Stopwatch.GetElapsedTime(began) is { Ticks: > 0 } spare)
#pragma warning disable RS0030 // The bench paces frames as the old device did, in real time.
                Thread.Sleep(spare);
#pragma warning restore RS0030
        });
        Console.WriteLine(
            $"Processor, {what}: {now:0.##} cores, {drawn} of {stepped} frames drawn in {Span.TotalSeconds:0} s; "
                + $"{before:0.##} cores drawing every frame as fast as 250 a second, as before."
        );
        return new($"processor time, {what}", now, MostCores, "cores", $"at most {MostCores} cores");
    }

    static void WarmUp(GameDriver game, BenchWindow window)
    {
        for (var frame = 0; frame < WarmUpSeconds * 60; frame++)
        {
            game.Step();
            window.DrawGame();
        }
    }

    /// <summary>Runs frames for the span, and gives the processor seconds that the process took per second.</summary>
    static double Cores(Action frame)
    {
        using var process = Process.GetCurrentProcess();
        var (wall, used) = (Stopwatch.StartNew(), process.TotalProcessorTime);
        while (wall.Elapsed < Span)
            frame();
        process.Refresh();
        return (process.TotalProcessorTime - used) / wall.Elapsed;
    }
}
