/*
 * Adds a fourth argument column on top of the three inherited ones, with a Run that fills all four
 * and hooks that receive them together.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Framework.Commands;

/// <summary>A command whose instances carry four arguments.</summary>
public class Command<T1, T2, T3, T4> : Command<T1, T2, T3>
{
    public new Func<T1, T2, T3, T4, bool>? Validate;
    public new Action<T1, T2, T3, T4>? OnStart;
    public new Action<T1, T2, T3, T4>? OnUpdate;
    public new Action<T1, T2, T3, T4>? OnComplete;
    public new Action<T1, T2, T3, T4>? OnFailure;
    public new Action<T1, T2, T3, T4>? OnKill;

    private protected readonly Arguments<T4> arg4;

    public Command() => arg4 = new(this);

    [MaybeNull]
    public T4 Arg4
    {
        get => arg4.Oldest;
        set => arg4.SetOldest(value);
    }

    public bool Run(T1 a1, T2 a2, T3 a3, T4 a4)
    {
        // Each constructor level has added one column, which makes four. The inherited Run with
        // three arguments is therefore refused, as 3 is not 4. Without a Validate hook the
        // arguments are accepted.
        if (!CanStart(arity: 4) || Validate?.Invoke(a1, a2, a3, a4) == false)
            return false;

        BeginInstance();
        Store(a1, a2, a3, a4);
        OnStart?.Invoke(a1, a2, a3, a4);
        return true;
    }

    private protected void Store(T1 a1, T2 a2, T3 a3, T4 a4)
    {
        // The columns must grow together, because one slot number is used to read them all.
        Store(a1, a2, a3);
        arg4.Add(a4);
    }

    private protected override void Deliver(EventState state, int slot) =>
        HookFor(state, OnUpdate, OnComplete, OnFailure, OnKill)?.Invoke(arg1[slot], arg2[slot], arg3[slot], arg4[slot]);
}
