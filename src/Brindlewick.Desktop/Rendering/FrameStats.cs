namespace Brindlewick.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void Reset() => DrawCalls = Triangles = 0;

    internal void Count(int indices)
    {
        DrawCalls++;
        Triangles += indices / 3;
    }
}
