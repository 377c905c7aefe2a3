/*
 * Pending entity and item recipe fields, built along with the manager.
 */
namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class AnimationManager
{
    [Pending]
    public EntityAnimations entityAnimations = new();

    [Pending]
    public ItemAnimations itemAnimations = new();
}
