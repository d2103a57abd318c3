namespace Brindlewick.Battle.Bosses;

// The shield that makes the god deathless for a while, and the energy balls that it throws out.
public partial class FinalGodBossUnit
{
    const float ShieldFadeTime = 0.3f;
    const float ShieldShown = 1.15f;
    const float ShieldGone = -0.15f;
    const float BallsAt = 1.25f;
    const float PivotHeight = 1.25f;
    const int BallRicochets = 2;

    Routine? shieldMover;

    public IEnumerator ShieldAttack()
    {
        var shocked = target;
        float damage = Damage(Attack_ShieldDamageMultiplier);
        bool fired = false;

        // The brain stops first, since its stop would cut the clip short.
        StopAI();
        playingClip = true;
        Animator_SetState(UnitState.Idle);
        ShootBoss_StartAttack(FinalGodAnims.Shield);
        isImmortal = true;
        var shield = Borrow(Attack_ShieldObject);
        Restart(ref shieldMover, ShieldMover(shield));

        for (float time = 0; time < Attack_ShieldDuration; time += Time.Delta)
        {
            if (time <= ShieldFadeTime)
                Dissolve(shield, ShieldShown - time / ShieldFadeTime);

            bool near = IsNear(shocked);
            if (time >= BallsAt && !fired)
            {
                yield return EnergyBalls();
                fired = true;
            }

            if (near)
                shocked!.TakeDamage(this, damage, DamageType.Electro, DmgSource.ByAbility);

            yield return null;
        }

        isImmortal = false;
        for (float time = 0; time <= ShieldFadeTime; time += Time.Delta)
        {
            Dissolve(shield, time / ShieldFadeTime + ShieldGone);
            yield return null;
        }

        // A shield shorter than the wait for its balls would leave the brain stopped for good.
        if (!fired)
            StartAI();

        End(ref shieldMover);
        GiveBack(shield);
        ballsCtrls.Clear();
        yield return OfferAfter(Attack_ShieldCooldown, ShieldAttack);
    }

    /// <summary>A ring of balls that circles the god, then flies out to the walls.</summary>
    IEnumerator EnergyBalls()
    {
        StartAI();
        float step = 360f / Attack_ShieldEnergyBulletsCount;
        float radius = Attack_ShieldEnergyBulletRadius;
        float damage = Damage(Attack_ShieldEnergyBulletDamageMultiplier);
        var pivot = Attack_ShieldEnergyBulletHolder;
        pivot.SetParent(SceneObject, false);
        pivot.LocalPosition = new Vector3(0, PivotHeight, 0);
        pivot.LocalRotation = Quaternion.Identity;

        for (int i = 0; i < Attack_ShieldEnergyBulletsCount; i++)
        {
            var ball = Borrow(Attack_ShieldEnergyBullet, pivot).Require<SpinningBulletComponent>();
            var (sin, cos) = float.SinCosPi(step * i / 180);
            ball.SceneObject.LocalPosition = new Vector3(sin * radius, 0, cos * radius);
            ball.Init(this, damage, 0);
            ballsCtrls.Add(ball);
        }

        yield return Rotator();

        foreach (var ball in ballsCtrls)
        {
            var from = ball.b_position;
            ball.SceneObject.SetParent(null);
            Release(ball.SceneObject);
            ball.StartMovement(0, from, (from - position).Flat.Normalized, BallRicochets);
        }
    }

    /// <summary>Turns the pivot of the balls about the god, which it follows.</summary>
    public IEnumerator Rotator()
    {
        var pivot = Attack_ShieldEnergyBulletHolder;
        pivot.SetParent(null);
        float turn = 0;
        for (float time = 0; time < Attack_ShieldEnergyBulletRotateTime; time += Time.Delta)
        {
            pivot.SetPositionAndRotation(position with { Y = pivot.Position.Y }, Quaternion.Euler(0, turn, 0));
            yield return null;
            turn += Time.Delta * Attack_ShieldEnergyBulletRotationSpeed;
        }
    }

    /// <summary>Carries the shield with the god, and shocks the target within its reach.</summary>
    public IEnumerator ShieldMover(SceneObject shield)
    {
        float damage = Damage(Attack_ShieldDamageMultiplier);
        while (true)
        {
            shield.Position = position with { Y = shield.Position.Y };
            if (IsNear(target))
                target!.TakeDamage(this, damage, DamageType.Electro, DmgSource.ByAbility);

            yield return null;
        }
    }

    bool IsNear(AUnit? unit) => unit != null && unit.isAlive && DistanceTo(unit) <= Attack_ShieldRadius;

    /// <summary>Sets how far the shield has dissolved, from 1.15 (gone) to 0.15 (whole); the shield also grows and shrinks with it.</summary>
    void Dissolve(SceneObject shield, float value)
    {
        Attack_ShieldMaterial?.SetFloat(Constants.ShadeVars.DestroyValue, value);
        shield.LocalScale = Vector3.One * Maths.Clamp01(ShieldShown - value);
    }
}
