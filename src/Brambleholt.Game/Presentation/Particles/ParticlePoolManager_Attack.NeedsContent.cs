namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager_Attack : Component
{
    /// <summary>The projectiles that creatures and enemies shoot.</summary>
    [Pending]
    public enum ParticleAttackType
    {
        NONE = -1,
        FIRE = 0,
        WATER = 1,
        THUNDER = 2,
        ICE = 3,
    }
}
