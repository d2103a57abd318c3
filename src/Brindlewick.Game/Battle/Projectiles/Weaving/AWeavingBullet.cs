using System.Runtime.CompilerServices;

namespace Brindlewick.Battle.Projectiles;

/// <summary>Follows its path from wall to wall in a sine wave that fades out toward each bounce.</summary>
public abstract class AWeavingBullet : BulletComponent
{
    /// <summary>From one crest to the other, in units.</summary>
    public float dizzyAmplitude = 1;

    /// <summary>In radians per unit flown.</summary>
    public float dizzyFrequency = 1;

    /// <summary>The wave's phase, in radians.</summary>
    public float offset;

    /// <summary>1 swings to the left first, -1 to the right.</summary>
    public int side = 1;

    /// <summary>The flight's way to the left of the present leg, which the wave swings along.</summary>
    Vector3 across;

    /// <summary>How far along its leg the shot was last on the path, from 0 to 1: the wave fades toward both ends.</summary>
    float legShare;

    /// <summary>The wave's numbers are read in each step too, and <see cref="across"/> is the last of them.</summary>
    protected override ref byte FlightStateEnd => ref Unsafe.Add(ref Unsafe.As<Vector3, byte>(ref across), Unsafe.SizeOf<Vector3>() - 1);

    /// <param name="Offset">In degrees.</param>
    public virtual void SetSideOffset(float Offset, bool Left)
    {
        offset = Offset * Maths.DegToRad;
        side = Left ? 1 : -1;
    }

    protected override bool Fly(bool launch)
    {
        if (launch)
            (across, legShare) = (Vector3.Zero, 0);

        if (!(pathStage < totalDist))
        {
            EndFlight();
            ReportMiss();
            Fizzle();
            return false;
        }

        pathStage += Time.Delta * speed;
        bool onPath = FindLeg(out int leg, out var from, out var to, out float share);
        var point = Maths.Lerp(from, to, share);
        if (onPath)
            legShare = share;

        // Legs count from 1 here, so unlike a plain shot this one is weakened by its first bounce too.
        var place = SceneObject;
        if (onPath && pathIndex != leg + 1)
        {
            if (pathIndex >= 1)
                damage *= ricochetDmgReduce;

            place.LookAt(to);
            direction = (to - point).Normalized;
            pathIndex = leg + 1;
            across = Vector3.Cross(direction, Vector3.Up);
            OnNewLeg();
        }

        float fade = Math.Min(0.5f, (0.5f - Math.Abs(0.5f - legShare)) * 2);
        point += across * (MathF.Sin(offset + pathStage * dizzyFrequency) * side * fade * dizzyAmplitude);

        // Faces the way it weaves and goes there, as LookAt and a move would, but with one notice to its collider rather than two.
        var look = point - place.Position;
        if (look.Normalized != Vector3.Zero)
            place.SetPositionAndRotation(point, Quaternion.LookRotation(look));
        else
            place.Position = point;

        return true;
    }

    /// <summary>At the launch and at every bounce.</summary>
    protected virtual void OnNewLeg()
    {
    }
}
