namespace Brambleholt.Game.Entities.Definitions;

// A family's title and description follow the skin it wears, and a level may dress it in another.
public sealed partial class Chain
{
    /// <summary>
    /// The family's title. <paramref name="useSkinID"/> names a skin chain; empty means the equipped one. A look forced
    /// by the level is named by the same term as the look when equipped ("pegasus_chain_frost_title").
    /// </summary>
    public string LocalizedTitle(string useSkinID = "")
    {
        if (LevelOverride() is { } forced)
            return Texts.Find(forced.GetLocalizationKey() + "_title") ?? forced.title ?? "";
        if (WornSkinChain(useSkinID) is { } worn)
            return Texts.Find(worn.GetLocalizationKey() + "_title") ?? worn.title ?? "";
        return Texts.Find(id + "_title") ?? title ?? id;
    }

    /// <summary>
    /// The family's name for one of its forms ("egg", "eggs", "nest", "baby", "kid", "teen"): the language's own word
    /// for the look it wears where it has one ("Eulenei"), else that language's phrase around the family's title.
    /// </summary>
    public string LocalizedFormName(string form, string useSkinID = "")
    {
        var key = (LevelOverride() ?? WornSkinChain(useSkinID))?.GetLocalizationKey() ?? id;
        return LocalizationDynamic.OwnTerm($"{key}_{form}")
            ?? LocalizationDynamic.CreatureForm(form, LocalizedTitle(useSkinID));
    }

    /// <summary>The family's description. A level's choice of skin never changes it.</summary>
    public string LocalizedDescription(string useSkinID = "")
    {
        if (WornSkinChain(useSkinID) is { } worn)
            return Texts.Find(worn.GetLocalizationKey() + "_descr") ?? worn.description ?? "";
        return Texts.Find(id + "_descr") ?? description ?? "";
    }

    /// <summary>In a level, not at an event, the first skin chain of this family that the level forces.</summary>
    EntitySkinChain? LevelOverride()
    {
        var logic = GameLogicManager.instance;
        if (logic is not { isAtLevels: true, isAtEvent: false })
            return null;
        var overrides = logic.progress_Manager.OrNull()?.level_Values?.overrideSkinChains ?? [];
        return overrides.FirstOrDefault(skinChain => skinChain?.entityChain == this);
    }

    /// <summary>The skin chain named, or the one the player equipped, when the family has skins and a record of them.</summary>
    EntitySkinChain? WornSkinChain(string useSkinID)
    {
        var catalogue = GameLogicManager.instance?.data_Manager.OrNull() ?? Data_Manager.instance;
        if (skins is null || catalogue?.GetSkinData(id) is not { } record)
            return null;
        var wanted = useSkinID != "" ? useSkinID : record.equippedSkinChainId;
        return skins.skinChains.FirstOrDefault(skinChain => skinChain.id == wanted);
    }
}
