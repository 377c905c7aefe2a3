/*
 * Fixes two effect types at 4 and 11, beside a Trigger that does nothing.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager
{
    [Pending]
    public enum ParticleType
    {
        LAND_HEALED = 4,
        HEALING_ORB_HEALED = 11,
    }

    [Pending]
    public void Trigger(Vector3 worldPos, ParticleType type) { }
}
