namespace Brindlewick.Content;

/// <summary>
/// Short spellings for authored numbers. They take doubles, so that content needs no suffixes; in scope in all of Content.
/// </summary>
public static class Shorthand
{
    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Vector2 V(double x, double y) => new((float)x, (float)y);

    public static Vector3 V(double all) => new((float)all);

    /// <summary>
    /// The unit vector turned <paramref name="yaw"/> degrees from +z towards +x and raised by <paramref name="up"/> degrees.
    /// </summary>
    public static Vector3 Dir(double yaw, double up = 0)
    {
        var (sinYaw, cosYaw) = double.SinCosPi(yaw / 180);
        var (sinUp, cosUp) = double.SinCosPi(up / 180);
        return V(sinYaw * cosUp, sinUp, cosYaw * cosUp);
    }
}
