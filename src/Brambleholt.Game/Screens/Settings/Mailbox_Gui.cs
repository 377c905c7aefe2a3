using Brambleholt.Services.Accounts;

namespace Brambleholt.Game.Screens.Settings;

/// <summary>
/// The local mailbox: the letters that the accounts of this machine post instead of sending mail. Here the player
/// follows a letter's link, to confirm an address or to choose a new password. It says plainly that it is local.
/// </summary>
public sealed partial class Mailbox_Gui : GuiScreen
{
    /// <summary>The newest letters shown; older ones have long run out.</summary>
    const int ShownLetters = 8;

    public Label title_Txt = null!;
    public Label localNote_Txt = null!;

    /// <summary>How the last link went.</summary>
    public Label status_Txt = null!;

    public Label empty_Txt = null!;
    public Line letters = null!;
    public Button close_Btn = null!;
    public Button closeBackground_Btn = null!;

    /// <summary>Where a reset letter's new password is typed.</summary>
    public Node passwordPanel = null!;

    public Label passwordFor_Txt = null!;
    public TextField newPassword_Inp = null!;
    public TextField confirmPassword_Inp = null!;
    public PasswordEye newPasswordVisibility_Btn = null!;
    public Label passwordError_Txt = null!;
    public Button setPassword_Btn = null!;
    public Button cancelPassword_Btn = null!;

    /// <summary>The letters as they are shown, each with the button that follows its link while it can be.</summary>
    public List<(Letter Letter, Button? Follow)> shownLetters = [];

    Letter? resetting;

    static LocalAccounts? Local => CloudAuthManager.instance?.service as LocalAccounts;

    /// <summary>Only the local accounts have a mailbox here; a real provider sends real mail.</summary>
    public bool IsAvailable => Local is not null;

    public bool IsOpen => thisCanvas.IsEnabled;

    protected override void Bind()
    {
        thisCanvas.SetShown(false);
        close_Btn.OnClick(() => CloseMailbox(quietly: false));
        closeBackground_Btn.OnClick(() => CloseMailbox(quietly: false));
        setPassword_Btn.OnClick(SetNewPassword).OnClick(Click);
        cancelPassword_Btn.OnClick(() => passwordPanel.IsActive = false).OnClick(ClickBack);
        newPasswordVisibility_Btn.OnClick(() =>
        {
            newPasswordVisibility_Btn.Toggle(newPassword_Inp);
            confirmPassword_Inp.IsPassword = newPassword_Inp.IsPassword;
        });
    }

    public void OpenMailbox()
    {
        thisCanvas.SetShown(true);
        status_Txt.Text = "";
        passwordPanel.IsActive = false;
        ShowLetters();
    }

    public void CloseMailbox(bool quietly)
    {
        if (!IsOpen)
            return;
        thisCanvas.SetShown(false);
        passwordPanel.IsActive = false;
        newPassword_Inp.Text = confirmPassword_Inp.Text = "";
        if (!quietly)
            ClickBack();
    }

    void ShowLetters()
    {
        foreach (var row in letters.Node.Children.ToList())
            row.DestroyNow();
        shownLetters = [];
        var mail = Local?.Mailbox.Letters().Take(ShownLetters).ToList() ?? [];
        foreach (var letter in mail)
        {
            var live = Local?.IsLive(letter) == true;
            var row = LetterRow(letter, live, out var follow);
            follow?.OnClick(() => Follow(letter)).OnClick(Click);
            letters.Node.AddChild(row.Node);
            shownLetters.Add((letter, follow));
        }
        letters.Arrange();
        empty_Txt.Node.IsActive = mail.Count == 0;
    }

    void Follow(Letter letter)
    {
        if (letter.Kind == LetterKind.Verification)
            StartRoutine(Answered(Local?.ConfirmAddress(letter.Token), AccountWords.AddressConfirmed()));
        else
        {
            resetting = letter;
            passwordFor_Txt.Text = letter.To;
            newPassword_Inp.Text = confirmPassword_Inp.Text = passwordError_Txt.Text = "";
            passwordPanel.IsActive = true;
            newPassword_Inp.Focus();
        }
    }

    void SetNewPassword()
    {
        var (password, confirmation) = (newPassword_Inp.Text, confirmPassword_Inp.Text);
        passwordError_Txt.Text = !SettingsCloud_Gui.IsAcceptablePassword(password)
            ? password.Length < SettingsCloud_Gui.MinPasswordLength
                ? LocalizationDynamic.PasswordMustBeAtLeastSixCharactersLong()
                : LocalizationDynamic.PasswordCanOnlyContain()
            : !string.Equals(password, confirmation, StringComparison.Ordinal)
                ? LocalizationDynamic.PasswordsDoNotMatch()
                : "";
        if (passwordError_Txt.Text.Length > 0 || resetting is not { } letter)
            return;
        passwordPanel.IsActive = false;
        newPassword_Inp.Text = confirmPassword_Inp.Text = "";
        StartRoutine(Answered(Local?.SetNewPassword(letter.Token, password), AccountWords.PasswordSet()));
    }

    /// <summary>Waits for the link's answer, says how it went, and shows the letters again.</summary>
    IEnumerator<Wait> Answered(Task? link, string success)
    {
        if (link is null)
            yield break;
        yield return Wait.Until(() => link.IsCompleted);
        _ = link.Exception;
        status_Txt.Text = link.IsCompletedSuccessfully ? success : AccountWords.LinkFailed();
        if (IsOpen)
            ShowLetters();
    }

    static void Click() => GameLogicManager.instance?.audio_Manager.OrNull()?.MenuClick();

    static void ClickBack() => GameLogicManager.instance?.audio_Manager.OrNull()?.MenuClickBack();
}
