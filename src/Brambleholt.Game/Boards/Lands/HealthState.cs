namespace Brambleholt.Game.Boards.Lands;

/// <summary>The health of a land cell, which the entity standing on it mirrors.</summary>
public enum HealthState
{
    NONE = 0,
    ALIVE = 1,
    DEAD = 2,
    SUPER_DEAD = 3,
    GETTING_HEALED = 4,
}
