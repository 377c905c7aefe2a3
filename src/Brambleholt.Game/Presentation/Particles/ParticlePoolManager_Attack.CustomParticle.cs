/*
 * Wraps a pooled node as either a projectile or a charging glow, which Init decides by whether
 * typePrimary is NONE. Init must run before a trigger, as it finds the component that plays. A
 * projectile is handed to its ParticleMovement_Attack, which shows it, flies it and calls
 * ParticleEnded once the explosion is over. A glow is shown and played here, under the node it is
 * given, until StopParticle hides it.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager_Attack
{
    /// <summary>One projectile or muzzle glow of the pool. It is free while it is hidden.</summary>
    public sealed class CustomParticle : PooledParticle<ParticleAttackType>
    {
        public ParticleAttackType_Primary typePrimary;
        public ParticleMovement_Attack? particleMovement_Attack;
        public ParticlePoolManager_Attack particlePoolManager_Attack = null!;
        public ParticleEmitter? primaryParticleSystem;
        public bool isPrimary;

        public void Init(
            Node copy,
            ParticlePoolManager_Attack pool,
            ParticleAttackType type,
            ParticleAttackType_Primary typePrimary
        )
        {
            (particlePoolManager_Attack, this.typePrimary) = (pool, typePrimary);
            isPrimary = typePrimary != ParticleAttackType_Primary.NONE;
            if (isPrimary)
                primaryParticleSystem = copy.Get<ParticleEmitter>();
            else
            {
                particleMovement_Attack = copy.Get<ParticleMovement_Attack>();
                // This link back lets the flight's ResetEverything return the copy to the pool.
                particleMovement_Attack?.customParticle = this;
            }
            Shelve(copy, type);
        }

        public void TriggerPrimary(Vector3 position, Node parentTrans)
        {
            // Placed first and then reparented with its world place kept, so the glow starts at
            // the given position and moves with its new parent.
            thisTransform.Position = position.Flat();
            thisTransform.SetParent(parentTrans, keepWorld: true);
            thisObject.IsActive = true;
            primaryParticleSystem?.Play();
        }

        public void TriggerProjectile(
            Vector3 position,
            Node? targetTransform,
            JobAttack? jobAttack,
            int damage,
            Entity? attackedEntity
        )
        {
            thisTransform.Position = position.Flat();
            particleMovement_Attack?.TriggerProjectile(targetTransform, jobAttack, damage, attackedEntity);
        }

        /// <summary>Ends a charge: the glow leaves the creature and waits with the others of its element.</summary>
        public void StopParticle()
        {
            if (!thisObject.Exists())
                return;
            thisObject.IsActive = false;
            UnparentParticle();
        }

        public void UnparentParticle()
        {
            // TriggerProjectile leaves the parent alone, so a projectile has nothing to undo here.
            if (typePrimary != ParticleAttackType_Primary.NONE)
                thisTransform.SetParent(particlePoolManager_Attack.ParentOf(ElementOf(typePrimary)), keepWorld: true);
        }

        public void ParticleEnded() => particlePoolManager_Attack.ParticleEnded(this);

        /// <summary>
        /// A glow has no flight, so pausing leaves it as it is.
        /// </summary>
        public void TogglePause(bool pause) => particleMovement_Attack?.TogglePause(pause);
    }
}
