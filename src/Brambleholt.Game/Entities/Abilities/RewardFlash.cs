namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The sun-beam and glow that mark a reward as it arrives, drawn just behind the entity that brings it.</summary>
public static class RewardFlash
{
    public static void Play(Entity bringer, Vector3 at, bool layerOfPicture)
    {
        var particles = bringer.logic.particlesManager.particleManager_Basic;
        var layer = (SortingLayer)bringer.GetSortingLayerID(layerOfPicture);
        var order = bringer.GetSortingOrder(true) - 1;
        particles.Trigger(at, ParticlePoolManager.ParticleType.SUN_BEAM_INSTANT, bringer.Node, layer, order);
        particles.Trigger(at, ParticlePoolManager.ParticleType.GLOW_INSTANT, bringer.Node, layer, order);
    }
}
