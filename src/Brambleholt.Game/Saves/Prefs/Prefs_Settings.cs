/*
 * Keeps each setting as its own flag in the plain preference store, behind a Save and Load pair
 * that shares a key constant. Settings_Creation must run before the first reads, because Load
 * answers true for a missing key while many settings are created as false. Saves write straight
 * through to the store, and no copy is held in this class. A new setting needs a key, a row in
 * Defaults and a pair of methods, besides its place in the cloud record.
 */
namespace Brambleholt.Game.Saves.Prefs;

/// <summary>
/// The settings screen's toggles, the merge rules, the shop's one-time indicators, the item panel and the camera
/// lock: flags in the player preferences, 1 for true.
/// </summary>
public static partial class Prefs_Settings
{
    /// <summary>
    /// Name of the record file inside the upload and download folders; copies already uploaded are
    /// found only under this name.
    /// </summary>
    public const string SettingsSaveName = "PSE.bin";

    /// <summary>The code of the key-value file in which an earlier release's cloud copy kept the settings.</summary>
    public const string SettingsPath = "PSE";

    /// <summary>The key of the record in that file.</summary>
    public const string Settings = "PlayerPref_Settings";

    /// <summary>
    /// These texts are the keys under which players' choices are stored. Changing one leaves the
    /// old value unread, and Settings_Creation then writes the default under the new key.
    /// </summary>
    const string SoundSetUp = "SoundSetUp";
    const string MusicSetUp = "MusicSetUp";
    const string Notifications = "Notifications";
    const string RequireOverlap = "RequireOverlap";
    const string PreventChainReaction = "PreventChainReaction";
    const string PreferFiveMergeEggs = "PreferFiveMergeEggs";
    const string RequireOverlapEvent = "RequireOverlapEvent";
    const string PreventChainReactionEvent = "PreventChainReactionEvent";
    const string PreferFiveMergeEggsEvent = "PreferFiveMergeEggsEvent";
    const string TapConfirm = "TapConfirm";
    const string EggsIndicatorOnce = "EggsIndicatorOnce";
    const string TreasuresIndicatorOnce = "TreasuresIndicatorOnce";
    const string BuildingsIndicatorOnce = "BuildingsIndicatorOnce";
    const string MiscellaneousIndicatorOnce = "MiscellaneousIndicatorOnce";
    const string ConsumablesIndicatorOnce = "ConsumablesIndicatorOnce";
    const string ItemSelectionInfoState = "ItemSelectionInfoState";
    /// <summary>
    /// The one key whose text differs from its field in the cloud record, CameraLockedState.
    /// </summary>
    const string CameraLocked = "CameraLocked";

    /// <summary>
    /// Each key with the value it is created with. A key that was never created reads as true, apart from the camera
    /// lock: so a new player's toggles come from this table, not from the reads.
    /// </summary>
    static (string Key, bool Created)[] Defaults =>
        [
            (SoundSetUp, true),
            (MusicSetUp, true),
            (Notifications, false),
            (RequireOverlap, false),
            (PreventChainReaction, false),
            (PreferFiveMergeEggs, false),
            (RequireOverlapEvent, false),
            (PreventChainReactionEvent, false),
            (PreferFiveMergeEggsEvent, false),
            (TapConfirm, false),
            (EggsIndicatorOnce, false),
            (TreasuresIndicatorOnce, false),
            (BuildingsIndicatorOnce, false),
            (MiscellaneousIndicatorOnce, false),
            (ConsumablesIndicatorOnce, false),
            (ItemSelectionInfoState, true),
            (CameraLocked, false),
        ];

    /// <summary>
    /// Prefs_Saves keeps its interface flags in this same store, so a key here must not repeat one
    /// of those.
    /// </summary>
    static PreferenceStore Store => Preferences.Plain;

    /// <summary>Writes the default of every key that is missing, and touches none that exists.</summary>
    public static void Settings_Creation()
    {
        // The test is for presence, not value: a player who turned sound off has SoundSetUp stored
        // as false, and it stays false. A setting added later is missing for existing players, so
        // the next run creates it.
        foreach (var (key, created) in Defaults)
            if (!Store.Has(key))
                Store.Set(key, created);
    }

    public static void SaveSoundSetUp(bool status) => Store.Set(SoundSetUp, status);

