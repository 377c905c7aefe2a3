namespace Brambleholt.Game.Boards.Healing;

/// <summary>
/// The flight of one healing orb: along a straight or gently curved path, faster or slower as it goes, turning in
/// mid-air when its cell no longer needs it, and fading out where it lands.
/// </summary>
public sealed partial class ParticleMovement_Heal : Component
{
    const float Negligible = 0.00001f;

    // A turn sharper than this from the launch direction bends the new path near the orb, not only near its target.
    const float SharpTurnCosine = 0.7f;

    // The look of an orb without an authored one: over the board, under its labels and bars.
    const float PlainFadeSeconds = 0.5f;
    const string PlainSprite = "orb_1";
    const float PlainSize = 0.35f;
    const int PlainSortingOrder = -100;

    public ParticleEmitter? orbTween;
    public ParticleEmitter? glowRays;
    public ParticleEmitter? parts;
    public ParticleEmitter? back;
    public ParticleEmitter? trailParts;
    public Trail? trail;

    public float startRate_orbTween;
    public float startRate_glowRays;
    public float startRate_parts;
    public float startRate_trailParts;

    public int healingPoints;
    public Vector3 animStartPos;
    public Vector3 animDir;
    public Ease animRandomEase;
    public ParticlePoolManager_Heal.CustomParticle? customParticle;
    public HealingParticleManager.ParticleSetup particleSetup;
    public Vector3[] pathPositions = [];
    public float randomSpeedMultiplier = 1;
    public float animDuration;
    public float startSpeed;
    public float startTime;
    public bool isKilled;

    HealingParticleManager? healingParticleManager;
    Tween pathMotion;
    Tween speedRamp;

    /// <summary>How long the orb's look takes to die out.</summary>
    public float MainDuration => orbTween?.Duration ?? PlainFadeSeconds;

    Vector3 CurrentPosition => new(Node.Position, 0);

    // The orb manager holds every number that shapes a flight.
    HealingParticleManager Settings => healingParticleManager ??= HealingParticleManager.Find();

    /// <summary>An orb drawn as a small glowing ball, for a board that authors no look of its own.</summary>
    public static ParticleMovement_Heal Plain()
    {
        var flight = new ParticleMovement_Heal();
        flight.Node.Name = "HealingOrb";
        flight.Node.AddChild(
            new SpriteRenderer(Sprite.Named(PlainSprite))
            {
                Size = new(PlainSize, PlainSize),
                SortingLayer = SortingLayer.WorldCanvas,
                SortingOrder = PlainSortingOrder,
            }.Node
        );
        return flight;
    }

    protected override void OnCreate()
    {
        startRate_orbTween = orbTween?.RateOverTime ?? 0;
        startRate_glowRays = glowRays?.RateOverTime ?? 0;
        startRate_parts = parts?.RateOverTime ?? 0;
        startRate_trailParts = trailParts?.RateOverDistance ?? 0;
    }

    /// <summary>Launches the orb from where it stands.</summary>
    public void Trigger(
        Vector3 targetPos,
        int healingPoints,
        HealingParticleManager.ParticleSetup particleSetup,
        ParticlePoolManager_Heal.CustomParticle customParticle,
        ParticlePoolManager_Heal.HealParticleOnComplete? onComplete
    )
    {
        ResetEverything();
        (this.customParticle, this.healingPoints, this.particleSetup) = (customParticle, healingPoints, particleSetup);
        startSpeed = Rng.Range(particleSetup.minSpeed, particleSetup.maxSpeed);

        animStartPos = CurrentPosition;
        var distance = Vector3.Distance(animStartPos, targetPos);
        animDir = DirectionTo(animStartPos, targetPos);
        var speedMultiply = Settings.speedMultiply;
        randomSpeedMultiplier = Rng.Range(speedMultiply.X, speedMultiply.Y);
        animDuration = DurationOver(distance);

        SetupPoints(animDir, distance, animStartPos, targetPos);
        animRandomEase = particleSetup.ease;
        startTime = Time.Now;
        Fly(targetPos, onComplete);
    }

    /// <summary>Turns the orb towards another point, at the speed it was launched with.</summary>
    public void UpdateTarget(Vector3 targetPos, ParticlePoolManager_Heal.HealParticleOnComplete? onComplete)
    {
        var now = Time.Now;
        var previousDuration = animDuration;
        StopMotions();

        animStartPos = CurrentPosition;
        var distance = Vector3.Distance(animStartPos, targetPos);
        var direction = DirectionTo(animStartPos, targetPos);
        animDuration = DurationOver(distance);

        SetupPoints(direction, distance, animStartPos, targetPos, Vector3.Dot(direction, animDir) < SharpTurnCosine);
        Fly(targetPos, onComplete);

        // The speed ramp goes on from where the flight has got to, measured from the launch.
        if (previousDuration > 0)
            speedRamp.Seek(Math.Min((now - startTime) / previousDuration * animDuration, animDuration));
    }

