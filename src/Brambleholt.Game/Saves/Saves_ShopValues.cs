/*
 * Keeps two dictionaries, one of unlock flags and one of purchase counts, in which treasures,
 * buildings and miscellaneous entries are told apart only by the column id appended to the entity
 * id. InitShopValues gives the save file two callbacks driven by the catalogue's lists: one fills
 * gaps in a root, the other takes values over from the old saves. The public methods for each kind
 * build a key and hand it to shared helpers that read or change the one root. Both saving helpers
 * write to the file after each change, so callers need no separate save.
 */
using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>The shop save: each treasure, building and other entry's unlock at the shop and purchase count.</summary>
public static class Saves_ShopValues
{
    public const string SaveName = "/SSV.bin";
    public const string BackupName = "/SSV_backup.bin";

#pragma warning disable IDE1006 // a name the rest of the game knows it by
    /// <summary>
    /// These ids are part of the stored keys: a treasure "oak" has its flag under
    /// "oakTreasureValues" and its count under "oakTreasurePurchasedTimes". Changing one would
    /// orphan the existing records, and AddMissing would then start those entries afresh.
    /// </summary>
    public static readonly string columnIDTreasureUnlockedAtShop = "TreasureValues";
    public static readonly string columnIDTreasurePurchasedTimes = "TreasurePurchasedTimes";
    public static readonly string columnIDBuildingUnlockedAtShop = "BuildingValues";
    public static readonly string columnIDBuildingPurchasedTimes = "BuildingPurchasedTimes";
    public static readonly string columnIDMiscellaneousUnlockedAtShop = "MiscellaneousValues";
    public static readonly string columnIDMiscellaneousPurchasedTimes = "MiscellaneousPurchasedTimes";
#pragma warning restore IDE1006

    public static ShopData shopData
    {
        get => File.Root;
        set => File.Root = value;
    }

    static ShopFile File => Application.Current.State<ShopFile>();

    public static void InitShopValues(
        List<ShopValues> treasureShopValues,
        List<ShopValues> buildingShopValues,
        List<ShopValues> miscellaneousShopValues
    ) =>
        File.Init(
            root =>
            {
                // AddMissing uses both dictionaries without a null check, so the root that reaches
                // this callback must already have them.
                AddMissing(root, treasureShopValues, columnIDTreasureUnlockedAtShop, columnIDTreasurePurchasedTimes);
                AddMissing(root, buildingShopValues, columnIDBuildingUnlockedAtShop, columnIDBuildingPurchasedTimes);
                AddMissing(
                    root,
                    miscellaneousShopValues,
                    columnIDMiscellaneousUnlockedAtShop,
                    columnIDMiscellaneousPurchasedTimes
                );
            },
            (root, code) =>
            {
                Migrate(root, code, treasureShopValues, columnIDTreasureUnlockedAtShop, columnIDTreasurePurchasedTimes);
                Migrate(root, code, buildingShopValues, columnIDBuildingUnlockedAtShop, columnIDBuildingPurchasedTimes);
                Migrate(
                    root,
                    code,
                    miscellaneousShopValues,
                    columnIDMiscellaneousUnlockedAtShop,
                    columnIDMiscellaneousPurchasedTimes
                );
            }
        );

    /// <summary>Each entry's flag and count come from the old file, or as the catalogue authored them.</summary>
    static void Migrate(
        ShopData root,
        string code,
        List<ShopValues> entries,
        string unlockedColumn,
        string purchasedColumn
    )
    {
        foreach (var entry in entries)
        {
            // An entry without entity data or id gets an empty id, so its key is the column id
            // alone.
            var id = entry.entityData?.id ?? "";
            (root.unlocked ??= [])[id + unlockedColumn] = LegacySaves.Load(
                id + unlockedColumn,
                code,
                entry.unlockedAtShop
            );
            (root.purchasedTimes ??= [])[id + purchasedColumn] = LegacySaves.Load(id + purchasedColumn, code, 0);
        }
    }

    /// <summary>
    /// Empty dictionaries count as valid; a null root or either dictionary being null does not.
    /// </summary>
    public static bool ShopDataValid() => shopData is { unlocked: not null, purchasedTimes: not null };

    public static void SaveTreasureUnlockAtShop(string tempID, bool unlockedAtShop) =>
        SaveUnlocked(tempID + columnIDTreasureUnlockedAtShop, unlockedAtShop);

    public static bool LoadTreasureUnlockAtShop(string tempID) => LoadUnlocked(tempID + columnIDTreasureUnlockedAtShop);

