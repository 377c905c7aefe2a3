namespace Brambleholt.Game.Content;

/// <summary>Finding levels, definitions, colours and the player's unlocked definitions in the catalogue.</summary>
public sealed partial class Data_Manager
{
    /// <summary>The level with this id; the first level when none has it, so that a scene always has a definition.</summary>
    public Level_Values GetLevelValuesBasedOnID(string tempID) =>
        Array.Find(LevelValues, level => level.levelID == tempID) ?? LevelValues[0];

    /// <summary>The member at a level of the first creature chain that holds the id, or none.</summary>
    public EntityData? GetEntityDataBasedOnLevel(string id, int level)
    {
        var chain = Array.Find(AllChainsActors, chain => chain.Entities.Exists(member => member.id == id));
        return chain is not null && level >= 1 && level <= chain.Entities.Count ? chain.Entities[level - 1] : null;
    }

    public CreatureRank RankOf(CreatureRankType type) =>
        type switch
        {
            CreatureRankType.Common_1 => rankCommon_1,
            CreatureRankType.Common_2 => rankCommon_2,
            CreatureRankType.Rare_1 => rankRare_1,
            CreatureRankType.Rare_2 => rankRare_2,
            CreatureRankType.Event => rankEvent,
            CreatureRankType.God => rankGod,
            CreatureRankType.Special => rankSpecial,
            _ => rankCommon_1,
        };

    public Color ReturnColorBasedOnRarity(Rarity tempRarity)
    {
        var tables = Catalogue.Tables;
        return tempRarity switch
        {
            Rarity.Common => tables.commonColor,
            Rarity.Rare => tables.rareColor,
            Rarity.Epic => tables.epicColor,
            Rarity.Legendary => tables.LegendaryColor,
            Rarity.Divine => tables.DivineColor,
            Rarity.Marvel => tables.marvelColor,
            _ => Color.White,
        };
    }

    public string ReturnStringBasedOnRarity(Rarity rarity) =>
        rarity switch
        {
            Rarity.Common => LocalizationDynamic.Common(),
            Rarity.Rare => LocalizationDynamic.Rare(),
            Rarity.Epic => LocalizationDynamic.Epic(),
            Rarity.Legendary => LocalizationDynamic.Legendary(),
            Rarity.Divine => LocalizationDynamic.Divine(),
            Rarity.Marvel => LocalizationDynamic.Marvel(),
            _ => "-",
        };

    public void AddEntityUnlocked(EntityData tempData) => AllEntitiesUnlocked.Add(tempData);

    public void RemoveEntityUnlocked(string tempID)
    {
        var index = AllEntitiesUnlocked.FindIndex(entity => entity.id == tempID);
        if (index >= 0)
            AllEntitiesUnlocked.RemoveAt(index);
    }

    /// <summary>The lowest unlocked member of the first unlocked entity's chain, to be shown in discovery first.</summary>
    public EntityData? GetFirstUnlockedEntityData()
    {
        if (AllEntitiesUnlocked is not [var first, ..])
            return null;
        if (first.GetChain() is not { } chain)
            return first;
        var best = first;
        foreach (var member in chain.Entities)
        {
            var isUnlocked = AllEntitiesClone.GetValueOrDefault(member.id)?.discovery == Discovery.Unlocked;
            if (isUnlocked && member.GetIntLevel() < best.GetIntLevel())
                best = member;
        }
        return best;
    }

    /// <summary>Rolls the surprise harvest of a rarity. Every rarity should have a table.</summary>
    public bool TryGetSurpriseHarvest(Rarity rarity, out List<EntityData> surpriseHarvestEntities)
    {
        surpriseHarvestEntities = [];
        var (chances, multi) = Catalogue.Tables.SurpriseOf(rarity);
        if (chances.Count == 0)
        {
            Log.Error($"Data manager has no surprise harvest data for rarity {rarity}!");
            return false;
        }
        var spawning = GameLogicManager.instance?.gridDataManager.OrNull();
        if (spawning is null || !spawning.getSpawnEntities(chances, multi, false, 0, out var rolled, true))
            return false;
        surpriseHarvestEntities = rolled;
        return true;
    }

    /// <summary>The definition of the scene being played: a level's id is its scene's name.</summary>
    public Level_Values CurrentLevelValues => GetLevelValuesBasedOnID(SceneManager.Current.Active.Name);

    public bool TryGetCurrentEventQuestRewards(out List<EntityData> eventRewardList) =>
        CurrentLevelValues.TryGetEventQuestRewards(out eventRewardList) && eventRewardList.Count > 0;

    public bool TryGetCurrentEventCapsuleRewards(
        CapsuleShopRewardTier rewardTier,
        out List<EntityData> eventRewardList
    ) => CurrentLevelValues.TryGetEventCapsuleRewards(rewardTier, out eventRewardList) && eventRewardList.Count > 0;
}
