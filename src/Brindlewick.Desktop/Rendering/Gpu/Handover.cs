using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>
/// Hands what was drawn so far to a renderer on the processor, whose threads otherwise start painting only once the frame is
/// shown: so they paint the ground while this thread sets up the models, and one crowd of models while it sets up the next.
/// A graphics card starts on its own, so for one this does nothing.
/// </summary>
sealed class Handover(GL gl, bool inSoftware)
{
    /// <summary>Enough to keep the painting threads busy for a while, few enough that they never wait long, in triangles.</summary>
    const int Share = 16000;

    int pending;

    /// <summary>Counts a draw, and hands over once a share has gathered.</summary>
    public void Drew(int indices)
    {
        pending += indices / 3;
        if (pending >= Share)
            Now();
    }

    public void Now()
    {
        pending = 0;
        if (inSoftware)
            gl.Flush();
    }
}
