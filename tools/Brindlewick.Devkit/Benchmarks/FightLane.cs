using System.Runtime.ExceptionServices;

namespace Brindlewick.Devkit;

/// <summary>
/// A fight on a thread of its own, since a thread runs one game at a time. Two lanes let two fights take turns in one
/// process, so that a change in how busy the machine is falls on both alike.
/// </summary>
sealed class FightLane : IDisposable
{
    /// <summary>A crowded room goes deeper than a thread's usual stack allows for.</summary>
    const int StackBytes = 16 << 20;

    readonly Thread thread;
    readonly SemaphoreSlim asked = new(0);
    readonly SemaphoreSlim done = new(0);
    Action<EndlessFight>? work;
    ExceptionDispatchInfo? failure;
    EndlessFight? fight;
    bool closing;

    public FightLane(Crowd crowd)
    {
        thread = new Thread(Serve, StackBytes) { Name = $"Fight of {crowd.Enemies}", IsBackground = true };
        thread.Start(crowd);
        Wait();
    }

    /// <summary>Runs work on the fight in its own thread, and returns once it is over, with any error it threw.</summary>
    public void Run(Action<EndlessFight> action)
    {
        work = action;
        asked.Release();
        Wait();
    }

    public void Dispose()
    {
        closing = true;
        asked.Release();
        thread.Join();
        asked.Dispose();
        done.Dispose();
    }

    void Wait()
    {
        done.Wait();
        var error = failure;
        failure = null;
        error?.Throw();
    }

    void Serve(object? crowd)
    {
        try
        {
            fight = new EndlessFight((Crowd)crowd!);
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
            done.Release();
            return;
        }

        done.Release();
        using (fight)
        {
            while (true)
            {
                asked.Wait();
                if (closing)
                    return;

                try
                {
                    work!(fight);
                }
                catch (Exception error)
                {
                    failure = ExceptionDispatchInfo.Capture(error);
                }

                done.Release();
            }
        }
    }
}
