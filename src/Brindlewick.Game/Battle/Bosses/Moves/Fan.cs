namespace Brindlewick.Battle.Bosses;

/// <summary>The yaws of a volley, in degrees from the direction that it is aimed in.</summary>
public readonly record struct Fan(int Count, float First, float Step)
{
    const float FullTurn = 360;
    const float HalfTurn = 180;

    /// <summary>From one edge of the opening to the other, evenly about the aim.</summary>
    public static Fan Centred(int count, float opening) => count == 1 ? new(1, 0, 0) : new(count, -opening / 2, opening / (count - 1));

    /// <summary>Evenly about the aim, with that angle between neighbours.</summary>
    public static Fan Spaced(int count, float step) => new(count, -step * (count - 1) / 2, step);

    /// <summary>All round, beginning on the aim.</summary>
    public static Fan Ring(int count) => new(count, 0, FullTurn / count);

    /// <summary>Opens to one side of <paramref name="first"/>. From a half turn on it leaves out its far edge.</summary>
    public static Fan Sweep(int count, float opening, bool clockwise = true, float first = 0) =>
        count == 1 ? new(1, 0, 0) : new(count, first, (clockwise ? opening : -opening) / (opening < HalfTurn ? count - 1 : count));

    public float Yaw(int index) => First + Step * index;

    public Vector3 Direction(Vector3 aim, int index) => BUtils.Turned(aim, Yaw(index));
}
