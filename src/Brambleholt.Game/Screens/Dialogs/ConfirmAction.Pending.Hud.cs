namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>What the confirm dialog asks the player to confirm.</summary>
[Pending]
public enum ConfirmAction
{
    None = 0,
    Sell = 1,
    Trash = 2,
    Merge = 3,
    SortBubbles = 4,
}