    /// <summary>Lays the path: straight, or curved through one or two random points near its ends.</summary>
    public void SetupPoints(
        Vector3 dir,
        float dist,
        Vector3 startPos,
        Vector3 targetPos,
        bool? explicitMakeFirstPoint = null
    )
    {
        var settings = Settings;
        var roll = Rng.Value;
        var (nearStart, nearTarget) = (false, false);
        if (roll < settings.percGoStraight || dist < settings.minimumRandomDist) { }
        else if (roll < settings.percOnePoint || explicitMakeFirstPoint == false)
        {
            nearStart = explicitMakeFirstPoint ?? Rng.Range(0, 2) == 0;
            nearTarget = !nearStart;
        }
        else
            (nearStart, nearTarget) = (true, true);

        var cross = Vector3.Cross(dir, Vector3.UnitZ);
        var side = cross.Length() < Negligible ? Vector3.Zero : Vector3.Normalize(cross);

        List<Vector3> points = [startPos];
        if (nearStart)
            points.Add(ControlPoint(CurrentPosition, dir, side, settings.randomStartX, settings.randomStartY));
        if (nearTarget)
            points.Add(ControlPoint(targetPos, dir, side, settings.randomEndX, settings.randomEndY));
        points.Add(targetPos);
        pathPositions = [.. points];
    }

    public void DestinationReached(Vector3 targetPos, ParticlePoolManager_Heal.HealParticleOnComplete? onComplete)
    {
        if (isKilled)
            return;

        Disable(false);
        if (onComplete is not null && customParticle is not null)
            onComplete(targetPos, healingPoints, customParticle);
        Settings.OrbLanded(targetPos);
    }

    public void TogglePause(bool pause)
    {
        if (pause)
        {
            speedRamp.Pause();
            pathMotion.Pause();
        }
        else
        {
            speedRamp.Play();
            pathMotion.Play();
        }
    }

    /// <summary>Fades the orb out; a killed orb never reports its arrival.</summary>
    public void Disable(bool killIt)
    {
        isKilled = killIt;
        Restart(ref fading, DelayDisable_CR());
    }

    /// <summary>Makes a used orb new again.</summary>
    public void ResetEverything()
    {
        StopMotions();
        isKilled = false;
        Restart(orbTween, startRate_orbTween);
        Restart(glowRays, startRate_glowRays);
        Restart(parts, startRate_parts);
        back?.Clear();
        back?.Play();
        if (trailParts is not null)
        {
            trailParts.RateOverDistance = startRate_trailParts;
            trailParts.Clear();
        }
        trail?.IsEmitting = true;
    }

    Routine? fading;

    IEnumerator<Wait> DelayDisable_CR()
    {
        SetRates(0);
        back?.Stop();
        trail?.IsEmitting = false;
        yield return Wait.Seconds(MainDuration);
        StopMotions();
        Node.IsActive = false;
    }

    void Fly(Vector3 targetPos, ParticlePoolManager_Heal.HealParticleOnComplete? onComplete)
    {
        var settings = Settings;
        Span<Vector2> points = stackalloc Vector2[pathPositions.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = new(pathPositions[i].X, pathPositions[i].Y);

        var shape = points.Length > 2 ? PathShape.Curved : PathShape.Straight;
        var motion = pathMotion = Node.TweenPath(points, animDuration, shape)
            .With(Ease.Linear)
            .AtRate(settings.startTimeScale)
            .OnComplete(() => DestinationReached(targetPos, onComplete));
        speedRamp = Tween
            .Value(settings.startTimeScale, settings.endTimeScale, animDuration, scale => motion.AtRate(scale))
            .With(animRandomEase)
            .For(this);
    }

    void StopMotions()
    {
        pathMotion.Stop();
        speedRamp.Stop();
        Tween.StopAllOf(Node);
    }

    float DurationOver(float distance)
    {
        var speed = randomSpeedMultiplier * startSpeed;
        return speed > 0 ? distance / speed : 0;
    }

    static Vector3 DirectionTo(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) <= Negligible ? Vector3.Zero : Vector3.Normalize(to - from);

    // Sideways by a random amount to either side, and forwards by another.
    static Vector3 ControlPoint(Vector3 around, Vector3 dir, Vector3 side, Vector2 sideways, Vector2 forwards)
    {
        var across = Rng.Range(sideways.X, sideways.Y);
        if (Rng.Range(0, 2) == 1)
            across = -across;
        var along = Rng.Range(forwards.X, forwards.Y);
        var point = around + dir * along + side * across;
        return point with { Z = 0 };
    }

    void SetRates(float rate)
    {
        orbTween?.RateOverTime = rate;
        glowRays?.RateOverTime = rate;
        parts?.RateOverTime = rate;
        trailParts?.RateOverDistance = rate;
    }

    static void Restart(ParticleEmitter? emitter, float rate)
    {
        if (emitter is null)
            return;
        emitter.RateOverTime = rate;
        emitter.Clear();
    }
}
