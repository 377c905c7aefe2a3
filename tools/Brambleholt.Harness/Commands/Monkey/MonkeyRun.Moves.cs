using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;

namespace Brambleholt.Harness.Commands.Monkey;

// The moves, each a thing a player can do, picked at random by weight. A move that finds nothing to act on (no
// board, no button) waits a moment instead, as a player looking at the screen does.
public sealed partial class MonkeyRun
{
    const int NearbyCells = 2;
    static readonly TimeSpan LongestAbsence = TimeSpan.FromDays(3);
    static readonly TimeSpan FurthestBack = TimeSpan.FromDays(1);

    (float Weight, Func<string?> Make)[]? moves;

    void Move()
    {
        moves ??=
        [
            (30, TapControl),
            (10, TapAnywhere),
            (12, TapEntity),
            (14, DragItem),
            (4, DragCreature),
            (2, DragInterrupted),
            (2, Pinch),
            (5, DragCamera),
            (2, Zoom),
            (8, PressBack),
            (8, Wait),
            (2, Minimise),
            (2, MoveClock),
            (1.5f, Restart),
            (1.5f, ChangeScene),
            (1.5f, SaveAndLoadBoard),
            (3, GoToTheEvent),
        ];
        var pick = random.NextSingle() * moves.Sum(move => move.Weight);
        // Rounding may carry the pick past the last weight; the last move takes it then.
        var chosen = moves.SkipWhile(move => (pick -= move.Weight) > 0).DefaultIfEmpty(moves[^1]).First().Make;
        report.GameTime = Played;
        report.Making = chosen.Method.Name;
        report.Moved(Made(chosen));
    }

    /// <summary>
    /// Makes a move. One that closes the game half-way, such as lifting a finger from the quit button in the middle
    /// of a pinch, ends there: the rest of it has no game to reach, and the next look starts the game again.
    /// </summary>
    string Made(Func<string?> move)
    {
        try
        {
            return move() ?? Wait();
        }
        catch (DriverException) when (game is { IsRunning: false, ClosedItself: true })
        {
            return $"{move.Method.Name}, which closed the game";
        }
    }

    string? TapControl()
    {
        var controls = TappableControls().ToList();
        if (controls.Count == 0)
            return null;
        var control = controls[random.Next(controls.Count)];
        var name = $"tap {Describe(control)}";
        game.Tap(control.ScreenCenter);
        return name;
    }

    string TapAnywhere()
    {
        var at = AnyPoint();
        game.Tap(at);
        return $"tap at {at}";
    }

    string? TapEntity()
    {
        var entities = EntitiesOnScreen();
        if (entities.Count == 0)
            return null;
        var (entity, at) = entities[random.Next(entities.Count)];
        game.Tap(at);
        return $"tap {entity.entityData.id} at {at}";
    }

    string? DragItem()
    {
        var cells = CellsOnScreen();
        var items = cells.Where(cell => cell.Land.IsAnchor).ToList();
        if (items.Count == 0)
            return null;
        var (from, start) = items[random.Next(items.Count)];
        var near = cells.Where(cell => cell.Land.GetCellDistanceFrom(from) <= NearbyCells).ToList();
        var targets = random.Next(2) == 0 && near.Count > 1 ? near : cells;
        var (to, end) = targets[random.Next(targets.Count)];
        game.Drag(start, end, frames: random.Next(4, 40));
        return $"drag {from.Child?.data.id} from {from.Position} to {to.Position}";
    }

    /// <summary>An item picked up and carried part of the way, when the game is minimised or closed under the finger.</summary>
    string? DragInterrupted()
    {
        var items = CellsOnScreen().Where(cell => cell.Land.IsAnchor).ToList();
        if (items.Count == 0)
            return null;
        var (from, start) = items[random.Next(items.Count)];
        var name = from.Child?.data.id;
        game.Press(start);
        game.MoveTo(Vector2.Lerp(start, AnyPoint(), random.NextSingle()), frames: random.Next(2, 20));
        if (random.Next(2) == 0)
        {
            game.StayAway(Within(LongestAbsence));
            game.Lift();
            return $"carry {name} from {from.Position}, minimise, and let go";
        }
        game.Quit();
        Launch();
        return $"carry {name} from {from.Position}, and quit";
    }

