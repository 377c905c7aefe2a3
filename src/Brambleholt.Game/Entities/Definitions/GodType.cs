namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The gods of the camp. An item of a god's type is that god's emblem.</summary>
public enum GodType
{
    None = 0,
    Zeus = 1,
    Thor = 2,
    Aphrodite = 3,
}
