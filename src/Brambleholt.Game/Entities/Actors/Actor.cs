namespace Brambleholt.Game.Entities.Actors;

/// <summary>An entity that moves freely over the board: a creature, an enemy, a bubble, a floater, a god.</summary>
public sealed partial class Actor
    : Entity<Actor, ActorData, Entity.Event, Actor.CommandType, Actor.AbilityType, Actor.JobType>
{
    /// <summary>The keys of an actor's command table.</summary>
    public enum CommandType
    {
        DRAG = 0,
        MOVE = 1,
        MERGE = 2,
        SELECT = 3,
        EFFECT_MERGE = 4,
    }

    /// <summary>An actor's ability slots. The numbers are stored with the board.</summary>
    public enum AbilityType
    {
        MERGABLE = 0,
        JAR_SPAWNER = 1,
        BY_PRODUCT_SPAWNER = 2,
        BUBBLE = 3,
        CONTEXT = 4,
        MARVEL = 5,
        GOD = 6,
        ATTACKABLE = 7,
        RAIN_CLOUD = 8,
        BONUS = 9,
        CONTAINER = 10,
        DAILY_GEM_PACK = 11,
        EVENT_TOWER = 12,
    }

    /// <summary>What a creature can be doing. The numbers are stored with the board.</summary>
    public enum JobType
    {
        NONE = 0,
        FLOAT = 1,
        REST = 2,
        WANDER = 3,
        ATTACK = 4,
        HARVEST = 5,
        SLEEP = 6,
    }
}