    /// <summary>
    /// The count is the new total and replaces the stored one: passing 3 when 2 is stored leaves 3,
    /// not 5.
    /// </summary>
    public static void SaveTreasurePurchasedTimes(string tempID, int currentPurchasedTimes) =>
        SavePurchased(tempID + columnIDTreasurePurchasedTimes, currentPurchasedTimes);

    public static int LoadTreasurePurchasedTimes(string tempID) =>
        LoadPurchased(tempID + columnIDTreasurePurchasedTimes);

    public static void SaveBuildingUnlockAtShop(string tempID, bool unlockedAtShop) =>
        SaveUnlocked(tempID + columnIDBuildingUnlockedAtShop, unlockedAtShop);

    public static bool LoadBuildingUnlockAtShop(string tempID) => LoadUnlocked(tempID + columnIDBuildingUnlockedAtShop);

    public static void SaveBuildingPurchasedTimes(string tempID, int currentPurchasedTimes) =>
        SavePurchased(tempID + columnIDBuildingPurchasedTimes, currentPurchasedTimes);

    public static int LoadBuildingPurchasedTimes(string tempID) =>
        LoadPurchased(tempID + columnIDBuildingPurchasedTimes);

    public static void SaveMiscellaneousUnlockAtShop(string tempID, bool unlockedAtShop) =>
        SaveUnlocked(tempID + columnIDMiscellaneousUnlockedAtShop, unlockedAtShop);

    public static bool LoadMiscellaneousUnlockAtShop(string tempID) =>
        LoadUnlocked(tempID + columnIDMiscellaneousUnlockedAtShop);

    public static void SaveMiscellaneousPurchasedTimes(string tempID, int currentPurchasedTimes) =>
        SavePurchased(tempID + columnIDMiscellaneousPurchasedTimes, currentPurchasedTimes);

    public static int LoadMiscellaneousPurchasedTimes(string tempID) =>
        LoadPurchased(tempID + columnIDMiscellaneousPurchasedTimes);

    public static void SaveShopData() => File.WriteAndDeleteLegacy();

    /// <summary>
    /// The flag changes in memory before the file is written, so a load straight afterwards sees
    /// the new value.
    /// </summary>
    static void SaveUnlocked(string key, bool unlocked)
    {
        (shopData.unlocked ??= [])[key] = unlocked;
        SaveShopData();
    }

    static void SavePurchased(string key, int count)
    {
        (shopData.purchasedTimes ??= [])[key] = count;
        SaveShopData();
    }

    /// <summary>
    /// A missing dictionary and an unknown key both read as false, so the result cannot tell a
    /// locked entry from one without a record. Reading adds no key.
    /// </summary>
    static bool LoadUnlocked(string key) => shopData.unlocked?.GetValueOrDefault(key) ?? false;

    static int LoadPurchased(string key) => shopData.purchasedTimes?.GetValueOrDefault(key) ?? 0;

    /// <summary>An entry without a record starts as the catalogue authored it, never bought.</summary>
    static void AddMissing(ShopData root, List<ShopValues> entries, string unlockedColumn, string purchasedColumn)
    {
        foreach (var entry in entries)
        {
            var id = entry.entityData?.id ?? "";
            // TryAdd leaves an existing key alone, so a stored true stays true even if the
            // catalogue now says false. Flag and count are added independently, so a record with
            // only one of them gains the other.
            root.unlocked!.TryAdd(id + unlockedColumn, entry.unlockedAtShop);
            root.purchasedTimes!.TryAdd(id + purchasedColumn, 0);
        }
    }

    sealed class ShopFile : CatalogueSaveFile<ShopData>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init shop save! Step: {0}. Exception: {1}";

        /// <summary>
        /// AddMissing relies on this condition, and ShopDataValid repeats it; a new dictionary in
        /// ShopData would need adding to both.
        /// </summary>
        protected override bool IsValid(ShopData root) => root is { unlocked: not null, purchasedTimes: not null };

        protected override string LegacyCode => "SSV";
    }
}

/// <summary>Shop entries' unlock flags and purchase counts, by entity id followed by the column id.</summary>
[MemoryPackable]
public sealed partial class ShopData
{
    /// <summary>
    /// MemoryPack writes members in declaration order, without their names, so reordering these
    /// fields would break the reading of existing saves. They are nullable because a loaded root
    /// can hold null in place of the empty default.
    /// </summary>
    public Dictionary<string, bool>? unlocked = [];
    public Dictionary<string, int>? purchasedTimes = [];
}
