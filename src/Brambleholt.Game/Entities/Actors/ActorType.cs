namespace Brambleholt.Game.Entities.Actors;

/// <summary>The kinds of actor. "Agent" means a creature.</summary>
public enum ActorType
{
    Agent = 0,
    Enemy = 1,
    Bubble = 2,
    Floater = 3,
    God = 4,
    RainCloud = 5,
    Container = 6,
    DailyGemPack = 7,
    EventTower = 8,
}
