namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A definition's title and description, in the player's language.</summary>
public abstract partial class EntityData
{
    public string LocalizedTitle()
    {
        if (IsAgent)
        {
            if (AsActor!.isDummy)
                return $"{GameLogicManager.instance?.gridInteraction.OrNull()?.pegasusChain?.LocalizedTitle()} {Term("teen")}";
            var chainTitle = GetChain()?.LocalizedTitle() ?? Fallback(title);
            return AgeTerm() is { } age ? $"{chainTitle} {Term(age)}" : chainTitle;
        }
        if (IsAgentEgg)
            return $"{GetChain()?.LocalizedTitle()} {Term("egg")}";
        if (IsAgentNest)
            return $"{Term("nest_of")} {NestChainTitle()} {Term("eggs")}";
        return Texts.Find(id + "_title") ?? Fallback(title);
    }

    public string LocalizedDescription()
    {
        if (IsAgent)
            return "";
        if (IsAgentEgg)
            return $"{Term("merge3_to_hatch")} ${GetChain()?.LocalizedTitle()} {Term("baby")}$";
        if (IsAgentNest)
            return $"{Term("tap_to_collect")} ${NestChainTitle()} {Term("eggs")}$!";
        return Texts.Find(id + "_descr") ?? Fallback(description);
    }

    string? AgeTerm() =>
        level switch
        {
            "2" or "7" => "baby",
            "3" or "8" => "kid",
            "4" or "9" => "teen",
            _ => null,
        };

    string? NestChainTitle() => AsItem?.tappable.spawnChances.FirstOrDefault()?.spawnItem?.GetChain()?.LocalizedTitle();

    static string Term(string term) => Texts.Find(term) ?? term;

    static string Fallback(string? text) => text ?? "";
}
