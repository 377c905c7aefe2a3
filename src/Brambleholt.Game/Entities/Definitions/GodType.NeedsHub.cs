namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The gods of the camp.</summary>
public enum GodType
{
    None = 0,
    Zeus = 1,
    Thor = 2,
    Aphrodite = 3,
}
