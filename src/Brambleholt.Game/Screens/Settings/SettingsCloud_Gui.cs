using System.Text.RegularExpressions;

namespace Brambleholt.Game.Screens.Settings;

/// <summary>
/// The map's screen for the cloud copy of the save. Signed out, the player makes an account, signs in or asks for a
/// new password; signed in, the player compares the cloud save with the device's and picks one, signs out or deletes
/// the cloud save with the account. It checks what was typed and waits for the account service; the cloud saves do
/// the rest.
/// </summary>
public sealed partial class SettingsCloud_Gui : GuiScreen
{
    public const int MinPasswordLength = 6;

    /// <summary>Letters, digits and the usual signs; no space and no backslash.</summary>
    public const string AllowedPasswordCharacters =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789~`!@#$%^&*()-_+=|{}[]:;?/<>.,\"'";

    const string NoValue = "-";
    const string NoMedals = "_";

    static readonly Regex EmailPattern = new(@"^[\w\-\.]+@([\w\-]+\.)+[\w\-]{2,}$", RegexOptions.CultureInvariant);

    public Canvas thisRaycaster = null!;

    public Node settingsCloudPanel = null!;
    public Node settingsCloudExistsPanel = null!;
    public Node signUpPanel = null!;
    public Node signInPanel = null!;
    public Node resetPasswordPanel = null!;

    public Image cloud_Img = null!;

    /// <summary>Shown on the cloud picture while signed in.</summary>
    public Node cloudSignedIn_Img = null!;

    public Sprite cloudIsOn = null!;
    public Sprite cloudIsOff = null!;
    public Label cloudInfo_Txt = null!;
    public Button openSignUpPanel_Btn = null!;
    public Button openSignInPanel_Btn = null!;

    /// <summary>What a signed-in player can do with the account: sign out, or delete it with the cloud save.</summary>
    public Node accountActions = null!;

    public Button signOut_Btn = null!;
    public Button cloudDelete_Btn = null!;
    public Node socialPanel = null!;
    public Button facebook_Btn = null!;
    public Button instagram_Btn = null!;
    public Button twitter_Btn = null!;
    public Button reddit_Btn = null!;
    public Button close_Btn = null!;
    public Button closeBackground_Btn = null!;

    public TextField signUpPanelEmail_Inp = null!;
    public TextField signUpPanelPassword_Inp = null!;
    public TextField signUpPanelConfirmPassword_Inp = null!;
    public Label signUpEmailError_Txt = null!;
    public Label signUpPasswordError_Txt = null!;
    public Label signUpConfirmPasswordError_Txt = null!;
    public PasswordEye toggleSignUpPasswordVisibility_Btn = null!;
    public PasswordEye toggleConfirmSignUpPasswordVisibility_Btn = null!;
    public Button signUp_Btn = null!;

    public TextField signInPanelEmail_Inp = null!;
    public TextField signInPanelPassword_Inp = null!;
    public Label signInError_Txt = null!;
    public PasswordEye toggleSignInPasswordVisibility_Btn = null!;
    public Button signIn_Btn = null!;
    public Button openResetPasswordPanel_Btn = null!;

    public TextField resetPasswordEmail_Inp = null!;
    public Label resetPasswordError_Txt = null!;
    public Button sendResetPasswordEmail_Btn = null!;

    public Label retrieveProgressDate_Txt = null!;
    public Label retrieveProgress_Txt = null!;
    public Label retrievePower_Txt = null!;
    public Label overrideProgress_Txt = null!;
    public Label overridePower_Txt = null!;
    public Button retrieve_Btn = null!;
    public Button override_Btn = null!;

    /// <summary>Opens the local mailbox; shown only while the accounts are the local ones.</summary>
    public Button openMailbox_Btn = null!;

    public Mailbox_Gui mailbox_Gui = null!;

    /// <summary>Says that the accounts are kept on this machine; shown only while they are the local ones.</summary>
    public Label localAccounts_Txt = null!;

    // Written by the map's label localiser.
    public Label settingsCloudTitle_Txt = null!;
    public Label disconnectInfo_Txt = null!;
    public Label social_Txt = null!;
    public Label retrieveTitle_Txt = null!;
    public Label retrieveInfo_Txt = null!;
    public Label retrieve_Txt = null!;
    public Label overrideTitle_Txt = null!;
    public Label overrideInfo_Txt = null!;
    public Label override_Txt = null!;
    public Label createCloudAccount_Txt = null!;
    public Label signUpEmail_Txt = null!;
    public Label signUpPassword_Txt = null!;
    public Label signUpConfirmPassword_Txt = null!;
    public Label signUpButton_Txt = null!;
    public Label signIn_Txt = null!;
    public Label signInEmail_Txt = null!;
    public Label signInButton_Txt = null!;
    public Label signInPassword_Txt = null!;
    public Label forgotPassword_Txt = null!;
    public Label resetPassword_Txt = null!;
    public Label resetPasswordEmail_Txt = null!;
    public Label sendResetPasswordEmailButton_Txt = null!;
    public Label openSignUpPanel_Txt = null!;
    public Label openSignInPanel_Txt = null!;

    static Map_Gui? Map => Logic?.map_Gui;

    protected override void Bind()
    {
        thisCanvas.SetShown(false);
        openSignUpPanel_Btn.Node.IsActive = openSignInPanel_Btn.Node.IsActive = true;
        BindControls();
        mailbox_Gui.Initialize();
    }

    void BindControls()
    {
        openSignUpPanel_Btn.OnClick(() => ToggleSignUpPanel(true, true)).OnClick(Click);
        openSignInPanel_Btn.OnClick(() => ToggleSignInPanel(true, true)).OnClick(Click);
        signUp_Btn.OnClick(SignUpToCloud).OnClick(Click);
        signIn_Btn.OnClick(SignInToCloud).OnClick(Click);
        signOut_Btn.OnClick(() => Ask(InfoChoice.SignOut)).OnClick(Click);
        openResetPasswordPanel_Btn.OnClick(() => ToggleResetPasswordPanel(true)).OnClick(Click);
        sendResetPasswordEmail_Btn.OnClick(SendResetPasswordEmail).OnClick(Click);
        retrieve_Btn.OnClick(() => Ask(InfoChoice.Retrieve)).OnClick(Click);
        override_Btn.OnClick(() => Ask(InfoChoice.Override)).OnClick(Click);
        cloudDelete_Btn.OnClick(DeleteCloud).OnClick(Click);
        facebook_Btn.OnClick(Packages_Manager.OpenFacebook).OnClick(Click);
        instagram_Btn.OnClick(Packages_Manager.OpenInstagram).OnClick(Click);
        twitter_Btn.OnClick(Packages_Manager.OpenTwitter).OnClick(Click);
        reddit_Btn.OnClick(Packages_Manager.OpenReddit).OnClick(Click);
        close_Btn.OnClick(CloseSettingsCloudGui);
        closeBackground_Btn.OnClick(CloseSettingsCloudGui);
        toggleSignUpPasswordVisibility_Btn.OnClick(ToggleSignUpPasswordVisibility);
        toggleConfirmSignUpPasswordVisibility_Btn.OnClick(ToggleSignUpConfirmPasswordVisibility);
        toggleSignInPasswordVisibility_Btn.OnClick(ToggleSignInPasswordVisibility);
        openMailbox_Btn.OnClick(mailbox_Gui.OpenMailbox).OnClick(Click);

        // The live checks follow every edit, so the player sees what is wrong while typing.
        signUpPanelEmail_Inp.Changed += _ => ValidateSignUpEmail();
        signUpPanelPassword_Inp.Changed += _ => ValidateSignUpPassword();
        signUpPanelConfirmPassword_Inp.Changed += _ => ValidateSignUpPassword();
    }

    public void OpenSettingsCloudGui(bool resetFields)
    {
        thisCanvas.SetShown(true);
        settingsCloudPanel.IsActive = true;
        settingsCloudExistsPanel.IsActive = false;
        SetCloudPanel(CloudAuthManager.IsAuthenticated(), resetFields);
        ShowAccountExtras(signedIn: CloudAuthManager.IsAuthenticated());
        HideHud();
    }

    public void OpenSettingsCloudExistsGui(string tempDate, string tempStars, string tempPower)
    {
        thisCanvas.SetShown(true);
        settingsCloudPanel.IsActive = false;
        settingsCloudExistsPanel.IsActive = true;
        // Whatever account panel was open has gone with it, so the close button closes the screen again.
        close_Btn.ClearListeners();
        close_Btn.OnClick(CloseSettingsCloudGui);
        SetSettingsCloudExistsPanel(tempDate, tempStars, tempPower);
        ShowAccountExtras(signedIn: true);
        HideHud();
    }

    public void SetSettingsCloudExistsPanel(string tempDate, string tempStars, string tempPower)
    {
        retrieveProgressDate_Txt.Text = OrNoValue(CloudSaveStorage.ShownUploadDate(tempDate), NoValue);
        retrieveProgress_Txt.Text = Written.Text($"{OrNoValue(tempStars, NoMedals)}/{Save_Manager.totalStars}");
        retrievePower_Txt.Text = OrNoValue(tempPower, NoValue);
        overrideProgress_Txt.Text = Written.Text($"{Save_Manager.stars}/{Save_Manager.totalStars}");
        overridePower_Txt.Text = Save_Manager.totalPower.ToString(Written.Format);
    }

    public void CloseSettingsCloudGui()
    {
        thisCanvas.SetShown(false);
        mailbox_Gui.CloseMailbox(quietly: true);
        var ui = Logic?.ui_Manager;
        ui?.UncoverHud();
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    /// <summary>The back key puts the mailbox sheet away first, as its close button would, and then the screen.</summary>
    public void CloseInnermost()
    {
        if (mailbox_Gui.IsOpen)
            mailbox_Gui.CloseMailbox(quietly: false);
        else
            CloseSettingsCloudGui();
    }

    public void DisconnectFromCloud()
    {
        BackendManager.Disconnect();
        CloseSettingsCloudGui();
    }

    public void DeleteCloud() => Ask(InfoChoice.Delete);

    /// <summary>Sets the account panel for a player who is signed in or not, and empties its messages.</summary>
    void SetCloudPanel(bool signedIn, bool resetFields)
    {
        signUpPanel.IsActive = signInPanel.IsActive = false;
        // A sub-panel that the screen was closed over has gone, but a reset panel stays: the close button leaves
        // whichever is now innermost.
        ToggleResetPasswordPanel(resetPasswordPanel.IsActive);
        if (resetFields)
            foreach (var field in SignUpFields.Concat(SignInFields))
                field.Text = "";
        ValidateSignUpEmail();
        ValidateSignUpPassword();
        signInError_Txt.Text = resetPasswordError_Txt.Text = "";

        cloud_Img.Sprite = signedIn ? cloudIsOn : cloudIsOff;
        cloudInfo_Txt.Text = signedIn ? LocalizationDynamic.WhenAtMap() : LocalizationDynamic.ConnectEmailAccount();
        openSignUpPanel_Btn.Node.IsActive = openSignInPanel_Btn.Node.IsActive = !signedIn;
        cloudSignedIn_Img.IsActive = signedIn;
    }

    // Signing out and deleting need an account; the mailbox is there while signed out, to confirm or reset.
    void ShowAccountExtras(bool signedIn)
    {
        accountActions.IsActive = signedIn;
        openMailbox_Btn.Node.IsActive = localAccounts_Txt.Node.IsActive = mailbox_Gui.IsAvailable;
        var anySocial = false;
        foreach (
            var (button, link) in (ReadOnlySpan<(Button, string)>)
                [
                    (facebook_Btn, Packages_Manager.Facebook),
                    (instagram_Btn, Packages_Manager.Instagram),
                    (twitter_Btn, Packages_Manager.Twitter),
                    (reddit_Btn, Packages_Manager.Reddit),
                ]
        )
            anySocial |= button.Node.IsActive = Packages_Manager.HasLink(link);
        socialPanel.IsActive = anySocial;
    }

    static void HideHud()
    {
        var ui = Logic?.ui_Manager;
        ui?.CoverHud(WhichGuiIsOpen.SettingsCloud_Gui);
    }

    static void Ask(InfoChoice question) => Logic?.ui_Manager?.info_Gui?.OpenInfoPanel(question, "", "");

    static void Click() => Logic?.audio_Manager.OrNull()?.MenuClick();

    static void ClickBack() => Logic?.audio_Manager.OrNull()?.MenuClickBack();

    static string OrNoValue(string? value, string none) => string.IsNullOrEmpty(value) ? none : value;

    TextField[] SignUpFields => [signUpPanelEmail_Inp, signUpPanelPassword_Inp, signUpPanelConfirmPassword_Inp];

    TextField[] SignInFields => [signInPanelEmail_Inp, signInPanelPassword_Inp];
}
