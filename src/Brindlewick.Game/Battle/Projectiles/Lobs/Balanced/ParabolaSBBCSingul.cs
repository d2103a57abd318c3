namespace Brindlewick.Battle.Projectiles;

/// <summary>The sky boss's head on its way back. It touches nobody, and its curve ends wherever the neck is by then.</summary>
public class ParabolaSBBCSingul : ParabolaSpeedBalancedBulletComponent
{
    protected override IEnumerator BulletMovement()
    {
        if (owner_unit is not SingulBossUnit boss)
        {
            Abort();
            yield break;
        }

        float seconds = DrawFlightTime();
        for (float time = 0; time < seconds && boss.isAlive; time += Time.Delta)
        {
            end = boss.bossHead.Position;
            PlaceOnCurve(time / seconds);
            yield return null;
        }

        if (boss.isAlive)
            b_position = boss.bossHead.Position;

        Burst();
        if (boss.isAlive)
            boss.StartRoutine(boss.HeadIsBack());
    }

    protected override void OnHit(AUnit? unitHit)
    {
    }
}
