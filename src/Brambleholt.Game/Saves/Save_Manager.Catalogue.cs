/*
 * Copies saved progress over the authored catalogue that data_Manager holds, one public loader per
 * kind of record. Discoveries, eggs and shop entries keep their catalogue objects and take the
 * saved fields, while gods and skins have their list slots replaced by the saved records. The
 * three shop loaders differ only in the list and the two lookups they hand to LoadShopList.
 * Without a catalogue each loader does nothing. Only the discovery loader catches failures; from
 * the others they reach the caller.
 */
namespace Brambleholt.Game.Saves;

// Loading the catalogue saves back into the catalogue's own records, which the rest of the game reads.
public sealed partial class Save_Manager
{
    /// <summary>
    /// Each chain member's saved discovery goes onto its run-time copy; every member that ends up unlocked, saved
    /// or authored, joins the unlocked list.
    /// </summary>
    public void LoadDiscoveryChainsValues()
    {
        if (data_Manager is not { } catalogue)
            return;
        // Where the loading stands, for the report when it fails: items mark 0 to 3, actors 4 to 7.
        var step = "0";
        var extra = "";
        var extraId = "";
        try
        {
            foreach (var (chains, first) in new[] { (catalogue.AllChainsItems, 0), (catalogue.AllChainsActors, 4) })
            foreach (var chain in chains)
            {
                // The mark moves on only after this load returns, so a load that throws is
                // reported under the mark before it: 0 for the first item chain.
                var saved = Saves_Discovery.LoadDiscoveryChainValues(chain.id);
                step = $"{first + 1}";
                extra = $"Discoveries is null: {saved.Discoveries is null}";
                foreach (var member in chain.Entities)
                {
                    extraId = member.id;
                    step = $"{first + 2}";
                    if (!catalogue.AllEntitiesClone.TryGetValue(member.id, out var entry))
                        continue;
                    // A null Discoveries throws here at the first member that has a run-time copy.
                    // The catch reports it with the text in extra, and the chains still to come
                    // stay unloaded, while members already handled keep their values.
                    if (saved.Discoveries!.TryGetValue(member.id, out var discovery))
                    {
                        entry.discovery = discovery;
                        step = $"{first + 3}";
                    }
                    // Tested after the saved value is laid over the authored one, so a saved state
                    // other than Unlocked keeps an authored unlock off the list.
                    if (entry.discovery == Discovery.Unlocked)
                        catalogue.AddEntityUnlocked(entry);
                }
            }
        }
        catch (Exception failure)
        {
            var store = catalogue.packages_Manager.whichStore.ToString();
            BackendManager.ReportCrash(
                $"LoadDiscoveryChainsValues: scene{SceneManager.Current.Active.Name}, step: {step}, extra: {extra}, extra_id: {extraId}, store: {store}, exception: {failure.Message}"
            );
        }
    }

    /// <summary>
    /// The catalogue and the god save share one record per god, which takes the authored emblem count; the file is
    /// rewritten when that count has changed.
    /// </summary>
    public void LoadGodsValues()
    {
        if (data_Manager is not { } catalogue)
            return;
        var changed = false;
        for (var index = 0; index < catalogue.GodValues.Count; index++)
        {
            var authored = catalogue.GodValues[index];
            var saved = Saves_GodValues.LoadGodValues(authored.godID);
            // Compared before the next line makes the two equal. With 10 saved and 12 authored,
            // changed turns true, the record takes 12, and one save after the loop covers every
            // god.
            changed |= saved.emblemsMax != authored.emblemsMax;
            saved.emblemsMax = authored.emblemsMax;
            catalogue.GodValues[index] = saved;
        }
        if (changed)
            Saves_GodValues.SaveGodValues();
    }

    public void LoadSkins()
    {
        if (data_Manager is not { } catalogue)
            return;
        // Stops at the shorter list: 5 skins and 3 data records load 3. Each slot's entityChainId
        // is read as the key before the loaded record replaces that slot.
        for (
            var index = 0;
            index < catalogue.entitySkinList.Count && index < catalogue.EntitySkinDataList.Count;
            index++
        )
            catalogue.EntitySkinDataList[index] = Saves_Skins.LoadSkinData(
                catalogue.EntitySkinDataList[index].entityChainId
            );
    }

    public void LoadSaveEggsValues()
    {
        foreach (var egg in data_Manager?.EggsValues ?? [])
        {
            var saved = Saves_EggValues.LoadSaveEggsValues(egg.eggData?.id ?? "");
            egg.eggBookValues.ownedAtCamp = saved.ownedAtCamp;
            egg.eggShopValues.unlockedAtShop = saved.unlockedAtShop;
            egg.eggShopValues.purchasedTimes = saved.purchasedTimes;
        }
    }

    public void LoadTreasuresValues() =>
        LoadShopList(
            data_Manager?.TreasuresShopValues,
            Saves_ShopValues.LoadTreasureUnlockAtShop,
            Saves_ShopValues.LoadTreasurePurchasedTimes
        );

    public void LoadBuildingsValues() =>
        LoadShopList(
            data_Manager?.BuildingsShopValues,
            Saves_ShopValues.LoadBuildingUnlockAtShop,
            Saves_ShopValues.LoadBuildingPurchasedTimes
        );

    public void LoadMiscellaneousValues() =>
        LoadShopList(
            data_Manager?.MiscellaneousShopValues,
            Saves_ShopValues.LoadMiscellaneousUnlockAtShop,
            Saves_ShopValues.LoadMiscellaneousPurchasedTimes
        );

    static void LoadShopList(List<ShopValues>? entries, Func<string, bool> unlocked, Func<string, int> purchased)
    {
        // A null list counts as empty. Both fields are overwritten for each entry, whatever was
        // authored.
        foreach (var entry in entries ?? [])
        {
            var id = entry.entityData?.id ?? "";
            entry.unlockedAtShop = unlocked(id);
            entry.purchasedTimes = purchased(id);
        }
    }
}
