namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The general dialog with a title, a text and a confirm button.</summary>
public sealed partial class Info_Gui : Component
{
    /// <summary>While set, closing the dialog does nothing.</summary>
    public bool preventClose;

    public Button? close_Btn;

    [Pending]
    public void OpenInfoPanel(InfoChoice tempInfoChoice, string tempTitle, string tempDescription) { }
}
