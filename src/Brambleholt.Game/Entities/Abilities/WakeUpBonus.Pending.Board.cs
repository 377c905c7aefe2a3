/*
 * Tells what woke a creature early; an unset value reads as None.
 */
namespace Brambleholt.Game.Entities.Abilities;

[Pending]
public enum WakeUpBonus
{
    None = 0,
    SacredHorn = 1,
    Gems = 2,
}
