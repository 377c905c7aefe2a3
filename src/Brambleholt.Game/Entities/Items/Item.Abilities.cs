using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Merging;

namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    /// <summary>The order in which an item's abilities are made, which is also the order in which they hear events.</summary>
    public static ReadOnlySpan<AbilityType> SlotOrder =>
        [
            AbilityType.CONTEXT,
            AbilityType.MERGABLE,
            AbilityType.REPLACING,
            AbilityType.COLLECTABLE,
            AbilityType.TAPPABLE,
            AbilityType.MARVEL,
            AbilityType.SPAWNER,
            AbilityType.ATTACKABLE,
            AbilityType.HARVESTABLE,
            AbilityType.HOUSE,
            AbilityType.STORAGE,
            AbilityType.JAR_SPAWNER,
            AbilityType.BY_PRODUCT_SPAWNER,
            AbilityType.ON_DESTROY,
            AbilityType.BUBBLE,
            AbilityType.HEAL_EXTENDER,
            AbilityType.BUNDLER,
            AbilityType.BONUS,
            AbilityType.CAGE,
            AbilityType.CONTAINER,
            AbilityType.LUCKYSPIN,
            AbilityType.CARD_GAME,
            AbilityType.TOOLBOX,
            AbilityType.ENERGY_TOWER,
            AbilityType.TRADABLE,
        ];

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
    protected override void InitAbilities(SDictionary<AbilityType, Ability<Item, Event>>? restoredAbilities)
    {
        AddAbilities(
            new ItemAbilityManager(this, Board.ItemAbilityRegistrar, Board.scheduler),
            SlotOrder,
            restoredAbilities,
            Record,
            CreateAbility
        );
    }

    /// <summary>The switches of the definition's record for a slot, for the slots whose ability exists.</summary>
    (bool enabled, bool persistent)? Record(AbilityType slot) =>
        slot switch
        {
            AbilityType.CONTEXT => (data.context.enabled, data.context.persistent),
            AbilityType.MERGABLE => (data.mergable.enabled, data.mergable.persistent),
            AbilityType.REPLACING => (data.replacing.enabled, data.replacing.persistent),
            AbilityType.COLLECTABLE => (data.collectable.enabled, data.collectable.persistent),
            AbilityType.TAPPABLE => (data.tappable.enabled, data.tappable.persistent),
            AbilityType.STORAGE => (data.storage.enabled, data.storage.persistent),
            AbilityType.ON_DESTROY => (data.onDestroy.enabled, data.onDestroy.persistent),
            AbilityType.BUBBLE => (data.bubble.enabled, data.bubble.persistent),
            AbilityType.HEAL_EXTENDER => (data.healExtender.enabled, data.healExtender.persistent),
            AbilityType.BY_PRODUCT_SPAWNER => (data.byProductSpawner.enabled, data.byProductSpawner.persistent),
            AbilityType.MARVEL => (data.marvel.enabled, data.marvel.persistent),
            AbilityType.JAR_SPAWNER => (data.jarSpawner.enabled, data.jarSpawner.persistent),
            AbilityType.BONUS => (data.bonus.enabled, data.bonus.persistent),
            AbilityType.CONTAINER => (data.container.enabled, data.container.persistent),
            AbilityType.ATTACKABLE => (data.attackable.enabled, data.attackable.persistent),
            AbilityType.CAGE => (data.cage.enabled, data.cage.persistent),
            AbilityType.SPAWNER => (data.spawner.enabled, data.spawner.persistent),
            AbilityType.HARVESTABLE => (data.harvestable.enabled, data.harvestable.persistent),
            AbilityType.HOUSE => (data.house.enabled, data.house.persistent),
            AbilityType.BUNDLER => (data.bundler.enabled, data.bundler.persistent),
            AbilityType.CARD_GAME => (data.cardGame.enabled, data.cardGame.persistent),
            AbilityType.LUCKYSPIN => (data.luckySpin.enabled, data.luckySpin.persistent),
            AbilityType.TOOLBOX => (data.toolbox.enabled, data.toolbox.persistent),
            AbilityType.ENERGY_TOWER => (data.energyTower.enabled, data.energyTower.persistent),
            AbilityType.TRADABLE => (data.tradable.enabled, data.tradable.persistent),
            _ => null,
        };

    Ability<Item, Event>? CreateAbility(AbilityType slot) =>
        slot switch
        {
            AbilityType.CONTEXT => new AbilityContext<Item>(this),
            AbilityType.MERGABLE => new AbilityMergable<Item>(this),
            AbilityType.REPLACING => new AbilityReplacing(this),
            AbilityType.COLLECTABLE => new AbilityCollectable(this),
            AbilityType.TAPPABLE => new AbilityTappable(this),
            AbilityType.STORAGE => new AbilityStorage(this),
            AbilityType.ON_DESTROY => new AbilityOnDestroy(this),
            AbilityType.BUBBLE => new AbilityBubble<Item>(this),
            AbilityType.HEAL_EXTENDER => new AbilityHealExtender(this),
            AbilityType.BY_PRODUCT_SPAWNER => new AbilityByProductSpawner<Item>(this),
            AbilityType.BONUS => new AbilityBonus<Item>(this),
            AbilityType.JAR_SPAWNER => new AbilityJarSpawner<Item>(this),
            AbilityType.MARVEL => new AbilityMarvel<Item>(this),
            AbilityType.CONTAINER => new AbilityContainer<Item>(this),
            AbilityType.ATTACKABLE => new AbilityAttackable<Item>(this),
            AbilityType.CAGE => new AbilityCage(this),
            AbilityType.SPAWNER => new AbilitySpawner(this),
            AbilityType.HARVESTABLE => new AbilityHarvestable(this),
            AbilityType.HOUSE => new AbilityHouse(this),
            AbilityType.BUNDLER => new AbilityBundler(this),
            AbilityType.CARD_GAME => new AbilityCardGame(this),
            AbilityType.LUCKYSPIN => new AbilitySpin(this),
            AbilityType.TOOLBOX => new AbilityToolbox(this),
            AbilityType.ENERGY_TOWER => new AbilityEnergyTower(this),
            AbilityType.TRADABLE => new AbilityTradable(this),
            _ => null,
        };
}
