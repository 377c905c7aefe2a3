/*
 * Takes the player through cloud sign-up, sign-in and password reset. The submit methods test the
 * typed fields and start a routine; sign-up and sign-in first close their panel and put up the
 * sync screen, while a reset leaves its panel open. The routine waits for the CloudAuthManager
 * task and then picks the outcome from the shared Error, not from the task. Failures that it
 * reports go through the Reopen methods, which bring the panel back with a message. The Toggle
 * methods share close_Btn and replace its listeners whenever a panel opens or closes.
 */
using static Brambleholt.Game.Saves.Cloud.CloudAuthManager;

namespace Brambleholt.Game.Screens.Settings;

// The three account panels: what they check as the player types, how the close button leaves the innermost one,
// and the routines that wait for the account service and tell the player how it went.
public sealed partial class SettingsCloud_Gui
{
    /// <summary>
    /// Failure puts one of these after the same localized sentence, so the number alone tells which
    /// step went wrong. Keep them distinct.
    /// </summary>
    const string CodeNotStartedSignUp = "01";
    const string CodeVerificationFailed = "02";
    const string CodeSignUpUnreachable = "03";
    const string CodeSignUpRefused = "04";
    const string CodeSignInUnreachable = "05";
    const string CodeResetUnreachable = "06";
    const string CodeResetRefused = "07";
    const string CodeNotStartedSignIn = "08";

    /// <summary>
    /// Passing false for resetFields keeps what was typed, which lets a failed sign-up come back
    /// with its fields filled.
    /// </summary>
    public void ToggleSignUpPanel(bool toggle, bool resetFields)
    {
        if (resetFields)
            foreach (var field in SignUpFields)
                field.Text = "";
        // Without this the button would keep its earlier action and run it along with the new one.
        close_Btn.ClearListeners();
        if (toggle)
        {
            // The visibility methods flip the state, so they are called just for a field that
            // shows its text. The panel thus opens with both passwords masked.
            if (!signUpPanelPassword_Inp.IsPassword)
                ToggleSignUpPasswordVisibility();
            if (!signUpPanelConfirmPassword_Inp.IsPassword)
                ToggleSignUpConfirmPasswordVisibility();
            close_Btn.OnClick(() => ToggleSignUpPanel(false, false)).OnClick(ClickBack);
        }
        else
            close_Btn.OnClick(CloseSettingsCloudGui);
        signUpPanel.IsActive = toggle;
    }

    public void ToggleSignInPanel(bool toggle, bool resetFields)
    {
        if (resetFields)
            foreach (var field in SignInFields)
                field.Text = "";
        close_Btn.ClearListeners();
        if (toggle)
        {
            if (!signInPanelPassword_Inp.IsPassword)
                ToggleSignInPasswordVisibility();
            close_Btn.OnClick(() => ToggleSignInPanel(false, false)).OnClick(ClickBack);
        }
        else
        {
            close_Btn.OnClick(CloseSettingsCloudGui);
            // Closing drops the old message; opening leaves it, so ReopenSignIn writes its own
            // after the panel is open.
            signInError_Txt.Text = "";
        }
        signInPanel.IsActive = toggle;
    }

    public void ToggleResetPasswordPanel(bool toggle)
    {
        resetPasswordPanel.IsActive = toggle;
        close_Btn.ClearListeners();
        if (toggle)
            close_Btn.OnClick(() => ToggleResetPasswordPanel(false)).OnClick(ClickBack);
        // The reset panel outlives a closing of the screen, which takes the sign-in panel with it.
        else if (signInPanel.IsActive)
            close_Btn.OnClick(() => ToggleSignInPanel(false, false)).OnClick(ClickBack);
        else
            close_Btn.OnClick(CloseSettingsCloudGui);
    }

    public void ToggleSignUpPasswordVisibility() => toggleSignUpPasswordVisibility_Btn.Toggle(signUpPanelPassword_Inp);

    public void ToggleSignUpConfirmPasswordVisibility() =>
        toggleConfirmSignUpPasswordVisibility_Btn.Toggle(signUpPanelConfirmPassword_Inp);

    public void ToggleSignInPasswordVisibility() => toggleSignInPasswordVisibility_Btn.Toggle(signInPanelPassword_Inp);

