/*
 * Runs an actor's attack as two loops that share one target. Evaluate chooses or checks the
 * target, and Start picks a standing spot and sets both loops going. The Approach routine steers
 * the actor anew each frame, while the shooting loop passes from ChargeShot through a timer to
 * FireShot, then through a second timer or a landed hit back to ChargeShot. Either loop calls
 * Finished when it finds the target gone. Pause and Resume act on both loops together, and Kill
 * clears the target, the timers and the charging spark.
 */
using DistanceType = Brambleholt.Game.Boards.Spawning.GridDataManager.DistanceType;

namespace Brambleholt.Game.Entities.Jobs;

/// <summary>
/// Creatures fight enemies and break attackable items; enemies fight creatures. The attacker picks the target the
/// fewest allies are on, walks to a spot around it clear of the others, and shoots until it is gone or beaten.
/// </summary>
public sealed class JobAttack : ActorJob
{
    public enum Phase
    {
        NONE = 0,
        APPROACHING_AND_ATTACKING_TARGET = 1,
    }

    /// <summary>Attackers whose spots are closer than this, on both axes, stand too close together.</summary>
    const float Crowded = 0.45f;

    /// <summary>
    /// One turn of a crowded spot. Eleven turns make 330 degrees, just short of the full circle
    /// that would lead back to the start.
    /// </summary>
    const float SpreadDegrees = 30;
    const int SpreadBudget = 11;

    /// <summary>Close enough to the spot to stop walking.</summary>
    const float OnSpot = 0.05f;

    /// <summary>Beyond this distance from the target an attacker hurries at its full pace.</summary>
    const float FarFromTarget = 3.5f;

    const float MinimumPace = 0.01f;

    /// <summary>
    /// Runs while a shot charges; its end fires the shot.
    /// </summary>
    public CommandActorWait cmdWaitForCharge = null!;
    /// <summary>
    /// Runs from a shot to the next charge, so a shot that never lands does not stall the attack.
    /// </summary>
    public CommandActorWait cmdWaitForTimeout = null!;
    public Routine? updatePositionCR;
    /// <summary>
    /// The charging spark, null while no shot is being charged.
    /// </summary>
    public ParticlePoolManager_Attack.CustomParticle? primaryAttackParticle;
    public Phase JobPhase;
    public bool auto;
    public Entity? currentTarget;
    /// <summary>
    /// Measured from the target, not from the world's origin, so the spot travels along when the
    /// target walks.
    /// </summary>
    public Vector3 attackPosOffset;
    public int timesAttacked;
    /// <summary>
    /// Distance is how far from the target the actor may stand; beyond it the actor walks.
    /// </summary>
    public (float Distance, float Lift) randomDist;
    public float actorSpeed;
    public float currentSpeed;
    /// <summary>
    /// The rate of change that SmoothTowards carries from frame to frame. It is reset together with
    /// currentSpeed.
    /// </summary>
    public float speedSmoothing;
    public bool hasMovedLastFrame;
    /// <summary>
    /// Stays false until the first arrival, which keeps an attacker under a forced order at its
    /// full speed all the way there.
    /// </summary>
    public bool hasFinishedFirstForcedMove;

    public JobAttack(Actor actor)
        : base(actor) => Init();

    /// <summary>
    /// Runs from the constructor and again after a restore. The timers are bound to the actor, so
    /// the base class must have set it first.
    /// </summary>
    protected override void Init()
    {
        cmdWaitForCharge = new CommandActorWait(Actor) { OnComplete = _ => FireShot() };
        cmdWaitForTimeout = new CommandActorWait(Actor) { OnComplete = _ => CanAttackAgain() };
        auto = false;
        currentTarget = null;
        attackPosOffset = Vector3.Zero;
    }

