namespace Brindlewick.Battle.Bosses;

/// <summary>The snake that also stares at the hero, draws breath, and sweeps flames across the place where he stood.</summary>
public class SnakeBossUnit : ASnakeBoss
{
    /// <summary>How far the flames swing to either side, in degrees.</summary>
    const float HalfSweep = 30;

    Quaternion mouthAtRest;

    public IEnumerator DragonFireAttack()
    {
        StopAI();
        Face(Hero);
        yield return Wait(Attack_DragonFirePreparationTime);

        ShootBoss_StartAttack(SnakeAnims.DragonFire);
        yield return Wait(Attack_DragonFirePreparationTime);

        if (isAlive)
            yield return Breathe();

        fireBullets.Clear();
        StartAI();
        yield return OfferAfter(Attack_DragonFireCooldown, DragonFireAttack);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        mouthAtRest = weaponHolder.LocalRotation;
    }

    protected override void OnInit()
    {
        base.OnInit();
        weaponHolder.LocalRotation = mouthAtRest;
        fireBullets.Clear();
        Offer(ScalesAttack);
        Offer(DragonFireAttack);
        Offer(ClusterBallsAttack);
    }

    protected override void LetGo()
    {
        // Flames that burn on after their sweep still hang on the mouth.
        foreach (var flame in weaponHolder.GetAllInChildren<ABullet>())
            Battlefield.Pool.Store(flame.SceneObject);

        base.LetGo();
    }

    // The flames are children of the mouth, and sweep because it turns.
    IEnumerator Breathe()
    {
        var flame = new BossShot(Attack_DragonFireBullet!, Damage(Attack_DragonFireDamageMult)) { Unreported = true };
        var fan = Fan.Centred(Attack_DragonFireCount, Attack_DragonFireRangeAngle);
        for (int i = 0; i < fan.Count; i++)
            fireBullets.Add(Fire(flame, weaponHolder.Position, fan.Direction(Forward, i), weaponHolder).SceneObject);

        float yaw = weaponHolder.EulerAngles.Y;
        for (float time = 0; time < rotationTime;)
        {
            time += Time.Delta;
            weaponHolder.EulerAngles =
                weaponHolder.EulerAngles with { Y = Maths.Lerp(yaw + HalfSweep, yaw - HalfSweep, time / rotationTime) };
            yield return null;
        }
    }
}
