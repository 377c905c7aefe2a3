using Brambleholt.Engine.Tweens.Motions;

namespace Brambleholt.Engine.Tweens;

/// <summary>The tweens that move, scale and turn a node.</summary>
public static class NodeTweens
{
    static TweenRunner Runner => Application.Current.Tweens;

    /// <summary>Moves to a world position.</summary>
    public static Tween TweenMove(this Node node, Vector2 to, float seconds) =>
        Tween.Property(node, n => n.Position, (n, position) => n.Position = position, to, seconds);

    /// <summary>Moves to a world position in the time that the distance takes at this speed.</summary>
    public static Tween TweenMoveAtSpeed(this Node node, Vector2 to, float unitsPerSecond)
    {
        var move = node.TweenMove(to, 0);
        (move.Live as BlendMotion)?.Speed = unitsPerSecond;
        return move;
    }

    public static Tween TweenMoveX(this Node node, float to, float seconds) =>
        Tween.Property(node, n => n.Position.X, (n, x) => n.Position = n.Position with { X = x }, to, seconds);

    public static Tween TweenMoveY(this Node node, float to, float seconds) =>
        Tween.Property(node, n => n.Position.Y, (n, y) => n.Position = n.Position with { Y = y }, to, seconds);

    public static Tween TweenLocalMove(this Node node, Vector2 to, float seconds) =>
        Tween.Property(node, n => n.LocalPosition, (n, position) => n.LocalPosition = position, to, seconds);

    public static Tween TweenLocalMoveX(this Node node, float to, float seconds) => node.TweenLocalAxis(0, to, seconds);

    public static Tween TweenLocalMoveY(this Node node, float to, float seconds) => node.TweenLocalAxis(1, to, seconds);

    /// <summary>Moves along one axis of the local position (0 across, 1 up), leaving the other where it is.</summary>
    static Tween TweenLocalAxis(this Node node, int axis, float to, float seconds) =>
        Tween.Property(
            node,
            n => n.LocalPosition[axis],
            (n, value) => n.LocalPosition = With(n.LocalPosition, axis, value),
            to,
            seconds
        );

    static Vector2 With(Vector2 position, int axis, float value)
    {
        position[axis] = value;
        return position;
    }

    /// <summary>Travels through world points, the first of which is the start.</summary>
    public static Tween TweenPath(
        this Node node,
        ReadOnlySpan<Vector2> points,
        float seconds,
        PathShape shape = PathShape.Curved
    )
    {
        var path = Runner.Start<PathMotion>(node, seconds);
        path.Lay(points, shape);
        return new(path);
    }

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.Property(node, n => n.LocalScale, (n, scale) => n.LocalScale = scale, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    /// <summary>Takes the first scale at once, even if the tween is then given a delay.</summary>
    public static Tween TweenScale(this Node node, Vector2 from, Vector2 to, float seconds)
    {
        node.LocalScale = from;
        return node.TweenScale(to, seconds);
    }

    public static Tween TweenScale(this Node node, float from, float to, float seconds) =>
        node.TweenScale(new Vector2(from), new Vector2(to), seconds);

    public static Tween TweenScaleX(this Node node, float to, float seconds) =>
        Tween.Property(node, n => n.LocalScale.X, (n, x) => n.LocalScale = n.LocalScale with { X = x }, to, seconds);

    public static Tween TweenScaleY(this Node node, float to, float seconds) =>
        Tween.Property(node, n => n.LocalScale.Y, (n, y) => n.LocalScale = n.LocalScale with { Y = y }, to, seconds);

    /// <summary>Rotates in the picture's plane, the short way round unless it is made relative.</summary>
    public static Tween TweenAngle(this Node node, float to, float seconds) =>
        Angular(Tween.Property(node, n => n.LocalAngle, (n, angle) => n.LocalAngle = angle, to, seconds));

    /// <summary>Turns about the vertical axis: 90 is edge-on, 180 mirrored.</summary>
    public static Tween TweenTurn(this Node node, float to, float seconds) =>
        Angular(Tween.Property(node, n => n.Turn, (n, turn) => n.Turn = turn, to, seconds));

    /// <summary>Turns and rotates in one tween.</summary>
    public static Tween TweenRotation(this Node node, float turn, float angle, float seconds) =>
        Angular(
            Tween.Property(
                node,
                n => new Vector2(n.Turn, n.LocalAngle),
                (n, both) => (n.Turn, n.LocalAngle) = (both.X, both.Y),
                new Vector2(turn, angle),
                seconds
            )
        );

    /// <summary>Shakes the local position, <paramref name="vibrato"/> swings a second, and ends where it began.</summary>
    public static Tween TweenShake(
        this Node node,
        float strength,
        float seconds,
        int vibrato = 10,
        float randomness = 90,
        bool fades = true
    )
    {
        var shake = Runner.Start<WobbleMotion>(node, seconds);
        shake.Wobble.PlanShake(
            new Vector2(strength),
            Swings(vibrato, seconds),
            randomness,
            fades,
            Application.Current.LookRandom
        );
        return new Tween(shake).With(Ease.Linear);
    }

    /// <summary>Knocks the local position aside and lets it spring back to where it began.</summary>
    public static Tween TweenPunch(this Node node, Vector2 by, float seconds, int vibrato = 10, float elasticity = 1) =>
        new(StartPunch(node, by, seconds, vibrato, elasticity));

    /// <summary>Adds to the scale and lets it spring back to where it began.</summary>
    public static Tween TweenPunchScale(this Node node, float by, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var punch = StartPunch(node, new Vector2(by), seconds, vibrato, elasticity);
        punch.IsOnScale = true;
        return new(punch);
    }

    static WobbleMotion StartPunch(Node node, Vector2 by, float seconds, int vibrato, float elasticity)
    {
        var punch = Runner.Start<WobbleMotion>(node, seconds);
        punch.Wobble.PlanPunch(by, Swings(vibrato, seconds), elasticity);
        return punch;
    }

    static int Swings(int vibrato, float seconds) => (int)(vibrato * seconds);

    static Tween Angular(Tween tween)
    {
        (tween.Live as BlendMotion)?.IsAngular = true;
        return tween;
    }
}
