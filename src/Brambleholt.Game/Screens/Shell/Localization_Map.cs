/*
 * Fills in the map screens' labels from two sources: a table pairing each label with a text key,
 * and texts composed in code. OnStart builds the table once from the screen fields, then calls
 * Localize. Localize can run again after a language change, because the table holds keys rather
 * than finished texts. It also passes the request on to screens and managers that write texts of
 * their own.
 */
namespace Brambleholt.Game.Screens.Shell;

/// <summary>Writes the fixed labels of the campaign map and of the screens it shows, in the player's language.</summary>
public sealed class Localization_Map : Component
{
    /// <summary>The settings screen finds the scene's localiser by it, to write the labels again in a new language.</summary>
    public const string Tag = nameof(Localization_Map);

    /// <summary>
    /// Screens may be null, and their labels are then skipped. They must be set before OnStart: one
    /// assigned later gets its composed labels on the next Localize, but its table labels only
    /// after InitializeDict runs again.
    /// </summary>
    public Map_Gui? map_Gui;
    public SettingsCloud_Gui? settingsCloud_Gui;
    public Settings_Gui? settings_Gui;
    public EnergyInfo_Gui? energyInfo_Gui;
    public Shop_Gui? shop_Gui;

    /// <summary>
    /// Keyed by label, not by text key, since several labels share one key: "email_Map" serves the
    /// sign-up, sign-in and reset-password forms.
    /// </summary>
    public Dictionary<Label, string> localizationTexts = [];

    /// <summary>After the shell has made its screens ready.</summary>
    protected override int Order => Ui_Manager.StartOrder + 1;

    protected override void OnStart()
    {
        // Must come before Localize, which would otherwise write from the empty initial table.
        InitializeDict();
        Localize();
    }

    /// <summary>
    /// A null screen yields a null label beside its key, so pairs may arrive here without a label.
    /// Calling this again replaces the whole table and writes no text until Localize runs.
    /// </summary>
    public void InitializeDict() =>
        localizationTexts = LabelTable.Of([
            .. Localization_Main.SettingsLabels(settings_Gui),
            (map_Gui?.energyNotEnoughTitle_Txt, "energyNotEnoughTitle_Txt_Map"),
            (map_Gui?.moreLevelsTitle_Txt, "moreLevelsTitle_Txt_Map"),
            (settingsCloud_Gui?.settingsCloudTitle_Txt, "settingsTitle_Txt_Map"),
            (settingsCloud_Gui?.disconnectInfo_Txt, "disconnectInfo_Txt_Map"),
            (settingsCloud_Gui?.social_Txt, "social_Txt_Map"),
            (settingsCloud_Gui?.retrieveTitle_Txt, "retrieveTitle_Txt_Map"),
            (settingsCloud_Gui?.retrieveInfo_Txt, "retrieveInfo_Txt_Map"),
            (settingsCloud_Gui?.retrieve_Txt, "retrieve_Txt_Map"),
            (settingsCloud_Gui?.overrideTitle_Txt, "overrideTitle_Txt_Map"),
            (settingsCloud_Gui?.overrideInfo_Txt, "overrideInfo_Txt_Map"),
            (settingsCloud_Gui?.override_Txt, "override_Txt_Map"),
            (settingsCloud_Gui?.openSignUpPanel_Txt, "signUpButton_Txt_Map"),
            (settingsCloud_Gui?.openSignInPanel_Txt, "sign_in_Map"),
            (settingsCloud_Gui?.createCloudAccount_Txt, "createCloudAccount_Txt_Map"),
            (settingsCloud_Gui?.signUpEmail_Txt, "email_Map"),
            (settingsCloud_Gui?.signUpPassword_Txt, "password_Map"),
            (settingsCloud_Gui?.signUpConfirmPassword_Txt, "signUpConfirmPassword_Txt_Map"),
            (settingsCloud_Gui?.signUpButton_Txt, "signUpButton_Txt_Map"),
            (settingsCloud_Gui?.signIn_Txt, "sign_in_Map"),
            (settingsCloud_Gui?.signInEmail_Txt, "email_Map"),
            (settingsCloud_Gui?.signInPassword_Txt, "password_Map"),
            (settingsCloud_Gui?.signInButton_Txt, "sign_in_Map"),
            (settingsCloud_Gui?.forgotPassword_Txt, "forgotPassword_Txt_Map"),
            (settingsCloud_Gui?.resetPassword_Txt, "resetPassword_Txt_Map"),
            (settingsCloud_Gui?.resetPasswordEmail_Txt, "email_Map"),
            (settingsCloud_Gui?.sendResetPasswordEmailButton_Txt, "resetPasswordButton_Txt"),
            (energyInfo_Gui?.energyInfoTitle_Txt, "energyInfoTitle_Txt"),
            (energyInfo_Gui?.energyMoreTitle_Txt, "energyMoreTitle_Txt"),
        ]);

    /// <summary>Writes every label again: the composed ones, the table, and then what follows from them.</summary>
    public void Localize()
    {
        WriteComposedLabels();
        LabelTable.Write(localizationTexts);

        map_Gui?.Localize();
        settings_Gui?.InitInputDropDown();
        shop_Gui?.TranslateGemPacksParents();
        // This title is also in the table, so its lines are broken only after the table is
        // written; done earlier, the write would replace the result.
        LabelTable.BreakLines(map_Gui?.moreLevelsTitle_Txt);
        var hub = GameLogicManager.instance;
        hub?.energy_Manager?.Localize();
        hub?.eventManager?.Localize();
    }

    void WriteComposedLabels()
    {
        // Built once for two labels; the dashes are added here, so the translated text carries
        // only the words between them.
        var notAvailable = $"- {LocalizationDynamic.NotAvailable()} -";
        map_Gui?.rewardsTitle_Txt?.Text = LocalizationDynamic.Rewards();
        map_Gui?.notAvailable1_Txt?.Text = notAvailable;
        map_Gui?.notAvailable2_Txt?.Text = notAvailable;
        map_Gui?.none_Txt?.Text = $"- {LocalizationDynamic.None()} -";
        map_Gui?.challengeWinRewardTitle_Txt?.Text = LocalizationDynamic.WinReward();
        map_Gui?.challengeExtraReward1Title_Txt?.Text = LocalizationDynamic.ExtraReward();
        map_Gui?.challengeExtraReward2Title_Txt?.Text = LocalizationDynamic.ExtraReward();
        map_Gui?.loading_Txt?.Text = LocalizationDynamic.Loading();
        settings_Gui?.terms_Txt?.Text = LocalizationDynamic.TermsOfUse();
        settings_Gui?.policy_Txt?.Text = LocalizationDynamic.PrivacyPolicy();
    }
}
