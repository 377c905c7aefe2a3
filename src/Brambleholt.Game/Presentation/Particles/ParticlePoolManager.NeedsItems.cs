/*
 * Declares five effect types, numbered from 0 in the order written, and calls marked Pending whose
 * empty bodies play and hide nothing.
 */
namespace Brambleholt.Game.Presentation.Particles;

[Pending]
public sealed partial class ParticlePoolManager
{
    [Pending]
    public enum ParticleType
    {
        MERGE,
        ITEM_GETS_BUBBLED,
        EVENT_KEY_UNLOCKED,
        SUN_BEAM_INSTANT,
        GLOW_INSTANT,
    }

    [Pending]
    public void Trigger(Vector3 worldPos, ParticleType type) { }

    [Pending]
    public void Trigger(
        Vector3 worldPos,
        ParticleType type,
        Node newParent,
        string sortingLayer,
        int sortingOrder,
        float scale
    ) { }

    [Pending]
    public void HideEventKeyParticle() { }
}
