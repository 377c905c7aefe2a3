/*
 * Holds the tuning of the board-wide sequences as plain instance fields: delays, durations,
 * speeds, scales, eases and curves, each with a default that can be overwritten on the instance.
 * Beside the tuning it keeps a little running state, namely the animation manager, one tween and
 * one routine handle. Init has to run before anything reads the manager, because the constructor
 * leaves it unset. Nothing in these fields checks a value, so whoever changes one keeps durations
 * and speeds positive.
 */
namespace Brambleholt.Game.Presentation.Animation;

/// <summary>Board-wide sequences: land unlocks, the premium-land peek, camera moves and skin flights.</summary>
public sealed partial class OtherAnimations
{
    public float landUnlockDelay = 0.35f;
    public float landUnlockYAnim = 0.25f;
    /// <summary>
    /// The start and end values pair up with the two eases below; played back to back, the stages
    /// last 0.25 + 0.35 = 0.6 seconds.
    /// </summary>
    public float landUnlockDurationStart = 0.25f;
    public float landUnlockDurationEnd = 0.35f;
    public Ease landUnlockEaseStart = Ease.OutQuad;
    public Ease landUnlockEaseEnd = Ease.OutBounce;
    public float particlePreDelay = 0.1f;
    public float landUnlockDelay_Premium = 0.2f;
    public float particlePreDelay_Premium = 0.1f;
    public float cloudDuration = 0.35f;
    public Ease cloudEase = Ease.InBack;
    public float canvasUnlockTargetScale = 1.15f;
    public float canvasUnlockDurationStart = 0.15f;
    public float canvasUnlockDurationEnd = 0.25f;
    public Ease canvasUnlockEaseStart = Ease.OutQuad;
    /// <summary>
    /// OutBack runs past its end value before it settles, so the last stage briefly overshoots its
    /// target scale.
    /// </summary>
    public Ease canvasUnlockEaseEnd = Ease.OutBack;
    public float cameraMoveDuration = 0.6f;
    public Ease cameraMoveEase = Ease.InOutQuad;

    /// <summary>A speed, in world units a second, whatever its name says.</summary>
    public float cameraMoveToolboxDuration = 5;

    public Ease cameraMoveToolboxEase = Ease.OutQuad;
    public float cameraFocusMoveDuration = 0.9f;
    public Ease cameraFocusMoveEase = Ease.InOutQuad;
    public float cameraFocusZoomDuration = 0.9f;
    public Ease cameraFocusZoomEase = Ease.InOutQuad;
    public float cameraFocusZoomTarget = 2.2f;
    public float cameraFocusOutZoomTarget = 3.2f;
    public float cameraInertiaStrength = 1;
    public float cameraInertiaSpeed = 6;
    public Ease cameraInertiaEase = Ease.OutCubic;
    public float maxCameraPanMagnitude = 3;
    public float maxCameraInertiaDuration = 0.6f;
    public float arrowShrinkDuration = 0.45f;
    public Ease arrowShrinkEase = Ease.InQuad;
    public float dummyToRemnantFlySpeed = 6;
    public Ease dummyToRemnantMoveEase = Ease.InOutQuad;
    public float dummyToRemnantScaleOutTime = 0.25f;
    public Ease dummyToRemnantScaleOutEase = Ease.InQuad;
    public float dummyFlyInDuration = 1;
    public Ease dummyFlyInXPositionEase = Ease.OutQuad;
    public Curve dummyFlyInYPositionCurve = Curve.Falling;
    public float dummyFlyOutDuration = 1;
    public Ease dummyFlyOutXPositionEase = Ease.InQuad;

    // The dummy climbs away as it leaves, and swells by a fifth as each potion lands in it.
    public Curve dummyFlyOutYPositionCurve = Curve.Rising;
    public float skinUnlockDummyScale = 1.2f;
    public float skinUnlockDummyScaleDurationStart = 0.2f;
    public float skinUnlockDummyScaleDurationEnd = 0.2f;
    public Ease skinUnlockDummyScaleEaseStart = Ease.OutQuad;
    public Ease skinUnlockDummyScaleEaseEnd = Ease.OutQuad;
    public float skinRecipeItemMoveSpeed = 10;
    /// <summary>
    /// A cap in seconds: at a speed of 10 units a second it takes effect only on paths longer than
    /// 20 units.
    /// </summary>
    public float skinRecipeItemMaxMoveDuration = 2;
    public Ease skinRecipeItemMoveEase = Ease.InOutQuad;
    public Curve skinRecipeItemScaleCurve = Curve.Falling;

    /// <summary>
    /// Null until Init is called; the null! only quiets the compiler.
    /// </summary>
    public AnimationManager animationManager = null!;
    public Tween dummyPunchScaleTween;
    public Routine? animateLands_CR_EyeEffectOn;

    /// <summary>
    /// Only stores the reference, so a second call simply replaces the manager.
    /// </summary>
    public void Init(AnimationManager manager) => animationManager = manager;
}
