using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>
/// Hands what was drawn so far to a renderer on the processor, whose threads otherwise start painting only once the frame is
/// shown: so they paint the ground while this thread sets up the models, the first share of the models while it sets up the
/// rest, and the rest while it sets up the shots and the interface. A graphics card starts on its own, so for one this does
/// nothing.
/// </summary>
sealed class Handover(GL gl, bool inSoftware)
{
    /// <summary>
    /// The part of the last frame's model triangles that is handed over in one share. Each handover wakes all the painting
    /// threads, which then slow this one down, so two large shares do better than several small ones; and the second must be
    /// small enough to be painted while the shots and the interface are set up.
    /// </summary>
    const float FirstShare = 0.6f;

    /// <summary>Fewer triangles than this are not worth waking the painting threads for.</summary>
    const int SmallestShare = 4000;

    int pending;
    int modelTriangles;
    int share = SmallestShare;

    /// <summary>Hands over the ground, before the world's models are drawn.</summary>
    public void BeforeModels()
    {
        modelTriangles = 0;
        Now();
    }

    /// <summary>Counts a draw, and hands over once a share has gathered.</summary>
    public void Drew(int indices)
    {
        pending += indices / 3;
        modelTriangles += indices / 3;
        if (pending >= share)
            Now();
    }

    /// <summary>Hands over the rest of the world's models, and sizes the next frame's shares by them.</summary>
    public void AfterModels()
    {
        share = Math.Max(SmallestShare, (int)(FirstShare * modelTriangles));
        Now();
    }

    void Now()
    {
        pending = 0;
        if (inSoftware)
            gl.Flush();
    }
}
