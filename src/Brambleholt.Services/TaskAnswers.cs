using Brambleholt.Engine;

namespace Brambleholt.Services;

/// <summary>Hands a service's answer to the game's thread, whichever thread the call was made from.</summary>
public static class TaskAnswers
{
    /// <summary>Calls <paramref name="handler"/> with the finished task at the start of a frame of the game.</summary>
    public static void Then<T>(this Task<T> task, Action<Task<T>> handler) => OnFrames(task, () => handler(task));

    /// <inheritdoc cref="Then{T}(Task{T}, Action{Task{T}})"/>
    public static void Then(this Task task, Action<Task> handler) => OnFrames(task, () => handler(task));

    /// <summary>The refusal that failed the task, or none when it succeeded.</summary>
    public static ServiceException? Refusal(this Task task) =>
        task.Exception?.InnerExceptions.OfType<ServiceException>().FirstOrDefault();

    // The task is looked at from the game's own frames, so that the answer comes on the frame it arrives in and in
    // the order it arrives, never from another thread.
    static void OnFrames(Task task, Action handler)
    {
        var app = Application.Current;
        void Check()
        {
            if (!task.IsCompleted)
            {
                app.Post(Check);
                return;
            }
            // A failure that the handler does not look at is still taken note of.
            _ = task.Exception;
            handler();
        }
        app.Post(Check);
    }
}
