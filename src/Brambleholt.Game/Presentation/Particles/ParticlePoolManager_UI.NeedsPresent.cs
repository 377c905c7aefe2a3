/*
 * Offers the pool's start call, whose empty body registers no effects.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager_UI : Component
{
    [Pending]
    public void Init() { }
}
