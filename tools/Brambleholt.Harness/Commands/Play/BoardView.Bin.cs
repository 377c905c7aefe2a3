using Brambleholt.Game.Screens.Hud;

namespace Brambleholt.Harness.Commands.Play;

sealed partial class BoardView
{
    /// <summary>Where the selection bar's bin is, while the bar is open and shows it within reach.</summary>
    static Vector2? ReadBin(GameDriver game)
    {
        if (game.App.Scenes.FindAll<ItemSelectionInfo_Gui>().FirstOrDefault()?.itemTrash_Btn is not { } bin)
            return null;
        return bin is { IsDestroyed: false, IsShown: true, IsUsable: true, CanBeTapped: true }
            ? bin.ScreenCenter
            : null;
    }
}
