using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Harness.Commands.Bench;

/// <summary>
/// A camp as full as a player's gets: every other cell holds an item, the items of a row alike, and creatures at work
/// on the fruit trees among them. Dragging an item three cells along its row drops it between two of its kind, so
/// every such drag merges.
/// </summary>
sealed class BenchCamp : IDisposable
{
    public const int Columns = 40;
    public const int Rows = 30;
    public const int Creatures = 40;

    const string Legend = "{ t: divine_tree_1, o: orb_1, c: chalice_1, f: fruit_tree_1 }";
    const string RowKinds = "tocf";
    const string Creature = "pegasus_2";
    const float SettleSeconds = 10;

    // Room around the board, so that the HUD covers none of it.
    const float ViewMargin = 1.35f;

    BenchCamp(GameDriver game, int scale)
    {
        Game = game;
        (ColumnCount, RowCount) = (Columns * scale, Rows * scale);
    }

    /// <summary>
    /// The game as a player's runs, rather than as tests run it: on the machine's own clock, and collecting what a
    /// scene leaves behind before the next is built.
    /// </summary>
    public static GameSetup OnSystemClock =>
        new() { Configure = host => host with { Clock = TimeProvider.System, CollectsBetweenScenes = true } };

    public GameDriver Game { get; }

    public int ColumnCount { get; }

    public int RowCount { get; }

    public int CellCount => ColumnCount * RowCount;

    /// <summary>The camp at its full size, or with each side this many times as long; with its creatures, or none.</summary>
    public static BenchCamp Open(int scale = 1, int creatures = Creatures)
    {
        var (columns, rows) = (Columns * scale, Rows * scale);
        var game = GameDriver.OnBoard(
            Items(columns, rows),
            land: Land(columns, rows),
            legend: Legend,
            setup: OnSystemClock
        );
        var camp = new BenchCamp(game, scale);
        try
        {
            camp.AddCreatures(creatures * scale * scale);
            game.Run(SettleSeconds);
            camp.ShowWholeBoard();
            return camp;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public static GameLogicManager Hub =>
        GameLogicManager.instance ?? throw new DriverException("The camp has no hub.");

    public static int ItemCount => Hub.gridStateManager.GetItems().Count;

    public static int CreatureCount =>
        Hub.gridStateManager.GetActors().Count(actor => actor.data.actorType == ActorType.Agent);

    /// <summary>The creatures that are harvesting, or on their way to.</summary>
    public static int WorkingCreatureCount =>
        Hub
            .gridStateManager.GetActors()
            .Count(actor =>
                actor.data.actorType == ActorType.Agent && actor.jobs?.CurrentJobType == Actor.JobType.HARVEST
            );

    /// <summary>A drag that merges: an item of the row onto the empty cell between two more of its kind.</summary>
    public (Vector2Int From, Vector2Int To) Merge(int index)
    {
        var row = index % RowCount;
        // Each drag empties three cells, so the next in the row starts six further on.
        var column = (row % 2) + 6 * (index / RowCount % ((ColumnCount - 4) / 6));
        return (new(column, row), new(column + 3, row));
    }

    public void Dispose() => Game.Dispose();

    /// <summary>One step of saving as play makes it: a coin into the purse, then the board, wallet and progress at once.</summary>
    public void SaveBoard()
    {
        Save_Manager.SetGold(1, CurrencyAction.Add);
        Saves_Gameplay.SaveGold(Save_Manager.gold);
        Game.Find<Save_Manager>().WriteCheckpoint();
    }

    // A drawing lists its top row first, which is the board's last.
    static string Items(int columns, int rows) =>
        string.Join('\n', Enumerable.Range(0, rows).Reverse().Select(row => ItemRow(columns, row)));

    static string ItemRow(int columns, int row) =>
        string.Join(
            ' ',
            Enumerable.Range(0, columns).Select(column => (column + row) % 2 == 0 ? RowKinds[row % 4] : '.')
        );

    static string Land(int columns, int rows) =>
        string.Join('\n', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('#', columns)), rows));

    void AddCreatures(int count)
    {
        var hub = Hub;
        // A player sends the creatures to work one by one; the board lets only a few go by themselves.
        hub.MaxAutoHarvesters = count;
        var creature = (ActorData)hub.gridStateManager.GetEntityDataFromRegistry(Creature)!;
        var grid = Game.Find<LevelManager>().Elevations[0].grid;
        for (var i = 0; i < count; i++)
            hub.gridDataManager.SpawnActorStanding(
                creature,
                new(grid.CellToWorld(new(Rng.Range(0, ColumnCount), Rng.Range(0, RowCount))), 0)
            );
    }

    void ShowWholeBoard()
    {
        var camera = Camera.Main ?? throw new DriverException("The camp has no camera.");
        var grid = Game.Find<LevelManager>().Elevations[0].grid;
        var (first, last) = (grid.CellToWorld(new(0, 0)), grid.CellToWorld(new(ColumnCount - 1, RowCount - 1)));
        var span = Vector2.Abs(last - first);
        var aspect = Screen.Current.Size.X / Screen.Current.Size.Y;
        camera.Size = ViewMargin * Math.Max(span.Y, span.X / aspect) / 2;
        var middle = (first + last) / 2;
        camera.Node.Position = middle;
    }
}
