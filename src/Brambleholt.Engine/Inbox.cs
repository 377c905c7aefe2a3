using System.Collections.Concurrent;

namespace Brambleholt.Engine;

/// <summary>Work handed to the main thread for its next frame. Whatever game code awaits continues through here.</summary>
sealed class Inbox : SynchronizationContext
{
    readonly ConcurrentQueue<Action> actions = new();

    public void Post(Action action) => actions.Enqueue(action);

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    /// <summary>Runs what has arrived so far; what that posts in turn waits for the next frame.</summary>
    public void Deliver()
    {
        for (var left = actions.Count; left > 0 && actions.TryDequeue(out var action); left--)
            Guard.Run(action);
    }

    public Scope Install()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
