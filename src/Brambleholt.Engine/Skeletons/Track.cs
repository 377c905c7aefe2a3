namespace Brambleholt.Engine.Skeletons;

/// <summary>Plays one animation of a skeleton at a time. What several tracks do to a part adds up.</summary>
public sealed class Track
{
    readonly Queue<Turn> queue = [];
    Turn? current;

    internal Track() { }

    /// <summary>The name of the animation that is playing, if any.</summary>
    public string? Animation => current?.Name;

    /// <summary>How long that animation lasts, in seconds.</summary>
    public float Duration => current?.Animation.Seconds ?? 0;

    /// <summary>Seconds into that animation.</summary>
    public float Time { get; set; }

    internal void Enqueue(string name, RigAnimation animation, bool loop)
    {
        if (current is null)
            (current, Time) = (new(name, animation, loop), 0);
        else
            queue.Enqueue(new(name, animation, loop));
    }

    internal void Clear()
    {
        queue.Clear();
        (current, Time) = (null, 0);
    }

    internal void Advance(float seconds)
    {
        if (current is null)
            return;

        Time += seconds;
        while (current is { } turn && Time >= turn.Animation.Seconds)
        {
            Time -= turn.Animation.Seconds;
            if (queue.TryDequeue(out var next))
                current = next;
            else if (!turn.Loops)
                Clear();
        }
    }

    /// <summary>What the animation that is playing does to a part of a drawing, by its number there.</summary>
    internal Pose PoseOf(Cutout drawing, int part) =>
        current is { Animation: var animation } && drawing.MotionOf(animation, part) is { } motion
            ? motion.At(Time, animation.Period)
            : Pose.Rest;

    readonly record struct Turn(string Name, RigAnimation Animation, bool Loops);
}
