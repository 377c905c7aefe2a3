/*
 * Keeps six percentages in one dictionary, keyed by name, inside the record that BonusFile holds
 * as its root. Each setter goes through Save, which changes the dictionary and then has the file
 * written; each getter goes through Load, which reads memory only. InitBonusSave runs the base
 * class's Init, to which BonusFile supplies the validity check, repair, defaults and migration.
 * Keys is the shared list behind both the defaults and the migration, so a new percentage needs a
 * constant, an entry there and its own pair of accessors.
 */
using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>The bonus save: shop discounts and storage increases earned at the camp, in percent.</summary>
public static partial class Saves_Bonus
{
    public const string SaveName = "/SB.bin";
    public const string BackupName = "/SB_backup.bin";

    /// <summary>
    /// These texts are the keys in the stored dictionary and also the keys looked up in the earlier
    /// release's file. Renaming one would make its saved percentage read as 0.
    /// </summary>
    const string DiscountEggs = "DiscountEggs";
    const string DiscountTreasures = "DiscountTreasures";
    const string DiscountBuildings = "DiscountBuildings";
    const string DiscountMiscellaneous = "DiscountMiscellaneous";
    const string IncreaseGoldStorage = "IncreaseGoldStorage";
    const string IncreaseMineralStorage = "IncreaseMineralStorage";

    static string[] Keys =>
        [
            DiscountEggs,
            DiscountTreasures,
            DiscountBuildings,
            DiscountMiscellaneous,
            IncreaseGoldStorage,
            IncreaseMineralStorage,
        ];

    public static BonusValues bonusValues
    {
        get => File.Root;
        set => File.Root = value;
    }

    static BonusFile File => Application.Current.State<BonusFile>();

    public static void InitBonusSave() => File.Init();

    public static bool BonusValuesValid() => bonusValues is { values: not null };

    /// <summary>Whether the earlier release's bonus file is still waiting to be written in the current format.</summary>
    public static bool HasLegacyFile => File.HasLegacyFile;

    public static void SaveDiscountEggs(float tempDiscount) => Save(DiscountEggs, tempDiscount);

    public static float LoadDiscountEggs() => Load(DiscountEggs);

    public static void SaveDiscountTreasures(float tempDiscount) => Save(DiscountTreasures, tempDiscount);

    public static float LoadDiscountTreasures() => Load(DiscountTreasures);

    public static void SaveDiscountBuildings(float tempDiscount) => Save(DiscountBuildings, tempDiscount);

    public static float LoadDiscountBuildings() => Load(DiscountBuildings);

    public static void SaveDiscountMiscellaneous(float tempDiscount) => Save(DiscountMiscellaneous, tempDiscount);

    public static float LoadDiscountMiscellaneous() => Load(DiscountMiscellaneous);

    public static void SaveIncreaseGoldStorage(float tempIncrease) => Save(IncreaseGoldStorage, tempIncrease);

    public static float LoadIncreaseGoldStorage() => Load(IncreaseGoldStorage);

    public static void SaveIncreaseMineralStorage(float tempIncrease) => Save(IncreaseMineralStorage, tempIncrease);

    public static float LoadIncreaseMineralStorage() => Load(IncreaseMineralStorage);

    /// <summary>
    /// Makes the dictionary when the record has none, then adds or overwrites the one key. The
    /// value is stored as given, with no range check.
    /// </summary>
    static void Save(string key, float value)
    {
        (bonusValues.values ??= [])[key] = value;
        File.WriteAndDeleteLegacy();
    }

    /// <summary>
    /// A missing dictionary and a missing key both read as 0, which means no bonus, and the lookup
    /// adds nothing to the record.
    /// </summary>
    static float Load(string key) => bonusValues.values?.GetValueOrDefault(key) ?? 0;

    static BonusValues CreateDefaults() => new() { values = Keys.ToDictionary(key => key, _ => 0f) };

    sealed class BonusFile : SaveFile<BonusValues>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init bonus save! Step: {0}. Exception: {1}";

        protected override bool IsValid(BonusValues root) => root is { values: not null };

        protected override BonusValues Repair(BonusValues root)
        {
            // Entries already read are kept. Keys that are absent are not filled in here, because
            // Load gives 0 for them.
            root.values ??= [];
            return root;
        }

        protected override void CreateDefaults(bool newUser) => Root = Saves_Bonus.CreateDefaults();

        protected override string LegacyCode => "SB";

        protected override void Migrate(string code)
        {
            // Add throws on a key that is already present, so this step relies on a dictionary
            // that holds none of the names in Keys.
            var values = Root.values ??= [];
            foreach (var key in Keys)
                values.Add(key, LegacySaves.Load(key, code, 0f));
        }
    }
}

/// <summary>The six bonus percentages, by name.</summary>
[MemoryPackable]
public sealed partial class BonusValues
{
    public Dictionary<string, float>? values = [];
}
