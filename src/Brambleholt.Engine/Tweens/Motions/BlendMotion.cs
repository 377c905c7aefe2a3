namespace Brambleholt.Engine.Tweens.Motions;

/// <summary>Carries up to four numbers from where they stand to a goal.</summary>
abstract class BlendMotion : TweenMotion
{
    Vector4 start;

    public Vector4 Goal { get; set; }

    /// <summary>When above zero, the duration follows from the distance.</summary>
    public float Speed { get; set; }

    /// <summary>Whether the numbers are angles, which reach an absolute goal the short way round.</summary>
    public bool IsAngular { get; set; }

    public void Retarget(Vector4 goal, float seconds)
    {
        (Goal, Duration, Elapsed, Speed, Settings.IsRelative) = (goal, seconds, 0, 0, false);
        Begin();
    }

    public override void Clear()
    {
        base.Clear();
        (Speed, IsAngular) = (0, false);
    }

    protected abstract Vector4 Read();

    protected abstract void Write(Vector4 value);

    protected override void Begin()
    {
        start = Read();
        if (Settings.IsRelative)
            Goal += start;
        else if (IsAngular)
            start = Goal - ShortWayRound(Goal - start);

        if (Speed > 0)
            Duration = Vector4.Distance(start, Goal) / Speed;
    }

    protected override void Advance(float seconds) => Write(Vector4.Lerp(start, Goal, EasedFraction()));

    static Vector4 ShortWayRound(Vector4 degrees) => degrees - Vector4.Round(degrees / 360) * 360;
}
