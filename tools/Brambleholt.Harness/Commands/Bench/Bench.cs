using System.Diagnostics;
using System.Runtime;
using Brambleholt.Engine.Scenes;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands.Bench;

/// <summary>
/// Measures a full camp in the real window against the floor: the same frame, recorded beforehand and drawn with no
/// game running. Prints every figure beside its target, and fails when one misses.
/// </summary>
static class Bench
{
    const int WarmUpFrames = 60;
    const int SettlingFrames = 100;
    const double MostCompilingShare = 0.1;
    static readonly TimeSpan MostWarmUp = TimeSpan.FromSeconds(60);
    const int CountedFrames = 30;
    const float FrameSeconds = 1f / 60;
    const int Frames = 300;
    const int FramesATurn = 20;
    const int Drags = 40;
    const int DragMoves = 10;
    const int FramesAfterDrop = 10;
    const int Saves = 10;
    const int SceneChanges = 200;
    const int QuietSteps = 120;
    const double MostBytesInAFrame = 4096;
    const double MostMegabytes = 450;
    const double MostMemoryGrowth = 0.10;
    const float LoadPatienceSeconds = 60;

    public static bool Run(string[] arguments)
    {
        var published = arguments switch
        {
            [] => null,
            ["--published", var folder] => folder,
            _ => throw new UsageException(),
        };

        Console.WriteLine($"Machine: {Environment.ProcessorCount} cores, load {Load()} before the run.");
        var figures = new List<Figure>();
        var step = MeasureFullCamp(figures);
        using (var window = new BenchWindow())
            figures.AddRange(Processor.Measure(window));
        figures.Add(MeasureLargerStep(step));
        figures.Add(MeasureQuietStep());
        if (published is not null)
            figures.Add(StartUp.Measure(published));

        Console.WriteLine($"Machine: load {Load()} after the run.");
        foreach (var figure in figures)
            Console.WriteLine(figure);
        var misses = figures.Count(figure => !figure.IsMet);
        Console.WriteLine(
            misses == 0 ? "Every figure meets its target." : $"{misses} of {figures.Count} figures miss."
        );
        return misses == 0;
    }

    /// <summary>The figures of the full camp in the window; gives the median step, for the larger camp's.</summary>
    static double MeasureFullCamp(List<Figure> figures)
    {
        using var window = new BenchWindow();
        using var camp = BenchCamp.Open();
        var game = camp.Game;
        Console.WriteLine(
            $"Camp: {camp.CellCount} cells, {BenchCamp.ItemCount} items, {BenchCamp.CreatureCount} creatures, "
                + $"{BenchCamp.WorkingCreatureCount} of them at work."
        );

        void Frame()
        {
            game.Step();
            window.DrawGame();
        }

        // A player's mouse rests on the camp, and the game looks at what lies under it.
        game.App.Pointer.Move(Finger.MouseIndex, BenchWindow.Middle);
        WarmUp(Frame);
        var (frames, floor, frameBytes, floorBytes) = MeasureFrames(window, Frame);
        PrintCounts(window, Frame, frameBytes, floorBytes);
        var steps = new Samples();
        for (var i = 0; i < Frames; i++)
            steps.Time(() => game.App.Step(FrameSeconds));

        var (dragging, draggingFloor) = MeasureDragging(camp, window);
        var saving = new Samples();
        for (var i = 0; i < Saves; i++)
            saving.Time(camp.SaveBoard);

        figures.Add(Times("whole frame, median", frames.Median, floor, 1.25));
        figures.Add(
            Times("whole frame, 99th percentile, dragging and merging", dragging.Percentile(99), draggingFloor, 2)
        );
        figures.Add(Times("game step without drawing, median", steps.Median, floor, 0.1));
        figures.Add(Times("a step of saving the camp (board, wallet, progress), median", saving.Median, floor, 1));
        figures.Add(
            new(
                "allocation in a frame of the camp, median",
                frameBytes.Median,
                MostBytesInAFrame - 1,
                "B",
                "under 4 KB"
            )
        );
        figures.AddRange(MeasureMemory(camp, window));
        Console.WriteLine(
            $"Floor: {floor:0.###} ms a frame, median of {Frames}; the game's frames allocated "
                + $"{frameBytes.Median} B at the median, {frameBytes.Percentile(100)} B at the most."
        );
        return steps.Median;
    }

