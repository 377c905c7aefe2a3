/*
 * Declares a public health counter for the attackable ability, marked Pending.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityAttackable<TEntity>
{
    [Pending]
    public int currentHealth;
}
