/*
 * Lets callers start the pool, though the empty body creates no copies.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager_MoveToUI : Component
{
    [Pending]
    public void Init() { }
}
