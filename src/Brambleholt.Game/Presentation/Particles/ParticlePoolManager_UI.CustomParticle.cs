/*
 * Runs one interface effect from hidden copy to destruction. Init ties it to its pool and must
 * come before Trigger, which places and plays it and may start a timer on the pool. The timer and
 * outside callers end it through a fade or at once; both paths meet in EndParticle, which hands
 * the copy back to the pool.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager_UI
{
    /// <summary>One interface effect, from its start to its destruction.</summary>
    public sealed class CustomParticle
    {
        public Node thisObject = null!;
        public Node thisTransform = null!;
        public ParticleEmitter thisParticleSystem = null!;
        public ParticlesValues thisParticleValues = null!;

        /// <summary>A fade-out is running.</summary>
        public bool isDisabling;

        public ParticlePoolManager_UI particlePoolManager = null!;
        public Node originalParent = null!;

        /// <summary>
        /// The copy must already hang under its waiting parent, which is remembered here for
        /// EndParticle. It starts hidden because the pool takes a hidden copy as free.
        /// </summary>
        public void Init(ParticleEmitter copy, ParticlePoolManager_UI pool, ParticlesValues values)
        {
            (thisParticleValues, particlePoolManager) = (values, pool);
            (thisObject, thisTransform, thisParticleSystem) = (copy.Node, copy.Node, copy);
            originalParent = copy.Node.Parent!;
            thisObject.IsActive = false;
        }

        public void Trigger(
            Node parent,
            Vector3 position,
            int siblingIndex,
            float scalePerc,
            float? customDisableAfterTime = null
        )
        {
            thisObject.IsActive = true;
            // Parent first: position, scale and sibling index are set afterwards, so the keepWorld
            // move can't alter them and the index counts among the new parent's children.
            thisTransform.SetParent(parent, keepWorld: true);
            thisTransform.Position = position.Flat();
            thisTransform.LocalScale = (thisParticleValues.spawnScale * scalePerc).Flat();
            thisTransform.SiblingIndex = siblingIndex;
            thisParticleSystem.Play();

            // Only null falls back to the effect's own time. A quest effect passed null fades
            // after 1.6 seconds; passed 0 it is untimed and, as its disableOnComplete is false,
            // plays until stopped.
            var endsAfter = customDisableAfterTime ?? thisParticleValues.disableAfterTime;
            if (endsAfter > 0)
                particlePoolManager.StartRoutine(DisableAfterTime(endsAfter));
            else if (thisParticleValues.disableOnComplete)
                particlePoolManager.StartRoutine(DisableAfterTime(thisParticleSystem.Duration));
        }

        /// <summary>Stops emitting and lets the last particles fade, then ends. Asked twice, it fades once.</summary>
        public void EndParticleSmooth()
        {
            if (!thisObject.Exists() || isDisabling)
                return;
            particlePoolManager.StartRoutine(SmoothDisable());
        }

        public void EndParticle()
        {
            if (!thisObject.Exists())
                return;
            // The pool call comes last because it keeps 0 copies and so destroys this node.
            isDisabling = false;
            thisObject.IsActive = false;
            thisTransform.SetParent(originalParent, keepWorld: true);
            particlePoolManager.ParticleEnded(this);
        }

        public IEnumerator<Wait> DisableAfterTime(float howLong)
        {
            yield return Wait.Seconds(howLong);
            // The copy may have ended, or gone down with its screen, during the wait.
            if (thisObject.Exists())
                EndParticleSmooth();
        }

        public IEnumerator<Wait> SmoothDisable()
        {
            // Raised before the wait, so a second request returns early and a counter's loop
            // starts afresh instead of reusing this fading copy.
            isDisabling = true;
            StopEmitting(thisParticleSystem);
            yield return Wait.Seconds(thisParticleSystem.Duration);
            EndParticle();
        }

        /// <summary>
        /// Recurses so nested emitters stop too. Nothing restores these settings, so a stopped copy
        /// can't serve again.
        /// </summary>
        static void StopEmitting(ParticleEmitter emitter)
        {
            (emitter.IsLooping, emitter.RateOverTime) = (false, 0);
            foreach (var child in emitter.Children)
                StopEmitting(child);
        }
    }
}
