namespace Brambleholt.Framework.Commands;

/// <summary>
/// A reusable action. Each start makes an instance with its own arguments, and a trigger reaches all instances at once.
/// A callback may start or trigger its own command.
/// </summary>
public abstract class Command
{
    public Concurrency concurrency = Concurrency.SINGLE_KILL_OLD;
    public int priority;

    readonly List<IArguments> columns = [];
    int instances;
    int snapshotHeight;

    private protected interface IArguments
    {
        void PushSnapshot(bool endInstances);
        void PopSnapshot(int count);
    }

    public bool IsRunning => instances > 0;

    /// <summary>The oldest instance, on which the argument properties act.</summary>
    public int First => 0;

    public int Last => instances - 1;

    /// <summary>Tells the instances that run now, oldest first. Instances that their callbacks start are left alone.</summary>
    public void Trigger(EventState state)
    {
        if (!IsRunning)
            return;

        var (bottom, count) = (snapshotHeight, instances);
        var ends = state != EventState.UPDATED;
        foreach (var column in columns)
            column.PushSnapshot(ends);
        snapshotHeight += count;
        if (ends)
            instances = 0;

        try
        {
            for (var id = 0; id < count; id++)
                Deliver(state, bottom + id);
        }
        finally
        {
            snapshotHeight = bottom;
            foreach (var column in columns)
                column.PopSnapshot(count);
        }
    }

    /// <summary>
    /// Only the start of the command's own level fills all its arguments. One through a lower level would leave
    /// the instance short of some, so it is refused.
    /// </summary>
    private protected bool CanStart(int arity) =>
        arity == columns.Count
            ? ValidateConcurrency()
            : Misuse.Refuse($"{GetType().Name}: Can't run with {arity} of its {columns.Count} arguments.");

    protected bool ValidateConcurrency() => !(concurrency == Concurrency.SINGLE_DENY_NEW && IsRunning);

    protected void HandleConcurrency()
    {
        if (concurrency == Concurrency.SINGLE_KILL_OLD)
            Trigger(EventState.KILL);
    }

    /// <summary>Makes room under the start policy and counts one more instance, whose arguments must follow.</summary>
    private protected void BeginInstance()
    {
        HandleConcurrency();
        instances++;
    }

    /// <summary>Calls the hook for <paramref name="state"/> with the arguments at one place of the snapshots.</summary>
    private protected abstract void Deliver(EventState state, int slot);

    private protected static T HookFor<T>(EventState state, T update, T complete, T failure, T kill) =>
        state switch
        {
            EventState.UPDATED => update,
            EventState.COMPLETED => complete,
            EventState.FAILED => failure,
            _ => kill,
        };

    /// <summary>One argument of every instance. Snapshots are stacked, so that triggers can nest.</summary>
    private protected sealed class Arguments<T> : IArguments
    {
        readonly List<T> live = [];
        readonly List<T> snapshots = [];
        readonly Command owner;

        public Arguments(Command owner)
        {
            this.owner = owner;
            owner.columns.Add(this);
        }

        public T this[int slot] => snapshots[slot];

        public T? Oldest => live.Count > 0 ? live[owner.First] : default;

        public void Add(T value) => live.Add(value);

        public void SetOldest(T value)
        {
            if (live.Count > 0)
                live[owner.First] = value;
            else
                Log.Warning($"{owner.GetType().Name}: Can't set command parameter: List<{typeof(T).Name}>");
        }

        public void PushSnapshot(bool endInstances)
        {
            snapshots.AddRange(live);
            if (endInstances)
                live.Clear();
        }

        public void PopSnapshot(int count) => snapshots.RemoveRange(snapshots.Count - count, count);
    }
}
