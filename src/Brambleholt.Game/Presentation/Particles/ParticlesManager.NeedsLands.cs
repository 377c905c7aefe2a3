/*
 * Declares the basic pool as nullable, so readers must handle null.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlesManager
{
    [Pending]
    public ParticlePoolManager? particleManager_Basic;
}
