using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Game.Entities.Skins;

/// <summary>The looks that one merge chain can wear. One of them, "default", is the chain's own.</summary>
public sealed class EntitySkins
{
    /// <summary>What this set of looks is called in messages.</summary>
    public string name { get; set; } = "";
    public Chain? entityChain { get; set; }
    public List<EntitySkinChain> skinChains { get; set; } = [];

    /// <summary>Builds the default look from the chain's own definitions. The catalogue calls it once at start-up.</summary>
    public void SetUpDefaultChain(Data_Manager data_Manager)
    {
        if (skinChains.FirstOrDefault(chain => chain.id == EntitySkinChain.DefaultId) is not { } defaultChain)
        {
            Log.Error($"{name} doesn't have a default skin chain!");
            return;
        }

        var chain = GetEntityChain();
        defaultChain.Setup(EntitySkinChain.DefaultId, chain?.title, chain?.description, chain, data_Manager);
    }

    public bool TryGetEntitySkinChain(string skinChainId, [NotNullWhen(true)] out EntitySkinChain? entitySkinChain)
    {
        entitySkinChain = skinChains.FirstOrDefault(chain => chain.id == skinChainId);
        if (entitySkinChain is null)
            Log.Error($"{name} doesn't contain a skin chain with id {skinChainId}!");
        return entitySkinChain is not null;
    }

    public bool TryGetEntitySkin(int skinChainIndex, EntityData entityData, [NotNullWhen(true)] out EntitySkin? skin)
    {
        skin = null;
        if (skinChainIndex < 0 || skinChainIndex >= skinChains.Count)
        {
            Log.Error($"{name} doesn't contain a skin chain with index {skinChainIndex}!");
            return false;
        }

        return TryGetEntitySkin(skinChains[skinChainIndex], entityData, out skin);
    }

    public bool TryGetEntitySkin(string skinChainId, EntityData entityData, [NotNullWhen(true)] out EntitySkin? skin)
    {
        skin = null;
        return TryGetEntitySkinChain(skinChainId, out var skinChain)
            && TryGetEntitySkin(skinChain, entityData, out skin);
    }

    /// <summary>The member's look at its own place in the chain, or in the chain's nests for a creature nest.</summary>
    static bool TryGetEntitySkin(
        EntitySkinChain skinChain,
        EntityData entityData,
        [NotNullWhen(true)] out EntitySkin? skin
    )
    {
        skin = null;
        var asked = entityData.Base;
        var isNest = entityData.IsAgentNest;
        var position = isNest
            ? skinChain.entityChain?.nests.FindIndex(nest => nest == asked) ?? -1
            : skinChain.entityChain?.Entities.FindIndex(member => member == asked) ?? -1;
        var looks = isNest ? skinChain.nestSkins : skinChain.skins;

        if (position < 0 || position >= looks.Count)
        {
            Log.Error($"Skin chain with id {skinChain.id} doesn't contain a skin with level {position}!");
            return false;
        }

        if (looks[position] is not { } found)
        {
            Log.Error($"Skin chain with id {skinChain.id} has a null skin at level {position}!");
            return false;
        }

        if (!found.IsValid())
        {
            Log.Error(
                $"Skin chain with id {skinChain.id} has an invalid skin at level {position}! Please check that all properties are assigned!"
            );
            return false;
        }

        skin = found;
        return true;
    }

    /// <summary>The chain these looks belong to; when not set, the catalogue's chain that names them.</summary>
    public Chain? GetEntityChain() =>
        entityChain ??= SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag)?.GetEntityChainBySkins(this);

    public void SetEntityChain(Chain? chain) => entityChain = chain;

    public bool HasEntityChainWithId(string skinChainId) => skinChains.Any(chain => chain.id == skinChainId);
}
