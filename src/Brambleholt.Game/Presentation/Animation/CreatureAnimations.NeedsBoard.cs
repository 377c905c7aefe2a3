/*
 * Pending spawn moves with empty bodies: calling one starts no tween.
 */
namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class CreatureAnimations
{
    [Pending]
    public void CreatureSpawnMoveAnimation(Actor actor, Vector3 target) { }

    [Pending]
    public void CreatureSpawnPortalMoveAnimation(Actor actor, Vector3 target) { }
}
