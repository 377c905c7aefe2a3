using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.MiniGames;

namespace Brambleholt.Harness.Commands;

// The camp's card game: the table as it opens, a card asking for the second tap, a found pair, and the reward bubble.
static partial class Shots
{
    static IEnumerable<Shot> CardGame() =>
        [
            new("card_game_open", game => OpenCardGame(game), AtCampSetup),
            new(
                "card_game_confirm",
                game =>
                {
                    var table = OpenCardGame(game);
                    game.Tap(table.cardHolder_Rect[5].Price);
                    game.Run(seconds: 0.6f);
                },
                AtCampSetup
            ),
            new("card_game_pair", game => FindFirstPair(game), AtCampSetup),
            new(
                "card_game_reward",
                game =>
                {
                    game.Tap(FindFirstPair(game).close_Btn);
                    game.Run(seconds: 1.6f);
                },
                AtCampSetup
            ),
        ];

    /// <summary>Taps the camp's card game where it stands, with gems enough to play.</summary>
    static CardGame_Gui OpenCardGame(GameDriver game)
    {
        ReadCampLesson(game);
        Save_Manager.gems = 200;
        var table = game.App.Scenes.FindAll<Item>().First(item => item.data?.cardGame.enabled == true);
        game.Tap(table.GetParentLand()!.Position);
        game.Run(seconds: 1);
        return GameLogicManager.instance!.ui_Manager!.cardGame_Gui!;
    }

    /// <summary>One card turned up on its own, then both cards of the first reward.</summary>
    static CardGame_Gui FindFirstPair(GameDriver game)
    {
        var screen = OpenCardGame(game);
        var cards = screen.activeCardGame!.abilities!.Find<AbilityCardGame>()!;
        var first = cards.GetShuffledRewardIndices(cards.GetRewardEntities()[0]);
        var lone = cards.GetShuffledRewardIndices(cards.GetRewardEntities()[1])[0];
        foreach (var position in new[] { lone, first[0], first[1] })
        {
            game.Tap(screen.cardHolder_Rect[position].Price);
            game.Tap(screen.cardHolder_Rect[position].Price);
            game.Run(seconds: 1);
        }
        return screen;
    }
}
