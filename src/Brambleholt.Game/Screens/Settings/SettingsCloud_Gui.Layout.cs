namespace Brambleholt.Game.Screens.Settings;

public sealed partial class SettingsCloud_Gui
{
    const float BodyWidth = 1500;
    const float PanelHeight = 650;
    const float CaptionWidth = 360;
    const float FieldWidth = 760;
    const float EyeSize = 84;
    const float FieldHeight = 84;
    const float ErrorHeight = 30;
    const float SideWidth = 700;
    const float SideIconSize = 120;

    /// <summary>
    /// Puts the screen together from the kit: the account panel or the cloud-save choice, with the sign-up, sign-in
    /// and reset panels laid over them while open; under them the word that all of it is kept on this machine, then
    /// what a signed-in player can do, the links and the mailbox. It starts hidden, with its mailbox sheet in front of it.
    /// </summary>
    public static SettingsCloud_Gui Create()
    {
        var gui = new SettingsCloud_Gui
        {
            thisCanvas = new Canvas(),
            cloudIsOn = Sprite.Named("icon_cloud"),
            cloudIsOff = Sprite.Named("icon_cloud_off"),
        };
        gui.thisRaycaster = gui.thisCanvas;
        // The sub-panels lie over the account panel, and go with it.
        var account = Kit.Area(
            BodyWidth,
            PanelHeight,
            AccountPanel(gui),
            gui.signUpPanel = SignUpPanel(gui).Node,
            gui.signInPanel = SignInPanel(gui).Node,
            gui.resetPasswordPanel = ResetPanel(gui).Node
        );
        gui.settingsCloudPanel = account.Node;
        var panels = Kit.Area(BodyWidth, PanelHeight, account, gui.settingsCloudExistsPanel = ExistsPanel(gui).Node);
        gui.settingsCloudExistsPanel.IsActive = gui.signUpPanel.IsActive = gui.signInPanel.IsActive = false;
        gui.resetPasswordPanel.IsActive = false;

        var dialog = Kit.Dialog(
                gui.settingsCloudTitle_Txt = Kit.Title(Words.Of("settingsTitle_Txt_Map")),
                panels,
                gui.localAccounts_Txt = Kit.Note(AccountWords.LocalAccountsNote(), BodyWidth, lines: 2),
                Footer(gui)
            )
            .ClosedBy(out gui.close_Btn, out gui.closeBackground_Btn)
            .WithRibbon(Tone.Neutral);
        gui.thisCanvas.With(dialog).Node.Add(gui);
        gui.mailbox_Gui = Mailbox_Gui.Create();
        gui.Node.AddChild(gui.mailbox_Gui.Node);
        return gui;
    }

    static Line AccountPanel(SettingsCloud_Gui gui)
    {
        gui.cloud_Img = Kit.Icon("icon_cloud_off", 220);
        gui.cloudSignedIn_Img = Kit.Icon("icon_tick", 80).Anchored(Anchor.BottomRight, -6, 10).Node;
        gui.cloud_Img.With(gui.cloudSignedIn_Img);
        return Kit.Column(
            Kit.LargeGap,
            Kit.Row(
                Kit.Gap,
                gui.cloud_Img,
                gui.cloudInfo_Txt = Kit.Paragraph(width: 900, lines: 2, size: 52).Aligned(TextAlignment.Left)
            ),
            Kit.Row(
                gui.openSignUpPanel_Btn = Captioned(Tone.Positive, "signUpButton_Txt_Map", out gui.openSignUpPanel_Txt),
                gui.openSignInPanel_Btn = Captioned(Tone.Neutral, "sign_in_Map", out gui.openSignInPanel_Txt)
            )
        );
    }

