using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.MiniGames;

namespace Brambleholt.Game.Tests.Screens.MiniGames;

/// <summary>A small camp with a card game in the middle, and the moves of a player who knows where the pairs lie.</summary>
static class CardCamp
{
    public static readonly Vector2Int TableCell = new(1, 1);
    public const string Table = "card_game_1";

    static string Board(string table) =>
        "energyTower: energy_tower_1\n"
        + "land: |\n  # # # # #\n  # # # # #\n  # # # # #\n  # # # # #\n"
        + $"legend: {{ E: energy_tower_1, Q: {table} }}\n"
        + "items: |\n  . . . . .\n  . . . . .\n  . Q . E .\n  . . . . .\n";

    /// <param name="tables">More card games, for the board to stand in place of the camp's own.</param>
    public static GameDriver Start(int gems = 200, string? tables = null, string table = Table)
    {
        var game = GameDriver.Start(
            new()
            {
                Configure = host =>
                    host with
                    {
                        Content = tables is null
                            ? host.Content.With(BoardScenes.PathOf(GameLogicManager.CampScene), Board(table))
                            : host
                                .Content.With(BoardScenes.PathOf(GameLogicManager.CampScene), Board(table))
                                .With("entities/test_card_games.yaml", tables),
                    },
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene),
            }
        );
        game.Run(1);
        Save_Manager.gems = gems;
        return game;
    }

    public static GameLogicManager Hub => GameLogicManager.instance!;

    public static CardGame_Gui Screen => Hub.ui_Manager!.cardGame_Gui!;

    public static Item? TableItem(GameDriver game) => game.Find<GridStateManager>().GetLand(TableCell)?.Child as Item;

    public static AbilityCardGame Ability(GameDriver game) => TableItem(game)!.abilities!.Find<AbilityCardGame>()!;

    public static void Open(GameDriver game)
    {
        game.Tap(TableCell);
        game.Run(0.5f);
    }

    /// <summary>The two card positions of each reward of the deck, in reward order.</summary>
    public static List<int[]> Pairs(AbilityCardGame cards) =>
        [.. cards.GetRewardEntities().Select(reward => cards.GetShuffledRewardIndices(reward).ToArray())];

    /// <summary>Turns a card as a player does: a tap that asks, a second that pays, and the time the turn takes.</summary>
    public static void Turn(GameDriver game, int position)
    {
        var price = Screen.cardHolder_Rect[position].Price;
        game.Tap(price);
        game.Tap(price);
        game.Run(1);
    }

    public static void TapOn(GameDriver game, Entity entity) =>
        game.Tap(Camera.Main!.WorldToScreen(entity.Node.Position));

    public static List<Actor> Bubbles(GameDriver game) =>
        [
            .. game
                .App.Scenes.FindAll<Actor>()
                .Where(actor => actor.data?.IsBubbleActor == true && !actor.IsMarkedDestroyed()),
        ];

    public static string[] Contents(Actor bubble) => [.. bubble.children.Select(child => child.entityData.id)];
}
