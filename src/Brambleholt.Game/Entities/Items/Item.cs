namespace Brambleholt.Game.Entities.Items;

/// <summary>A thing that stands on one or more land cells: a tree, an egg, a chest, a house.</summary>
public sealed partial class Item
    : Entity<Item, ItemData, Entity.Event, Item.CommandType, Item.AbilityType, Item.JobType>
{
    public CommandItemMove cmdMove = null!;
    public CommandHover cmdHover = null!;
    public CommandItemDrag cmdDrag = null!;
    public CommandEntitySelect cmdSelect = null!;
    public CommandEntityMerge cmdMerge = null!;
    public CommandClaimLand cmdClaimLand = null!;
    public CommandEntityEffectMerge cmdEffectMerge = null!;
    public CommandEffectPushed cmdEffectPushed = null!;

    /// <summary>Shown while a tappable item is locked.</summary>
    public Node? lockChild;
    public Node? worldRemnantCanvasObject;
    public Node? worldToolboxCanvasObject;
    public Node? worldEnergyTowerUpgradedCanvasObject;

    /// <summary>Tutorials pin an item in place.</summary>
    public bool preventFromMoving;

    /// <summary>A cage holding an enemy, or a tutorial item, never merges.</summary>
    public bool preventFromMerging;

    /// <summary>Set when the player drops a group preview; the item then belongs to that group only.</summary>
    public Item? mergeClaimBy;

    /// <summary>Written by the land that takes the item as its anchor; read it through <see cref="Parent"/>.</summary>
    public Land? _parent;

    /// <summary>Cleared by the board when it refuses a drag position.</summary>
    public Land? MergeCellEvaluated;

    /// <summary>At least one cell under the item is locked.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>The anchor cell, or none while the item floats.</summary>
    public Land? Parent => _parent;

    public bool HasParent => _parent is not null;

    public bool IsFloating => _parent is null;

    /// <summary>The pop an item plays when it appears or is picked.</summary>
    public enum PopAnimType
    {
        NONE = 0,
        SELECT = 1,
        SPAWN = 2,
        MERGE = 3,
        SPAWN_JAR = 4,
    }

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
