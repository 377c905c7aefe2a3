namespace Brambleholt.Game.Saves;

// The interface flags, premium lands and account travel with the cloud copy as one record file. A restore never
// takes away a land bought on this device, nor rebinds the account.
public static partial class Prefs_Saves
{
    public static void SerializeData(DataFolder uploadDir)
    {
        var record = new PrefsSaves();
        record.LoadPrefs();
        uploadDir.Save(SavesName, record);
    }

    /// <summary>Takes the flags from a downloaded folder; without a readable record, a new player's flags.</summary>
    public static void DeserializeData(DataFolder downloadDir) =>
        PrefsRecordFile
            .Read<PrefsSaves>(
                downloadDir,
                SavesName,
                (SavesPath, Saves, "Failed to load player prefs save! Step: Exception: {0}"),
                "Failed to deserialize player prefs save! Step: Exception: {0}"
            )
            .SavePrefs();

    /// <summary>Every interface flag, premium land and the bound account, as the cloud copy keeps them.</summary>
    [MemoryPackable]
    public sealed partial class PrefsSaves
    {
        public bool ShowOrbArrow = true;
        public bool ShowNestArrow = true;
        public bool ShowFloaterArrow = true;
        public bool ShowHealExtenderArrow = true;
        public bool Quest1ShowNew = true;
        public bool Quest2ShowNew = true;
        public bool Quest3ShowNew = true;
        public bool TermsAccepted;
        public bool TutorialFirstTimeAsleep;
        public bool PremiumLand_1;
        public bool PremiumLand_2;
        public bool PremiumLand_3;

        /// <summary>Unlocked, then visible.</summary>
        public bool[]? PremiumLand_2_State = [false, false];

        public bool[]? PremiumLand_3_State = [false, false];
        public string? userEmail = "";

        public void LoadPrefs()
        {
            ShowOrbArrow = LoadShowOrbArrow();
            ShowNestArrow = LoadShowNestArrow();
            ShowFloaterArrow = LoadShowFloaterArrow();
            ShowHealExtenderArrow = LoadShowHealExtenderArrow();
            Quest1ShowNew = LoadQuestShowNew(1);
            Quest2ShowNew = LoadQuestShowNew(2);
            Quest3ShowNew = LoadQuestShowNew(3);
            TermsAccepted = LoadTermsAccepted();
            TutorialFirstTimeAsleep = LoadTutorialFirstTimeAsleep();
            PremiumLand_1 = LoadPremiumLand_1();
            PremiumLand_2 = LoadPremiumLand_2();
            PremiumLand_3 = LoadPremiumLand_3();
            PremiumLand_2_State = LoadPremiumLand_2_State();
            PremiumLand_3_State = LoadPremiumLand_3_State();
            userEmail = LoadUserEmail();
        }

        public void SavePrefs()
        {
            SaveShowOrbArrow(ShowOrbArrow);
            SaveShowNestArrow(ShowNestArrow);
            SaveShowFloaterArrow(ShowFloaterArrow);
            SaveShowHealExtenderArrow(ShowHealExtenderArrow);
            SaveQuestShowNew(1, Quest1ShowNew);
            SaveQuestShowNew(2, Quest2ShowNew);
            SaveQuestShowNew(3, Quest3ShowNew);
            SaveTermsAccepted(TermsAccepted);
            SaveTutorialFirstTimeAsleep(TutorialFirstTimeAsleep);
            if (!LoadPremiumLand_1())
                SavePremiumLand_1(PremiumLand_1);
            if (!LoadPremiumLand_2())
                SavePremiumLand_2(PremiumLand_2);
            if (!LoadPremiumLand_3())
                SavePremiumLand_3(PremiumLand_3);
            var (land2, land3) = (Pair(PremiumLand_2_State), Pair(PremiumLand_3_State));
            SavePremiumLand_2_State(land2[0], land2[1]);
            SavePremiumLand_3_State(land3[0], land3[1]);
            SaveUserEmail(userEmail ?? "");
        }

        /// <summary>A copy made before the state arrays existed, or with a short one, reads as not yet unlocked.</summary>
        static bool[] Pair(bool[]? state) =>
            [state is [var unlocked, ..] && unlocked, state is [_, var visible, ..] && visible];
    }
}
