namespace Brambleholt.Game.Entities.Items;

/// <summary>A thing that stands on one or more land cells: a tree, an egg, a chest, a house.</summary>
public sealed partial class Item
    : Entity<Item, ItemData, Entity.Event, Item.CommandType, Item.AbilityType, Item.JobType>
{
    /// <summary>The keys of an item's command table.</summary>
    public enum CommandType
    {
        MOVE = 0,
        HOVER = 1,
        MERGE = 2,
        DRAG = 3,
        CLAIM_LAND = 4,
        EFFECT_MERGE = 5,
        EFFECT_PUSHED = 6,
        SELECT = 7,
    }

    /// <summary>An item's ability slots. The numbers are stored with the board.</summary>
    public enum AbilityType
    {
        ATTACKABLE = 0,
        COLLECTABLE = 1,
        HARVESTABLE = 2,
        MERGABLE = 3,
        REPLACING = 4,
        SPAWNER = 5,
        TAPPABLE = 6,
        HOUSE = 7,
        JAR_SPAWNER = 8,
        BY_PRODUCT_SPAWNER = 9,
        STORAGE = 10,
        ON_DESTROY = 11,
        BUBBLE = 12,
        HEAL_EXTENDER = 13,
        CONTEXT = 14,
        BUNDLER = 15,
        MARVEL = 16,
        BONUS = 17,
        CAGE = 18,
        CONTAINER = 19,
        LUCKYSPIN = 20,
        DAILY_REWARD = 21,
        CARD_GAME = 22,
        TOOLBOX = 23,
        ENERGY_TOWER = 24,
        TRADABLE = 25,
    }

    /// <summary>Items have no jobs.</summary>
    public enum JobType
    {
        NONE = 0,
    }
}