    /// <summary>
    /// This sets the message beside the field and blocks nothing; SignUpToCloud makes its own
    /// tests.
    /// </summary>
    public void ValidateSignUpEmail() =>
        signUpEmailError_Txt.Text = EmailPattern.IsMatch(signUpPanelEmail_Inp.Text)
            ? ""
            : LocalizationDynamic.PleaseProvideValidEmailAddress();

    public void ValidateSignUpPassword()
    {
        var (password, confirmation) = (signUpPanelPassword_Inp.Text, signUpPanelConfirmPassword_Inp.Text);
        // Length is judged first, so a password that is both too short and holds a forbidden
        // character gets the length message.
        signUpPasswordError_Txt.Text =
            password.Length < MinPasswordLength ? LocalizationDynamic.PasswordMustBeAtLeastSixCharactersLong()
            : !IsAllowed(password) ? LocalizationDynamic.PasswordCanOnlyContain()
            : "";
        // Two empty fields count as matching, so no mismatch is shown for them.
        signUpConfirmPasswordError_Txt.Text = string.Equals(password, confirmation, StringComparison.Ordinal)
            ? ""
            : LocalizationDynamic.PasswordsDoNotMatch();
    }

    /// <summary>Whether a password is long enough and holds only the allowed characters.</summary>
    public static bool IsAcceptablePassword(string password) =>
        password.Length >= MinPasswordLength && IsAllowed(password);

    /// <summary>
    /// An empty password passes here, since All holds for no characters; the length test has to
    /// refuse it.
    /// </summary>
    static bool IsAllowed(string password) => password.All(AllowedPasswordCharacters.Contains);

    public void SignUpToCloud()
    {
        var (email, password, confirmation) = (
            signUpPanelEmail_Inp.Text,
            signUpPanelPassword_Inp.Text,
            signUpPanelConfirmPassword_Inp.Text
        );
        // A refused form returns without a word, as the validation methods write the messages for
        // it.
        if (
            email.Length == 0
            || !IsAcceptablePassword(password)
            || !IsAcceptablePassword(confirmation)
            || !string.Equals(password, confirmation, StringComparison.Ordinal)
        )
            return;
        BackendManager.logInFromUI = true;
        ToggleSignUpPanel(false, false);
        CloseSettingsCloudGui();
        // SignUp_CR has to close the sync screen again on each of its paths, including the early
        // exit.
        Map?.OpenSync();
        StartRoutine(SignUp_CR(email, password));
    }

    public void SignInToCloud()
    {
        signInError_Txt.Text = "";
        var (email, password) = (signInPanelEmail_Inp.Text, signInPanelPassword_Inp.Text);
        // Only empty fields are refused here. Whether the pair is right is for the account service
        // to say.
        if (email.Length == 0 || password.Length == 0)
        {
            signInError_Txt.Text = LocalizationDynamic.PleaseProvideValidEmailAndPassword();
            return;
        }
        BackendManager.logInFromUI = true;
        ToggleSignInPanel(false, false);
        CloseSettingsCloudGui();
        Map?.OpenSync();
        StartRoutine(SignIn_CR(email, password));
    }

    /// <summary>
    /// The request runs behind the open panel with no sync screen, so ResetPassword_CR has none to
    /// close.
    /// </summary>
    public void SendResetPasswordEmail()
    {
        resetPasswordError_Txt.Text = "";
        var email = resetPasswordEmail_Inp.Text;
        if (email.Length == 0)
        {
            resetPasswordError_Txt.Text = LocalizationDynamic.PleaseProvideValidEmailAddress();
            return;
        }
        StartRoutine(ResetPassword_CR(email));
    }

