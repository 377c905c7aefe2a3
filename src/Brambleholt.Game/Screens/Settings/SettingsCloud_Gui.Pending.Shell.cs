/*
 * Keeps the labels for the screen's fixed wording, null until Create builds the panels and assigns
 * them, beside setup and closing methods with empty bodies.
 */
namespace Brambleholt.Game.Screens.Settings;

public sealed partial class SettingsCloud_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseSettingsCloudGui() { }

    [Pending]
    public Label? settingsCloudTitle_Txt;

    [Pending]
    public Label? disconnectInfo_Txt;

    [Pending]
    public Label? social_Txt;

    /// <summary>
    /// CopySide joins its side name to the ending, so "retrieve" gives the term
    /// "retrieveTitle_Txt_Map".
    /// </summary>
    [Pending]
    public Label? retrieveTitle_Txt;

    [Pending]
    public Label? retrieveInfo_Txt;

    [Pending]
    public Label? retrieve_Txt;

    [Pending]
    public Label? overrideTitle_Txt;

    [Pending]
    public Label? overrideInfo_Txt;

    [Pending]
    public Label? override_Txt;

    /// <summary>
    /// Shares its term with signUpButton_Txt, so a change of wording reaches both buttons.
    /// </summary>
    [Pending]
    public Label? openSignUpPanel_Txt;

    [Pending]
    public Label? openSignInPanel_Txt;

    [Pending]
    public Label? createCloudAccount_Txt;

    /// <summary>
    /// Handed out by EmailRow, which gives all three account panels the term "email_Map".
    /// </summary>
    [Pending]
    public Label? signUpEmail_Txt;

    [Pending]
    public Label? signUpPassword_Txt;

    [Pending]
    public Label? signUpConfirmPassword_Txt;

    [Pending]
    public Label? signUpButton_Txt;

    [Pending]
    public Label? signIn_Txt;

    [Pending]
    public Label? signInEmail_Txt;

    [Pending]
    public Label? signInPassword_Txt;

    /// <summary>
    /// The button's own caption, worded by "sign_in_Map" like the panel's heading.
    /// </summary>
    [Pending]
    public Label? signInButton_Txt;

    [Pending]
    public Label? forgotPassword_Txt;

    [Pending]
    public Label? resetPassword_Txt;

    [Pending]
    public Label? resetPasswordEmail_Txt;

    [Pending]
    public Label? sendResetPasswordEmailButton_Txt;
}
