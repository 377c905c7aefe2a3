namespace Brambleholt.Engine.Scenes;

public partial class Node
{
    Matrix3x2 world;
    bool isWorldStale = true;

    public Vector2 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A negative axis mirrors.</summary>
    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Counter-clockwise degrees, read back from 0 to 360.</summary>
    public float LocalAngle
    {
        get;
        set => Change(ref field, WrapDegrees(value));
    }

    /// <summary>Degrees about the vertical axis, read back from 0 to 360: 180 mirrors, 90 is edge-on.</summary>
    public float Turn
    {
        get;
        set => Change(ref field, WrapDegrees(value));
    }

    /// <summary>The position in the world. Under a parent of scale 0 it cannot be changed.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Parent.TryToLocal(value, out var local))
                LocalPosition = local;
        }
    }

    /// <summary>The angle in the world.</summary>
    public float Angle
    {
        get => WrapDegrees(LocalAngle + (Parent?.Angle ?? 0));
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>The scale in the world: this node's times all its ancestors'.</summary>
    public Vector2 Scale => LocalScale * ParentScale;

    /// <summary>From this node's own space to the world.</summary>
    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (isWorldStale)
            {
                world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                isWorldStale = false;
            }
            return ref world;
        }
    }

    Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalAngle == 0 ? (0, 1) : float.SinCosPi(LocalAngle / 180);
            var facing = Turn == 0 ? 1 : float.CosPi(Turn / 180);
            var (x, y) = (LocalScale.X, LocalScale.Y);
            return new(x * cos * facing, x * sin, -y * sin * facing, y * cos, LocalPosition.X, LocalPosition.Y);
        }
    }

    Vector2 ParentScale => Parent?.Scale ?? Vector2.One;
    float ParentTurn => Parent is null ? 0 : Parent.Turn + Parent.ParentTurn;
    bool IsParentFlat => ParentScale is { X: 0 } or { Y: 0 };

    // A parent of scale 0 says nothing about how large its child is meant to be, so the local scale then stays.
    (Vector2 Position, float Angle, float Turn, Vector2? Scale) WorldPose
    {
        get => (Position, Angle, Turn + ParentTurn, IsParentFlat ? null : Scale);
        set
        {
            (Position, Angle, Turn) = (value.Position, value.Angle, value.Turn - ParentTurn);
            if (value.Scale is { } scale && !IsParentFlat)
                LocalScale = scale / ParentScale;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>False when the node is scaled flat, so that no local point answers to a world point.</summary>
    public bool TryToLocal(Vector2 worldPoint, out Vector2 localPoint)
    {
        var isInvertible = Matrix3x2.Invert(WorldMatrix, out var inverse);
        localPoint = isInvertible ? Vector2.Transform(worldPoint, inverse) : default;
        return isInvertible;
    }

    static float WrapDegrees(float degrees) => degrees is >= 0 and < 360 ? degrees : (degrees % 360 + 360) % 360;

    void Change<T>(ref T member, T value)
        where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;
        member = value;
        InvalidateWorld();
    }

    void InvalidateWorld()
    {
        // A stale node has only stale descendants: working out a child's matrix refreshes its parent's first.
        if (isWorldStale)
            return;
        isWorldStale = true;
        foreach (var child in children)
            child.InvalidateWorld();
    }
}
