namespace Brindlewick.Content;

/// <summary>Departures from rest, which add up: <c>Lift(.4) + Squash(-.2) + Tip(10)</c>. Lengths are cells, angles degrees.</summary>
public static class Poses
{
    public static PartPose Rest => default;

    public static PartPose Lift(double height) => Shift(0, height, 0);

    public static PartPose Push(double forward) => Shift(0, 0, forward);

    public static PartPose Shift(double x, double y, double z) => new(Offset: V(x, y, z));

    /// <summary>Bows forward; negative rears back.</summary>
    public static PartPose Tip(double degrees) => Turn(degrees, 0, 0);

    public static PartPose Turn(double x, double y, double z) => new(Angles: V(x, y, z));

    /// <summary>Lower by that share and wider to match; negative stretches.</summary>
    public static PartPose Squash(double share) => new(Growth: V(share * .6, -share, share * .6));

    /// <summary>Larger by that share; -1 is gone.</summary>
    public static PartPose Grow(double share) => new(Growth: V(share));

    /// <summary>Eases from pose to pose, each at its share of the clip. The first and last are held.</summary>
    public static Func<float, PartPose> Keys(params (double At, PartPose Pose)[] keys) => played =>
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= played)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Pose;

        var (from, to) = (keys[next - 1], keys[next]);
        float share = TweenEase.InOut.At((float)((played - from.At) / (to.At - from.At)));
        return from.Pose * (1 - share) + to.Pose * share;
    };

    /// <summary>Swings between the pose and its opposite, that many times in the clip.</summary>
    public static Func<float, PartPose> Sway(PartPose pose, int times = 1, double lag = 0) => played =>
        pose * float.SinPi(2 * (played * times - (float)lag));

    /// <summary>Goes to the pose and back to rest like a bouncing ball, that many times in the clip.</summary>
    public static Func<float, PartPose> Bounce(PartPose pose, int times = 1) => played => pose * Math.Abs(float.SinPi(played * times));
}
