namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>The question whether to quit the game, asked by the back key on the map.</summary>
public sealed partial class Exit_Gui : GuiScreen
{
    public Node thisPanel = null!;
    public Button close_Btn = null!;
    public Button closeBackground_Btn = null!;
    public Button exitAction_Btn = null!;
    public Button exitActionClose_Btn = null!;
    public Label exitTitle_Txt = null!;
    public Label exitDescription_Txt = null!;

    public override void SetCanvas(bool state) => thisPanel.IsActive = state;

    protected override void Bind()
    {
        close_Btn.OnClick(CloseExitPanel);
        closeBackground_Btn.OnClick(CloseExitPanel);
        exitActionClose_Btn.OnClick(CloseExitPanel);
        exitAction_Btn.OnClick(ConfirmAction);
        SetCanvas(false);
    }

    public void OpenExitPanel()
    {
        SetCanvas(true);
        exitTitle_Txt.Text = LocalizationDynamic.Asked(LocalizationDynamic.ExitGame());
        exitDescription_Txt.Text = LocalizationDynamic.Asked(LocalizationDynamic.YouAreAboutToClose());
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Exit_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClick();
    }

    public void CloseExitPanel()
    {
        SetCanvas(false);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    public void CancelAction() => CloseExitPanel();

    public void ConfirmAction()
    {
        CloseExitPanel();
        Application.Current.RequestQuit();
    }
}
