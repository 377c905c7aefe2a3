namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    /// <summary>
    /// An item's abilities, in the order in which they are made and hear events: the slot, the definition's record
    /// that switches it on, how the ability is made and, for one that board files keep, the number its class is
    /// written as. A new ability takes the next free number; a number once given is never changed or given again.
    /// <c>DAILY_REWARD</c> has no ability.
    /// </summary>
    public static readonly AbilitySlots<Item, ItemData, AbilityType> Slots = new()
    {
        { AbilityType.CONTEXT, data => data.context, item => new AbilityContext<Item>(item), 0 },
        { AbilityType.MERGABLE, data => data.mergable, item => new AbilityMergable<Item>(item), 1 },
        { AbilityType.REPLACING, data => data.replacing, item => new AbilityReplacing(item), 5 },
        { AbilityType.COLLECTABLE, data => data.collectable, item => new AbilityCollectable(item), 8 },
        { AbilityType.TAPPABLE, data => data.tappable, item => new AbilityTappable(item), 4 },
        { AbilityType.MARVEL, data => data.marvel, item => new AbilityMarvel<Item>(item), 15 },
        { AbilityType.SPAWNER, data => data.spawner, item => new AbilitySpawner(item), 9 },
        { AbilityType.ATTACKABLE, data => data.attackable, item => new AbilityAttackable<Item>(item), 13 },
        { AbilityType.HARVESTABLE, data => data.harvestable, item => new AbilityHarvestable(item), 12 },
        { AbilityType.HOUSE, data => data.house, item => new AbilityHouse(item), 10 },
        { AbilityType.STORAGE, data => data.storage, item => new AbilityStorage(item), 3 },
        { AbilityType.JAR_SPAWNER, data => data.jarSpawner, item => new AbilityJarSpawner<Item>(item), 17 },
        {
            AbilityType.BY_PRODUCT_SPAWNER,
            data => data.byProductSpawner,
            item => new AbilityByProductSpawner<Item>(item),
            16
        },
        { AbilityType.ON_DESTROY, data => data.onDestroy, item => new AbilityOnDestroy(item), 7 },
        { AbilityType.BUBBLE, data => data.bubble, item => new AbilityBubble<Item>(item), 2 },
        { AbilityType.HEAL_EXTENDER, data => data.healExtender, item => new AbilityHealExtender(item), 6 },
        { AbilityType.BUNDLER, data => data.bundler, item => new AbilityBundler(item), 11 },
        { AbilityType.BONUS, data => data.bonus, item => new AbilityBonus<Item>(item), 14 },
        { AbilityType.CAGE, data => data.cage, item => new AbilityCage(item), 19 },
        { AbilityType.CONTAINER, data => data.container, item => new AbilityContainer<Item>(item), 18 },
        { AbilityType.LUCKYSPIN, data => data.luckySpin, item => new AbilitySpin(item), 23 },
        { AbilityType.CARD_GAME, data => data.cardGame, item => new AbilityCardGame(item), 22 },
        { AbilityType.TOOLBOX, data => data.toolbox, item => new AbilityToolbox(item), 20 },
        { AbilityType.ENERGY_TOWER, data => data.energyTower, item => new AbilityEnergyTower(item) },
        { AbilityType.TRADABLE, data => data.tradable, item => new AbilityTradable(item), 21 },
    };

    /// <summary>The order in which an item's abilities are made, which is also the order in which they hear events.</summary>
    public static ReadOnlySpan<AbilityType> SlotOrder => Slots.Order;

    protected override void InitCommands()
    {
        cmdMove = new(this);
        cmdSelect = new(this);
        cmdMerge = new(this);
        cmdHover = new(this);
        cmdDrag = new(this);
        cmdClaimLand = new(this);
        cmdEffectMerge = new(this);
        cmdEffectPushed = new(this);
        // Also the order in which KillAll ends them.
        commands = new()
        {
            [CommandType.MOVE] = cmdMove,
            [CommandType.SELECT] = cmdSelect,
            [CommandType.MERGE] = cmdMerge,
            [CommandType.HOVER] = cmdHover,
            [CommandType.DRAG] = cmdDrag,
            [CommandType.CLAIM_LAND] = cmdClaimLand,
            [CommandType.EFFECT_MERGE] = cmdEffectMerge,
            [CommandType.EFFECT_PUSHED] = cmdEffectPushed,
        };
    }

    /// <summary>
    /// Gives the item one ability for each enabled record of its definition. A persistent record takes back the
    /// ability saved with the board; otherwise, or with nothing saved, a fresh one is made.
    /// </summary>
    protected override void InitAbilities(SDictionary<AbilityType, Ability<Item, Event>>? restoredAbilities) =>
        AddAbilities(
            new ItemAbilityManager(this, Board.ItemAbilityRegistrar, Board.scheduler),
            Slots,
            restoredAbilities
        );
}
