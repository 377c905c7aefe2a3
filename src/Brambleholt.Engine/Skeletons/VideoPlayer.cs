namespace Brambleholt.Engine.Skeletons;

/// <summary>Plays a video clip in a canvas, as large as it fits. At the end it stops on the last frame.</summary>
public sealed class VideoPlayer : Graphic
{
    /// <summary>Setting a clip stops and rewinds.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get;
        set => field = Math.Clamp(value, 0, Clip?.Seconds ?? 0);
    }

    public void Play() => IsPlaying = Clip is not null;

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, Time) = (false, 0);

    protected internal override void Draw(Painter painter, in Ink ink) =>
        Clip?.Draw(painter, Time, Clip.Stage.FittedInto(Rect.Bounds) * Node.WorldMatrix, ink);

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Time += Engine.Time.Delta;
        IsPlaying = Time < Clip?.Seconds;
    }
}
