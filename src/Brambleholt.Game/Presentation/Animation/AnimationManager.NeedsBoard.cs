/*
 * Groups land and creature animations under two objects whose methods have empty bodies, so a call
 * returns at once and moves or unlocks nothing.
 */
namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class AnimationManager
{
    /// <summary>
    /// Created along with the manager, so it can be called without a null check as long as nothing
    /// assigns null to it.
    /// </summary>
    [Pending]
    public OtherAnimations otherAnimations = new();

    [Pending]
    public CreatureAnimations creatureAnimations = new();

    [Pending]
    public sealed partial class OtherAnimations
    {
        public void AnimateUnlockLands(List<ICellObject> cells, UnlockLand_Manager[]? canvasesToUnlock) { }

        public void AnimateUnlockLands_Event(List<ICellObject> cells, UnlockLand_Manager[]? canvasesToUnlock) { }

        public void AnimateUnlockLands_Premium(List<ICellObject> cells) { }

        public void AnimateLands_EyeEffect(List<Land> cells, bool on) { }
    }

    [Pending]
    public sealed partial class CreatureAnimations
    {
        public void CreatureSpawnMoveAnimation(Actor actor, Vector3 target) { }

        public void CreatureSpawnPortalMoveAnimation(Actor actor, Vector3 target) { }
    }
}
