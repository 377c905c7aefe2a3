using Brambleholt.Game.Saves.Legacy;

namespace Brambleholt.Game.Saves;

/// <summary>The discovery save: how far the player has seen into each merge chain, entity by entity.</summary>
public static class Saves_Discovery
{
    public const string SaveName = "/SD.bin";
    public const string BackupName = "/SD_backup.bin";

    public static DiscoveryChains discoveryChains
    {
        get => File.Root;
        set => File.Root = value;
    }

    static DiscoveryFile File => Application.Current.State<DiscoveryFile>();

    public static void InitDiscoveryChains(List<Chain> chains) =>
        File.Init(
            root =>
            {
                foreach (var chain in chains)
                    root.Chains!.TryAdd(chain.id, NewChain(chain));
            },
            (root, code) =>
            {
                foreach (var chain in chains)
                    DiscoveryFile.Add(
                        root.Chains ??= [],
                        chain.id,
                        LegacySaves.Load(chain.id + LegacyColumn, code, NewChain(chain))
                    );
            }
        );

    const string LegacyColumn = "DiscoveryColumn";

    public static bool DiscoveryChainsValid() => discoveryChains is { Chains: not null };

    public static void SaveDiscoveryChainValues(string tempID, Discovery tempDiscovery, Chain chain)
    {
        var chains = discoveryChains.Chains ??= [];
        if (!chains.TryGetValue(chain.id, out var entry))
            chains[chain.id] = entry = new();
        (entry.Discoveries ??= [])[tempID] = tempDiscovery;
        File.WriteAndDeleteLegacy();
    }

    /// <summary>The chain's stored entry, or an empty one that is not stored.</summary>
    public static DiscoveryChain LoadDiscoveryChainValues(string tempID)
    {
        if (discoveryChains.Chains?.GetValueOrDefault(tempID) is not { } entry)
            return new();
        entry.Discoveries ??= [];
        return entry;
    }

    /// <summary>Each member of the chain, in chain order, as the catalogue authored it.</summary>
    static DiscoveryChain NewChain(Chain chain)
    {
        var entry = new DiscoveryChain();
        foreach (var member in chain.Entities)
            entry.Discoveries![member.id] = member.discovery;
        return entry;
    }

    sealed class DiscoveryFile : CatalogueSaveFile<DiscoveryChains>
    {
        protected override string MainFile => SaveName;
        protected override string BackupFile => BackupName;
        protected override string ReportText => "Failed to init discovery save! Step: {0}. Exception: {1}";

        protected override bool IsValid(DiscoveryChains root) => root is { Chains: not null };

        protected override string LegacyCode => "SD";

        public static void Add(Dictionary<string, DiscoveryChain> chains, string id, DiscoveryChain chain) =>
            AddOnce(chains, id, chain);
    }
}

/// <summary>Every merge chain's discoveries, by chain id.</summary>
[MemoryPackable]
public sealed partial class DiscoveryChains
{
    public Dictionary<string, DiscoveryChain>? Chains = [];
}

/// <summary>How far each entity of one chain has been seen, by entity id.</summary>
[MemoryPackable]
public sealed partial class DiscoveryChain
{
    public Dictionary<string, Discovery>? Discoveries = [];
}
