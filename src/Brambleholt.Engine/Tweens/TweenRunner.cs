using Brambleholt.Engine.Tweens.Motions;

namespace Brambleholt.Engine.Tweens;

/// <summary>Steps an application's tweens in the order they were made, and recycles the finished ones.</summary>
sealed class TweenRunner
{
    // Ended motions stay listed until the end of a pass, so callbacks may start and stop tweens during any walk.
    readonly List<TweenMotion> motions = [];
    readonly Dictionary<Type, Stack<TweenMotion>> spares = [];

    // Targets whose tween was stopped before its turn in this pass. A replacement takes that turn, or else a move
    // restarted from another tween's callback every frame would never advance.
    readonly List<object> owedAStep = [];

    public T Start<T>(object? target, float seconds)
        where T : TweenMotion, new()
    {
        var motion = SparesOf(typeof(T)).TryPop(out var spare) ? (T)spare : new T();
        motion.Target = target;
        motion.Duration = seconds > 0 ? seconds : 0;
        motion.IsLive = true;
        motion.IsDue = target is not null && owedAStep.Remove(target);
        motions.Add(motion);
        return motion;
    }

    public void Update(float deltaTime)
    {
        BeginPass();
        for (var i = 0; i < motions.Count; i++)
        {
            if (motions[i] is not { IsDue: true, Settings.IsInSequence: false } motion)
                continue;

            motion.IsDue = false;
            Step(motion, deltaTime);
        }
        EndPass();
    }

    /// <summary>Stops the tweens of one target, or all of them. Tweens that the kill callbacks start live on.</summary>
    public void Stop(object? target)
    {
        for (int i = 0, count = motions.Count; i < count; i++)
        {
            if (target is null || motions[i].Target == target)
                motions[i].Stop();
        }
    }

    public void Retire(TweenMotion motion)
    {
        if (motion is { IsDue: true, Target: { } target })
            owedAStep.Add(target);
        (motion.IsLive, motion.IsDue) = (false, false);
        motion.Generation++;
    }

    /// <summary>Steps one motion. A property that throws ends its tween, or it would throw on every frame.</summary>
    public static void Step(TweenMotion motion, float deltaTime)
    {
        try
        {
            motion.Step(deltaTime);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            motion.Stop();
        }
    }

    // Newest first, since a wobble lies on top of the older ones.
    void BeginPass()
    {
        for (var i = motions.Count - 1; i >= 0; i--)
        {
            var motion = motions[i];
            motion.IsDue = motion is { IsLive: true, Settings.IsInSequence: false };
            if (motion is { IsLive: true, Settings.IsPaused: false })
                motion.Settle();
        }
    }

    void EndPass()
    {
        owedAStep.Clear();
        foreach (var motion in motions)
        {
            if (motion.IsLive)
                continue;

            motion.Clear();
            SparesOf(motion.GetType()).Push(motion);
        }
        motions.RemoveAll(static motion => !motion.IsLive);
    }

    Stack<TweenMotion> SparesOf(Type kind) => spares.TryGetValue(kind, out var stack) ? stack : spares[kind] = [];
}
