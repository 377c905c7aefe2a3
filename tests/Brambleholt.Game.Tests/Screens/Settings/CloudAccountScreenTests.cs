/*
 * Walks the cloud account screen as a player would, over the campaign map and against a cloud
 * folder that belongs to the fixture. The fixture types, taps and lets the service answer, while
 * the tests read the panels, error lines, dialogs and the signed-in state. The long first test is
 * one story whose steps build on each other: sign up, confirm, sign in, sign out, reset the
 * password. The others force service failures, refused input or an unusual order of closing.
 * NoVerificationMail wraps the real accounts to fail one call only.
 */
using Brambleholt.Engine.Input;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Settings;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.UiKit;
using Brambleholt.Game.Store;
using Brambleholt.Services.Accounts;
using static Brambleholt.Game.Tests.Screens.Settings.CloudAccountFixture;

namespace Brambleholt.Game.Tests.Screens.Settings;

public sealed class CloudAccountScreenTests
{
    [Fact]
    public void A_player_makes_an_account_confirms_it_in_the_mailbox_signs_in_and_out_and_resets_the_password()
    {
        using var cloud = CloudAccountFixture.Start();
        var screen = cloud.Screen;
        cloud.OpenFromMap();
        cloud.SignUp();

        // Made, mailed and signed out again, on the sign-in panel under the letter's news.
        Assert.False(SignedIn);
        Assert.True(screen.signInPanel.IsActive);
        Assert.Equal(LocalizationDynamic.VerifyEmail(), cloud.Dialog.infoTitle_Txt.Text);
        Assert.Contains(Email, cloud.Dialog.infoDescription_Txt.Text);
        // Even signed out, the screen shows the picture for a cloud that is switched on.
        Assert.Same(screen.cloudIsOn, screen.cloud_Img.Sprite);
        cloud.CloseDialog();

        // The password is right here, so the refusal rests on the unconfirmed address alone.
        cloud.SignIn(Email, Password);
        Assert.Equal(LocalizationDynamic.EmailNotVerified(), screen.signInError_Txt.Text);
        Assert.False(SignedIn);

        cloud.FollowNewestLetter();
        Assert.Equal(AccountWords.AddressConfirmed(), cloud.Mailbox.status_Txt.Text);
        // A followed letter loses its link, so it cannot be used a second time.
        Assert.Null(cloud.Mailbox.shownLetters[0].Follow);
        // The back key puts the mailbox away and leaves the screen under it.
        cloud.Game.PressBack();
        Assert.False(cloud.Mailbox.IsOpen);
        Assert.True(screen.thisCanvas.IsEnabled);

        // The first verified sign-in finds no cloud copy, which it reports as the normal start it is, not as an
        // error, and uploads this device's save.
        cloud.SignIn(Email, Password);
        Assert.Contains(BackendManager.CrashReports.Lines(), line => line.Contains("ErrorCode: -13010"));
        Assert.True(SignedIn);
        Assert.False(screen.thisCanvas.IsEnabled);
        Assert.True(cloud.Map.cloudSignedIn_Img!.IsActive);
        Assert.Equal(LocalizationDynamic.CloudSaveUploaded(), cloud.Dialog.infoTitle_Txt.Text);
        cloud.CloseDialog();

        // From then on the map's cloud button offers that copy; signing out is asked there.
        cloud.Game.Tap(cloud.Map.cloudOverlay_Btn!);
        // Looking for the cloud copy takes an answer from the service, so the panel with the two
        // copies appears only after this wait.
        cloud.Settle();
        Assert.True(screen.settingsCloudExistsPanel.IsActiveInHierarchy);
        // The two copies are told apart at a glance: each flies a banner in the colour of the button that takes it.
        Assert.Equal(
            (((KitButton)screen.retrieve_Btn).Tone, ((KitButton)screen.override_Btn).Tone),
            (Banner(screen.retrieveTitle_Txt), Banner(screen.overrideTitle_Txt))
        );
        // The pairs above would also match if both buttons and both banners had one colour, so the
        // difference is checked separately.
        Assert.NotEqual(Banner(screen.retrieveTitle_Txt), Banner(screen.overrideTitle_Txt));
        // The choice of copies, like the account panels, says where this cloud is kept.
        Assert.True(screen.localAccounts_Txt.Node.IsActiveInHierarchy);
        // The copy was uploaded from this device a moment ago, so its progress must equal the
        // current save's.
        var stars = $"{Game.Saves.Save_Manager.stars}/{Game.Saves.Save_Manager.totalStars}";
        Assert.Equal(stars, screen.retrieveProgress_Txt.Text);
        cloud.Game.Tap(screen.signOut_Btn);
        Assert.Equal(InfoChoice.SignOut, cloud.Dialog.currentInfoChoice);
        // CloseDialog taps the dialog's action button, which here is the consent to sign out.
        cloud.CloseDialog();
        Assert.False(SignedIn);
        Assert.False(screen.thisCanvas.IsEnabled);
        // The map's signed-in mark is refreshed on a frame and not by the sign-out itself.
        cloud.Game.Step();
        Assert.False(cloud.Map.cloudSignedIn_Img.IsActive);

        cloud.OpenFromMap();
        cloud.Game.Tap(screen.openSignInPanel_Btn);
        cloud.Game.Tap(screen.openResetPasswordPanel_Btn);
        cloud.Type(screen.resetPasswordEmail_Inp, Email);
        cloud.Game.Tap(screen.sendResetPasswordEmail_Btn);
        cloud.Settle();
        Assert.Equal(LocalizationDynamic.ResetPassword(), cloud.Dialog.infoTitle_Txt.Text);
        cloud.CloseDialog();
        // Closing the reset panel leads back to sign-in, one level up, and leaves the screen open.
        cloud.Game.Tap(screen.close_Btn);
        Assert.False(screen.resetPasswordPanel.IsActive);
        Assert.True(screen.signInPanel.IsActive);

        const string NewPassword = "marigold:9";
        // The reset letter is now the newest, so the helper that followed the confirmation letter
        // earlier follows this one.
        cloud.FollowNewestLetter();
        cloud.Type(cloud.Mailbox.newPassword_Inp, NewPassword);
        cloud.Game.PressKey(Key.Tab);
        cloud.Game.Type(NewPassword);
        cloud.Game.Tap(cloud.Mailbox.setPassword_Btn);
        cloud.Settle();
        Assert.Equal(AccountWords.PasswordSet(), cloud.Mailbox.status_Txt.Text);
        cloud.Game.Tap(cloud.Mailbox.close_Btn);

        // The old password is tried first, while signed out, to prove that the reset replaced it
        // and did not merely add a second one.
        cloud.SignIn(Email, Password);
        Assert.Equal(LocalizationDynamic.WrongEmailOrPassword(), screen.signInError_Txt.Text);
        cloud.SignIn(Email, NewPassword);
        Assert.True(SignedIn);

        // Neither password was written anywhere, in the cloud folder or on the device.
        var files = Directory
            .EnumerateFiles(cloud.Cloud, "*", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(cloud.Game.DataPath, "*", SearchOption.AllDirectories))
            .Where(file => Path.GetFileName(file) != "running.lock");
        // The game is still running while its files are read, so this covers what sign-up, sign-in
        // and the reset have written so far.
        foreach (var file in files)
        {
            var text = File.ReadAllText(file);
            Assert.DoesNotContain(Password, text);
            Assert.DoesNotContain(NewPassword, text);
        }
        Assert.DoesNotContain(cloud.Game.Logged, entry => entry.Message.Contains(Password));
    }

