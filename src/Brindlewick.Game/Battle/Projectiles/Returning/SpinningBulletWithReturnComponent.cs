namespace Brindlewick.Battle.Projectiles;

/// <summary>A held ball that comes back to its holder after each throw, and is harmless there until the next.</summary>
public class SpinningBulletWithReturnComponent : SpinningBulletComponent
{
    /// <summary>Takes a ball that pokes out of the room a little further in than the border.</summary>
    const float Inset = 1.1f;

    /// <summary>Bring the scale back too.</summary>
    public bool isScaleChange = true;

    SceneObject b_holder = null!;
    Vector3 b_localOriginPosition;
    Quaternion b_localOriginRotation;
    Vector3 b_localOriginScale;

    /// <param name="origin">Its local pose is the one to settle back into.</param>
    public void StartMovement(int index, Vector3 start, Vector3 direction, int ricochets, SceneObject holder, SceneObject origin)
    {
        b_holder = holder;
        (b_localOriginPosition, b_localOriginRotation, b_localOriginScale) = (origin.LocalPosition, origin.LocalRotation,
            origin.LocalScale);
        var correction = Vector3.Zero;
        Battlefield.Map.IsInsideMap(b_position, Vector3.Zero, ref correction);
        Prepare(index, b_position + correction * Inset, direction, ricochets);
        Throw();
    }

    /// <summary>Ends a throw at once: the ball is back in its place, and harmless.</summary>
    public void Recall()
    {
        if (b_holder is null)
            return;

        Disarm();
        SceneObject.SetParent(b_holder);
        (SceneObject.LocalPosition, SceneObject.LocalRotation, b_scale) = (b_localOriginPosition, b_localOriginRotation,
            b_localOriginScale);
    }

    protected override IEnumerator BulletMovement()
    {
        while (pathStage < totalDist)
        {
            pathStage += Time.Delta * speed;
            if (FindLeg(out int leg, out var from, out var to, out float share))
            {
                from = Maths.Lerp(from, pathIndex == 0 ? to : b_holder.Position, share);
                direction = (to - from).Normalized;
                if (leg != pathIndex)
                    TurnIntoLeg(to);

                pathIndex = leg;
            }

            b_position = from;
            yield return null;
        }

        yield return Settle();

        onHit = null;
        finished = true;
        moveRoutine = null;
        ReportMiss();
    }

    IEnumerator Settle()
    {
        SceneObject.SetParent(b_holder);
        for (float time = 0; time < 1; time += Time.Delta)
        {
            SceneObject.LocalPosition = Maths.Lerp(SceneObject.LocalPosition, b_localOriginPosition, time);
            SceneObject.LocalRotation = Maths.Lerp(SceneObject.LocalRotation, b_localOriginRotation, time);
            if (isScaleChange)
                b_scale = Maths.Lerp(b_scale, b_localOriginScale, time);

            yield return null;
        }
    }
}