    /// <summary>
    /// The two copies side by side, each told apart at a glance: the cloud's under a blue banner with a cloud, the
    /// device's under a green one with a house, in the colours of the buttons that take them.
    /// </summary>
    static Line ExistsPanel(SettingsCloud_Gui gui) =>
        Kit.Row(
            Kit.LargeGap,
            CopySide(
                "retrieve",
                Tone.Neutral,
                "icon_cloud",
                Fact("icon_calendar", gui.retrieveProgressDate_Txt = Value()),
                out gui.retrieveTitle_Txt,
                out gui.retrieveInfo_Txt,
                out gui.retrieveProgress_Txt,
                out gui.retrievePower_Txt,
                out gui.retrieve_Btn,
                out gui.retrieve_Txt
            ),
            CopySide(
                "override",
                Tone.Positive,
                "icon_home",
                Kit.Area(SideWidth - 80, 80),
                out gui.overrideTitle_Txt,
                out gui.overrideInfo_Txt,
                out gui.overrideProgress_Txt,
                out gui.overridePower_Txt,
                out gui.override_Btn,
                out gui.override_Txt
            )
        );

    /// <summary>
    /// One copy's side: its banner, what taking it means, its date (or room for one), its medals and power, and the
    /// button that takes it. Its words are the ones named after the side, as "retrieveTitle_Txt_Map".
    /// </summary>
    static Image CopySide(
        string side,
        Tone tone,
        string icon,
        Node dated,
        out Label title,
        out Label info,
        out Label progress,
        out Label power,
        out Button button,
        out Label caption
    ) =>
        Side(
            SideBanner(title = Kit.Title(Words.Of(side + "Title_Txt_Map")), tone, icon),
            info = Kit.Note(Words.Of(side + "Info_Txt_Map"), SideWidth - 80),
            dated,
            Fact("icon_medal", progress = Value()),
            Fact("icon_power", power = Value()),
            button = Captioned(tone, side + "_Txt_Map", out caption)
        );

    /// <summary>A side's banner, with the picture of where its copy is kept at its left end.</summary>
    static Ribbon SideBanner(Label title, Tone tone, string icon) =>
        Kit.Ribbon(title, tone, SideWidth - 40).With(Kit.Icon(icon, SideIconSize).Anchored(Anchor.Left, -40, 14));

    static Image SignUpPanel(SettingsCloud_Gui gui)
    {
        gui.toggleSignUpPasswordVisibility_Btn = new PasswordEye(EyeSize);
        gui.toggleConfirmSignUpPasswordVisibility_Btn = new PasswordEye(EyeSize);
        return SubPanel(
            gui.createCloudAccount_Txt = Kit.Heading(Words.Of("createCloudAccount_Txt_Map"), 1200),
            EmailRow(out gui.signUpEmail_Txt, out gui.signUpPanelEmail_Inp, gui.signUpEmailError_Txt = ErrorText()),
            FieldRow(
                gui.signUpPassword_Txt = Caption("password_Map"),
                gui.signUpPanelPassword_Inp = Field(password: true),
                gui.toggleSignUpPasswordVisibility_Btn,
                gui.signUpPasswordError_Txt = ErrorText()
            ),
            FieldRow(
                gui.signUpConfirmPassword_Txt = Caption("signUpConfirmPassword_Txt_Map"),
                gui.signUpPanelConfirmPassword_Inp = Field(password: true),
                gui.toggleConfirmSignUpPasswordVisibility_Btn,
                gui.signUpConfirmPasswordError_Txt = ErrorText()
            ),
            gui.signUp_Btn = Captioned(Tone.Positive, "signUpButton_Txt_Map", out gui.signUpButton_Txt)
        );
    }

    static Image SignInPanel(SettingsCloud_Gui gui)
    {
        gui.toggleSignInPasswordVisibility_Btn = new PasswordEye(EyeSize);
        return SubPanel(
            gui.signIn_Txt = Kit.Heading(Words.Of("sign_in_Map"), 1200),
            EmailRow(out gui.signInEmail_Txt, out gui.signInPanelEmail_Inp),
            FieldRow(
                gui.signInPassword_Txt = Caption("password_Map"),
                gui.signInPanelPassword_Inp = Field(password: true),
                gui.toggleSignInPasswordVisibility_Btn
            ),
            gui.signInError_Txt = ErrorText(1200),
            Kit.Row(
                Kit.LargeGap,
                gui.openResetPasswordPanel_Btn = Kit.Link(
                    gui.forgotPassword_Txt = Kit.Text(Words.Of("forgotPassword_Txt_Map"), 520, 38)
                ),
                gui.signIn_Btn = Captioned(Tone.Positive, "sign_in_Map", out gui.signInButton_Txt)
            )
        );
    }

