namespace Brindlewick.Core;

/// <summary>Vector helpers. The battle plays on the x-z plane; y is height.</summary>
public static class VectorExtensions
{
    const float RadiansPerDegree = 0.017453292f;

    /// <summary>Replaces the coordinates that are given as other than 0. To set a 0, use <see cref="Zero"/>.</summary>
    public static Vector3 SwapCoord(this Vector3 vec, float x = 0, float y = 0, float z = 0) =>
        new(x != 0 ? x : vec.X, y != 0 ? y : vec.Y, z != 0 ? z : vec.Z);

    public static Vector3 AddCoords(this Vector3 vec, float x = 0, float y = 0, float z = 0) => vec + new Vector3(x, y, z);

    public static Vector3 Zero(this Vector3 vec, bool x = false, bool y = false, bool z = false) =>
        new(x ? 0 : vec.X, y ? 0 : vec.Y, z ? 0 : vec.Z);

    public static Vector3 Mirror(this Vector3 vec, bool x = false, bool y = false, bool z = false) =>
        new(x ? -vec.X : vec.X, y ? -vec.Y : vec.Y, z ? -vec.Z : vec.Z);

    public static Vector3 Abs(this Vector3 vec) => Vector3.Abs(vec);

    public static Vector3 Clamp(this Vector3 vec, float minVal, float maxVal) =>
        Vector3.Clamp(vec, new Vector3(minVal), new Vector3(maxVal));

    public static Vector3 ToV3(this Vector2 vec) => new(vec.X, 0, vec.Y);

    public static Vector3 ToV3(this Vector2Int vec) => new(vec.X, 0, vec.Y);

    /// <summary>The ground coordinates, in the first two components.</summary>
    public static Vector3 ToV2(this Vector3 vec) => new(vec.X, vec.Z, 0);

    /// <summary>The offset plus 1 to <paramref name="variations"/> - 1 steps of the angle, in degrees; never 0 steps.</summary>
    public static Vector3 RndDirection(float angle, int variations, float startAngleOffset = 0)
    {
        var (sin, cos) = MathF.SinCos((startAngleOffset + Rng.Range(1, variations) * angle) * RadiansPerDegree);
        return new Vector3(sin, 0, cos);
    }

    public static Vector3 RndDirection() => Rng.OnUnitCircle.ToV3();

    /// <summary>Rotates by degrees about z first, then x, then y.</summary>
    public static Vector3 RotateDir(this Vector3 dir, float x = 0, float y = 0, float z = 0) => Quaternion.Euler(x, y, z) * dir;

    public static Vector3 AddRndShift(this Vector3 vec, float maxOffset) => vec + RndDirection() * Rng.Range(0f, maxOffset);

    /// <summary>The nearest ground point of a line. Only lines along an axis end at their ends; slanted ones are endless.</summary>
    public static Vector3 ClosestPoint(Vector3 lineStart, Vector3 lineEnd, Vector3 sourcePoint)
    {
        bool spansX = lineStart.X != lineEnd.X;
        if (spansX && lineStart.Z != lineEnd.Z)
        {
            float slope = (lineEnd.Z - lineStart.Z) / (lineEnd.X - lineStart.X);
            float normal = -1 / slope;
            float x = (slope * lineStart.X - normal * sourcePoint.X + sourcePoint.Z - lineStart.Z) / (slope - normal);
            return new Vector3(x, 0, sourcePoint.Z + normal * (x - sourcePoint.X));
        }

        if (spansX && IsBetween(sourcePoint.X, lineStart.X, lineEnd.X))
            return new Vector3(sourcePoint.X, 0, lineStart.Z);

        if (!spansX && IsBetween(sourcePoint.Z, lineStart.Z, lineEnd.Z))
            return new Vector3(lineStart.X, 0, sourcePoint.Z);

        return Vector3.Distance(lineStart, sourcePoint) < Vector3.Distance(lineEnd, sourcePoint) ? lineStart : lineEnd;
    }

    static bool IsBetween(float value, float a, float b) => MathF.Abs(a - value) + MathF.Abs(b - value) == MathF.Abs(a - b);
}
