/*
 * Starts the game straight at a camp drawn in text, for the tests of the energy screens. Start
 * swaps the camp scene's board and adds the statue's definition to the host's content before the
 * game is built. The cells, Hub and ItemAt then let a test tap and read that board.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Game.Tests.Screens.Shop;

/// <summary>A small camp with the first energy tower in the middle and a statue that trades for a foal beside it.</summary>
static class EnergyCamp
{
    /// <summary>
    /// Rows count from the bottom: the third of the four drawn lines is y = 1, where E stands at x
    /// = 1 and s at x = 3. A board passed to Start has to keep them there for these cells to fit.
    /// </summary>
    public static readonly Vector2Int TowerCell = new(1, 1);
    public static readonly Vector2Int StatueCell = new(3, 1);

    const string Statues =
        "trade_statue: { sprite: pegasus_statue_3, tradable: { enabled: true, reward: pegasus_2, cost: 10 } }";

    const string Board =
        "energyTower: energy_tower_1\n"
        + "land: |\n  # # # # #\n  # # # # #\n  # # # # #\n  # # # # #\n"
        + "legend: { E: energy_tower_1, s: trade_statue }\n"
        + "items: |\n  . . . . .\n  . . . . .\n  . E . s .\n  . . . . .\n";

    public static GameDriver Start(string? board = null, Action<string>? beforeWrite = null) =>
        GameDriver.Start(
            new()
            {
                Configure = host =>
                    host with
                    {
                        Content = host
                            .Content.With(BoardScenes.PathOf(GameLogicManager.CampScene), board ?? Board)
                            .With("entities/test_statues.yaml", Statues),
                        BeforeWrite = beforeWrite,
                    },
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene),
            }
        );

    public static GameLogicManager Hub => GameLogicManager.instance!;

    public static Item? ItemAt(GameDriver game, Vector2Int cell) =>
        game.Find<GridStateManager>().GetLand(cell)?.Child as Item;
}
