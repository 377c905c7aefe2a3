/*
 * Connects a getter and a setter to the Vector4 arithmetic of BlendMotion. Start takes a motion
 * from the runner and gives it its accessors and goal; Read and Write then convert between TValue
 * and the vector by reinterpreting memory, so TValue may take up at most sixteen bytes.
 */
using System.Runtime.CompilerServices;

namespace Brambleholt.Engine.Tweens.Motions;

/// <summary>Blends a property whose value is one to four floats: a number, a vector or a colour.</summary>
sealed class PropertyMotion<TTarget, TValue> : BlendMotion
    where TTarget : class
    where TValue : unmanaged
{
    (TTarget Owner, Func<TTarget, TValue> Get, Action<TTarget, TValue> Set) property;

    public static BlendMotion Start(
        TTarget target,
        Func<TTarget, TValue> get,
        Action<TTarget, TValue> set,
        TValue goal,
        float seconds
    )
    {
        var motion = Application.Current.Tweens.Start<PropertyMotion<TTarget, TValue>>(target, seconds);
        motion.property = (target, get, set);
        motion.Goal = Widen(goal);
        return motion;
    }

    public override void Clear()
    {
        base.Clear();
        // Drops the owner and the delegates, which a pooled motion would otherwise keep alive.
        property = default;
    }

    protected override Vector4 Read() => Widen(property.Get(property.Owner));

    /// <summary>
    /// Takes the leading floats: X for a number, X and Y for a Vector2.
    /// </summary>
    protected override void Write(Vector4 value) => property.Set(property.Owner, Unsafe.As<Vector4, TValue>(ref value));

    static Vector4 Widen(TValue value)
    {
        // Unused components are zero in both start and goal, so they add nothing to the distance
        // that Speed divides.
        var wide = Vector4.Zero;
        Unsafe.As<Vector4, TValue>(ref wide) = value;
        return wide;
    }
}
