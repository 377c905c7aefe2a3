namespace Brambleholt.Game.Entities.Abilities;

/// <summary>How a creature came out of its house: on its own, or woken by an advert.</summary>
public enum CreatureHouseSpawnType
{
    Regular = 0,
    Ads = 1,
}
