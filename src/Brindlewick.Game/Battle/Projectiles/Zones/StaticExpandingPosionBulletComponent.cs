namespace Brindlewick.Battle.Projectiles;

/// <summary>A ring that widens over its life and hurts the enemies within its band.</summary>
public class StaticExpandingPosionBulletComponent : AZoneBullet
{
    /// <summary>The outer radius at the start and at the end.</summary>
    public float StartSize = 2, FinishSize = 5;

    /// <summary>The band's width.</summary>
    public float EdgeSize = 3;

    /// <summary>Seconds between passes.</summary>
    public float DamageDelay = 0.25f;

    /// <summary>With trails: the last seconds, in which it hurts unseen.</summary>
    public float coyoteTime = 1;

    readonly List<AUnit> enemies = [];

    public float currentSize { get; private set; }

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        currentSize = StartSize;
        base.Init(owner, damage, index, start, direction, ricochets);
        StartRoutine(Expand());
        StartRoutine(Damagger());
    }

    protected override IEnumerator DieDelay()
    {
        yield return Battlefield.Wait(isTrails ? dieDelayTime - coyoteTime : dieDelayTime);

        if (isTrails)
        {
            Vanish(TrailsEffects);
            yield return Battlefield.Wait(coyoteTime);
        }

        ReturnToPool();
    }

    IEnumerator Expand()
    {
        for (float time = 0; time < dieDelayTime; time += Time.Delta)
        {
            currentSize = Maths.Lerp(StartSize, FinishSize, time / dieDelayTime);
            yield return null;
        }
    }

    IEnumerator Damagger()
    {
        for (float counted = 0; counted < dieDelayTime; counted += DamageDelay)
        {
            foreach (var enemy in Battlefield.Units.getEnemies(owner_unit, enemies))
            {
                float distance = Vector3.Distance(b_position, enemy.position);
                if (enemy.isAlive && distance >= currentSize - EdgeSize && distance <= currentSize)
                    Hurt(enemy);
            }

            yield return Battlefield.Wait(DamageDelay);
        }
    }
}
