/*
 * Accepts start and pause calls with empty bodies, so neither changes any state.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager_Attack : Component
{
    [Pending]
    public void Init() { }

    [Pending]
    public void TogglePauseParticles(bool pause) { }
}
