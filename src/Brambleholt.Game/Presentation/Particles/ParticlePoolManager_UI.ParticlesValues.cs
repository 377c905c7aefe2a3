namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager_UI
{
    /// <summary>How an interface effect is made and when it ends of its own accord.</summary>
    /// <param name="thisObject">The name of the effect that each copy plays.</param>
    /// <param name="spawnScale">A copy's scale in its parent at a scale factor of 1: the effects are drawn in canvas units.</param>
    /// <param name="disableAfterTime">Seconds after which it fades out; 0 or less: not timed.</param>
    /// <param name="disableOnComplete">When not timed, whether it fades out once its run is over.</param>
    public sealed class ParticlesValues(
        string thisObject,
        Vector3 spawnScale,
        float disableAfterTime = 0,
        bool disableOnComplete = false
    )
    {
        public string thisObject = thisObject;
        public Vector3 spawnScale = spawnScale;
        public float disableAfterTime = disableAfterTime;
        public bool disableOnComplete = disableOnComplete;
        public ParticleTypeUI type;
    }
}
