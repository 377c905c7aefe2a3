using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Framework.Commands;

/// <summary>A command whose instances carry one argument.</summary>
public class Command<T1> : Command
{
    public Func<T1, bool>? Validate;
    public Action<T1>? OnStart;
    public Action<T1>? OnUpdate;
    public Action<T1>? OnComplete;
    public Action<T1>? OnFailure;
    public Action<T1>? OnKill;

    private protected readonly Arguments<T1> arg1;

    public Command() => arg1 = new(this);

    /// <summary>The oldest instance's argument, or the default while nothing runs.</summary>
    [MaybeNull]
    public T1 Arg1
    {
        get => arg1.Oldest;
        set => arg1.SetOldest(value);
    }

    /// <summary>Starts an instance, unless the start policy or the validation refuses it.</summary>
    public bool Run(T1 a1)
    {
        if (!CanStart(arity: 1) || Validate?.Invoke(a1) == false)
            return false;

        BeginInstance();
        Store(a1);
        OnStart?.Invoke(a1);
        return true;
    }

    /// <summary>Files a new instance's arguments, each in its own column.</summary>
    private protected void Store(T1 a1) => arg1.Add(a1);

    private protected override void Deliver(EventState state, int slot) =>
        HookFor(state, OnUpdate, OnComplete, OnFailure, OnKill)?.Invoke(arg1[slot]);
}
