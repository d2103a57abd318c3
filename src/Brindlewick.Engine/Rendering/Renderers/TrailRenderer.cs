namespace Brindlewick.Engine;

/// <summary>A band from its object back along the way it came. It only grows while a window draws it.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    const int Capacity = 16;

    /// <summary>A longer way between two looks is a jump to a new place and leaves no trail, in world units.</summary>
    const float LongestStep = 4;

    /// <summary>How long a point of the trail lasts, in seconds.</summary>
    public float Lifetime = 0.2f;

    Vector3[] points = [];
    float[] times = [];
    int count;

    public TrailRenderer()
    {
        EndWidth = 0;
        EndColor = new Color(1, 1, 1, 0);
    }

    /// <summary>Newest first.</summary>
    public override ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    public void Clear() => count = 0;

    /// <summary>Brings the trail up to the present place and time.</summary>
    public void CatchUp()
    {
        if (points.Length == 0)
        {
            points = new Vector3[Capacity];
            times = new float[Capacity];
        }

        var here = SceneObject.Position;
        float now = Time.Now;
        if (count > 0 && Vector3.Distance(here, points[0]) > LongestStep)
            Clear();

        // The head follows the object, and is left behind as a point whenever its share of the lifetime has passed.
        if (count < 2 || times[0] - times[1] >= Lifetime / (Capacity / 2))
        {
            count = Math.Min(count + 1, Capacity);
            Array.Copy(points, 0, points, 1, count - 1);
            Array.Copy(times, 0, times, 1, count - 1);
        }

        points[0] = here;
        times[0] = now;
        while (count > 1 && now - times[count - 1] > Lifetime)
            count--;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }
}
