namespace Fenna.Engine;

/// <summary>
/// Slow work for another thread, done one piece at a time in the order given. A routine yields the task and takes its
/// result in a later frame, as pictures are rasterised in the background; no frame waits for it.
/// </summary>
public sealed class WorkQueue
{
    private Task last = Task.CompletedTask;

    /// <summary>Only from the game's thread. A fault in the work is thrown where the task's result is read.</summary>
    public Task<T> Add<T>(Func<T> work)
    {
        var task = last.ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None,
            TaskScheduler.Default);
        last = task;
        // Not a wait on the task itself, which might run it here.
        if (Run.Stage.Platform.WaitsForWork)
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        return task;
    }

    public Task Add(Action work) => Add(() =>
    {
        work();
        return true;
    });

    /// <summary>Waits until all the work given so far is done, whether or not it failed.</summary>
    public void Finish() => ((IAsyncResult)last).AsyncWaitHandle.WaitOne();
}