    static Image ResetPanel(SettingsCloud_Gui gui) =>
        SubPanel(
            gui.resetPassword_Txt = Kit.Heading(Words.Of("resetPassword_Txt_Map"), 1200),
            EmailRow(
                out gui.resetPasswordEmail_Txt,
                out gui.resetPasswordEmail_Inp,
                gui.resetPasswordError_Txt = ErrorText()
            ),
            gui.sendResetPasswordEmail_Btn = Captioned(
                Tone.Positive,
                "resetPasswordButton_Txt",
                out gui.sendResetPasswordEmailButton_Txt,
                width: 460
            )
        );

    /// <summary>Under the panels: signing out and deleting, the game's pages, and the local mailbox.</summary>
    static Line Footer(SettingsCloud_Gui gui)
    {
        var signOut = Kit.Button(Tone.Neutral, LocalizationDynamic.SignOutOfCloud(), width: 300);
        var delete = Kit.Button(Tone.Danger, icon: "icon_trash", width: 130);
        (gui.signOut_Btn, gui.cloudDelete_Btn) = (signOut, delete);
        var actions = Kit.Row(
            Kit.Gap,
            gui.disconnectInfo_Txt = Kit.Note(Words.Of("disconnectInfo_Txt_Map"), 420, lines: 2),
            signOut,
            delete
        );
        gui.accountActions = actions.Node;
        var social = Kit.Row(
            Kit.SmallGap,
            gui.social_Txt = Kit.Note(Words.Of("social_Txt_Map"), 200),
            gui.facebook_Btn = Social(AccountWords.SocialFacebook()),
            gui.instagram_Btn = Social(AccountWords.SocialInstagram()),
            gui.twitter_Btn = Social(AccountWords.SocialTwitter()),
            gui.reddit_Btn = Social(AccountWords.SocialReddit())
        );
        gui.socialPanel = social.Node;
        gui.openMailbox_Btn = Kit.Button(Tone.Wood, AccountWords.OpenMailbox(), "icon_mail", 320);
        return Kit.Row(Kit.LargeGap, actions, social, gui.openMailbox_Btn);

        static Button Social(string name) => Kit.Link(Kit.Text(name, 180, 32));
    }

    static Image SubPanel(params ReadOnlySpan<Node> column) =>
        Kit.Panel(BodyWidth, PanelHeight, Kit.Column(2, column).Anchored(Anchor.Center));

    static Image Side(params ReadOnlySpan<Node> column) =>
        Kit.Inset(SideWidth, PanelHeight - 20, Kit.Column(Kit.SmallGap, column).Anchored(Anchor.Center));

    /// <summary>A field with its caption to the left, its eye to the right, and its error text under it.</summary>
    static Line FieldRow(Label caption, TextField field, PasswordEye? eye = null, Label? error = null)
    {
        var row = Kit.Row(Kit.SmallGap, caption, field, eye is null ? Kit.Area(EyeSize, EyeSize) : eye);
        return error is null ? row : Kit.Column(0, row, error);
    }

    /// <summary>The e-mail row that each account panel begins with, and under it the panel's error line if it has one.</summary>
    static Line EmailRow(out Label caption, out TextField field, Label? error = null) =>
        FieldRow(caption = Caption("email_Map"), field = Field(password: false), null, error);

    static Label Caption(string term) => Kit.Heading(Words.Of(term), CaptionWidth, 40).Aligned(TextAlignment.Right);

    static TextField Field(bool password)
    {
        var field = Kit.TextField(width: FieldWidth).Sized(FieldWidth, FieldHeight);
        field.IsPassword = password;
        return field;
    }

    static Label ErrorText(float width = CaptionWidth + FieldWidth + EyeSize + 2 * Kit.SmallGap) =>
        Kit.Note(width: width).Tinted(Palette.Bad).Sized(width, ErrorHeight);

    static Line Fact(string icon, Label value) => Kit.Row(Kit.SmallGap, Kit.Icon(icon, 72), value);

    static Label Value() => Kit.Heading(width: 420, size: 44).Aligned(TextAlignment.Left);

    static KitButton Captioned(Tone tone, string term, out Label caption, float width = 360)
    {
        var button = Kit.Button(tone, Words.Of(term), width: width);
        caption = button.Caption;
        return button;
    }
}
