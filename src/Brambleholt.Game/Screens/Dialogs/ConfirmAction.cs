namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The action that the confirm dialog waits on.</summary>
public enum ConfirmAction
{
    None = 0,
    Sell = 1,
    Trash = 2,
    Merge = 3,
    SortBubbles = 4,
}
