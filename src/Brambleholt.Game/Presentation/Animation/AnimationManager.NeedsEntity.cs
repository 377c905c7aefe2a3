/*
 * Gives entity and item animations a holder each, created along with the manager.
 */
namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class AnimationManager
{
    [Pending]
    public EntityAnimations entityAnimations = new();

    [Pending]
    public ItemAnimations itemAnimations = new();

    [Pending]
    public sealed partial class EntityAnimations
    {
        /// <summary>
        /// Ignores its target and duration: the entity keeps its height, and no tween is handed
        /// back to wait on.
        /// </summary>
        [Pending]
        public void FloatingAnimation(Entity entity, float targetY, float duration) { }
    }

    [Pending]
    public sealed partial class ItemAnimations
    {
        [Pending]
        public void EggShakeAnimation(Entity entity) { }
    }
}
