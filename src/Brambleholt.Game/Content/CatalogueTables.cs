namespace Brambleholt.Game.Content;

/// <summary>The catalogue's own authored tables: versions, creature ranks, rarity colours and surprise harvests.</summary>
public sealed class CatalogueTables
{
    public string campVersion = "";
    public int eventVersion;
    public UpdatedLevel[] UpdatedLevels = [];

    public List<GodValues> GodValues = [];
    public List<Store.SpecialOfferLimited> GodOffers = [];
    public List<EggValues> EggsShop1stRow = [];
    public List<EggValues> EggsShop2stRow = [];
    public List<EggValues> EggsOther = [];
    public List<ShopValues> TreasuresShopValues = [];
    public List<ShopValues> BuildingsShopValues = [];
    public List<ShopValues> MiscellaneousShopValues = [];

    /// <summary>The store's gem packs, in the order of the shop's gem tiles: the daily pack first.</summary>
    public Store.GemPack[] GemPacks = [];

    public CreatureRank rankCommon_1 = new();
    public CreatureRank rankCommon_2 = new();
    public CreatureRank rankRare_1 = new();
    public CreatureRank rankRare_2 = new();
    public CreatureRank rankEvent = new();
    public CreatureRank rankGod = new();
    public CreatureRank rankSpecial = new();

    public List<Brambleholt.Game.Entities.Skins.EntitySkins> entitySkinList = [];

    /// <summary>The camp's special offers, authored in a file of their own.</summary>
    public Store.SpecialOffers specialOffers = new();

    /// <summary>The timed events' calendar, authored in a file of its own; empty in a build that runs no events.</summary>
    public Flow.Events.EventCalendar eventCalendar = new();

    public Color commonColor = Color.White;
    public Color rareColor = Color.White;
    public Color epicColor = Color.White;
    public Color LegendaryColor = Color.White;
    public Color DivineColor = Color.White;
    public Color marvelColor = Color.White;

    public List<SpawnChance> commonSurpriseSpawnChances = [];
    public List<SpawnChance> rareSurpriseSpawnChances = [];
    public List<SpawnChance> epicSurpriseSpawnChances = [];
    public List<SpawnChance> legendarySurpriseSpawnChances = [];
    public List<SpawnChance> divineSurpriseSpawnChances = [];
    public List<SpawnChance> marvelSurpriseSpawnChances = [];
    public bool commonSurpriseSpawnChancesMulti;
    public bool rareSurpriseSpawnChancesMulti;
    public bool epicSurpriseSpawnChancesMulti;
    public bool legendarySurpriseSpawnChancesMulti;
    public bool divineSurpriseSpawnChancesMulti;
    public bool marvelSurpriseSpawnChancesMulti;

    /// <summary>The surprise table of a rarity and whether its rows roll each by itself.</summary>
    public (List<SpawnChance> Chances, bool Multi) SurpriseOf(Rarity rarity) =>
        rarity switch
        {
            Rarity.Common => (commonSurpriseSpawnChances, commonSurpriseSpawnChancesMulti),
            Rarity.Rare => (rareSurpriseSpawnChances, rareSurpriseSpawnChancesMulti),
            Rarity.Epic => (epicSurpriseSpawnChances, epicSurpriseSpawnChancesMulti),
            Rarity.Legendary => (legendarySurpriseSpawnChances, legendarySurpriseSpawnChancesMulti),
            Rarity.Divine => (divineSurpriseSpawnChances, divineSurpriseSpawnChancesMulti),
            Rarity.Marvel => (marvelSurpriseSpawnChances, marvelSurpriseSpawnChancesMulti),
            _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
        };
}

/// <summary>A released level whose content changed in a later version, so that old boards of it are thrown away.</summary>
public sealed class UpdatedLevel
{
    public string levelID = "";
    public string versionLevelUpdated = "";
}
