namespace Brambleholt.Engine.Tweens.Motions;

/// <summary>The pooled state behind a <see cref="Tween"/>: its clock, its options and its callbacks.</summary>
abstract class TweenMotion : IAwaitable
{
    // Frame times add up with rounding errors, which must not cost a tween an extra frame.
    const float Slack = 1e-4f;

    public Options Settings = new();

    bool hasStarted;

    /// <summary>Changes each time the motion ends, which cuts off every handle given out so far.</summary>
    public int Generation { get; set; }

    public object? Target { get; set; }

    /// <summary>The seconds that one loop lasts.</summary>
    public float Duration { get; set; }

    public bool IsLive { get; set; }

    /// <summary>Whether the pass in progress has yet to step it.</summary>
    public bool IsDue { get; set; }

    public TweenRunner Runner { get; } = Application.Current.Tweens;

    public float TotalDuration => Settings.Loops == Tween.Endless ? float.PositiveInfinity : Duration * Settings.Loops;

    public float Progress =>
        !hasStarted ? 0
        : Duration <= 0 ? 1
        : Settings.Loops == Tween.Endless ? Elapsed % Duration / Duration
        : Math.Min(Elapsed / TotalDuration, 1);

    protected float Elapsed { get; set; }

    protected virtual bool IsFinished => Elapsed >= TotalDuration;

    bool IsTargetGone => Target is SceneObject { IsDestroyed: true };

    public bool HasEnded(int version) => version != Generation;

    public void Step(float deltaTime)
    {
        if (IsTargetGone)
            End();
        else if (!Settings.IsPaused && TrySpendDelay(deltaTime * Settings.TimeScale, out var seconds))
            Play(seconds);
    }

    public void Seek(float time)
    {
        Settings.Delay = 0;
        if (IsTargetGone || !TryStart())
            return;

        Elapsed = Math.Clamp(time, 0, TotalDuration);
        Advance(0);
    }

    /// <summary>Ends the motion where it stands.</summary>
    public void Stop()
    {
        if (!IsLive)
            return;

        var killed = IsTargetGone ? null : Settings.Killed;
        End();
        Guard.Run(killed);
    }

    /// <summary>Takes back a passing offset, so that other motions see the undisturbed value.</summary>
    public virtual void Settle() { }

    /// <summary>Readies the motion for its next use and lets go of everything it refers to.</summary>
    public virtual void Clear() => (Settings, Target, Elapsed, hasStarted, IsDue) = (new(), null, 0, false, false);

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the state at <see cref="Elapsed"/>, which has just grown by these seconds.</summary>
    protected abstract void Advance(float seconds);

    protected virtual void End()
    {
        Settle();
        Runner.Retire(this);
    }

    /// <summary>How far along its way the current loop has come, eased.</summary>
    protected float EasedFraction()
    {
        var loopsDone = Duration > 0 ? Elapsed / Duration : Math.Max(Settings.Loops, 1);
        var loop = Math.Max(MathF.Ceiling(loopsDone) - 1, 0);
        var isReturning = Settings.IsYoyo && loop % 2 == 1;
        var fraction = isReturning ? 1 - (loopsDone - loop) : loopsDone - loop;
        return Settings.Curve?.At(fraction) ?? Settings.Ease.At(fraction);
    }

    protected static void Tell<T>(Action<T>? listener, T value)
    {
        if (listener is not null)
            Guard.Run(value, listener);
    }

    bool TrySpendDelay(float seconds, out float left)
    {
        left = seconds - Settings.Delay;
        Settings.Delay = Math.Max(-left, 0);
        return left >= 0;
    }

    bool TryStart()
    {
        if (hasStarted)
            return true;

        hasStarted = true;
        Guard.Run(Settings.Started);
        if (IsTargetGone)
            End();
        if (IsLive)
            Begin();
        return IsLive;
    }

    // Any callback may stop this very motion, hence the checks between them.
    void Play(float seconds)
    {
        if (!TryStart())
            return;

        Elapsed = Elapsed + seconds + Slack >= TotalDuration ? TotalDuration : Elapsed + seconds;
        Advance(seconds);
        if (IsLive)
            Guard.Run(Settings.Updated);
        if (IsLive)
            Tell(Settings.Progressed, Progress);
        if (IsLive && IsFinished)
            Complete();
    }

    void Complete()
    {
        End();
        Guard.Run(Settings.Completed);
        Guard.Run(Settings.Killed);
    }

    /// <summary>What can be attached to a tween after it is made.</summary>
    public struct Options()
    {
        public Ease Ease = Ease.OutQuad;
        public Curve? Curve;
        public float Delay;
        public float TimeScale = 1;
        public int Loops = 1;
        public bool IsYoyo;
        public bool IsRelative;
        public bool IsPaused;
        public bool IsInSequence;
        public Action? Started;
        public Action? Updated;
        public Action<float>? Progressed;
        public Action? Completed;
        public Action? Killed;
    }
}
