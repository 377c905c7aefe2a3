namespace Brambleholt.Game.Saves;

/// <summary>
/// One-time interface flags (hint arrows, new-quest ribbons, the terms, a tutorial) in the player preferences, and
/// in the enciphered ones the premium lands bought, their unlocking looks and the bound cloud account.
/// </summary>
public static partial class Prefs_Saves
{
    public const string SavesName = "PSA.bin";

    /// <summary>The code of the key-value file in which an earlier release's cloud copy kept these flags.</summary>
    public const string SavesPath = "PSA";

    /// <summary>The key of the record in that file.</summary>
    public const string Saves = "PlayerPref_Saves";

    const string ShowOrbArrow = "ShowOrbArrow";
    const string ShowNestArrow = "ShowNestArrow";
    const string ShowFloaterArrow = "ShowFloaterArrow";
    const string ShowHealExtenderArrow = "ShowHealExtenderArrow";
    const string Quest1ShowNew = "Quest1ShowNew";
    const string Quest2ShowNew = "Quest2ShowNew";
    const string Quest3ShowNew = "Quest3ShowNew";
    const string TermsAccepted = "TermsAccepted";
    const string TutorialFirstTimeAsleep = "TutorialFirstTimeAsleep";
    const string PremiumLand_1 = "PremiumLand_1";
    const string PremiumLand_2 = "PremiumLand_2";
    const string PremiumLand_3 = "PremiumLand_3";
    const string PremiumLand_2_State = "PremiumLand_2_State";
    const string PremiumLand_3_State = "PremiumLand_3_State";
    const string CloudDate = "cloudDate";
    const string UserEmail = "userEmail";

    const string NoLandState = "false,false";

    static (string Key, bool Created)[] PlainDefaults =>
        [
            (ShowOrbArrow, true),
            (ShowNestArrow, true),
            (ShowFloaterArrow, true),
            (ShowHealExtenderArrow, true),
            (Quest1ShowNew, true),
            (Quest2ShowNew, true),
            (Quest3ShowNew, true),
            (TutorialFirstTimeAsleep, false),
        ];

    static PreferenceStore Plain => Preferences.Plain;

    static PreferenceStore Enciphered => Preferences.Enciphered;

    /// <summary>Writes the default of every missing key; the terms have their own creation, at the loading scene.</summary>
    public static void Saves_Creation()
    {
        foreach (var (key, created) in PlainDefaults)
            if (!Plain.Has(key))
                Plain.Set(key, created);
        foreach (var key in (string[])[PremiumLand_1, PremiumLand_2, PremiumLand_3])
            if (!Enciphered.Has(key))
                Enciphered.Set(key, 0);
        foreach (
            var (key, created) in (ReadOnlySpan<(string, string)>)
                [
                    (PremiumLand_2_State, NoLandState),
                    (PremiumLand_3_State, NoLandState),
                    (CloudDate, ""),
                    (UserEmail, ""),
                ]
        )
            if (!Enciphered.Has(key))
                Enciphered.Set(key, created);
    }

    public static void CreateTermsAccepted()
    {
        if (!Plain.Has(TermsAccepted))
            Plain.Set(TermsAccepted, false);
    }

    public static void SaveShowOrbArrow(bool status) => Plain.Set(ShowOrbArrow, status);

    public static bool LoadShowOrbArrow() => Plain.GetBool(ShowOrbArrow, fallback: true);

    public static void SaveShowNestArrow(bool status) => Plain.Set(ShowNestArrow, status);

    public static bool LoadShowNestArrow() => Plain.GetBool(ShowNestArrow, fallback: true);

    public static void SaveShowFloaterArrow(bool status) => Plain.Set(ShowFloaterArrow, status);

    public static bool LoadShowFloaterArrow() => Plain.GetBool(ShowFloaterArrow, fallback: true);

    public static void SaveShowHealExtenderArrow(bool status) => Plain.Set(ShowHealExtenderArrow, status);

    public static bool LoadShowHealExtenderArrow() => Plain.GetBool(ShowHealExtenderArrow, fallback: true);

    /// <summary>The ribbon of quest button 1, 2 or 3. Any other button has the empty key, which no ribbon reads.</summary>
    public static void SaveQuestShowNew(int questBtnIndex, bool status) => Plain.Set(QuestKey(questBtnIndex), status);

    public static bool LoadQuestShowNew(int questBtnIndex) => Plain.GetBool(QuestKey(questBtnIndex), fallback: true);

    public static void SaveTermsAccepted(bool status) => Plain.Set(TermsAccepted, status);

    public static bool LoadTermsAccepted() => Plain.GetBool(TermsAccepted);

    public static void SaveTutorialFirstTimeAsleep(bool status) => Plain.Set(TutorialFirstTimeAsleep, status);

    public static bool LoadTutorialFirstTimeAsleep() => Plain.GetBool(TutorialFirstTimeAsleep);

    public static void SavePremiumLand_1(bool status) => Enciphered.Set(PremiumLand_1, status);

    public static bool LoadPremiumLand_1() => Enciphered.GetBool(PremiumLand_1);

    public static void SavePremiumLand_2(bool status) => Enciphered.Set(PremiumLand_2, status);

    public static bool LoadPremiumLand_2() => Enciphered.GetBool(PremiumLand_2);

    public static void SavePremiumLand_3(bool status) => Enciphered.Set(PremiumLand_3, status);

    public static bool LoadPremiumLand_3() => Enciphered.GetBool(PremiumLand_3);

    public static void SavePremiumLand_2_State(bool isUnlocked, bool isVisible) =>
        Enciphered.Set(PremiumLand_2_State, LandState(isUnlocked, isVisible));

    /// <summary>Unlocked, then visible.</summary>
    public static bool[] LoadPremiumLand_2_State() => LandState(Enciphered.GetString(PremiumLand_2_State));

    public static void SavePremiumLand_3_State(bool isUnlocked, bool isVisible) =>
        Enciphered.Set(PremiumLand_3_State, LandState(isUnlocked, isVisible));

    public static bool[] LoadPremiumLand_3_State() => LandState(Enciphered.GetString(PremiumLand_3_State));

    public static void SaveCloudDate(string date) => Enciphered.Set(CloudDate, date);

    public static string LoadCloudDate() => Enciphered.GetString(CloudDate);

    /// <summary>Binds this install to an account. Once bound, it stays bound until the cloud copy is deleted.</summary>
    public static void SaveUserEmail(string tempEmail)
    {
        if (LoadUserEmail() == "")
            Enciphered.Set(UserEmail, tempEmail);
    }

    public static void ResetUserEmail() => Enciphered.Set(UserEmail, "");

    /// <summary>The e-mail of the cloud account bound to this install, or empty.</summary>
    public static string LoadUserEmail() => Enciphered.GetString(UserEmail);

    static string QuestKey(int questBtnIndex) =>
        questBtnIndex switch
        {
            1 => Quest1ShowNew,
            2 => Quest2ShowNew,
            3 => Quest3ShowNew,
            _ => "",
        };

    static string LandState(bool isUnlocked, bool isVisible) => $"{Flag(isUnlocked)},{Flag(isVisible)}";

    static string Flag(bool flag) => flag ? "true" : "false";

    /// <summary>Always two flags, so that a damaged text reads as a land not yet unlocked.</summary>
    static bool[] LandState(string text)
    {
        var parts = text.Split(',');
        return [parts.Length > 0 && parts[0] == "true", parts.Length > 1 && parts[1] == "true"];
    }
}
