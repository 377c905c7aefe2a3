using Brambleholt.Engine.Tweens.Motions;

namespace Brambleholt.Engine.Tweens;

/// <summary>
/// A handle on a running tween. The default handle is absent, and so is one whose tween has ended: whatever is asked
/// of an absent tween does nothing.
/// </summary>
public readonly partial struct Tween
{
    /// <summary>The loop count of a tween that goes on until it is stopped.</summary>
    public const int Endless = -1;

    readonly TweenMotion? motion;
    readonly int generation;

    internal Tween(TweenMotion motion) => (this.motion, generation) = (motion, motion.Generation);

    /// <summary>Whether the tween has yet to complete or be stopped.</summary>
    public bool IsActive => Live is not null;

    /// <summary>Whether the tween is active and not paused; waiting out the delay counts.</summary>
    public bool IsPlaying => Live is { Settings.IsPaused: false };

    /// <summary>The un-eased fraction of its time that has passed, loops included; 1 when absent.</summary>
    public float Progress => Live?.Progress ?? 1;

    internal TweenMotion? Live => motion?.Generation == generation ? motion : null;

    /// <summary>A routine waits until the tween has completed or been stopped.</summary>
    public static implicit operator Wait(Tween tween) => Wait.For(tween.motion, tween.generation);

    public Tween With(Ease ease)
    {
        Live?.Settings.Ease = ease;
        return this;
    }

    public Tween With(Curve curve)
    {
        Live?.Settings.Curve = curve;
        return this;
    }

    /// <summary>Waits once, before the first loop. The start value is read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        Live?.Settings.Delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays this many times, each from the start.</summary>
    public Tween Loop(int count = Endless)
    {
        Live?.Settings.Loops = count < 0 ? Endless : Math.Max(count, 1);
        return this;
    }

    /// <summary>Plays this many legs, forwards and backwards in turn: 2 is there and back.</summary>
    public Tween Yoyo(int legs = Endless)
    {
        Live?.Settings.IsYoyo = true;
        return Loop(legs);
    }

    /// <summary>Takes the goal as an amount to add to the start value. An angle may then pass 360.</summary>
    public Tween Relative()
    {
        Live?.Settings.IsRelative = true;
        return this;
    }

    /// <summary>Names the target by which the tween is stopped, and with which it dies.</summary>
    public Tween For(object target)
    {
        Live?.Target = target;
        return this;
    }

    /// <summary>Runs the tween's own clock faster or slower.</summary>
    public Tween AtRate(float timeScale)
    {
        Live?.Settings.TimeScale = Math.Max(timeScale, 0);
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        Live?.Settings.Started += callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        Live?.Settings.Updated += callback;
        return this;
    }

    /// <summary>Like <see cref="OnUpdate"/>, and is told the <see cref="Progress"/>.</summary>
    public Tween OnProgress(Action<float>? callback)
    {
        Live?.Settings.Progressed += callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        Live?.Settings.Completed += callback;
        return this;
    }

    /// <summary>Runs when the tween is stopped, and also after it completes.</summary>
    public Tween OnKill(Action? callback)
    {
        Live?.Settings.Killed += callback;
        return this;
    }

    public void Pause() => Live?.Settings.IsPaused = true;

    public void Play() => Live?.Settings.IsPaused = false;

    /// <summary>Ends the tween where it stands. Only its kill callback runs.</summary>
    public void Stop() => Live?.Stop();

    /// <summary>Jumps to this many seconds after the delay. At or past the end, it completes on its next step.</summary>
    public void Seek(float seconds) => Live?.Seek(seconds);

    /// <summary>Sends a move from where it is now to a new goal, with a new duration.</summary>
    public void Retarget(Vector2 goal, float seconds) =>
        (Live as BlendMotion)?.Retarget(new Vector4(goal, 0, 0), Math.Max(seconds, 0));
}
