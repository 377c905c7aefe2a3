/*
 * Copies the stored settings into a cloud record and back. On upload, SerializeData fills a
 * PrefsSettings through the class's Load methods and saves it in the given folder. On download,
 * PrefsRecordFile.Read supplies a record in every handled case, and its SavePrefs writes that over
 * the stored values. A setting travels only if it has a field in the record and a line in both
 * LoadPrefs and SavePrefs.
 */
namespace Brambleholt.Game.Saves.Prefs;

// The settings travel with the cloud copy as one record file.
public static partial class Prefs_Settings
{
    /// <summary>Writes every setting into the record file of a folder that is about to be uploaded.</summary>
    public static void SerializeData(DataFolder uploadDir)
    {
        var record = new PrefsSettings();
        record.LoadPrefs();
        // DeserializeData looks for the same name, so the two must change together.
        uploadDir.Save(SettingsSaveName, record);
    }

    /// <summary>Takes the settings from a downloaded folder; without a readable record, a new player's settings.</summary>
    public static void DeserializeData(DataFolder downloadDir) =>
        PrefsRecordFile
            .Read<PrefsSettings>(
                downloadDir,
                SettingsSaveName,
                (SettingsPath, Settings, "Failed to load player prefs settings! Step: Exception: {0}"),
                "Failed to deserialize player prefs settings! Step: Exception: {0}"
            )
            .SavePrefs();

    /// <summary>Every setting, as the cloud copy keeps them.</summary>
    [MemoryPackable]
    public sealed partial class PrefsSettings
    {
        /// <summary>
        /// MemoryPack writes the fields in declaration order and without names. Swapping SoundSetUp
        /// and MusicSetUp would exchange their values in existing copies without any error, as both
        /// are bools. The initial values count too: they are what SavePrefs stores when Read
        /// returns a new record.
        /// </summary>
        public bool SoundSetUp = true;
        public bool MusicSetUp = true;
        public bool Notifications = true;
        public bool RequireOverlap;
        public bool PreventChainReaction;
        public bool PreferFiveMergeEggs;
        public bool RequireOverlapEvent;
        public bool PreventChainReactionEvent;
        public bool PreferFiveMergeEggsEvent;
        public bool TapConfirm;
        public bool EggsIndicatorOnce;
        public bool TreasuresIndicatorOnce;
        public bool BuildingsIndicatorOnce;
        public bool MiscellaneousIndicatorOnce;
        public bool ConsumablesIndicatorOnce;
        public bool ItemSelectionInfoState = true;
        public bool CameraLockedState;

        /// <summary>
        /// Here a name such as SoundSetUp means the record's field, which hides the outer key
        /// constant of that name. A key that was never created is copied as its read fallback, so
        /// RequireOverlap would travel as true if Settings_Creation had not run.
        /// </summary>
        public void LoadPrefs()
        {
            SoundSetUp = LoadSoundSetUp();
            MusicSetUp = LoadMusicSetUp();
            Notifications = LoadNotifications();
            RequireOverlap = LoadRequireOverlap();
            PreventChainReaction = LoadPreventChainReaction();
            PreferFiveMergeEggs = LoadPreferFiveMergeEggs();
            RequireOverlapEvent = LoadRequireOverlapEvent();
            PreventChainReactionEvent = LoadPreventChainReactionEvent();
            PreferFiveMergeEggsEvent = LoadPreferFiveMergeEggsEvent();
            TapConfirm = LoadTapConfirm();
            EggsIndicatorOnce = LoadEggsIndicatorOnce();
            TreasuresIndicatorOnce = LoadTreasuresIndicatorOnce();
            BuildingsIndicatorOnce = LoadBuildingsIndicatorOnce();
            MiscellaneousIndicatorOnce = LoadMiscellaneousIndicatorOnce();
            ConsumablesIndicatorOnce = LoadConsumablesIndicatorOnce();
            ItemSelectionInfoState = LoadItemSelectionInfoState();
            CameraLockedState = LoadCameraLockedState();
        }

        /// <summary>
        /// Overwrites each setting on the device without comparing, unlike Prefs_Saves, which keeps
        /// a land already bought.
        /// </summary>
        public void SavePrefs()
        {
            SaveSoundSetUp(SoundSetUp);
            SaveMusicSetUp(MusicSetUp);
            SaveNotifications(Notifications);
            SaveRequireOverlap(RequireOverlap);
            SavePreventChainReaction(PreventChainReaction);
            SavePreferFiveMergeEggs(PreferFiveMergeEggs);
            SaveRequireOverlapEvent(RequireOverlapEvent);
            SavePreventChainReactionEvent(PreventChainReactionEvent);
            SavePreferFiveMergeEggsEvent(PreferFiveMergeEggsEvent);
            SaveTapConfirm(TapConfirm);
            SaveEggsIndicatorOnce(EggsIndicatorOnce);
            SaveTreasuresIndicatorOnce(TreasuresIndicatorOnce);
            SaveBuildingsIndicatorOnce(BuildingsIndicatorOnce);
            SaveMiscellaneousIndicatorOnce(MiscellaneousIndicatorOnce);
            SaveConsumablesIndicatorOnce(ConsumablesIndicatorOnce);
            SaveItemSelectionInfoState(ItemSelectionInfoState);
            SaveCameraLockedState(CameraLockedState);
        }
    }
}