    /// <summary>
    /// Plays the camp until the runtime has done most of its compiling. It compiles each method of the game quickly
    /// at first, watches how the busy ones are used, and compiles those again, thoroughly, on a thread beside the
    /// game's; at a full camp that keeps it busy for several seconds, while the drawing still runs the quick code. The frames
    /// that the figures time are those of a camp that the player has had in front of them for a while, so the
    /// warm-up lasts until, over a stretch of frames, the compiler was at work for only a small share of the time.
    /// How long that took, and what the first frames cost meanwhile, is printed beside the figures.
    /// </summary>
    static void WarmUp(Action frame)
    {
        var began = Stopwatch.GetTimestamp();
        var first = new Samples();
        for (var i = 0; i < WarmUpFrames; i++)
            first.Time(frame);

        var (frames, compiling, settled) = (WarmUpFrames, TimeSpan.Zero, false);
        while (!settled && Stopwatch.GetElapsedTime(began) < MostWarmUp)
        {
            var (stretch, before) = (Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime());
            for (var i = 0; i < SettlingFrames; i++)
                frame();
            frames += SettlingFrames;
            var compiled = JitInfo.GetCompilationTime() - before;
            compiling += compiled;
            settled = compiled < MostCompilingShare * Stopwatch.GetElapsedTime(stretch);
        }
        var ending = settled
            ? $"when the runtime's compiler had worked for under a tenth of the last {SettlingFrames}"
            : "and cut short there, with the runtime's compiler still at work";
        Console.WriteLine(
            $"Warm-up: {frames} frames in {Stopwatch.GetElapsedTime(began).TotalSeconds:0.#} s, {ending}; the first "
                + $"{WarmUpFrames} took {first.Median:0.###} ms at the median, and {compiling.TotalSeconds:0.#} s of "
                + "compiling followed them."
        );
    }

