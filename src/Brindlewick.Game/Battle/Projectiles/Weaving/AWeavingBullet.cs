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

    /// <param name="Offset">In degrees.</param>
    public virtual void SetSideOffset(float Offset, bool Left)
    {
        offset = Offset * Maths.DegToRad;
        side = Left ? 1 : -1;
    }

    protected override IEnumerator BulletMovement()
    {
        var left = Vector3.Zero;
        float progress = 0;

        // Kept here, in the iterator that the step reads anyway, rather than read from the shot twice a step.
        var place = SceneObject;
        while (pathStage < totalDist)
        {
            pathStage += Time.Delta * speed;
            bool onPath = FindLeg(out int leg, out var from, out var to, out float share);
            var point = Maths.Lerp(from, to, share);
            if (onPath)
                progress = share;

            // Legs count from 1 here, so unlike a plain shot this one is weakened by its first bounce too.
            if (onPath && pathIndex != leg + 1)
            {
                if (pathIndex >= 1)
                    damage *= ricochetDmgReduce;

                place.LookAt(to);
                direction = (to - point).Normalized;
                pathIndex = leg + 1;
                left = Vector3.Cross(direction, Vector3.Up);
                OnNewLeg();
            }

            float fade = Math.Min(0.5f, (0.5f - Math.Abs(0.5f - progress)) * 2);
            point += left * (MathF.Sin(offset + pathStage * dizzyFrequency) * side * fade * dizzyAmplitude);

            // Faces the way it weaves and goes there, as LookAt and a move would, but with one notice to its collider rather than two.
            var look = point - place.Position;
            if (look.Normalized != Vector3.Zero)
                place.SetPositionAndRotation(point, Quaternion.LookRotation(look));
            else
                place.Position = point;

            yield return null;
        }

        ReportMiss();
        Fizzle();
    }

    /// <summary>At the launch and at every bounce.</summary>
    protected virtual void OnNewLeg()
    {
    }
}