    /// <summary>
    /// The target's current health, or -1 when it cannot be attacked or lacks the ability. Callers
    /// test for more than 0, so -1 and 0 both count as beaten.
    /// </summary>
    static int HealthOf(Entity target) =>
        target switch
        {
            _ when !target.entityData.attackable.enabled => -1,
            Actor actor => (
                actor.abilities?.GetAbility(Actor.AbilityType.ATTACKABLE) as AbilityAttackable<Actor>
            )?.currentHealth
                ?? -1,
            Item item => (
                item.abilities?.GetAbility(Item.AbilityType.ATTACKABLE) as AbilityAttackable<Item>
            )?.currentHealth
                ?? -1,
            _ => -1,
        };

    /// <summary>The target is still there to be shot at.</summary>
    public bool IsTargetAlive() =>
        currentTarget is { } target && target.Exists() && target.Registered && HealthOf(target) > 0;

    /// <summary>Whatever stands under cloud is out of bounds: an attacker would chase it into land it cannot enter.</summary>
    bool IsViable(Entity target) =>
        target switch
        {
            Actor actor => HealthOf(actor) > 0
                && (Actor.data.IsAgent ? actor.data.IsEnemy : Actor.data.IsEnemy && actor.data.IsAgent)
                && actor.GetLandUnderMe(true) is not { IsLocked: true },
            Item item => Actor.data.IsAgent
                && HealthOf(item) > 0
                && item.IsActive
                && item.GetParentLand() is not { IsLocked: true },
            _ => false,
        };

    /// <summary>
    /// Enemies skip the item table, since IsViable turns down every item for them.
    /// </summary>
    List<Entity> ViableTargets()
    {
        List<Entity> viable = [];
        if (Board.ActorAbilityRegistrar.GetCluster(Actor.AbilityType.ATTACKABLE, out var actors))
            foreach (var manager in actors)
                if (IsViable(manager.entity))
                    viable.Add(manager.entity);
        if (Actor.data.IsAgent && Board.ItemAbilityRegistrar.GetCluster(Item.AbilityType.ATTACKABLE, out var items))
            foreach (var manager in items)
                if (IsViable(manager.entity))
                    viable.Add(manager.entity);
        return viable;
    }

    /// <summary>
    /// A forced target is only checked, never swapped for another, and it passes over the limits
    /// below on carrying and on levels. Without one the job chooses for itself.
    /// </summary>
    public override bool Evaluate(out object? target, object? forceTarget)
    {
        target = null;
        if (forceTarget is not null)
        {
            if (forceTarget is not Entity { entityData.attackable.enabled: true } proposed || IsTiredAtCamp)
                return false;
            if (!IsViable(proposed))
                return false;
            target = proposed;
            return true;
        }

        if (Actor.HasChildren() || IsTiredAtCamp)
            return false;
        if (Actor.data.IsEnemy && Logic.progress_Manager?.level_Values?.preventEnemiesAttacking == true)
            return false;
        if (Logic.isAtLevels && Logic.progress_Manager?.levelState == LevelState.Gameover)
            return false;

        var viable = ViableTargets();
        if (viable.Count == 0)
            return false;
        var attackers = CountAllies();
        // With two allies on A, one on B and none on C, C is missing from the counts and reads as
        // 0, so only C is kept. Equal candidates are drawn at random. Min needs at least one
        // candidate, hence the check above.
        var fewest = viable.Min(candidate => attackers.GetValueOrDefault(candidate));
        var least = viable.FindAll(candidate => attackers.GetValueOrDefault(candidate) == fewest);
        target = least[Rng.Range(0, least.Count)];
        return true;
    }

    /// <summary>How many attackers of this one's kind are on each target.</summary>
    Dictionary<Entity, int> CountAllies()
    {
        Dictionary<Entity, int> counts = [];
        if (!Board.ActorJobRegistrar.GetCluster(Actor.JobType.ATTACK, out var busy))
            return counts;
        foreach (var manager in busy)
        {
            if (manager.entity.data.actorType != Actor.data.actorType)
                continue;
            // Kill clears currentTarget, so a job that has ended adds nothing to the count.
            if ((manager as ActorJobManager)?.Get<JobAttack>(Actor.JobType.ATTACK) is { currentTarget: { } aimed })
                counts[aimed] = counts.GetValueOrDefault(aimed) + 1;
        }

        return counts;
    }

