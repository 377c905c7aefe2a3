/*
 * Adds a second argument column to the one-argument command, so that Run stores a pair for each
 * instance and a later Trigger hands both values, read at the same slot, to this level's hooks.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Framework.Commands;

/// <summary>A command whose instances carry two arguments.</summary>
public class Command<T1, T2> : Command<T1>
{
    /// <summary>
    /// These hide the one-argument hooks. One set through a Command&lt;T1&gt; reference lands in
    /// the hidden field, which this class does not call.
    /// </summary>
    public new Func<T1, T2, bool>? Validate;
    public new Action<T1, T2>? OnStart;
    public new Action<T1, T2>? OnUpdate;
    public new Action<T1, T2>? OnComplete;
    public new Action<T1, T2>? OnFailure;
    public new Action<T1, T2>? OnKill;

    private protected readonly Arguments<T2> arg2;

    public Command() => arg2 = new(this);

    [MaybeNull]
    public T2 Arg2
    {
        get => arg2.Oldest;
        set => arg2.SetOldest(value);
    }

    public bool Run(T1 a1, T2 a2)
    {
        if (!CanStart(arity: 2) || Validate?.Invoke(a1, a2) == false)
            return false;

        BeginInstance();
        Store(a1, a2);
        OnStart?.Invoke(a1, a2);
        return true;
    }

    private protected void Store(T1 a1, T2 a2)
    {
        Store(a1);
        arg2.Add(a2);
    }

    private protected override void Deliver(EventState state, int slot) =>
        HookFor(state, OnUpdate, OnComplete, OnFailure, OnKill)?.Invoke(arg1[slot], arg2[slot]);
}
