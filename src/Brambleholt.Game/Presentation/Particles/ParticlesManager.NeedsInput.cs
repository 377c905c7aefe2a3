/*
 * Holds two pool references that start null and must be assigned before use.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlesManager
{
    [Pending]
    public ParticlePoolManager_Heal particleManager_Heal = null!;

    [Pending]
    public ParticlePoolManager particleManager_Basic = null!;
}
