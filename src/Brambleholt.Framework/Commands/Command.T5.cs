/*
 * Adds a fifth argument column on top of the four inherited ones, with a Run that fills all five
 * and hooks that receive them together.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Framework.Commands;

/// <summary>A command whose instances carry five arguments.</summary>
public class Command<T1, T2, T3, T4, T5> : Command<T1, T2, T3, T4>
{
    public new Func<T1, T2, T3, T4, T5, bool>? Validate;
    public new Action<T1, T2, T3, T4, T5>? OnStart;
    public new Action<T1, T2, T3, T4, T5>? OnUpdate;
    public new Action<T1, T2, T3, T4, T5>? OnComplete;
    public new Action<T1, T2, T3, T4, T5>? OnFailure;
    public new Action<T1, T2, T3, T4, T5>? OnKill;

    private protected readonly Arguments<T5> arg5;

    public Command() => arg5 = new(this);

    [MaybeNull]
    public T5 Arg5
    {
        get => arg5.Oldest;
        // Changes the live value only. A trigger already under way goes on delivering the values
        // it copied when it began.
        set => arg5.SetOldest(value);
    }

    public bool Run(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5)
    {
        // Both checks come before BeginInstance, so a refused start leaves a running instance
        // untouched, even under SINGLE_KILL_OLD.
        if (!CanStart(arity: 5) || Validate?.Invoke(a1, a2, a3, a4, a5) == false)
            return false;

        BeginInstance();
        Store(a1, a2, a3, a4, a5);
        OnStart?.Invoke(a1, a2, a3, a4, a5);
        return true;
    }

    private protected void Store(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5)
    {
        Store(a1, a2, a3, a4);
        arg5.Add(a5);
    }

    private protected override void Deliver(EventState state, int slot) =>
        HookFor(state, OnUpdate, OnComplete, OnFailure, OnKill)
            ?.Invoke(arg1[slot], arg2[slot], arg3[slot], arg4[slot], arg5[slot]);
}
