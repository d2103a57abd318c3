namespace Brindlewick.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Lets a tool look at each draw call just after it was made. It is given the number of indices.</summary>
    public Action<int>? Drawn { get; set; }

    internal void Reset() => DrawCalls = Triangles = 0;

    internal void Count(int indices)
    {
        DrawCalls++;
        Triangles += indices / 3;
        Drawn?.Invoke(indices);
    }
}