    IEnumerator<Wait> SignUp_CR(string email, string password)
    {
        // With the back end not started no account call is made, but the sync screen is already up
        // and must come down first.
        if (!BackendManager.isInitialized)
        {
            Map?.CloseSync();
            ReopenSignUp(Failure(CodeNotStartedSignUp));
            yield break;
        }
        var signUp = SignUpWithEmailAndPassword(email, password);
        // A task also counts as completed when it fails, so this ends on failure too and the
        // switch below sorts out the result.
        yield return Wait.Until(() => signUp.IsCompleted);
        Map?.CloseSync();
        switch (Error)
        {
            case CloudError.None:
                // Kept in a local because the verification mail and the message to the player both
                // need the account, and SignOut follows them.
                var user = CurrentUser;
                var mail = SendVerificationEmailAsync(user);
                yield return Wait.Until(() => mail.IsCompleted);
                // Error is read a second time here, now for the mail instead of the sign-up.
                if (Error == CloudError.None)
                {
                    OpenSettingsCloudGui(true);
                    ToggleSignInPanel(true, false);
                    Logic?.ui_Manager?.info_Gui?.OpenInfoPanel(
                        InfoChoice.Message,
                        LocalizationDynamic.VerifyEmail(),
                        $"{LocalizationDynamic.VerificationEmailSent()} {user?.Email}. "
                            + LocalizationDynamic.ClickVerificationLinkToCompleteAccountCreation()
                    );
                }
                else
                    ReopenSignUp(Failure(CodeVerificationFailed));
                // An unverified account may not use the cloud save, so it never stays signed in.
                SignOut();
                ShowAccountExtras(signedIn: false);
                break;
            case CloudError.UserAlreadyExists:
                ReopenSignUp(LocalizationDynamic.UserAlreadyExists());
                break;
            case CloudError.FailedToConnect:
                ReopenSignUp(Failure(CodeSignUpUnreachable));
                // Clears the password messages, so that the connection failure stands alone in the
                // panel.
                signUpPasswordError_Txt.Text = signUpConfirmPasswordError_Txt.Text = "";
                break;
            default:
                ReopenSignUp(Failure(CodeSignUpRefused));
                break;
        }
    }

    IEnumerator<Wait> SignIn_CR(string email, string password)
    {
        if (!BackendManager.isInitialized)
        {
            Map?.CloseSync();
            ReopenSignIn(Failure(CodeNotStartedSignIn));
            yield break;
        }
        var signIn = SignInWithEmailAndPassword(email, password);
        yield return Wait.Until(() => signIn.IsCompleted);
        Map?.CloseSync();
        switch (Error)
        {
            case CloudError.None:
                // The back end follows the new sign-in on to the cloud check.
                break;
            case CloudError.EmailNotVerified:
                ReopenSignIn(LocalizationDynamic.EmailNotVerified());
                // The session ends here as it does after sign-up, so an unverified account does
                // not stay signed in.
                SignOut();
                ShowAccountExtras(signedIn: false);
                break;
            case CloudError.FailedToConnect:
                ReopenSignIn(Failure(CodeSignInUnreachable));
                break;
            // Any other error gets this one message, which does not say whether the address or the
            // password was wrong.
            default:
                ReopenSignIn(LocalizationDynamic.WrongEmailOrPassword());
                break;
        }
    }

    IEnumerator<Wait> ResetPassword_CR(string email)
    {
        if (!BackendManager.isInitialized)
            yield break;
        var reset = SendPasswordResetEmailAsync(email);
        yield return Wait.Until(() => reset.IsCompleted);
        // Success leaves the reset panel as it is and opens a message that names the address.
        switch (Error)
        {
            case CloudError.None:
                Logic?.ui_Manager?.info_Gui?.OpenInfoPanel(
                    InfoChoice.Message,
                    LocalizationDynamic.ResetPassword(),
                    $"{LocalizationDynamic.PasswordResetEmailSent()} {email}."
                );
                break;
            case CloudError.FailedToConnect:
                ReopenReset(Failure(CodeResetUnreachable));
                break;
            default:
                ReopenReset(Failure(CodeResetRefused));
                break;
        }
    }

    /// <summary>
    /// The message goes into the email error label whatever it is about, so a password or
    /// connection problem appears there too.
    /// </summary>
    void ReopenSignUp(string message)
    {
        OpenSettingsCloudGui(false);
        ToggleSignUpPanel(true, false);
        signUpEmailError_Txt.Text = message;
    }

    void ReopenSignIn(string message)
    {
        OpenSettingsCloudGui(false);
        ToggleSignInPanel(true, false);
        signInError_Txt.Text = message;
    }

    /// <summary>
    /// The player may have closed the screen while the request ran, so it is opened again before
    /// the panel and the message.
    /// </summary>
    void ReopenReset(string message)
    {
        OpenSettingsCloudGui(true);
        ToggleResetPasswordPanel(true);
        resetPasswordError_Txt.Text = message;
    }

    /// <summary>
    /// The code follows the sentence directly: an unreachable service at sign-in gives the
    /// localized text ending in 05.
    /// </summary>
    static string Failure(string code) => LocalizationDynamic.CloudServicesFailedError() + code;
}
