namespace Brambleholt.Engine.Particles;

public sealed partial class ParticleEmitter
{
    // Keeps a looping effect that was authored with no duration from starting runs without end.
    const float ShortestRun = 0.01f;

    /// <summary>Seconds into the run; below zero during the delay.</summary>
    float time;

    // The fractions of a particle that each rate has earned towards the next one.
    float earnedByTime;
    float earnedByDistance;

    // Unknown until the first update, since an effect is often placed only after it has been started.
    Vector2? lastPosition;

    protected internal override void OnLateUpdate()
    {
        swarm.Expire(Now);
        Trail?.Follow(Node.Position, Now);
        if (!IsPlaying)
            return;

        if (time >= 0)
            EmitAlongTheWay(from: lastPosition ?? Node.Position);
        lastPosition = Node.Position;
        Advance(Time.Delta);
    }

    void BeginRun()
    {
        (IsPlaying, time, earnedByTime, earnedByDistance, lastPosition) = (true, -Definition.Delay, 1, 0, null);
        Trail?.IsEmitting = true;
    }

    void EndRun()
    {
        IsPlaying = false;
        Trail?.IsEmitting = false;
    }

    void Advance(float seconds)
    {
        var runLength = Math.Max(Duration, ShortestRun);
        var start = time;
        for (time += seconds; IsPlaying && time > 0; (start, time) = (0, time - runLength))
        {
            EmitBetween(Math.Max(start, 0), Math.Min(time, runLength));
            if (time < runLength)
                return;
            IsPlaying = IsLooping;
        }
    }

    /// <summary>Emits what falls due from one time of the run up to another, each already as old as it would be.</summary>
    void EmitBetween(float start, float end)
    {
        Burst(0, Definition.Burst);
        foreach (var (at, count) in Definition.Bursts)
            Burst(at, count);

        if (RateOverTime <= 0)
            return;
        for (earnedByTime += RateOverTime * (end - start); earnedByTime >= 1; earnedByTime--)
            swarm.Add(BirthAt(end - (earnedByTime - 1) / RateOverTime), Node.WorldMatrix);

        double BirthAt(float runTime) => Now - (time - runTime);

        void Burst(float at, int count)
        {
            for (var i = 0; at >= start && at < end && i < count; i++)
                swarm.Add(BirthAt(at), Node.WorldMatrix);
        }
    }

    void EmitAlongTheWay(Vector2 from)
    {
        var earned = RateOverDistance * Node.Position.DistanceTo(from);
        if (earned <= 0)
            return;

        for (earnedByDistance += earned; earnedByDistance >= 1; earnedByDistance--)
        {
            var back = (earnedByDistance - 1) / earned;
            swarm.Add(
                Now - back * Time.Delta,
                Node.WorldMatrix with
                {
                    Translation = Vector2.Lerp(Node.Position, from, back),
                }
            );
        }
    }
}
