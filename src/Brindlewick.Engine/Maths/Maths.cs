namespace Brindlewick.Engine;

/// <summary>Interpolation and angles. Angles are in degrees; blends clamp to 0..1 unless their name says otherwise.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> this accepts bounds that cross.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Blends the direction along an arc and the length along a line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var direction = RotateTowards(from, to, Angle(from, to) * Clamp01(t)).Normalized;
        return direction == Vector3.Zero ? Lerp(from, to, t) : direction * Lerp(from.Length(), to.Length(), t);
    }

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);

    /// <summary>Where a value lies between two others, 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>Wraps a value into 0 up to, but not including, the length.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    public static float PingPong(float value, float length) => length - Math.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>The unsigned angle between two directions; 0 if either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero ? 0 : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadToDeg;

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

    /// <summary>Turns a vector toward a direction by at most an angle, keeping its length. Opposites turn about the up axis.</summary>
    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        return Quaternion.AngleAxis(Math.Min(maxDegrees, Angle(from, to)), axis == Vector3.Zero ? Vector3.UnitY : axis) * from;
    }

    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(a, b)))) * RadToDeg;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle == 0 ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Smooth gradient noise within 0..1, the same on every machine.</summary>
    public static float PerlinNoise(float x, float y)
    {
        var (cellX, cellY) = (FloorToInt(x), FloorToInt(y));
        var (u, v) = (x - cellX, y - cellY);
        var near = SmoothStep(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), u);
        var far = SmoothStep(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), u);
        return Clamp01(0.5f + SmoothStep(near, far, v) / MathF.Sqrt(2));
    }

    static float Slope(int cornerX, int cornerY, float offsetX, float offsetY)
    {
        var hash = (uint)cornerX * 0x9E3779B1 ^ (uint)cornerY * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE3D;
        var (sin, cos) = float.SinCosPi((hash >> 24) / 128f);
        return cos * offsetX + sin * offsetY;
    }
}
