namespace Brindlewick.Engine;

/// <summary>Work off the main thread. It may use <see cref="Platform"/>, but no scene object.</summary>
public static class Worker
{
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>The task ends on another thread or, where a run must replay exactly, at the start of the next frame.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var runtime = Runtime.Current;
        if (runtime.Services.UseThreads)
            return Task.Run(() => runtime.Lend(work));

        var result = new TaskCompletionSource<T>();
        Runtime.Defer(() =>
        {
            try
            {
                result.SetResult(work());
            }
            catch (Exception error)
            {
                result.SetException(error);
            }
        });
        return result.Task;
    }
}
