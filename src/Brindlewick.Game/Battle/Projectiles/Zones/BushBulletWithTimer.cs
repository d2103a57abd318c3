namespace Brindlewick.Battle.Projectiles;

/// <summary>A thorny bush that grows from nothing, lives as long as its spawner says, and goes without fading.</summary>
public class BushBulletWithTimer : StaticPosionBulletComponent
{
    /// <summary>The life of the next use, in seconds.</summary>
    public float dieDelay;

    /// <summary>In seconds.</summary>
    public float timeToGrowUp;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        startSize = b_scale;
        b_scale = Vector3.Zero;
        dieDelayTime = dieDelay;
        base.Init(owner, damage, index, start, direction, ricochets);
        StartRoutine(Grower(Vector3.Zero, startSize.Value, 0));
    }

    protected override IEnumerator DieDelay()
    {
        yield return Battlefield.Wait(dieDelayTime);

        StopHurting();
        if (OnCollisionEffect != null)
            OnCollisionFx();

        Disappear();
    }

    IEnumerator Grower(Vector3 from, Vector3 to, float delay)
    {
        yield return Battlefield.Wait(delay);

        for (float time = 0; time < timeToGrowUp; time += Time.Delta)
        {
            b_scale = Maths.Lerp(from, to, time / timeToGrowUp);
            yield return null;
        }
    }
}
