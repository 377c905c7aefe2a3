using Brambleholt.Engine;

namespace Brambleholt.Services;

/// <summary>
/// What every local stand-in for an outside service shares: it answers on a later frame, on the game's thread, as a
/// provider across the network would, and a test can make it fail.
/// </summary>
public abstract class LocalService
{
    /// <summary>While set, every call fails with this code, the way an unreachable or refusing provider would.</summary>
    public string? FailureCode { get; set; }

    /// <summary>Runs <paramref name="work"/> at the start of the next frame and hands back what it gives.</summary>
    /// <remarks>A <see cref="ServiceException"/> thrown by the work fails the answer; anything else is a fault.</remarks>
    protected Task<T> Answer<T>(Func<T> work)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Application.Current.Post(() =>
        {
            if (FailureCode is { } code)
            {
                answer.SetException(new ServiceException(code, $"The service refused the call ({code})."));
                return;
            }
            try
            {
                answer.SetResult(work());
            }
            catch (ServiceException refusal)
            {
                answer.SetException(refusal);
            }
        });
        return answer.Task;
    }

    /// <summary>Runs <paramref name="work"/> at the start of the next frame.</summary>
    protected Task Answer(Action work) =>
        Answer(() =>
        {
            work();
            return true;
        });
}