    public override void Start(object? target, bool force)
    {
        timesAttacked = 0;
        // An attack the actor chose itself approaches at wander speed, a forced one at full speed.
        auto = !force;
        currentTarget = target as Entity;
        ClearRested();
        JobPhase = Phase.APPROACHING_AND_ATTACKING_TARGET;
        actorSpeed = auto ? Actor.data.GetWanderSpeed(Actor) : Actor.data.GetSpeed(Actor);
        currentSpeed = 0;
        speedSmoothing = 0;
        // Counts as moving already, or the first frame would throw away the spot chosen just
        // below.
        hasMovedLastFrame = true;
        hasFinishedFirstForcedMove = false;

        // The spot comes first, because the approach reads it.
        CalculateAttackPositionOffset();
        StartApproach();
        ChargeShot();
    }

    void StartApproach()
    {
        updatePositionCR?.Stop();
        updatePositionCR = Actor.StartRoutine(Approach());
    }

    /// <summary>
    /// Runs until the job ends or leaves its phase. A paused frame is waited out without steering.
    /// </summary>
    IEnumerator<Wait> Approach()
    {
        while (JobPhase == Phase.APPROACHING_AND_ATTACKING_TARGET)
        {
            if (!IsPaused && !UpdateTargetPositionAndSpeed())
                yield break;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Where to stand: around the target on the attacker's side, turned away from other attackers' spots.</summary>
    void CalculateAttackPositionOffset()
    {
        if (currentTarget is not { } target)
            return;
        randomDist = target is Item item
            ? Grid.GetRandomDistance(DistanceType.ATTACK, item.Size)
            : Grid.GetRandomDistance(DistanceType.ATTACK_ACTOR, Vector2Int.One);
        var kind = target is Item ? DistanceType.ATTACK : DistanceType.ATTACK_ACTOR;
        var offset = Grid.GetRandomPosAround(Actor, target, randomDist, kind) - target.WorldPos;
        attackPosOffset = Spread(offset);
    }

    /// <summary>
    /// Turns the offset away from allies whose own offsets are nearly the same. An ally at (1.2,
    /// 0.3) crowds (1, 0), as both gaps are within 0.45, so the offset turns to about (0.87, 0.5).
    /// Each ally can cause one turn and is then dropped; after a turn the remaining ones are
    /// checked again against the new offset. When the budget runs out the first offset is used as
    /// it was.
    /// </summary>
    Vector3 Spread(Vector3 offset)
    {
        var side = Board
            .GetActors()
            .Where(other => other != Actor && (Actor.data.IsAgent ? other.data.IsAgent : other.data.IsEnemy));
        var others = side.ToList();
        if (others.Count + 1 < 2)
            return offset;

        var rotated = offset;
        var budget = SpreadBudget;
        while (others.Count > 0)
        {
            var turned = false;
            // Goes backwards, so that RemoveAt does not make the loop skip an ally.
            for (var i = others.Count - 1; i >= 0 && budget > 0; i--)
            {
                var theirs = (others[i].jobs as ActorJobManager)?.Get<JobAttack>(Actor.JobType.ATTACK);
                // Only an ally whose current job is the attack counts; an idle attack job still
                // holds its last offset.
                if (others[i].jobs?.CurrentJob != theirs || theirs is null)
                    continue;
                var d = theirs.attackPosOffset - rotated;
                if (Math.Abs(d.X) > Crowded || Math.Abs(d.Y) > Crowded)
                    continue;
                rotated = Turn(rotated, SpreadDegrees);
                others.RemoveAt(i);
                budget--;
                turned = true;
            }

            if (!turned)
                return rotated;
            if (budget == 0)
                return offset;
        }

        return rotated;
    }

    /// <summary>
    /// Rotates counterclockwise in the X-Y plane and leaves Z alone.
    /// </summary>
    static Vector3 Turn(Vector3 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }

    /// <summary>One frame of the approach. False once the target is gone and the job has finished.</summary>
    public bool UpdateTargetPositionAndSpeed()
    {
        if (!IsTargetAlive() || currentTarget is not { } target)
        {
            Finished();
            return false;
        }

        // Last frame's walk aimed at where the target was then, so it is ended and a new one is
        // given below.
        Move.Trigger(EventState.KILL);
        var distance = Vector2.Distance(Actor.WorldPos.Flat(), target.WorldPos.Flat());
        UpdateCurrentSpeed(distance);

        bool moves;
        // An enemy, or a creature whose enemy target is attacking it in return, just closes to its
        // distance and stops there. Others also go to their own spot around the target.
        var facesOff =
            Actor.data.IsEnemy
            || (
                target is Actor { data.IsEnemy: true } enemy
                && (enemy.jobs as ActorJobManager)?.Get<JobAttack>(Actor.JobType.ATTACK) is { } theirs
                && enemy.jobs?.CurrentJob == theirs
                && theirs.currentTarget == Actor
            );
        if (facesOff)
            moves = distance >= randomDist.Distance;
        else
        {
            var spot = target.WorldPos + attackPosOffset;
            moves = Vector2.Distance(Actor.WorldPos.Flat(), spot.Flat()) > OnSpot || distance > randomDist.Distance;
        }

        // Setting off again after standing still means the target has moved, so a fresh spot is
        // chosen. While the walk lasts the spot is kept, or the actor would change its course
        // every frame.
        if (moves && !hasMovedLastFrame)
            CalculateAttackPositionOffset();
        var goal = moves ? target.WorldPos + attackPosOffset : Actor.WorldPos;
        // The smoothed speed starts from rest; a walk needs some pace to have an end.
        WalkTo(goal, Math.Max(currentSpeed, MinimumPace), target.Node, true, (_, _) => OnReachedAttackTarget());
        hasMovedLastFrame = moves;
        return true;
    }

    void OnReachedAttackTarget()
    {
        currentSpeed = 0;
        speedSmoothing = 0;
        hasFinishedFirstForcedMove = true;
    }

    /// <summary>
    /// Smoothing is the rough time in seconds to reach the goal speed: short for a forced approach,
    /// longest near the target, where the actor eases to wander speed. An enemy keeps to actorSpeed
    /// at any distance.
    /// </summary>
    void UpdateCurrentSpeed(float distance)
    {
        var smoothing =
            Actor.data.IsEnemy ? 0.25f
            : !auto && !hasFinishedFirstForcedMove ? 0.1f
            : distance > FarFromTarget ? (auto ? 0.5f : 0.1f)
            : 1.25f;
        var goal =
            Actor.data.IsEnemy || !(auto || hasFinishedFirstForcedMove) || distance > FarFromTarget
                ? actorSpeed
                : Actor.data.GetWanderSpeed(Actor);
        currentSpeed = SmoothTowards(currentSpeed, goal, ref speedSmoothing, smoothing, Time.Delta);
    }

    /// <summary>A critically damped approach of a value to its goal over roughly the smoothing time.</summary>
    static float SmoothTowards(float current, float goal, ref float velocity, float smoothTime, float dt)
    {
        // Keeps the division below from meeting zero.
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * dt;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - goal;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        return goal + (change + temp) * decay;
    }

    Vector3 ShotOrigin => Actor.WorldPos + Actor.GetAttackHotspot();

    ParticlePoolManager_Attack Shots => Logic.particlesManager.particleManager_Attack;

    /// <summary>
    /// Reached from the start, from the end of the pause between shots and from a landed hit. The
    /// two checks let these overlap: a charge under way gets neither a second spark nor a restarted
    /// timer.
    /// </summary>
    void ChargeShot()
    {
        if (!IsTargetAlive())
        {
            Finished();
            return;
        }

        if (primaryAttackParticle is null)
        {
            primaryAttackParticle = Shots.TriggerPrimary(ShotOrigin, Actor.Node, Actor.GetAttackParticleType());
            Logic.audio_Manager.CreatureAttackCharging(Actor);
        }

        // A delay that rounds to nothing still waits one centisecond.
        if (!cmdWaitForCharge.IsRunning)
            cmdWaitForCharge.Run(Math.Max(1, Board.SecToCentisec(Actor.data.GetAttackChargeDelay())));
    }

    void FireShot()
    {
        if (!IsTargetAlive() || currentTarget is not { } target)
        {
            Finished();
            return;
        }

        // Clears the spark before the shot leaves, so that the next ChargeShot makes a new one.
        ReleaseCharge();
        Shots.TriggerProjectile(
            ShotOrigin,
            Actor.GetAttackParticleType(),
            target.Node,
            this,
            Actor.data.GetAttackDamage(),
            target
        );
        cmdWaitForTimeout.Run(Board.getRandomCentisecFromRange(Actor.data.GetAttackNextShotDelay()));
    }

    void CanAttackAgain() => ChargeShot();

    /// <summary>A shot has hit the target this job is still on.</summary>
    public void OnAttackLanded()
    {
        if (Actor.data.IsAgent)
            Board.Notify(GridStateManager.Event.AGENT_ATTACKED, Actor.data, false);
        timesAttacked++;
        // A hit during a pause starts no charge; the timer that Resume sets going again carries
        // the shooting on.
        if (IsPaused)
            return;
        if (IsTargetAlive())
            ChargeShot();
        else
            Finished();
    }

    /// <summary>The charging spark follows the attacker's hotspot when it turns.</summary>
    public void UpdatePrimaryPosition() => primaryAttackParticle?.thisTransform.Position = ShotOrigin.Flat();

    void ReleaseCharge()
    {
        primaryAttackParticle?.StopParticle();
        primaryAttackParticle = null;
    }

    /// <summary>
    /// The routine is stopped, not held, so Resume has to start a new one. Outside the attack phase
    /// there is nothing to hold.
    /// </summary>
    public override void Pause(bool soft)
    {
        base.Pause(soft);
        if (JobPhase != Phase.APPROACHING_AND_ATTACKING_TARGET)
            return;
        Move.Pause();
        PauseTimer(cmdWaitForCharge);
        PauseTimer(cmdWaitForTimeout);
        updatePositionCR?.Stop();
        updatePositionCR = null;
    }

    public override void Resume()
    {
        base.Resume();
        if (JobPhase != Phase.APPROACHING_AND_ATTACKING_TARGET)
            return;
        Move.Resume();
        ResumeTimer(cmdWaitForCharge);
        ResumeTimer(cmdWaitForTimeout);
        StartApproach();
    }

    static void PauseTimer(CommandActorWait timer)
    {
        if (timer is { IsRunning: true, IsPaused: false })
            timer.Pause();
    }

    static void ResumeTimer(CommandActorWait timer)
    {
        if (timer is { IsRunning: true, IsPaused: true })
            timer.Resume();
    }

    /// <summary>
    /// Both timers are ended before the target is cleared, so neither goes on to fire or recharge.
    /// Setting the phase to NONE also turns later calls of Pause and Resume into the base behaviour
    /// alone.
    /// </summary>
    public override void Kill(bool graceful)
    {
        cmdWaitForCharge.Trigger(EventState.KILL);
        cmdWaitForTimeout.Trigger(EventState.KILL);
        Move.Trigger(EventState.KILL);
        updatePositionCR?.Stop();
        updatePositionCR = null;
        currentTarget = null;
        auto = false;
        JobPhase = Phase.NONE;
        ReleaseCharge();
        Logic.audio_Manager.CreatureAttackChargingStop(Actor);
    }
}
