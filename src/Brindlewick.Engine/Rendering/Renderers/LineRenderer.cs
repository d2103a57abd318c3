namespace Brindlewick.Engine;

/// <summary>A line through points that game code sets and may read back.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>When off, the points are in the object's own space.</summary>
    public bool UseWorldSpace = true;

    Vector3[] points = new Vector3[2];
    int count = 2;

    /// <summary>Points that remain keep their places; new ones start at the origin.</summary>
    public int PositionCount
    {
        get => count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value > points.Length)
                Array.Resize(ref points, value);

            if (value > count)
                Array.Clear(points, count, value - count);

            count = value;
        }
    }

    public override ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    public override Bounds Bounds => UseWorldSpace ? base.Bounds : base.Bounds.Transformed(SceneObject.Matrix);

    public Vector3 GetPosition(int index) => Points[index];

    public void SetPosition(int index, Vector3 point) => points.AsSpan(0, count)[index] = point;

    /// <summary>Sets as many points as the line has.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions) => positions[..Math.Min(count, positions.Length)].CopyTo(points);
}
