namespace Brindlewick.Battle.Projectiles;

/// <summary>A lob that bends sideways, lands, and slides on to the first wall, where it bursts.</summary>
public class ParabolaRicochetBulletComponent : ParabolaBulletComponent
{
    const float SlideHeight = 1;

    /// <summary>How far the control point lies to the right of the throw.</summary>
    public float moveOffset;

    /// <summary>The direction of the slide.</summary>
    public Vector3 ricochetVector;

    /// <summary>How far the control point lies above the middle of the throw.</summary>
    public float bulletHeight = 8;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        base.Init(owner, damage, index, start, finish, ricochets);
        var right = Vector3.Cross(Vector3.Up, (finish - start).Normalized);
        mid = Maths.Lerp(start, end, 0.5f) + (right * moveOffset).SwapCoord(y: bulletHeight);
    }

    public void SetRicochetParams(float offset, Vector3 ricochet)
    {
        moveOffset = offset;
        ricochetVector = ricochet;
    }

    protected override IEnumerator BulletMovement()
    {
        end.Y = SlideHeight;
        yield return PlainArc();

        if (BUtils.CalcBulletPath(bullet_path, b_position, ricochetVector, 1) is [var from, var wall])
        {
            from.Y = wall.Y = SlideHeight;
            SetTimer(Vector3.Distance(from, wall) * timeToFly / 2);
            for (float progress = 0; progress < 1;)
            {
                progress = Advance();
                b_position = Maths.Lerp(from, wall, progress);
                yield return null;
            }
        }

        LandAndVanish();
    }
}
