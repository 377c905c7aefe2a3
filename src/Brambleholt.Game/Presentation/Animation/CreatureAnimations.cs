/*
 * Holds the timings, scales and eases of the creature tweens, with the small helpers that the
 * recipes share. Recipes read these fields as they build a tween, so a change reaches only stages
 * built after it. Pops run in two stages, a rise and a settle, and the running tween is kept on
 * the actor so that a later recipe can stop it. Recipes that first take the actor out of play hand
 * BackInPlay to the settling stage, which lets it be touched again.
 */
namespace Brambleholt.Game.Presentation.Animation;

/// <summary>The recipes of creatures and the other actors that move freely over the board.</summary>
public sealed partial class CreatureAnimations
{
    /// <summary>A facing turn about the vertical axis: right is mirrored, left is as drawn.</summary>
    const float FacingRight = 180;

    const float FacingLeft = 0;

    public float creatureDragMoveDuration = 0.08f;

    /// <summary>The seconds a tapped-for move takes.</summary>
    public float creatureMoveDuration = 0.55f;

    /// <summary>Linear, since an attacker's move is restarted every frame.</summary>
    public Ease creatureMoveEase = Ease.Linear;

    public float creatureHarvestZDegrees = 8;
    public float creatureHarvestTime = 0.22f;
    public Ease creatureHarvestEase = Ease.InOutSine;
    /// <summary>
    /// Multiplies a scale: an actor of start scale 0.5 rises to 0.56, then settles back to 0.5.
    /// Tapped floating rain clouds use it too, on the scale their node has at that moment.
    /// </summary>
    public float creatureSelectTargetScaleMultiplier = 1.12f;
    public float creatureSelectDurationStart = 0.09f;
    public float creatureSelectDurationEnd = 0.2f;
    public Ease creatureSelectEaseStart = Ease.OutQuad;
    public Ease creatureSelectEaseEnd = Ease.OutBack;
    /// <summary>
    /// An absolute scale, not a factor, so actors of different sizes all peak at 1.2 before
    /// settling to their own start scale.
    /// </summary>
    public float creatureGameOverTargetScale = 1.2f;
    public float creatureGameOverDurationStart = 0.25f;
    public float creatureGameOverDurationEnd = 0.25f;
    public Ease creatureGameOverEaseStart = Ease.OutBack;
    public Ease creatureGameOverEaseEnd = Ease.InOutSine;
    public float creatureRotateDuration = 0.15f;
    public Ease creatureRotateEase = Ease.OutQuad;
    public float creatureSpawnMoveDuration = 0.5f;
    public Ease creatureSpawnMoveEase = Ease.OutCubic;
    public float creatureSpawnPortalMoveDuration = 0.6f;
    public Ease creatureSpawnPortalMoveEase = Ease.OutQuad;
    public float creatureSpawnHouseMoveDuration = 0.45f;
    /// <summary>
    /// Applied only to a delayed exit, as is spawnHouseDelayStart. Keep the two equal, or the walk
    /// and the swelling start apart; as set, both also end together, since 0.25 + 0.2 matches the
    /// 0.45 of the walk.
    /// </summary>
    public float creatureSpawnHouseMoveDelay = 0.3f;
    public Ease creatureSpawnHouseMoveEase = Ease.OutQuad;
    public float spawnHouseScale = 0.3f;
    public float spawnHouseStartScale = 1.15f;
    public float spawnHouseDurationStart = 0.25f;
    public float spawnHouseDelayStart = 0.3f;
    public float spawnHouseDurationEnd = 0.2f;
    public Ease spawnHouseEaseStart = Ease.OutBack;
    public Ease spawnHouseEaseEnd = Ease.InOutSine;
    /// <summary>
    /// Shared by the creature's shrink and the rain cloud picture's, so a change alters both.
    /// </summary>
    public float creatureScaleDownDuration = 0.25f;
    public Ease creatureScaleDownEase = Ease.InBack;
    public float creatureEnterHouseScaleDuration = 0.3f;
    public Ease creatureEnterHouseScaleEase = Ease.InBack;
    public Ease rainCloudSpawnMoveEase = Ease.Linear;
    public float creaturePortalSpawnScale = 0.2f;
    public float creaturePortalStartScale = 1.2f;
    public float creaturePortalDurationStart = 0.3f;
    /// <summary>
    /// Delay, rise and settle add up to 0.1 + 0.3 + 0.2 = 0.6 seconds, the length of the portal
    /// move.
    /// </summary>
    public float creaturePortalDelayStart = 0.1f;
    public float creaturePortalDurationEnd = 0.2f;
    public Ease creaturePortalEaseStart = Ease.OutBack;
    public Ease creaturePortalEaseEnd = Ease.InOutSine;
    public float rainCloudSpawnScale = 0.2f;
    public float rainCloudStartScaleMultiplier = 1.15f;
    public float rainCloudDurationStart = 0.3f;
    public float rainCloudDurationEnd = 0.2f;
    public Ease rainCloudEaseStart = Ease.OutBack;
    public Ease rainCloudEaseEnd = Ease.InOutSine;
    public float inertiaMinSpeed = 4;
    /// <summary>
    /// Sets both the glide's time and its reach: speed 10 carries 3.5 units, and speed 40, capped
    /// at 25, carries 8.75 before clamping.
    /// </summary>
    public float inertiaDuration = 0.35f;
    public Ease inertiaEase = Ease.OutCubic;
    public float outOfBorderDuration = 0.4f;
    public Ease outOfBorderEase = Ease.OutQuad;
    /// <summary>
    /// Applies to the X scale alone, which makes the stretch sideways.
    /// </summary>
    public float bubbleSpawnTargetScale = 1.2f;
    public float bubbleSpawnDurationStart = 0.1f;
    public float bubbleSpawnDurationEnd = 0.25f;
    public Ease bubbleSpawnEaseStart = Ease.OutQuad;
    public Ease bubbleSpawnEaseEnd = Ease.OutBack;
    public float bonusBubbleSpawnMoveDuration = 0.5f;
    public Ease bonusBubbleSpawnMoveEase = Ease.OutCubic;
    public float godSpawnMoveDuration = 1;
    public Ease godSpawnMoveEase = Ease.InOutQuad;
    public float godDiscoverTargetScale = 1.25f;
    public float godDiscoverDurationStart = 0.4f;
    public float godDiscoverDurationEnd = 0.3f;
    public Ease godDiscoverEaseStart = Ease.OutBack;
    public Ease godDiscoverEaseEnd = Ease.InOutSine;
    public float godUnlockTargetScale = 1.2f;
    public float godUnlockDurationStart = 0.3f;
    public float godUnlockDurationEnd = 0.3f;
    public Ease godUnlockEaseStart = Ease.OutQuad;
    public Ease godUnlockEaseEnd = Ease.OutBack;
    public float eventTowerUnlockTargetScale = 1.15f;
    public float eventTowerUnlockDurationStart = 0.25f;
    public float eventTowerUnlockDurationEnd = 0.3f;
    public Ease eventTowerUnlockEaseStart = Ease.OutQuad;
    public Ease eventTowerUnlockEaseEnd = Ease.OutBack;

    public AnimationManager animationManager = null!;

    public void Init(AnimationManager manager) => animationManager = manager;

    /// <summary>
    /// The scale that pops settle to. Recipes that start from nothing or a speck read it before
    /// they shrink the node.
    /// </summary>
    static Vector2 Start(Actor actor) => actor.GetStartScale().Flat();

    static float Facing(bool right) => right ? FacingRight : FacingLeft;

    /// <summary>Lets the actor be touched again once a pop that kept it out of play is over.</summary>
    static Action BackInPlay(Actor actor) =>
        () =>
        {
            // The actor may have been destroyed while the tween ran, so this is checked on
            // completion, not when the callback is made.
            if (actor.Exists())
                actor.ResetIgnore();
        };
}
