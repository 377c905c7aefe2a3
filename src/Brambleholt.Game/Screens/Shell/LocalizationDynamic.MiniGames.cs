namespace Brambleholt.Game.Screens.Shell;

// The lucky wheel and the card game.
public static partial class LocalizationDynamic
{
    public static string SpinsLeft(int spins) => Sentence("lucky_spins_left", spins);
}
