using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>
/// The gods' save: emblems collected, state and offers bought. Every change also reaches the catalogue's record of
/// the god, which the rest of the game reads.
/// </summary>
public static partial class Saves_GodValues
{
    public const string SaveName = "/SGV.bin";
    public const string BackupName = "/SGB_backup.bin";

    public static GodData godData
    {
        get => File.Root;
        set => File.Root = value;
    }

    static GodFile File => Application.Current.State<GodFile>();

    /// <summary>Whether the earlier release's god file is still waiting to be written in the current format.</summary>
    public static bool HasLegacyFile => File.HasLegacyFile;

    /// <summary>A god without a saved record takes the catalogue's own, so the two are one object.</summary>
    public static void InitGodValues(List<GodValues> tempGodValues) =>
        File.Init(
            root =>
            {
                foreach (var god in tempGodValues)
                    root.godValues!.TryAdd(god.godID, god);
            },
            (root, code) =>
            {
                foreach (var god in tempGodValues)
                    GodFile.Add(root.godValues ??= [], god.godID, LegacySaves.Load(god.godID, code, Fresh(god)));
            }
        );

    /// <summary>An old save without the god gives it a record of its own, as the catalogue starts it.</summary>
    static GodValues Fresh(GodValues god) =>
        new()
        {
            godID = god.godID,
            emblems = god.emblems,
            emblemsMax = god.emblemsMax,
            godState = god.godState,
            oneTimeOfferPurchased = false,
            weeklyOfferPurchaseDateTime = DateTime.MinValue,
        };

    public static bool GodDataValid() => godData is { godValues: not null };

    /// <summary>The stored record, or an empty one that is not stored.</summary>
    public static GodValues LoadGodValues(string godID) => godData.godValues?.GetValueOrDefault(godID) ?? new();

    public static void SaveGodEmblems(string godID, int addEmblems) => Change(godID, god => god.emblems += addEmblems);

    public static void SaveGodUnlocked(string godID, GodState godState) =>
        Change(godID, god => god.godState = godState);

    public static void SaveOneTimeOfferPurchased(string godID) =>
        Change(godID, god => god.oneTimeOfferPurchased = true);

    public static void SaveWeeklyOfferPurchaseDateTime(string godID, DateTime dateTime) =>
        Change(godID, god => god.weeklyOfferPurchaseDateTime = dateTime);

    public static void SaveGodValues() => File.WriteAndDeleteLegacy();

    static void Change(string godID, Action<GodValues> change)
    {
        var god = LoadGodValues(godID);
        change(god);
        SavedCatalogue.Current?.UpdateGodValues(god);
        SaveGodValues();
    }

    sealed class GodFile : CatalogueSaveFile<GodData>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init god save! Step: {0}. Exception: {1}";

        protected override bool IsValid(GodData root) => root is { godValues: not null };

        protected override string LegacyCode => "SGV";

        public static void Add(Dictionary<string, GodValues> gods, string id, GodValues god) => AddOnce(gods, id, god);
    }
}

/// <summary>Every god's saved record, by god id.</summary>
[MemoryPackable]
public sealed partial class GodData
{
    public Dictionary<string, GodValues>? godValues = [];
}
