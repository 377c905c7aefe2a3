/*
 * Adds two Pending-marked members with empty bodies to the orb pool.
 */
namespace Brambleholt.Game.Boards.Healing;

public sealed partial class ParticlePoolManager_Heal : Component
{
    [Pending]
    public void Init() { }

    [Pending]
    public void TogglePauseParticles(bool pause) { }
}
