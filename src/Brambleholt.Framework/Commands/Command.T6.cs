/*
 * Adds a sixth argument column on top of the five inherited ones, with a Run that fills all six
 * and hooks that receive them together.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Framework.Commands;

/// <summary>A command whose instances carry six arguments.</summary>
public class Command<T1, T2, T3, T4, T5, T6> : Command<T1, T2, T3, T4, T5>
{
    public new Func<T1, T2, T3, T4, T5, T6, bool>? Validate;
    public new Action<T1, T2, T3, T4, T5, T6>? OnStart;
    public new Action<T1, T2, T3, T4, T5, T6>? OnUpdate;
    public new Action<T1, T2, T3, T4, T5, T6>? OnComplete;
    public new Action<T1, T2, T3, T4, T5, T6>? OnFailure;
    public new Action<T1, T2, T3, T4, T5, T6>? OnKill;

    private protected readonly Arguments<T6> arg6;

    /// <summary>
    /// The base constructors run first, so this column is the sixth to join the owner's list, and
    /// CanStart then accepts only an arity of 6.
    /// </summary>
    public Command() => arg6 = new(this);

    [MaybeNull]
    public T6 Arg6
    {
        get => arg6.Oldest;
        set => arg6.SetOldest(value);
    }

    public bool Run(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6)
    {
        if (!CanStart(arity: 6) || Validate?.Invoke(a1, a2, a3, a4, a5, a6) == false)
            return false;

        BeginInstance();
        Store(a1, a2, a3, a4, a5, a6);
        // Called last, when the instance is counted and its arguments are stored, so the callback
        // may already trigger or complete the command.
        OnStart?.Invoke(a1, a2, a3, a4, a5, a6);
        return true;
    }

    private protected void Store(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6)
    {
        Store(a1, a2, a3, a4, a5);
        arg6.Add(a6);
    }

    /// <summary>
    /// The slot points into the snapshots and not the live lists, so hooks may start new instances
    /// without shifting what is read here.
    /// </summary>
    private protected override void Deliver(EventState state, int slot) =>
        HookFor(state, OnUpdate, OnComplete, OnFailure, OnKill)
            ?.Invoke(arg1[slot], arg2[slot], arg3[slot], arg4[slot], arg5[slot], arg6[slot]);
}
