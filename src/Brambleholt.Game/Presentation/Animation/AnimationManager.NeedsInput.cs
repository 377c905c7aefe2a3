/*
 * Camera inertia settings and a creature move duration sit in two nested Pending types, and field
 * initialisers build one of each along with the manager.
 */
namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class AnimationManager
{
    [Pending]
    public CreatureAnimations creatureAnimations = new();

    [Pending]
    public OtherAnimations otherAnimations = new();

    [Pending]
    public sealed partial class CreatureAnimations
    {
        [Pending]
        public float creatureMoveDuration;
    }

    [Pending]
    public sealed partial class OtherAnimations
    {
        [Pending]
        public float cameraInertiaStrength;

        [Pending]
        public float cameraInertiaSpeed = 1;

        [Pending]
        public Ease cameraInertiaEase = Ease.OutQuad;

        /// <summary>
        /// Has no initialiser, so it starts at 0.
        /// </summary>
        [Pending]
        public float maxCameraPanMagnitude;

        [Pending]
        public float maxCameraInertiaDuration;

        /// <summary>
        /// The body is empty, so a call moves nothing.
        /// </summary>
        [Pending]
        public void ArrowMoveAnimation(Vector3 position) { }
    }
}
