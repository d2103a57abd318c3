namespace Brindlewick.Battle.Enemies;

/// <summary>Keeps one lead shot in the air, and fires another shot as the lead sets off and whenever it bounces.</summary>
public class StaticTrapUnitWithoutAttackAnimation : ARootedUnit
{
    const float CheckPeriod = 0.25f;

    /// <summary>The legs of each shot's way; 1 flies to the first wall.</summary>
    public int ricoshetsCount;

    /// <summary>A <see cref="DizzyCallbackOnRicoshetBulletComponent"/>.</summary>
    public SceneObject bullet = null!;
    public bool firstBulletIsAlive;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        RicoshersDependentAttack(true);
        Restart(ref Shoot_basicReload, ReloadAwaiter());
        playingClip = true;
    }

    /// <summary>Fires one shot at the brain's target, if it has one.</summary>
    public void RicoshersDependentAttack(bool firstAttack)
    {
        if (target == null)
            return;

        float damage = stats.GetStatValue(Stats.Damage);
        var start = Battlefield.AtShotHeight(center);
        var direction = (target.position - position).Normalized;
        var shot = Battlefield.Pool.GetOrCreateObject<DizzyCallbackOnRicoshetBulletComponent>(bullet);
        shot.headBullet = firstAttack;
        shot.Init(this, damage, 0, start, direction, ricoshetsCount);
        this.ReportShot(damage, start, direction, 1);
    }

    protected override void OnInit()
    {
        firstBulletIsAlive = false;
        base.OnInit();
    }

    IEnumerator ReloadAwaiter()
    {
        do
        {
            yield return Battlefield.Wait(CheckPeriod);
        }
        while (firstBulletIsAlive);

        Shoot_basicReload = null;
        playingClip = false;
    }
}
