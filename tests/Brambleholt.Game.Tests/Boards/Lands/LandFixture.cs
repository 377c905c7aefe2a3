using Brambleholt.Framework.Notifications;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Flow.Hub;
using Event = Brambleholt.Game.Boards.State.GridStateManager.Event;

namespace Brambleholt.Game.Tests.Boards.Lands;

/// <summary>
/// The game on a small drawn board, with an ear on its land events from before the first land starts. The drawing
/// is the board's front row or rows; spare healthy rows behind it keep the board's reserve of free cells.
/// </summary>
sealed class LandFixture : IDisposable
{
    const string Scene = "Level_LandFixture";
    const int SpareCells = 4;

    public readonly GameDriver Game;
    public readonly List<(Event Event, Vector2Int Cell)> Heard = [];

    public LandFixture(
        string land = "#",
        string? locks = null,
        string? items = null,
        string? keys = null,
        int layers = 1
    )
    {
        var level = Level(land, locks, items, keys, layers);
        Game = GameDriver.Start(
            new()
            {
                Configure = host => host with { Content = host.Content.With(BoardScenes.PathOf(Scene), level) },
                Entry = app =>
                {
                    app.Scenes.SceneLoaded += _ => Listen();
                    BrambleholtGame.Start(app, Scene);
                },
            }
        );
        Game.Step(2);
    }

    public GameLogicManager Hub => Game.Find<GameLogicManager>();

    public LandSpace Layout => Game.Find<LandSpace>();

    public Elevation Layer(int index) => Game.Find<LevelManager>().Elevations[index];

    public Land At(Vector2Int cell) =>
        Hub.gridStateManager.GetLand(cell) ?? throw new ArgumentException($"no land at {cell}");

    /// <summary>A land built as the layout builds one, but kept out of the board.</summary>
    public Land Build(Vector2Int cell, int elevation = 0)
    {
        var land = LandLooks.LandTemplate();
        var grass = LandLooks.Grass();
        Assert.True(land.Init(cell, grass.Sprite, Color.White, grass, Layer(elevation), Hub, false));
        return land;
    }

    /// <summary>Delivers the queued board events, as the board's flush does.</summary>
    public void Flush() => Hub.gridStateManager.stateNotifier.Update();

    public IEnumerable<Event> HeardAbout(Land land) =>
        Heard.Where(heard => heard.Cell == land.position).Select(h => h.Event);

    public void Dispose() => Game.Dispose();

    void Listen()
    {
        var bus = SceneManager
            .Current.FindTagged<GameLogicManager>(GameLogicManager.Tag)!
            .gridStateManager.stateNotifier;
        new Listener(bus, Heard).Run(Event.NONE, null);
    }

    static string Level(string land, string? locks, string? items, string? keys, int layers)
    {
        var rows = land.Split('\n').Length;
        var width = land.Split('\n')[0].Split(' ').Length;
        var spare = (SpareCells + width - 1) / width;
        string Grid(string front, string fill) =>
            string.Join("\n", Enumerable.Repeat(string.Join(' ', Enumerable.Repeat(fill, width)), spare).Append(front))
                .Replace("\n", "\n    ");
        var sky = string.Join('\n', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat(".", width)), rows));
        var text = $"land:\n  - |\n    {Grid(land, "#")}\n";
        if (layers > 1)
            text += $"  - |\n    {Grid(sky, ".")}\n";
        if (locks is not null)
            text += $"locks: |\n    {Grid(locks, ".")}\n";
        if (keys is not null)
            text += $"keys: {keys}\n";
        if (items is not null)
            text += $"legend: {{ t: divine_tree_1 }}\nitems: |\n    {Grid(items, ".")}\n";
        return text;
    }

    sealed class Listener(Notificator<Event> bus, List<(Event, Vector2Int)> heard)
        : NotificationCommand<Event>(bus, [.. Enum.GetValues<Event>().Where(e => e != Event.NONE)])
    {
        protected override void OnNotify(Event notification, object? target)
        {
            if (target is Land land)
                heard.Add((notification, land.position));
        }
    }
}
