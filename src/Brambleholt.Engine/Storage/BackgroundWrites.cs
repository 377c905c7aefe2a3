namespace Brambleholt.Engine.Storage;

/// <summary>
/// The writes that a data folder runs beside the game's thread, one batch at a time, shared with its sub-folders. Until
/// a batch ends, every other use of the folder waits for it, so that nobody finds a file behind what was asked of it.
/// </summary>
sealed class BackgroundWrites
{
    Task? running;

    // The thread that runs the batch, which goes through the folder itself and must not wait for its own end.
    int writer;

    public Task<T> Start<T>(Func<T> writes)
    {
        Wait();
        var batch = Task.Run(() =>
        {
            Volatile.Write(ref writer, Environment.CurrentManagedThreadId);
            try
            {
                return writes();
            }
            finally
            {
                Volatile.Write(ref writer, 0);
            }
        });
        running = batch;
        return batch;
    }

    /// <summary>Waits for the batch that runs, unless this is its own thread.</summary>
    public void Wait()
    {
        if (
            running is not { IsCompleted: false } batch
            || Volatile.Read(ref writer) == Environment.CurrentManagedThreadId
        )
            return;
        try
        {
            batch.Wait();
        }
        catch (AggregateException)
        {
            // Whoever started the batch takes its failure with its outcome.
        }
    }
}
