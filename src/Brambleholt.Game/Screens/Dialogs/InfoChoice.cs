namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>What the general dialog is opened for.</summary>
public enum InfoChoice
{
    None = 0,
    Update = 1,
}
