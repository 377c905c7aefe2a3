/*
 * Accepts calls for the unlocked sprite and the glow, without effect.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityEventTower
{
    [Pending]
    public void SetUnlockedSprite() { }

    [Pending]
    public void PlayGlowParticle() { }
}
