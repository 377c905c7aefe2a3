/*
 * Tells how a creature left its house; an unset value reads as Regular.
 */
namespace Brambleholt.Game.Entities.Abilities;

[Pending]
public enum CreatureHouseSpawnType
{
    Regular = 0,
    Ads = 1,
}
