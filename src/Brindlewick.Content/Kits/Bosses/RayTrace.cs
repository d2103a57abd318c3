namespace Brindlewick.Content;

/// <summary>Draws a ray through every place where its object has been, and lets it thin away. A trail would cut the corners.</summary>
public sealed class RayTrace : Component
{
    public LineRenderer line = null!;

    /// <summary>Seconds until the ray is gone.</summary>
    public float life = .7f;

    public float width = 1;

    float age;

    protected override void OnEnabled()
    {
        age = 0;
        line.PositionCount = 0;
    }

    protected override void OnLateFrame()
    {
        int count = line.PositionCount;
        if (count == 0 || line.GetPosition(count - 1) != SceneObject.Position)
        {
            line.PositionCount = count + 1;
            line.SetPosition(count, SceneObject.Position);
        }

        age += Time.Delta;
        line.Width = width * Maths.Clamp01(1 - age / life);
    }
}