    [Fact]
    public void A_failed_verification_mail_leaves_the_new_account_signed_out_with_code_02()
    {
        using var cloud = CloudAccountFixture.Start();
        var accounts = CloudAuthManager.instance!;
        // Put in before the sign-up so that the account itself is made by the real service and
        // only the mail after it fails. That split is what code 02 reports, and the player must
        // not stay signed in with an address that cannot be confirmed.
        accounts.service = new NoVerificationMail(accounts.service);
        cloud.OpenFromMap();

        cloud.SignUp();

        Assert.Equal(LocalizationDynamic.CloudServicesFailedError() + "02", cloud.Screen.signUpEmailError_Txt.Text);
        Assert.True(cloud.Screen.signUpPanel.IsActive);
        Assert.False(SignedIn);
    }

    /// <summary>
    /// An internal error has a code of its own, 03, while a refusal the screen does not know, such
    /// as "quota", falls to 04.
    /// </summary>
    [Theory]
    [InlineData(AccountRefusal.InternalError, "03")]
    [InlineData("quota", "04")]
    public void A_sign_up_that_fails_reopens_the_panel_with_its_code(string refusal, string code)
    {
        using var cloud = CloudAccountFixture.Start();
        ((LocalAccounts)CloudAuthManager.instance!.service).FailureCode = refusal;
        cloud.OpenFromMap();

        cloud.SignUp();

        Assert.Equal(LocalizationDynamic.CloudServicesFailedError() + code, cloud.Screen.signUpEmailError_Txt.Text);
        Assert.True(cloud.Screen.signUpPanel.IsActive);
        // The sync overlay must be gone, or it would cover the panel that was reopened for another
        // try.
        Assert.False(cloud.Map.syncScreen!.IsActive);
    }

