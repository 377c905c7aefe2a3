namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>What the general dialog is opened for, and so what its confirm button does.</summary>
public enum InfoChoice
{
    Message = 0,
    Update = 1,
    Retrieve = 2,
    Override = 3,
    Delete = 4,
    SignOut = 5,
}
