/*
 * Gives the card table two parameterless methods whose empty bodies change nothing.
 */
namespace Brambleholt.Game.Screens.MiniGames;

public sealed partial class CardGame_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseCardGame() { }
}
