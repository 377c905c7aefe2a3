/*
 * Builds the title and description shown for a definition. Agents, agent eggs and agent nests get
 * names put together from their chain's form names, while other definitions look up a text by id.
 * Where a lookup finds nothing, the authored text is used, or an empty string when that is null.
 */
namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A definition's title and description, in the player's language.</summary>
public abstract partial class EntityData
{
    public string LocalizedTitle()
    {
        if (IsAgent)
        {
            // Tested before the age, so a dummy is always named as a teen of the pegasus chain,
            // whatever its level.
            if (AsActor!.isDummy)
                return FormName(GameLogicManager.instance?.gridInteraction.OrNull()?.pegasusChain, "teen");
            // A level "3" agent gives "kid" and takes the chain's name for that form; a level
            // without an age term, such as "1", takes the chain's title below.
            if (AgeTerm() is { } age)
                return FormName(GetChain(), age, Fallback(title));
            return GetChain()?.LocalizedTitle() ?? Fallback(title);
        }
        if (IsAgentEgg)
            return FormName(GetChain(), "egg");
        if (IsAgentNest)
            return LocalizationDynamic.NestOfEggs(FormName(NestChain(), "eggs"));
        // An id of "rock" looks up "rock_title"; descriptions use the "_descr" ending.
        return Texts.Find(id + "_title") ?? Fallback(title);
    }

    public string LocalizedDescription()
    {
        if (IsAgent)
            return "";
        if (IsAgentEgg)
            return LocalizationDynamic.MergeToHatch(FormName(GetChain(), "baby"));
        if (IsAgentNest)
            return LocalizationDynamic.TapToCollectEggs(FormName(NestChain(), "eggs"));
        return Texts.Find(id + "_descr") ?? Fallback(description);
    }

    /// <summary>
    /// Compares the level as text, so "2" matches but "02" does not. Null and all other levels give
    /// null.
    /// </summary>
    string? AgeTerm() =>
        level switch
        {
            "2" or "7" => "baby",
            "3" or "8" => "kid",
            "4" or "9" => "teen",
            _ => null,
        };

    /// <summary>
    /// Null at any step, such as a nest without spawn chances, gives null, which FormName accepts.
    /// </summary>
    Chain? NestChain() => AsItem?.tappable.spawnChances.FirstOrDefault()?.spawnItem?.GetChain();

    /// <summary>A family's name for one of its forms; without a family, the form around the given title.</summary>
    static string FormName(Chain? chain, string form, string family = "") =>
        chain?.LocalizedFormName(form) ?? LocalizationDynamic.CreatureForm(form, family);

    static string Fallback(string? text) => text ?? "";
}
