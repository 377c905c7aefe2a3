namespace Brambleholt.Engine.Tweens.Motions;

/// <summary>
/// A shake or a punch. It lies on top of whatever else moves the node, and is taken off again before each pass, so
/// that it leaves nothing behind.
/// </summary>
sealed class WobbleMotion : TweenMotion
{
    (Vector2 Resting, Vector2 Shown)? disturbance;

    public Wobble Wobble { get; } = new();
    public bool IsOnScale { get; set; }

    public override void Settle()
    {
        // A value that somebody has set since is theirs to keep.
        if (disturbance is var (rest, shown) && Target is Node node && node.Exists() && Read(node) == shown)
            Write(node, rest);
        disturbance = null;
    }

    public override void Clear()
    {
        base.Clear();
        (disturbance, IsOnScale) = (null, false);
    }

    protected override void Advance(float seconds)
    {
        if (Target is not Node node)
            return;

        Settle();
        var rest = Read(node);
        Write(node, rest + Wobble.OffsetAt(EasedFraction()));
        disturbance = (rest, Read(node));
    }

    Vector2 Read(Node node) => IsOnScale ? node.LocalScale : node.LocalPosition;

    void Write(Node node, Vector2 value)
    {
        if (IsOnScale)
            node.LocalScale = value;
        else
            node.LocalPosition = value;
    }
}
