using Brambleholt.Framework.Abilities;
using Brambleholt.Game;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Harness.Driving;

// Boards drawn in a test: the game starts on a level made of the drawn grids, and is played by cell.
public sealed partial class GameDriver
{
    public const string DrawnBoard = "Level_Drawn";
    const string DefaultLegend = "{ t: divine_tree_1, o: orb_1, c: chalice_1 }";
    const float SettleSeconds = 3;
    const int SpareCells = 4;

    /// <summary>
    /// The game on a board whose items are drawn as a level draws them, rows separated by new lines. Without a
    /// drawing of the land, every drawn cell is healthy land, and spare rows behind them keep the board's reserve.
    /// Locks and keys are drawn and written as a level has them, and a raised layer is drawn over the land.
    /// </summary>
    public static GameDriver OnBoard(
        string items,
        string? land = null,
        string legend = DefaultLegend,
        string? locks = null,
        string? keys = null,
        string? raised = null,
        GameSetup? setup = null
    )
    {
        land ??= AllHealthy(items);
        var layers = raised is null
            ? $"land: |\n{Indent(land)}\n"
            : $"land:\n  - |\n{Indent(land, "    ")}\n  - |\n{Indent(raised, "    ")}\n";
        var level = $"{layers}legend: {legend}\nitems: |\n{Indent(items)}\n";
        if (locks is not null)
            level += $"locks: |\n{Indent(locks)}\nkeys: {keys ?? "{}"}\n";
        setup ??= new();
        var configure = setup.Configure;
        return Start(
            setup with
            {
                // The drawn level goes over whatever content the caller's own setup brings.
                Configure = host =>
                    configure(host) is var configured
                        ? configured with
                        {
                            Content = configured.Content.With(BoardScenes.PathOf(DrawnBoard), level),
                        }
                        : host,
                Entry = app => BrambleholtGame.Start(app, DrawnBoard),
            }
        );
    }

    /// <summary>Where a cell of the board is on the screen, on the highest layer that has land there.</summary>
    public Vector2 CellToScreen(Vector2Int cell)
    {
        App.MakeCurrent();
        var layers = Find<LevelManager>().Elevations;
        var layer = layers.LastOrDefault(layer => layer.land.Has(cell)) ?? layers[0];
        var camera = Camera.Main ?? throw new DriverException("The board has no camera.");
        return camera.WorldToScreen(layer.grid.CellToWorld(cell));
    }

    public void Drag(Vector2Int from, Vector2Int to, int frames = DragFrames) =>
        Drag(CellToScreen(from), CellToScreen(to), frames);

    public void Tap(Vector2Int cell) => Tap(CellToScreen(cell));

    /// <summary>Lets merges, moves and heals play out.</summary>
    public void Settle() => Run(SettleSeconds);

    /// <summary>How many items of a definition stand on the board, leaving out those on their way out.</summary>
    public int Count(string id)
    {
        App.MakeCurrent();
        return App.Scenes.FindAll<Item>().Count(item => item.data?.id == id && !item.IsMarkedDestroyed());
    }

    /// <summary>The first item of a definition on the board, leaving out those on their way out.</summary>
    public Item One(string id)
    {
        App.MakeCurrent();
        return App.Scenes.FindAll<Item>().First(item => item.data?.id == id && !item.IsMarkedDestroyed());
    }

    /// <summary>The ability of a kind on the item of a definition.</summary>
    public T Ability<T>(string id)
        where T : Ability<Item, Entity.Event> => One(id).abilities!.Find<T>()!;

    /// <summary>Raises an event on the item of a definition, as the board raises it.</summary>
    public void Raise(string id, Entity.Event entityEvent) => One(id).TriggerEvent(entityEvent);

    /// <summary>The board's state, which holds its items, creatures and lands.</summary>
    public GridStateManager Board
    {
        get
        {
            App.MakeCurrent();
            return Find<GridStateManager>();
        }
    }

    /// <summary>A locked jar of an item, popped onto a cell the way a merge leaves one.</summary>
    public Item SpawnJar(ItemData data, Vector2Int cell)
    {
        App.MakeCurrent();
        return Find<GridDataManager>().SpawnItemToLand(data, cell, true, Vector2Int.One, Item.PopAnimType.MERGE);
    }

    /// <summary>A creature of the game's own content, put down on a cell of the board.</summary>
    public Actor SpawnCreature(string id, Vector2Int cell)
    {
        App.MakeCurrent();
        var grid = Find<GridDataManager>();
        return grid.SpawnActorStanding(
            (ActorData)ContentCatalogue.Current.Find(id)!,
            grid.CellPosToWorld(cell, false, 0)
        );
    }

    /// <summary>Every drawn cell healthy, under spare rows that keep the board's reserve of free cells.</summary>
    static string AllHealthy(string items)
    {
        var rows = Rows(items).Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length).ToList();
        var spare = Enumerable.Repeat(rows[0], (SpareCells + rows[0] - 1) / rows[0]);
        return string.Join('\n', spare.Concat(rows).Select(width => string.Join(' ', Enumerable.Repeat("#", width))));
    }

    static string Indent(string grid, string by = "  ") => string.Join('\n', Rows(grid).Select(row => by + row));

    static IEnumerable<string> Rows(string grid) =>
        grid.Split('\n').Select(row => row.Trim()).Where(row => row.Length > 0);
}
