namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>
/// The general dialog: a title, a text and one or two buttons. A plain message or the update prompt confirms with one
/// button; the cloud questions ask with two, and this dialog carries out the answer.
/// </summary>
public sealed partial class Info_Gui : GuiScreen
{
    /// <summary>How far from the middle the two buttons of a question stand.</summary>
    const float QuestionButtonX = 200;

    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;
    public Button? close_Btn;
    public Button closeBackground_Btn = null!;
    public Button infoAction_Btn = null!;
    public Button infoActionClose_Btn = null!;
    public Label infoTitle_Txt = null!;
    public Label infoDescription_Txt = null!;

    /// <summary>While set, closing the dialog does nothing: the forced update prompt stays for the rest of the scene.</summary>
    public bool preventClose;

    public InfoChoice currentInfoChoice;

    protected override void Bind()
    {
        close_Btn?.OnClick(() => CloseInfoPanel(true));
        closeBackground_Btn.OnClick(() => CloseInfoPanel(true));
        infoAction_Btn.OnClick(ConfirmAction).OnClick(Click);
        infoActionClose_Btn.OnClick(() => CloseInfoPanel(false)).OnClick(Click);
        SetCanvas(false);
    }

    public void OpenInfoPanel(InfoChoice tempInfoChoice, string tempTitle, string tempDescription)
    {
        SetCanvas(true);
        infoAction_Btn.Node.IsActive = infoActionClose_Btn.Node.IsActive = false;
        currentInfoChoice = tempInfoChoice;
        var (title, description) = tempInfoChoice switch
        {
            InfoChoice.Retrieve => (
                LocalizationDynamic.RetrieveCloud(),
                LocalizationDynamic.DoYouWantToReplaceProgress()
            ),
            InfoChoice.Override => (
                LocalizationDynamic.OverrideCloud(),
                LocalizationDynamic.DoYouWantToOverrideProgress()
            ),
            InfoChoice.Delete => (LocalizationDynamic.DeleteCloud(), LocalizationDynamic.DoYouWantToDeleteProgress()),
            InfoChoice.SignOut => (LocalizationDynamic.SignOutOfCloud(), LocalizationDynamic.DoYouWantToSignOut()),
            _ => (tempTitle, tempDescription),
        };
        (infoTitle_Txt.Text, infoDescription_Txt.Text) = (title, description);
        if (tempInfoChoice is InfoChoice.Message or InfoChoice.Update)
            ShowButton(infoAction_Btn, 0);
        else
        {
            ShowButton(infoAction_Btn, -QuestionButtonX);
            ShowButton(infoActionClose_Btn, QuestionButtonX);
        }
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Info_Gui);
    }

    public void CloseInfoPanel(bool forceCloseSFX)
    {
        if (preventClose)
            return;
        SetCanvas(false);
        var overCloudScreen =
            Logic?.isAtMap == true && Logic.ui_Manager?.settingsCloud_Gui?.thisCanvas is { IsEnabled: true };
        Logic?.ui_Manager?.SetWhichGuiIsOpen(
            overCloudScreen ? WhichGuiIsOpen.SettingsCloud_Gui : WhichGuiIsOpen.Main_Gui
        );
        if (forceCloseSFX)
            Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    /// <summary>Carries out what the dialog asked; the cloud reports the outcome in a dialog of its own.</summary>
    public void ConfirmAction()
    {
        switch (currentInfoChoice)
        {
            case InfoChoice.Update:
                Logic?.data_Manager.OrNull()?.packages_Manager.Rate();
                break;
            case InfoChoice.Retrieve:
                CloudSaveStorage.Download();
                break;
            case InfoChoice.Override:
                CloudSaveStorage.Upload();
                break;
            case InfoChoice.Delete:
                CloudSaveStorage.DeleteCloud();
                break;
            case InfoChoice.SignOut:
                Logic?.ui_Manager?.settingsCloud_Gui?.DisconnectFromCloud();
                break;
        }
        CloseInfoPanel(false);
    }

    public void CancelAction() => CloseInfoPanel(false);

    static void ShowButton(Button button, float x)
    {
        button.Node.IsActive = true;
        button.Rect.AnchoredPosition = button.Rect.AnchoredPosition with { X = x };
    }

    static void Click() => Logic?.audio_Manager.OrNull()?.MenuClick();
}