    /// <summary>Two fingers that spread apart or close in, as on a touch screen.</summary>
    string Pinch()
    {
        var (a, b) = (AnyPoint(), AnyPoint());
        var middle = (a + b) / 2;
        var spread = random.Next(2) == 0 ? 0.2f : 1.8f;
        var frames = random.Next(4, 30);
        game.Press(a, finger: 0);
        game.Press(b, finger: 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            var at = frame / (float)frames;
            game.MoveTo(OnScreen(Vector2.Lerp(a, middle + (a - middle) * spread, at)), finger: 0);
            game.MoveTo(OnScreen(Vector2.Lerp(b, middle + (b - middle) * spread, at)), finger: 1);
        }
        game.Lift(finger: 1);
        game.Lift(finger: 0);
        return spread < 1 ? "pinch in" : "pinch out";
    }

    string? DragCreature()
    {
        var creatures = EntitiesOnScreen().Where(entity => entity.Entity is Actor).ToList();
        if (creatures.Count == 0)
            return null;
        var (creature, start) = creatures[random.Next(creatures.Count)];
        game.Drag(start, AnyPoint(), frames: random.Next(4, 40));
        return $"drag {creature.entityData.id}";
    }

    string DragCamera()
    {
        game.Drag(AnyPoint(), AnyPoint(), frames: random.Next(2, 60));
        return "drag across the screen";
    }

    string Zoom()
    {
        var notches = random.Next(-3, 4);
        game.Scroll(AnyPoint(), notches);
        return $"scroll {notches}";
    }

    string PressBack()
    {
        game.PressBack();
        return "back";
    }

    string Wait()
    {
        var seconds = random.NextSingle() * random.Next(1, 10);
        game.Run(seconds);
        return $"wait {seconds:0.0} s";
    }

    string Minimise()
    {
        var away = Within(LongestAbsence);
        game.StayAway(away);
        return $"minimise for {away}";
    }

    string MoveClock()
    {
        var by = random.Next(3) == 0 ? -Within(FurthestBack) : Within(LongestAbsence);
        game.MoveClock(by);
        game.Step();
        return $"move the clock by {by}";
    }

    string Restart()
    {
        var after = random.Next(2) == 0 ? TimeSpan.Zero : Within(LongestAbsence);
        game.Quit();
        game.MoveClock(after);
        Launch();
        return $"quit, and start again after {after}";
    }

    /// <summary>A short time, more often minutes than days.</summary>
    TimeSpan Within(TimeSpan longest) => longest * Math.Pow(random.NextDouble(), 3);

    Vector2 AnyPoint()
    {
        var size = game.App.State<Screen>().Size;
        return new(random.NextSingle() * (size.X - 1), random.NextSingle() * (size.Y - 1));
    }

    /// <summary>The board's cells whose middles are on the screen, in the order of their positions.</summary>
    List<(Land Land, Vector2 At)> CellsOnScreen()
    {
        if (Board is not { } board || Camera.Main is not { } camera)
            return [];
        return
        [
            .. board
                .GetLands()
                .OrderBy(land => (land.Position.X, land.Position.Y))
                .Select(land => (land, camera.WorldToScreen(land.WorldPos.Flat())))
                .Where(cell => IsOnScreen(cell.Item2)),
        ];
    }

    /// <summary>Items and creatures on the board whose pictures are on the screen, in a fixed order.</summary>
    List<(Entity Entity, Vector2 At)> EntitiesOnScreen()
    {
        if (Board is not { } board || Camera.Main is not { } camera)
            return [];
        return
        [
            .. board
                .GetItems()
                .Cast<Entity>()
                .Concat(board.GetActors())
                .Where(entity => !entity.IsMarkedDestroyed())
                .Select(entity => (entity, camera.WorldToScreen(entity.GetObjectRendererRealWordPos().Flat())))
                .Where(entity => IsOnScreen(entity.Item2))
                .OrderBy(entity => (entity.Item2.X, entity.Item2.Y, entity.entity.entityData.id)),
        ];
    }

    Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, game.App.State<Screen>().Size - Vector2.One);

    bool IsOnScreen(Vector2 point) => new Box(Vector2.Zero, game.App.State<Screen>().Size).Contains(point);

    static string Describe(Control control)
    {
        var path = new List<string>();
        for (var node = control.Node; node is not null && path.Count < 3; node = node.Parent)
            path.Add(node.Name);
        path.Reverse();
        return string.Join('/', path);
    }
}
