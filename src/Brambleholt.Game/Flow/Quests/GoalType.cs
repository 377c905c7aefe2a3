namespace Brambleholt.Game.Flow.Quests;

/// <summary>How a goal condition matches a definition against its goal. The numbers are authored, so they never change.</summary>
public enum GoalType
{
    Single = 0,
    Chain = 1,
    Agent = 2,
    Anything = 3,
    Egg = 4,
    EggNest = 5,
    Bubble = 6,
    Seed = 7,
    Fruit = 8,
    WitheredBush = 9,
}
