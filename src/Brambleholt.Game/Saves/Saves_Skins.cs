/*
 * Keeps one skin record per merge chain in a dictionary keyed by chain id, held by the `SkinsFile`
 * in the application state. `InitSkinData` comes first, giving each listed chain a stored record.
 * The two save methods then load a record, alter it in place and hand it to `Changed`, which
 * updates the catalogue and writes the file. For a chain with no stored record they alter a loose
 * one, which the dictionary never receives.
 */
using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>
/// The skins save: for each merge chain, the skin sets unlocked and the one it wears. Every change also reaches the
/// catalogue's record of the chain.
/// </summary>
public static class Saves_Skins
{
    public const string SaveName = "/SSK.bin";
    public const string BackupName = "/SSK_backup.bin";
    public const string DefaultSkin = "default";

    public static SkinValues skinValues
    {
        get => File.Root;
        set => File.Root = value;
    }

    static SkinsFile File => Application.Current.State<SkinsFile>();

    /// <summary>
    /// The first callback fills gaps: `TryAdd` leaves a record already present untouched, so only a
    /// chain new to the save starts on the default skin. The second builds the records from the
    /// legacy saves, passing a default record along with each chain id.
    /// </summary>
    public static void InitSkinData(List<string> entityChainIds) =>
        File.Init(
            root =>
            {
                foreach (var chainId in entityChainIds)
                    root.values!.TryAdd(chainId, NewSkinData(chainId));
            },
            (root, code) =>
            {
                foreach (var chainId in entityChainIds)
                    SkinsFile.Add(root.values ??= [], chainId, LegacySaves.Load(chainId, code, NewSkinData(chainId)));
            }
        );

    public static bool SkinValuesValid() => skinValues is { values: not null };

    /// <summary>The chain's stored record, or a new one wearing the default skin that is not stored.</summary>
    public static SkinData LoadSkinData(string entityChainId)
    {
        // Assigned back to the root, so a missing dictionary is replaced for later callers too.
        var values = skinValues.values ??= [];
        if (!values.TryGetValue(entityChainId, out var skin))
            return NewSkinData(entityChainId);
        // Mends the stored record itself, so `SaveUnlockedSkinChainId` can add to the list without
        // a null check.
        skin.unlockedSkinChainIds ??= [DefaultSkin];
        return skin;
    }

    public static void SaveEquippedSkinChainId(string entityChainId, string equippedSkinChainId)
    {
        // An empty id on either side leaves record, catalogue and file untouched.
        if (string.IsNullOrEmpty(entityChainId) || string.IsNullOrEmpty(equippedSkinChainId))
            return;
        var skin = LoadSkinData(entityChainId);
        skin.equippedSkinChainId = equippedSkinChainId;
        Changed(skin);
    }

    /// <summary>A skin set just unlocked is worn at once.</summary>
    public static void SaveUnlockedSkinChainId(string entityChainId, string unlockedSkinChainId)
    {
        if (string.IsNullOrEmpty(entityChainId) || string.IsNullOrEmpty(unlockedSkinChainId))
            return;
        var skin = LoadSkinData(entityChainId);
        skin.unlockedSkinChainIds.Add(unlockedSkinChainId);
        skin.equippedSkinChainId = unlockedSkinChainId;
        Changed(skin);
    }

    public static void SaveSkinValues() => File.Write();

    static void Changed(SkinData skin)
    {
        // With no current catalogue this step is skipped and the file is still written.
        SavedCatalogue.Current?.UpdateSkinData(skin);
        File.WriteAndDeleteLegacy();
    }

    /// <summary>
    /// Builds a new list on each call, so no two chains share their unlocked skins.
    /// </summary>
    static SkinData NewSkinData(string chainId) =>
        new()
        {
            entityChainId = chainId,
            equippedSkinChainId = DefaultSkin,
            unlockedSkinChainIds = [DefaultSkin],
        };

    sealed class SkinsFile : CatalogueSaveFile<SkinValues>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init skins save! Step: {0}. Exception: {1}";

        protected override bool IsValid(SkinValues root) => root is { values: not null };

        protected override string LegacyCode => "SSK";

        public static void Add(Dictionary<string, SkinData> skins, string id, SkinData skin) =>
            AddOnce(skins, id, skin);
    }
}

/// <summary>Every merge chain's skins, by chain id.</summary>
[MemoryPackable]
public sealed partial class SkinValues
{
    public Dictionary<string, SkinData>? values = [];
}