    [Fact]
    public void Signing_up_with_a_taken_address_says_so_and_sign_in_with_an_empty_field_asks_nothing()
    {
        using var cloud = CloudAccountFixture.Start();
        cloud.OpenFromMap();
        cloud.SignUp();
        cloud.CloseDialog();
        // A successful sign-up ends on the sign-in panel, so the first tap leaves that panel and
        // the second leaves the screen.
        cloud.Game.Tap(cloud.Screen.close_Btn);
        cloud.Game.Tap(cloud.Screen.close_Btn);
        cloud.OpenFromMap();
        cloud.SignUp();
        Assert.Equal(LocalizationDynamic.UserAlreadyExists(), cloud.Screen.signUpEmailError_Txt.Text);

        cloud.Game.Tap(cloud.Screen.close_Btn);
        cloud.Game.Tap(cloud.Screen.openSignInPanel_Btn);
        // Only the address is filled in. The empty password must be caught before the service is
        // asked, which is why the message appears with no wait.
        cloud.Type(cloud.Screen.signInPanelEmail_Inp, Email);
        cloud.Game.Tap(cloud.Screen.signIn_Btn);
        Assert.Equal(LocalizationDynamic.PleaseProvideValidEmailAndPassword(), cloud.Screen.signInError_Txt.Text);
        Assert.True(cloud.Screen.thisCanvas.IsEnabled);
    }

    /// <summary>
    /// Finds a title's colour by climbing to the ribbon that holds it; a title outside a ribbon
    /// would fail here.
    /// </summary>
    static Tone Banner(Label title) => title.Node.GetInParents<Ribbon>()!.Tone;

    [Fact]
    public void After_the_screen_was_closed_over_a_panel_the_close_button_still_leaves_the_innermost_one()
    {
        using var cloud = CloudAccountFixture.Start();
        var screen = cloud.Screen;
        cloud.OpenFromMap();
        cloud.Game.Tap(screen.openSignUpPanel_Btn);
        // The back key leaves the whole screen from the sign-up panel. That panel must not linger
        // as a level to close: after reopening, a single tap on close has to leave the screen.
        cloud.Game.PressBack();
        cloud.OpenFromMap();
        cloud.Game.Tap(screen.close_Btn);
        Assert.False(screen.thisCanvas.IsEnabled);

        cloud.OpenFromMap();
        cloud.Game.Tap(screen.openSignInPanel_Btn);
        cloud.Game.Tap(screen.openResetPasswordPanel_Btn);
        cloud.Game.PressBack();
        cloud.OpenFromMap();
        // Unlike the sign-up panel, the reset panel is still there after reopening, so close needs
        // two taps: one for the panel and one for the screen.
        Assert.True(screen.resetPasswordPanel.IsActive);
        cloud.Game.Tap(screen.close_Btn);
        Assert.False(screen.resetPasswordPanel.IsActive);
        cloud.Game.Tap(screen.close_Btn);
        Assert.False(screen.thisCanvas.IsEnabled);
    }

