namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager_MoveToUI
{
    /// <summary>What a collect particle looks like on its way to the top bar.</summary>
    [Pending]
    public enum ParticleMoveToUIType
    {
        GOLD = 0,
        STONE = 1,
        GEMS = 2,
        POINTS = 3,
        EVENT_POINT = 4,
    }

    [Pending]
    public Node? Trigger(
        Vector3 worldPos,
        ParticleMoveToUIType type,
        Node? targetTransform,
        Sprite? changeSprite,
        Vector3? customScale = null
    ) => null;
}
