namespace Brindlewick.Engine;

/// <summary>The enabled canvases and world labels of a running game.</summary>
sealed class UiRoots
{
    readonly List<Canvas> canvases = [];

    public static UiRoots Current => Runtime.State<UiRoots>();

    public List<WorldLabel> WorldLabels { get; } = [];

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The canvases from back to front; of two with one order, the one enabled later is in front.</summary>
    public List<Canvas> BackToFront()
    {
        // An insertion sort is stable, allocates nothing and has next to no work on a sorted list.
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].Order > canvases[j].Order; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }

        return canvases;
    }
}
