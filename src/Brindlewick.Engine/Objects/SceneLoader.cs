/*
 * Works off scene requests in the order they were queued, over two calls of Step for each. The
 * first call builds the scene under a template and leaves the request at the head of the queue;
 * the second destroys the current roots and releases the template's children. Callers follow a
 * request through the SceneLoad that Enqueue returns.
 */
namespace Brindlewick.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(int index) : IShared
{
    public int Index { get; } = index;

    /// <summary>0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal SceneObject? Built { get; set; }
}

/// <summary>Builds a requested scene in one frame and swaps it in at the next.</summary>
sealed class SceneLoader : IFrameSystem
{
    const float ProgressWhenBuilt = 0.9f;

    readonly Queue<SceneLoad> pending = new();

    public Dictionary<int, Action<SceneObject>> Builders { get; } = [];
    /// <summary>
    /// Stays -1 until the first swap.
    /// </summary>
    public int ActiveIndex { get; private set; } = -1;
    public int Swaps { get; private set; }
    public FramePhase Phase => FramePhase.Loading;

    public SceneLoad Enqueue(int index)
    {
        var load = new SceneLoad(index);
        pending.Enqueue(load);
        return load;
    }

    public void Step()
    {
        if (!pending.TryPeek(out var load))
            return;

        if (load.Built is null)
        {
            Prepare(load);
            return;
        }

        // Taken off before the swap, so that a swap that throws is not tried again in the next
        // step.
        pending.Dequeue();
        Swap(load.Index, load.Built);
        load.Built = null;
        load.Progress = 1;
    }

    public SceneObject Build(int index)
    {
        var stage = SceneObject.NewTemplate($"Scene {index}");
        // An index with no builder throws here, and Prepare then drops the request.
        Builders[index](stage);
        return stage;
    }

    public void Swap(int index, SceneObject built)
    {
        Runtime.Current.Stage.DestroyRoots(includeKept: false);
        ActiveIndex = index;
        Swaps++;
        built.ReleaseChildren();
    }

    void Prepare(SceneLoad load)
    {
        try
        {
            load.Built = Build(load.Index);
            load.Progress = ProgressWhenBuilt;
        }
        catch
        {
            // Reported once by the runtime, not again in every frame.
            pending.Dequeue();
            throw;
        }
    }
}
