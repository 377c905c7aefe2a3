/*
 * Gives the card game's title and rewards-left texts by fixed keys through Term.
 */
namespace Brambleholt.Game.Screens.Shell;

// The card game's table.
public static partial class LocalizationDynamic
{
    public static string CardGame() => Term("card_game");

    public static string CardGameRewardsLeft() => Term("card_game_rewards_left");
}
