namespace Brindlewick.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Pictures handed to the card, each at one of its sizes. A picture that stays on screen is handed over once.</summary>
    public int Uploads { get; private set; }

    /// <summary>Render textures whose noted quads were drawn again because they had changed.</summary>
    public int Redraws { get; private set; }

    /// <summary>Lets a tool look at each draw call just after it was made. It is given the number of indices.</summary>
    public Action<int>? Drawn { get; set; }

    internal void Reset() => DrawCalls = Triangles = Uploads = Redraws = 0;

    internal void Uploaded() => Uploads++;

    internal void Redrew() => Redraws++;

    internal void Count(int indices)
    {
        DrawCalls++;
        Triangles += indices / 3;
        Drawn?.Invoke(indices);
    }
}
