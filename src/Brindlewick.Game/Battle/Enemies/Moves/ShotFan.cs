namespace Brindlewick.Battle.Enemies;

/// <summary>The yaws of an even fan, in degrees from straight ahead. A fan of one points straight ahead.</summary>
public readonly record struct ShotFan(float First, float Step)
{
    const float HalfCircle = 180;

    /// <summary>From one edge of the cone to the other.</summary>
    public static ShotFan EdgeToEdge(int count, float angle) => count == 1 ? default : new(-angle / 2, angle / (count - 1));

    /// <summary>
    /// Edge to edge below half a circle; from there on it stops a step short, so that a full circle doubles no shot.
    /// One that is not clockwise starts at the same edge and sweeps away from the cone.
    /// </summary>
    public static ShotFan OfShots(int count, float angle, bool clockwise = true)
    {
        var fan = angle < HalfCircle || count == 1 ? EdgeToEdge(count, angle) : new ShotFan(-angle / 2, angle / count);
        return clockwise ? fan : fan with { Step = -fan.Step };
    }

    public Vector3 Direction(Vector3 forward, int index) => BUtils.Turned(forward, First + Step * index);
}
