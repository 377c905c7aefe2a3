using Brambleholt.Engine;

namespace Brambleholt.Services;

/// <summary>Hands a service's answer to the game's thread, whichever thread the call was made from.</summary>
public static class TaskAnswers
{
    /// <summary>Calls <paramref name="handler"/> with the finished task at the start of a frame of the game.</summary>
    public static void Then<T>(this Task<T> task, Action<Task<T>> handler)
    {
        var app = Application.Current;
        task.ContinueWith(done => app.Post(() => handler(Observed(done))), TaskScheduler.Default);
    }

    /// <summary>Calls <paramref name="handler"/> with the finished task at the start of a frame of the game.</summary>
    public static void Then(this Task task, Action<Task> handler)
    {
        var app = Application.Current;
        task.ContinueWith(done => app.Post(() => handler(Observed(done))), TaskScheduler.Default);
    }

    // A failure that the handler does not look at is still taken note of, so that it is not reported as lost.
    static T Observed<T>(T task)
        where T : Task
    {
        _ = task.Exception;
        return task;
    }

    /// <summary>The refusal that failed the task, or none when it succeeded.</summary>
    public static ServiceException? Refusal(this Task task) =>
        task.Exception?.InnerExceptions.OfType<ServiceException>().FirstOrDefault();
}
