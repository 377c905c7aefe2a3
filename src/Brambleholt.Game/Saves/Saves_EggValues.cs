using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>The eggs save: for each egg kind, whether the camp owns one, and its unlock and purchases at the shop.</summary>
public static class Saves_EggValues
{
    public const string SaveName = "/SEV.bin";
    public const string BackupName = "/SEV_backup.bin";
    const string KeySuffix = "EggValues";

    public static SaveEggData saveEggData
    {
        get => File.Root;
        set => File.Root = value;
    }

    static EggFile File => Application.Current.State<EggFile>();

    public static void InitSaveEggValues(List<EggValues> allEggValues) =>
        File.Init(
            root =>
            {
                foreach (var egg in allEggValues)
                    root.eggValues!.TryAdd(Key(egg.eggData?.id ?? ""), Authored(egg));
            },
            (root, code) =>
            {
                foreach (var egg in allEggValues)
                {
                    var key = Key(egg.eggData?.id ?? "");
                    (root.eggValues ??= []).TryAdd(key, LegacySaves.Load(key, code, Authored(egg)));
                }
            }
        );

    /// <summary>An egg kind as the catalogue starts it: owned and unlocked as authored, never bought.</summary>
    static SaveEggValues Authored(EggValues egg) =>
        new() { ownedAtCamp = egg.eggBookValues.ownedAtCamp, unlockedAtShop = egg.eggShopValues.unlockedAtShop };

    public static bool EggDataValid() => saveEggData is { eggValues: not null };

    public static void SaveEggOwnedAtCamp(string tempID, EggValues tempEggValues, bool ownedAtCamp) =>
        Store(
            tempID,
            new()
            {
                ownedAtCamp = ownedAtCamp,
                unlockedAtShop = tempEggValues.eggShopValues.unlockedAtShop,
                purchasedTimes = tempEggValues.eggShopValues.purchasedTimes,
            }
        );

    public static void SaveEggUnlockedAtShop(string tempID, EggValues tempEggValues, bool unlockedAtShop) =>
        Store(
            tempID,
            new()
            {
                ownedAtCamp = tempEggValues.eggBookValues.ownedAtCamp,
                unlockedAtShop = unlockedAtShop,
                purchasedTimes = tempEggValues.eggShopValues.purchasedTimes,
            }
        );

    public static void SaveEggPurchasedTimes(string tempID, EggValues tempEggValues, int currentPurchasedTimes) =>
        Store(
            tempID,
            new()
            {
                ownedAtCamp = tempEggValues.eggBookValues.ownedAtCamp,
                unlockedAtShop = tempEggValues.eggShopValues.unlockedAtShop,
                purchasedTimes = currentPurchasedTimes,
            }
        );

    public static void SaveEggValues() => File.WriteAndDeleteLegacy();

    /// <summary>The egg kind's stored record, or one with nothing owned, unlocked or bought, not stored.</summary>
    public static SaveEggValues LoadSaveEggsValues(string tempID) =>
        saveEggData.eggValues?.GetValueOrDefault(Key(tempID)) ?? new();

    static void Store(string eggID, SaveEggValues values)
    {
        (saveEggData.eggValues ??= [])[Key(eggID)] = values;
        SaveEggValues();
    }

    static string Key(string eggID) => eggID + KeySuffix;

    sealed class EggFile : CatalogueSaveFile<SaveEggData>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init egg save! Step: {0}. Exception: {1}";

        protected override bool IsValid(SaveEggData root) => root is { eggValues: not null };

        protected override string LegacyCode => "SEV";
    }
}

/// <summary>Every egg kind's saved state, by the egg's id followed by "EggValues".</summary>
[MemoryPackable]
public sealed partial class SaveEggData
{
    public Dictionary<string, SaveEggValues>? eggValues = [];
}

[MemoryPackable]
public sealed partial class SaveEggValues
{
    /// <summary>The camp holds one; the creature book shows it.</summary>
    public bool ownedAtCamp;

    public bool unlockedAtShop;

    /// <summary>Purchases at the shop, which raise the price.</summary>
    public int purchasedTimes;
}
