namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager_MoveToUI
{
    /// <summary>One collect particle of the pool. It is free while it is hidden.</summary>
    public sealed class CustomParticle : PooledParticle<ParticleMoveToUIType>
    {
        /// <summary>The god that an emblem flies to, told by whoever sent it.</summary>
        public GodType godType;

        public ParticlePoolManager_MoveToUI particlePoolManager_MoveToUI = null!;
        public ParticleMovement_MoveToUI particleMovement_MoveToUI = null!;

        public void Init(ParticleMovement_MoveToUI flight, ParticlePoolManager_MoveToUI pool, ParticleMoveToUIType type)
        {
            (particlePoolManager_MoveToUI, particleMovement_MoveToUI) = (pool, flight);
            flight.customParticle = this;
            Shelve(flight.Node, type);
        }

        public void Trigger(Vector3 position, Node targetTransform, Sprite? changeSprite, Vector3? customScale)
        {
            thisTransform.Position = position.Flat();
            thisObject.IsActive = true;
            particleMovement_MoveToUI.Trigger(targetTransform, changeSprite, customScale);
        }

        public void ParticleEnded() => particlePoolManager_MoveToUI.ParticleEnded(this);

        /// <summary>Holds the flight where it is, or lets it go on with all the time it had left.</summary>
        public void TogglePause(bool pause) => particleMovement_MoveToUI.TogglePause(pause);
    }
}
