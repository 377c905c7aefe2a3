using Brambleholt.Engine.Tweens.Motions;

namespace Brambleholt.Engine.Cameras;

/// <summary>An offset laid over the camera's position after the rig has steered, and lifted before it steers again.</summary>
sealed class CameraShake
{
    const float Imperceptible = 0.001f;

    readonly Wobble wobble = new();
    float duration;
    float elapsed;
    float lag;
    Vector2 offset;
    (Vector2 Resting, Vector2 Shown)? disturbance;

    public void Start(float seconds, float strength, int vibrations, float randomness, float smoothness)
    {
        wobble.PlanShake(new Vector2(strength), vibrations, randomness, fades: true, Application.Current.LookRandom);
        (duration, elapsed, lag) = (seconds, 0, smoothness);
    }

    public void Lift(Node node)
    {
        // A position that somebody has set since is theirs to keep.
        if (disturbance is var (rest, shown) && node.Position == shown)
            node.Position = rest;
        disturbance = null;
    }

    public void Apply(Node node)
    {
        elapsed = Math.Min(elapsed + Time.Delta, duration);
        var isOver = elapsed >= duration;
        var swing = isOver ? Vector2.Zero : wobble.OffsetAt(elapsed / duration);
        offset = Vector2.Lerp(offset, swing, Smoothing.ShareOfGap(lag));
        if (isOver && offset.Length() < Imperceptible)
            return;

        var rest = node.Position;
        node.Position = rest + offset;
        disturbance = (rest, node.Position);
    }
}
