/*
 * Declares two healing entry points with empty bodies, both marked Pending.
 */
namespace Brambleholt.Game.Boards.Healing;

public sealed partial class HealingParticleManager
{
    [Pending]
    public void RedirectParticles(Land land) { }

    [Pending]
    public void SpawnHealingOrbs(int healthAmount, Vector3 worldPos, bool careAboutCapLimit) { }
}
