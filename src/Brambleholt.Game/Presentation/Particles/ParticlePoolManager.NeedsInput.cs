/*
 * Declares two numbered effect types and two calls marked Pending, whose empty bodies neither show
 * nor play anything.
 */
namespace Brambleholt.Game.Presentation.Particles;

/// <summary>Pools the board's one-shot effects.</summary>
[Pending]
public sealed partial class ParticlePoolManager : Component
{
    [Pending]
    public enum ParticleType
    {
        LAND_HEALED = 4,
        HEALING_ORB_HEALED = 11,
    }

    [Pending]
    public void ShowEventKeyParticle(Vector3 position) { }

    [Pending]
    public void Trigger(Vector3 worldPos, ParticleType type) { }
}
