using System.Reflection;
using Brambleholt.Engine.Scenes;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;

namespace Brambleholt.Harness.Commands.Monkey;

/// <summary>
/// One run of the monkey on a data folder of its own, as a new player or as one further on, whose save the game's
/// own code writes before the first move.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Reliability",
    "CA1001",
    Justification = "Play disposes every game it starts before it returns."
)]
public sealed partial class MonkeyRun(int seed, TimeSpan budget, DateTimeOffset? startsOn = null)
{
    /// <summary>A game that takes no input for this long, with no screen left to close, has trapped its player.</summary>
    static readonly TimeSpan StuckAfter = TimeSpan.FromSeconds(20);

    /// <summary>Looking over every component for the open screens costs a little; every few moves is enough.</summary>
    const int MovesPerLook = 8;

    readonly Random random = new(seed);
    readonly MonkeyReport report = new(seed, budget);
    readonly Dictionary<Type, FieldInfo?> screenCanvases = [];
    readonly string folder = Directory.CreateTempSubdirectory("brambleholt-monkey-").FullName;
    GameDriver game = null!;
    TimeSpan lastAcceptedInput;

    /// <summary>The game time run by the drivers of earlier launches.</summary>
    TimeSpan playedBefore;

    TimeSpan Played => playedBefore + game.GameTimeRun;

    static GameLogicManager? Hub => GameLogicManager.instance;

    /// <summary>The board of the scene, once it has been built and runs.</summary>
    static GridStateManager? Board =>
        Hub?.gridStateManager.OrNull() is { creationState: GridStateManager.LevelCreationState.Running } board
            ? board
            : null;

    public MonkeyReport Play()
    {
        try
        {
            if (Start is { } start)
            {
                report.Player = $"a player {start.Name}";
                PrepareSave(start);
            }
            Launch();
            while (Played < budget)
            {
                Move();
                Observe();
            }
        }
        catch (DriverException failure)
        {
            // The driver's own trace says only where the monkey was; the game's exception, if any, says the rest.
            report.Failure = failure.InnerException is { } cause ? $"{failure.Message}\n{cause}" : failure.Message;
        }
        catch (Exception failure)
        {
            report.Failure = failure.ToString();
        }
        finally
        {
            report.GameTime = Played;
            Release();
        }
        return report;
    }

    /// <summary>
    /// Starts the game as a player does after a quit: a new driver on the same data folder, its clock where the last
    /// one left off.
    /// </summary>
    void Launch()
    {
        var now = startsOn ?? new GameSetup().Now;
        if (game is { } previous)
        {
            (playedBefore, now) = (Played, previous.UtcNow);
            previous.Dispose();
        }
        game = new GameDriver(
            new()
            {
                Seed = seed,
                DataPath = folder,
                Now = now,
            }
        );
        game.Launch();
        // Every launch starts at the loading scene, which hands over before the first move.
        report.Reached(LoadingScene.Name, []);
        report.Launches++;
        lastAcceptedInput = Played;
    }

    /// <summary>After every move: a game that closed itself is started again, and every rule is checked.</summary>
    void Observe()
    {
        if (!game.IsRunning)
            Launch();
        game.App.MakeCurrent();
        Invariants.Check(Board);
        if (report.Moves % MovesPerLook == 0)
            report.Reached(game.App.Scenes.Active.Name, OpenScreens());
        if (AcceptsInput())
            lastAcceptedInput = Played;
        else if (Played - lastAcceptedInput > StuckAfter)
            throw new DriverException(
                $"The player is stuck in {game.App.Scenes.Active.Name}: for {StuckAfter.TotalSeconds} s no control could be tapped and the board took no press."
            );
    }

    /// <summary>Some control can be tapped, or a press in the middle of the screen would reach an open board.</summary>
    bool AcceptsInput()
    {
        if (TappableControls().Any())
            return true;
        var middle = game.App.State<Screen>().Size / 2;
        return Board is not null
            && Hub?.inputHandler.OrNull() is { preventAllInputFunctionalities: false }
            && Engine.Ui.Routing.HitTest.At(middle) is null;
    }

    IEnumerable<Control> TappableControls() => game.App.Scenes.FindAll<Control>().Where(control => control.CanBeTapped);

    /// <summary>The screens that show now: the one the shell says is open, and every screen whose canvas shows.</summary>
    IEnumerable<string> OpenScreens()
    {
        if (Hub?.ui_Manager.OrNull() is { } shell)
            yield return shell.whichGuiIsOpen.ToString();
        foreach (var component in game.App.Scenes.FindAll<Component>())
        {
            var type = component.GetType();
            if (!type.Name.EndsWith("_Gui", StringComparison.Ordinal))
                continue;
            if (!screenCanvases.TryGetValue(type, out var field))
                screenCanvases[type] = field = type.GetField("thisCanvas");
            if (field?.GetValue(component) is Canvas { IsShown: true })
                yield return type.Name;
        }
    }

    void Release()
    {
        try
        {
            game?.Dispose();
        }
        catch (DriverException failure)
        {
            report.Failure ??= failure.Message;
        }
        foreach (var path in new[] { folder, game?.OwnCloudPath })
            if (path is not null && Directory.Exists(path))
                Directory.Delete(path, recursive: true);
    }
}
