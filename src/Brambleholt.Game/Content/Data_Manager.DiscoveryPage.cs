namespace Brambleholt.Game.Content;

/// <summary>
/// Which new entry the discovery button shows first. A board enters what it is laid out with quietly, so the first
/// entry of the unlocked list is often something the player has never seen; the book opens instead on what was just
/// found in play, else on the chain the player looked at last, else on the chain they have merged furthest.
/// </summary>
public sealed partial class Data_Manager
{
    /// <summary>Entries announced as they turned up in play since the game started, the newest last.</summary>
    public List<EntityData> EntitiesFoundInPlay = [];

    /// <summary>The chain the player last looked at in the item chain book since the game started.</summary>
    public Chain? LastChainLookedAt;

    public void AddEntityFoundInPlay(EntityData found) => EntitiesFoundInPlay.Add(found);

    /// <summary>The new entry the discovery button opens the book at, or none when nothing is new.</summary>
    public EntityData? GetDiscoveryPageEntityData()
    {
        if (AllEntitiesUnlocked.Count == 0)
            return null;
        for (var index = EntitiesFoundInPlay.Count - 1; index >= 0; index--)
        {
            if (IsUnlocked(EntitiesFoundInPlay[index]))
                return EntitiesFoundInPlay[index];
        }
        return LowestUnlockedOf(LastChainLookedAt)
            ?? LowestUnlockedOf(ChainMergedFurthest())
            ?? GetFirstUnlockedEntityData();
    }

    bool IsUnlocked(EntityData entry) => AllEntitiesClone.GetValueOrDefault(entry.id)?.discovery == Discovery.Unlocked;

    /// <summary>A chain's members stand in order of level, so its first new member is its lowest.</summary>
    EntityData? LowestUnlockedOf(Chain? chain) =>
        chain?.Entities.Where(IsUnlocked).Select(member => AllEntitiesClone[member.id]).FirstOrDefault();

    /// <summary>Of the chains with something new in them, the one whose highest reached member stands highest.</summary>
    Chain? ChainMergedFurthest()
    {
        Chain? furthest = null;
        var furthestLevel = 0;
        foreach (var chain in AllChainsItems.Concat(AllChainsActors))
        {
            if (LowestUnlockedOf(chain) is null)
                continue;
            var reached = chain
                .Entities.Where(member => AllEntitiesClone.GetValueOrDefault(member.id)?.discovery > Discovery.Locked)
                .Select(member => member.GetIntLevel())
                .DefaultIfEmpty(0)
                .Max();
            if (reached > furthestLevel)
                (furthest, furthestLevel) = (chain, reached);
        }
        return furthest;
    }
}
