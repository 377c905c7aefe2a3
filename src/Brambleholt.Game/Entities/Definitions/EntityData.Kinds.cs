/*
 * Sorts a definition into kinds by casting it to ItemData or ActorData and testing a flag, type or
 * ability record. On the wrong class the cast gives null, and comparing that with true or an enum
 * value gives false, so the kind questions can be asked of items and actors alike. Narrower kinds
 * test the broader one first, which is why the null-forgiving casts behind && only run after the
 * cast has succeeded. Nothing is cached, so an answer changes as soon as its field does.
 */
namespace Brambleholt.Game.Entities.Definitions;

/// <summary>What kind of thing a definition describes, read from the definition alone.</summary>
public abstract partial class EntityData
{
    ItemData? AsItem => this as ItemData;
    ActorData? AsActor => this as ActorData;

    /// <summary>
    /// Reads the entityType field, which the ItemData constructor sets, and not the class as AsItem
    /// does.
    /// </summary>
    public bool IsItem => entityType == EntityType.ITEM;
    public bool IsEgg => AsItem?.isEgg == true;
    public bool IsSuperbEgg => IsEgg && AsItem!.eggType == EggType.SuperbEgg;
    /// <summary>
    /// EggType.None is the default, so an egg that names no egg type counts as an agent egg.
    /// </summary>
    public bool IsAgentEgg => IsEgg && AsItem!.eggType == EggType.None;
    public bool IsNest => AsItem?.isNest == true;
    public bool IsSuperbNest => IsNest && AsItem!.nestType == NestType.SuperbNest;
    public bool IsAgentNest => IsNest && AsItem!.nestType == NestType.None;
    public bool IsPortal => AsItem?.isPortal == true;
    public bool IsSeed => AsItem?.isSeed == true;
    public bool IsFruit => AsItem?.isFruit == true;
    public bool IsWitheredBush => AsItem?.isWitheredBush == true;

    public bool IsAgent => AsActor?.actorType == ActorType.Agent;
    public bool IsEnemy => AsActor?.actorType == ActorType.Enemy;
    public bool IsEnemyUnbeatable => IsEnemy && AsActor!.enemyUnbeatable;
    public bool IsBubbleActor => AsActor?.actorType == ActorType.Bubble;
    public bool IsFloater => AsActor?.actorType == ActorType.Floater;
    public bool IsGod => AsActor?.actorType == ActorType.God;
    public bool IsZeus => IsGod && AsActor!.god.godType == GodType.Zeus;
    public bool IsRainCloud => AsActor?.actorType == ActorType.RainCloud;
    public bool IsContainerActor => AsActor?.actorType == ActorType.Container;
    public bool IsDailyGemPack => AsActor?.actorType == ActorType.DailyGemPack;
    public bool IsEventTower => AsActor?.eventTower.enabled == true;

    /// <summary>
    /// The bubble record sits on the base class, so IsItem is needed to keep actors with an enabled
    /// bubble out.
    /// </summary>
    public bool IsBubbleItem => IsItem && bubble.enabled;
    public bool IsCollectable => AsItem?.collectable.enabled == true;
    public bool IsRemnant => IsCollectable && AsItem!.collectable.isRemnant;
    public bool IsSkinRecipeRemnant => IsRemnant && AsItem!.collectable.currency == CurrencyType.SkinPotions;
    public bool IsOrb => IsCollectable && AsItem!.collectable.currency == CurrencyType.Heal;
    /// <summary>
    /// The pattern fails on null as well as on GodType.None, so an actor is never an emblem.
    /// </summary>
    public bool IsEmblem => AsItem is { godType: not GodType.None };
    public bool IsHealExtender => AsItem?.healExtender.enabled == true;
    public bool IsChangingToCreature => IsItem && context.changesToCreature is not null;
    public bool IsCage => AsItem?.cage.enabled == true;
    public bool IsFreeMovingItem => IsCage;
    public bool IsBonus => bonus.enabled;
    public bool IsHouse => AsItem?.house.enabled == true;
    public bool IsToolbox => AsItem?.toolbox.enabled == true;
    public bool IsTradable => AsItem?.tradable.enabled == true;
}
