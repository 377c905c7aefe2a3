namespace Brambleholt.Engine.Tweens;

/// <summary>Keeps an endless tween running on its node. It rests while paused and while the node is hidden.</summary>
public sealed class LoopingTween(Func<Node, Tween> make) : Component
{
    Tween tween;

    /// <summary>Whether it runs whenever its node is shown. Set it to false to have it wait for <see cref="Play"/>.</summary>
    public bool IsPlaying
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Turns round and round; negative degrees go clockwise.</summary>
    public static LoopingTween Spin(float secondsPerTurn, float degrees = -360) =>
        new(node => node.TweenAngle(degrees, secondsPerTurn).Relative().With(Ease.Linear).Loop());

    /// <summary>Swells to this multiple of its scale, and back.</summary>
    public static LoopingTween Pulse(float factor, float seconds) =>
        new(node => node.TweenScale(node.LocalScale * factor, seconds).With(Ease.InOutSine).Yoyo());

    /// <summary>Drifts by this local offset, and back.</summary>
    public static LoopingTween Bob(Vector2 by, float seconds) =>
        new(node => node.TweenLocalMove(by, seconds).Relative().With(Ease.InOutSine).Yoyo());

    /// <summary>Leans by this angle, and back.</summary>
    public static LoopingTween Rock(float degrees, float seconds) =>
        new(node => node.TweenAngle(degrees, seconds).Relative().With(Ease.InOutSine).Yoyo());

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    /// <summary>Puts the node back as the tween found it. Playing again starts afresh.</summary>
    public void Stop()
    {
        tween.Seek(0);
        tween.Stop();
        IsPlaying = false;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();

    void Refresh()
    {
        if (!IsPlaying || !IsRunning)
            tween.Pause();
        else if (tween.IsActive)
            tween.Play();
        else
            tween = make(Node);
    }
}
