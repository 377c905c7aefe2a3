namespace Brambleholt.Engine.Routines;

/// <summary>What a routine yields. Routines, tweens, tasks and scene loads convert to it by themselves.</summary>
public readonly struct Wait
{
    readonly object? target;
    readonly int version;

    Wait(object? target, int version = 0, float seconds = 0) =>
        (this.target, this.version, Duration) = (target, version, seconds);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal IEnumerator<Wait>? Steps => target as IEnumerator<Wait>;

    internal bool IsOver =>
        target switch
        {
            IAwaitable awaitable => awaitable.HasEnded(version),
            Task task => task.IsCompleted,
            Func<bool> condition => condition(),
            _ => true,
        };

    public static implicit operator Wait(Task task) => new(task);

    /// <summary>Engine time; zero or less is the next frame.</summary>
    public static Wait Seconds(float seconds) => new(null, seconds: seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait For(IAwaitable? awaitable, int version = 0) => new(awaitable, version);

    /// <summary>Runs <paramref name="steps"/> in place, as a part of the routine that yields it: no frame is lost.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(steps);
}
