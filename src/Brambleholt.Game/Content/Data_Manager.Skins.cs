namespace Brambleholt.Game.Content;

/// <summary>The skin sets of the chains, and which of them the player has unlocked.</summary>
public sealed partial class Data_Manager
{
    public List<EntitySkins> entitySkinList => Catalogue.Tables.entitySkinList;

    /// <summary>The chain that wears these skins: a creature chain first, then an item chain, or none.</summary>
    public Chain? GetEntityChainBySkins(EntitySkins entitySkins) =>
        GetEntityChain(AllChainsActors, entitySkins) ?? GetEntityChain(AllChainsItems, entitySkins);

    public Chain? GetEntityChain(Chain[] entityChains, EntitySkins entitySkins) =>
        Array.Find(entityChains, chain => chain.skins == entitySkins);

    public EntitySkins? FindSkinWithTitle(string title) =>
        entitySkinList.Find(skins => skins.GetEntityChain()?.title == title);

    /// <summary>Whether the player has unlocked the skin chain at this place of the set.</summary>
    public bool HasUnlockedSkin(EntitySkins tempEntitySkinValues, int index)
    {
        if (tempEntitySkinValues.GetEntityChain() is not { } chain || GetSkinData(chain.id) is not { } record)
            return false;
        var skinChains = tempEntitySkinValues.skinChains;
        return index >= 0 && index < skinChains.Count && record.unlockedSkinChainIds.Contains(skinChains[index].id);
    }

    /// <summary>The skins unlocked for the creature families of this board whose egg the camp owns.</summary>
    public int GetUnlockedSkinChainCount()
    {
        var board = GameLogicManager.instance?.gridStateManager.OrNull();
        if (board is null)
            return 0;
        var count = 0;
        foreach (var record in EntitySkinDataList)
        {
            if (
                board.GetChain(record.entityChainId) is { Entities: [{ IsEgg: true } egg, ..] }
                && GetEggOwnAtCamp(egg.id)
            )
                count += record.unlockedSkinChainIds.Count;
        }
        return count;
    }

    /// <summary>Dresses every skin set's default look in its chain's own pictures.</summary>
    void SetUpSkins()
    {
        foreach (var skins in entitySkinList)
        {
            // The chain wears the set that names it, and each of the set's looks belongs to that chain.
            if (skins.entityChain is { } chain)
            {
                chain.skins ??= skins;
                foreach (var look in skins.skinChains)
                    look.entityChain ??= chain;
            }
            skins.SetUpDefaultChain(this);
        }
    }
}
