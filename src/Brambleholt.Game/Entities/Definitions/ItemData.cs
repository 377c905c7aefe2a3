namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The authored definition of an item, with its footprint, its kind flags and its ability records.</summary>
public sealed partial class ItemData : EntityData
{
    /// <summary>The footprint in cells; each side at least 1.</summary>
    public Vector2Int size = Vector2Int.One;

    public bool isEgg;
    public bool isNest;
    public bool isBone;
    public bool isChest;

    /// <summary>Nothing reads it: emblems are told by <see cref="godType"/>.</summary>
    public bool isEmblem;

    public bool isTotem;
    public bool isTutorialItem;
    public bool isSeed;
    public bool isPortal;
    public bool isFruit;
    public bool isWitheredBush;
    public ChestType chestType = ChestType.None;
    public NestType nestType = NestType.None;
    public EggType eggType = EggType.None;
    public GodType godType = GodType.None;
    public Vector3 uiPositionBook;
    public Vector3 uiScaleBook;
    public Vector3 uiPositionShop;
    public Vector3 uiScaleShop;

    public DataHarvestable harvestable = new();
    public DataSpawner spawner = new();
    public DataReplacing replacing = new();
    public DataCollectable collectable = new();
    public DataTappable tappable = new();
    public DataHouse house = new();
    public DataStorage storage = new();
    public DataOnDestroy onDestroy = new();
    public DataHealExtender healExtender = new();
    public DataBundler bundler = new();
    public DataCage cage = new();
    public DataSpin luckySpin = new();
    public DataCardGame cardGame = new();
    public DataToolbox toolbox = new();
    public DataEnergyTower energyTower = new();
    public DataTradable tradable = new();

    public ItemData() => entityType = EntityType.ITEM;

    public bool IsLargeItem() => size.X >= 2 || size.Y > 1;

    public int GetTotalSize() => size.X * size.Y;
}
