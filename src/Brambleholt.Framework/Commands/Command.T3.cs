/*
 * Adds a third argument column on top of the two inherited ones, with a Run that fills all three
 * and hooks that receive them together.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Framework.Commands;

/// <summary>A command whose instances carry three arguments.</summary>
public class Command<T1, T2, T3> : Command<T1, T2>
{
    public new Func<T1, T2, T3, bool>? Validate;
    public new Action<T1, T2, T3>? OnStart;
    public new Action<T1, T2, T3>? OnUpdate;
    public new Action<T1, T2, T3>? OnComplete;
    public new Action<T1, T2, T3>? OnFailure;
    public new Action<T1, T2, T3>? OnKill;

    private protected readonly Arguments<T3> arg3;

    public Command() => arg3 = new(this);

    [MaybeNull]
    public T3 Arg3
    {
        // A trigger that ends the instances empties the live columns before its hooks run, so in
        // OnComplete this gives the default unless a new instance has started.
        get => arg3.Oldest;
        set => arg3.SetOldest(value);
    }

    public bool Run(T1 a1, T2 a2, T3 a3)
    {
        if (!CanStart(arity: 3) || Validate?.Invoke(a1, a2, a3) == false)
            return false;

        // Under SINGLE_KILL_OLD this ends the old instance and clears its arguments, so it must
        // come before Store.
        BeginInstance();
        Store(a1, a2, a3);
        OnStart?.Invoke(a1, a2, a3);
        return true;
    }

    private protected void Store(T1 a1, T2 a2, T3 a3)
    {
        Store(a1, a2);
        arg3.Add(a3);
    }

    private protected override void Deliver(EventState state, int slot) =>
        HookFor(state, OnUpdate, OnComplete, OnFailure, OnKill)?.Invoke(arg1[slot], arg2[slot], arg3[slot]);
}
