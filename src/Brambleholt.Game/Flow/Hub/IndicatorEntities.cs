namespace Brambleholt.Game.Flow.Hub;

/// <summary>The kinds of entity that carry a help arrow until the player has used one of them.</summary>
public enum IndicatorEntities
{
    None = 0,
    Orb = 1,
    Nest = 2,
    Floater = 3,
    HealExtender = 4,
}