    /// <summary>
    /// The game's frames, the floor's median and what each frame of either allocated. The floor's frames take turns
    /// with the game's, a few at a time, so that both meet the same load on a shared machine: load moves both by
    /// several milliseconds from one minute to the next, far more than anything the turns could cost either. Measured
    /// side by side in one run, a block of the floor drawn from a picture recorded just before it, alone after the
    /// game's frames, costs what the floor costs here, and its first frame, right after the game's, what the rest
    /// cost; nor are the game's frames dearer while the floor's picture is kept. The floor's picture covers what the
    /// game showed, so the first of the game's frames after it is drawn whole, as after anything else that covers the
    /// window.
    /// </summary>
    static (Samples Frames, double Floor, Samples Bytes, Samples FloorBytes) MeasureFrames(
        BenchWindow window,
        Action frame
    )
    {
        using var picture = window.RecordGame();
        var (frames, floor, bytes, floorBytes) = (new Samples(), new Samples(), new Samples(), new Samples());
        // Made once, so that the figure of the floor's frame holds nothing of the bench's own.
        Action drawFloor = () => window.Draw(picture);
        for (var turn = 0; turn < Frames / FramesATurn; turn++)
        {
            for (var i = 0; i < FramesATurn; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                frames.Time(frame);
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
            for (var i = 0; i < FramesATurn; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                floor.Time(drawFloor);
                floorBytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
        }
        return (frames, floor.Median, bytes, floorBytes);
    }

    /// <summary>
    /// What the game's frame and the floor's each ask of the driver, the game's counted as it plays on. Unlike the
    /// timings these do not depend on the machine's load, so they compare two versions of the game on a busy machine.
    /// </summary>
    static void PrintCounts(BenchWindow window, Action frame, Samples bytes, Samples floorBytes)
    {
        var preparing = new Samples();
        var renderer = FrameRenderer.Current;
        var game = renderer.LastCounts;
        renderer.CountsPixels = true;
        for (var i = 0; i < CountedFrames; i++)
        {
            frame();
            game = renderer.LastCounts;
            preparing.Add(game.Preparing.TotalMilliseconds);
        }
        using var picture = window.RecordGame();
        renderer.CountsPixels = false;
        Console.WriteLine(
            $"Counts of the game's frame: {game}; {preparing.Median:0.###} ms preparing and {bytes.Median} B "
                + "allocated at the median."
        );
        Console.WriteLine(
            $"Counts of the floor's frame: {window.PictureCounts with { Preparing = default }}; "
                + $"{floorBytes.Median} B allocated at the median."
        );
    }

    /// <summary>
    /// Every frame of a run of drags through the pointer, each of which merges three items, and the floor's median over
    /// the same minutes. After each drag as many frames of the floor follow, drawn from a picture of the camp as the
    /// drag left it, so that the floor meets the load that the drag met. The game then draws one frame that is not
    /// counted: it catches up with the time the floor took and draws the window whole again, which is the bench's
    /// doing and not the drag's. The line printed also tells how much a shared machine alone spreads the frames.
    /// </summary>
    static (Samples Frames, double Floor) MeasureDragging(BenchCamp camp, BenchWindow window)
    {
        var game = camp.Game;
        var frames = new Samples();
        var floor = new Samples();
        void Frame(Action input) =>
            frames.Time(() =>
            {
                input();
                game.Step();
                window.DrawGame();
            });

        var pointer = game.App.Pointer;
        for (var drag = 0; drag < Drags; drag++)
        {
            var counted = frames.Count;
            var (from, to) = camp.Merge(drag);
            var (start, end) = (game.CellToScreen(from), game.CellToScreen(to));
            Frame(() => pointer.Press(Finger.MouseIndex, start));
            for (var move = 1; move <= DragMoves; move++)
            {
                var at = Vector2.Lerp(start, end, move / (float)DragMoves);
                Frame(() => pointer.Move(Finger.MouseIndex, at));
            }
            Frame(() => pointer.Release(Finger.MouseIndex, end));
            for (var i = 0; i < FramesAfterDrop; i++)
                Frame(() => { });
            MeasureFloor(window, frames.Count - counted, floor);
            game.Step();
            window.DrawGame();
        }
        Console.WriteLine(
            $"Dragging: {Drags} drags, {BenchCamp.ItemCount} items left after their merges. As many frames of the floor "
                + $"between them: {floor.Median:0.###} ms at the median, {floor.Percentile(99):0.###} ms at the 99th "
                + "percentile."
        );
        return (frames, floor.Median);
    }

    /// <summary>Draws the floor this many times from a picture of the frame as it stands.</summary>
    static void MeasureFloor(BenchWindow window, int count, Samples floor)
    {
        using var picture = window.RecordGame();
        for (var i = 0; i < count; i++)
            floor.Time(() => window.Draw(picture));
    }

    /// <summary>The resident memory after the camp is open, and after the player has gone to the map and back.</summary>
    static IEnumerable<Figure> MeasureMemory(BenchCamp camp, BenchWindow window)
    {
        var game = camp.Game;
        void Change(string scene)
        {
            BenchCamp.Hub.ui_Manager!.LoadScene(scene, null);
            game.RunUntil(
                () => game.App.Scenes.Active.Name == scene && IsOpen(GameLogicManager.instance),
                LoadPatienceSeconds,
                $"the scene {scene} to open"
            );
            window.DrawGame();
        }

        var early = 0.0;
        for (var change = 0; change < SceneChanges; change += 2)
        {
            Change(GameLogicManager.MapScene);
            Change(GameDriver.DrawnBoard);
            if (change == 0)
                early = ResidentMegabytes();
        }
        var late = ResidentMegabytes();
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        Console.WriteLine(
            $"Memory: {early:0} MB early, {late:0} MB after {SceneChanges} scene changes, "
                + $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6:0} MB of it managed, "
                + $"{window.CachedBytes / 1e6:0} MB textures and buffers that the drawing keeps at hand."
        );
        return
        [
            new("resident memory, highest", peak, MostMegabytes, "MB", "under 450 MB"),
            new(
                $"growth over {SceneChanges} scene changes",
                100 * (late - early) / early,
                100 * MostMemoryGrowth,
                "%",
                "within 10% of the early level"
            ),
        ];
    }

    static bool IsOpen(GameLogicManager? hub) =>
        hub is not null
        && (hub.isAtMap || hub.gridStateManager.OrNull()?.creationState == GridStateManager.LevelCreationState.Running);

    static Figure MeasureLargerStep(double step)
    {
        using var camp = BenchCamp.Open(scale: 2);
        var game = camp.Game;
        Console.WriteLine(
            $"Larger camp: {camp.CellCount} cells, {BenchCamp.ItemCount} items, {BenchCamp.CreatureCount} creatures."
        );
        game.Step(WarmUpFrames);
        var steps = new Samples();
        for (var i = 0; i < Frames; i++)
            steps.Time(() => game.App.Step(FrameSeconds));
        return Times("step with four times as much, median", steps.Median, step, 5, of: "the step");
    }

    /// <summary>
    /// What a step allocates on a board where nothing moves and nobody touches anything. The clocks on the screen
    /// still tick once a second, and a new text for one is something happening; so the figure is the typical step,
    /// and the line above it tells the rest.
    /// </summary>
    static Figure MeasureQuietStep()
    {
        using var game = GameDriver.OnBoard("t o c", setup: BenchCamp.OnSystemClock);
        game.Run(seconds: 5);
        var app = game.App;
        var allocated = new Samples();
        for (var i = 0; i < QuietSteps; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Step(FrameSeconds);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Console.WriteLine(
            $"Quiet board: {allocated.CountAbove(0)} of {QuietSteps} steps allocated, the most {allocated.Percentile(100)} B."
        );
        return new("allocation in a step where nothing happens, median", allocated.Median, 0, "B", "0 B");
    }

    static Figure Times(string name, double value, double yardstick, double factor, string of = "the floor") =>
        new(name, value, factor * yardstick, "ms", $"at most {factor} x {of} = {factor * yardstick:0.###} ms");

    static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1e6;
    }

    static string Load() =>
        File.Exists("/proc/loadavg")
            ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3))
            : "unknown";
}
