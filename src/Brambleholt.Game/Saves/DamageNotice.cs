namespace Brambleholt.Game.Saves;

/// <summary>
/// Tells the player that files were found damaged and set aside, a board built afresh among them: once, when the map
/// or the camp is up with nothing else open, whatever scene the game started in.
/// </summary>
public sealed class DamageNotice
{
    /// <summary>How many of the folder's set-aside files the player has been told of.</summary>
    int told;

    static DamageNotice Current => Application.Current.State<DamageNotice>();

    /// <summary>Waits in the hub's scene for a quiet moment on the map or at the camp, then tells what is new.</summary>
    public static IEnumerator<Wait> Tell_CR(GameLogicManager hub)
    {
        yield return Wait.Until(() =>
            hub is { isAtMap: true } or { isAtCamp: true }
            && hub.ui_Manager is { info_Gui: not null, whichGuiIsOpen: WhichGuiIsOpen.Main_Gui }
        );
        yield return Wait.NextFrame;
        var found = DataFolder.Current.SetAsideFiles.Count;
        if (found <= Current.told || hub.ui_Manager?.info_Gui is not { } info)
            yield break;
        Current.told = found;
        info.OpenInfoPanel(
            InfoChoice.Message,
            LocalizationDynamic.DamageFound(),
            LocalizationDynamic.DamageFoundText()
        );
    }
}
