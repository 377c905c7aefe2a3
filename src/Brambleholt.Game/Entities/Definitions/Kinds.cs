namespace Brambleholt.Game.Entities.Definitions;

/// <summary>How far the player has come with a definition.</summary>
public enum Discovery
{
    Locked = 1,
    Unlocked = 2,
    Discovered = 3,
}

/// <summary>Where the player may sell an entity.</summary>
public enum RemovableType
{
    CampAndLevels = 0,
    Camp = 1,
    Levels = 2,
}

/// <summary>The collider an entity gets; <see cref="None"/> keeps the one its template has.</summary>
public enum ColliderType
{
    None = -1,
    Box = 0,
    Polygon = 1,
    Circle = 2,
}

public enum ChestType
{
    None = 0,
    Chest_1 = 1,
    Chest_2 = 2,
    Chest_3 = 3,
    Chest_4 = 4,
    Chest_5 = 5,
}

public enum NestType
{
    None = 0,
    SuperbNest = 1,
}

public enum EggType
{
    None = 0,
    SuperbEgg = 1,
}

/// <summary>Which creature stat table a creature family uses.</summary>
public enum CreatureRankType
{
    Common_1 = 0,
    Common_2 = 1,
    Rare_1 = 2,
    Rare_2 = 3,
    Event = 4,
    God = 5,
    Special = 6,
}