    public static bool LoadSoundSetUp() => Load(SoundSetUp);

    public static void SaveMusicSetUp(bool status) => Store.Set(MusicSetUp, status);

    public static bool LoadMusicSetUp() => Load(MusicSetUp);

    /// <summary>
    /// Shows why creation matters: with no key stored LoadNotifications gives true, and after
    /// Settings_Creation it gives false until the player's choice is saved.
    /// </summary>
    public static void SaveNotifications(bool status) => Store.Set(Notifications, status);

    public static bool LoadNotifications() => Load(Notifications);

    public static void SaveRequireOverlap(bool status) => Store.Set(RequireOverlap, status);

    public static bool LoadRequireOverlap() => Load(RequireOverlap);

    public static void SavePreventChainReaction(bool status) => Store.Set(PreventChainReaction, status);

    public static bool LoadPreventChainReaction() => Load(PreventChainReaction);

    public static void SavePreferFiveMergeEggs(bool status) => Store.Set(PreferFiveMergeEggs, status);

    public static bool LoadPreferFiveMergeEggs() => Load(PreferFiveMergeEggs);

    /// <summary>
    /// The event variants have keys of their own, so changing a merge rule for one mode leaves the
    /// other as it was.
    /// </summary>
    public static void SaveRequireOverlapEvent(bool status) => Store.Set(RequireOverlapEvent, status);

    public static bool LoadRequireOverlapEvent() => Load(RequireOverlapEvent);

    public static void SavePreventChainReactionEvent(bool status) => Store.Set(PreventChainReactionEvent, status);

    public static bool LoadPreventChainReactionEvent() => Load(PreventChainReactionEvent);

    public static void SavePreferFiveMergeEggsEvent(bool status) => Store.Set(PreferFiveMergeEggsEvent, status);

    public static bool LoadPreferFiveMergeEggsEvent() => Load(PreferFiveMergeEggsEvent);

    public static void SaveTapConfirm(bool status) => Store.Set(TapConfirm, status);

    public static bool LoadTapConfirm() => Load(TapConfirm);

    /// <summary>
    /// Each shop category has a separate flag, created as false, so setting one leaves the other
    /// categories' indicators alone.
    /// </summary>
    public static void SaveEggsIndicatorOnce(bool status) => Store.Set(EggsIndicatorOnce, status);

    public static bool LoadEggsIndicatorOnce() => Load(EggsIndicatorOnce);

    public static void SaveTreasuresIndicatorOnce(bool status) => Store.Set(TreasuresIndicatorOnce, status);

    public static bool LoadTreasuresIndicatorOnce() => Load(TreasuresIndicatorOnce);

    public static void SaveBuildingsIndicatorOnce(bool status) => Store.Set(BuildingsIndicatorOnce, status);

    public static bool LoadBuildingsIndicatorOnce() => Load(BuildingsIndicatorOnce);

    public static void SaveMiscellaneousIndicatorOnce(bool status) => Store.Set(MiscellaneousIndicatorOnce, status);

    public static bool LoadMiscellaneousIndicatorOnce() => Load(MiscellaneousIndicatorOnce);

    public static void SaveConsumablesIndicatorOnce(bool status) => Store.Set(ConsumablesIndicatorOnce, status);

    public static bool LoadConsumablesIndicatorOnce() => Load(ConsumablesIndicatorOnce);

    /// <summary>
    /// Created as true and also read as true when missing, so this flag gives the same answer
    /// before and after Settings_Creation.
    /// </summary>
    public static void SaveItemSelectionInfoState(bool status) => Store.Set(ItemSelectionInfoState, status);

    public static bool LoadItemSelectionInfoState() => Load(ItemSelectionInfoState);

    public static void SaveCameraLockedState(bool cameraLocked) => Store.Set(CameraLocked, cameraLocked);

    /// <summary>The camera starts free: a missing key reads as unlocked.</summary>
    public static bool LoadCameraLockedState() => Store.GetBool(CameraLocked, fallback: false);

    /// <summary>
    /// The fallback applies only when the key is absent; a stored false is returned as false. It is
    /// shared by the Load methods other than the camera's, so changing it would alter what they all
    /// answer before creation, sound and music included.
    /// </summary>
    static bool Load(string key) => Store.GetBool(key, fallback: true);
}