    /// <summary>
    /// The rows mark the limits of the rule: five characters are too few and six are enough, while
    /// a space, a backslash or an accented letter is refused. The last row has a valid password, so
    /// only the confirmation line complains.
    /// </summary>
    [Theory]
    [InlineData("", "", "passwords_must_be_at_least", "")]
    [InlineData("abc12", "abc12", "passwords_must_be_at_least", "")]
    [InlineData("abc12!", "abc12!", "", "")]
    [InlineData("abc 123", "abc 123", "password_can_only_contain", "")]
    [InlineData("abc\\123", "abc\\123", "password_can_only_contain", "")]
    [InlineData("abcé123", "abcé123", "password_can_only_contain", "")]
    [InlineData("abc123", "abc124", "", "passwords_do_not_match")]
    public void The_live_password_check_names_what_is_wrong(
        string password,
        string confirmation,
        string passwordTerm,
        string confirmationTerm
    )
    {
        using var cloud = CloudAccountFixture.Start();
        var screen = cloud.Screen;
        cloud.OpenFromMap();
        cloud.Game.Tap(screen.openSignUpPanel_Btn);
        Assert.Equal(LocalizationDynamic.PleaseProvideValidEmailAddress(), screen.signUpEmailError_Txt.Text);

        // The texts are set directly and no frame is run before the check, so the error lines must
        // follow each change of a field at once.
        screen.signUpPanelEmail_Inp.Text = Email;
        screen.signUpPanelPassword_Inp.Text = password;
        screen.signUpPanelConfirmPassword_Inp.Text = confirmation;

        // An empty term means that no error is expected, and the line must then be blank.
        Assert.Equal(Texts.Find(passwordTerm) ?? "", screen.signUpPasswordError_Txt.Text);
        Assert.Equal(Texts.Find(confirmationTerm) ?? "", screen.signUpConfirmPasswordError_Txt.Text);
        cloud.Game.Tap(screen.signUp_Btn);
        // Signing up closes the screen only if both terms are empty, as for "abc12!", where 0 + 0
        // == 0 expects a closed screen. Any named error makes the sum positive, and the screen
        // must stay open.
        Assert.Equal(passwordTerm.Length + confirmationTerm.Length == 0, !screen.thisCanvas.IsEnabled);
    }

    /// <summary>Accounts whose mail to confirm an address never goes out.</summary>
    sealed class NoVerificationMail(IAccounts inner) : IAccounts
    {
        public AccountUser? CurrentUser => inner.CurrentUser;
        public string? IdToken => inner.IdToken;

        /// <summary>
        /// Listeners are passed on to the wrapped accounts, which raise the event; kept here, they
        /// would never hear of a sign-in or sign-out.
        /// </summary>
        public event Action? UserChanged
        {
            add => inner.UserChanged += value;
            remove => inner.UserChanged -= value;
        }

        public Task<AccountUser> CreateUser(string email, string password) => inner.CreateUser(email, password);

        public Task<AccountUser> SignIn(string email, string password) => inner.SignIn(email, password);

        public void SignOut() => inner.SignOut();

        /// <summary>
        /// The failure comes inside the returned task, so it surfaces when the caller awaits it, as
        /// a failed request would, and not at the call.
        /// </summary>
        public Task SendVerification(AccountUser user) =>
            Task.FromException(new Services.ServiceException("mail", "The mail could not be sent."));

        public Task SendPasswordReset(string email) => inner.SendPasswordReset(email);

        public Task DeleteUser() => inner.DeleteUser();

        public string? UserOf(string idToken) => inner.UserOf(idToken);
    }
}
