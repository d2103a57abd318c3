/*
 * Runs two loops side by side once the unit is set up: one keeps it near the hero, the other
 * waits, picks an enemy, aims, shoots and rests. They meet in lastEnemy, read through HasTarget:
 * the attack loop sets it, and a move leaves the rotation alone while there is a target, so the
 * two do not compete for it. Damage lands by a direct call after the shot's flight, which is only
 * for show.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Hovers beside the hero, takes aim at one enemy after another and snipes it in his name.</summary>
public class GirlDrone : AUnit, IDamageUpdatable
{
    const float ThinkEvery = 0.25f;
    const float HoverHeight = 2;
    const float RestsAside = 2;
    const float TurnRate = 7;
    const float ShotShows = 0.25f;
    const int ShotFrames = 4;

    /// <summary>A move ends this near to its goal.</summary>
    public float closeRange = 1;

    /// <summary>Farther than this from the hero, the drone moves back to him.</summary>
    public float farRange = 1;

    /// <summary>Seconds of aiming before a shot.</summary>
    public float chargeAttackTime = 1;

    public SceneObject gunPointTransform = null!;
    public ParticleEmitter chargeAttackVfx = null!;

    /// <summary>The aim line.</summary>
    public LineRenderer chargeAttackScope = null!;

    /// <summary>The look of the shot: a pooled effect.</summary>
    public SceneObject bulletAttack = null!;

    PlayerUnit player = null!;
    AUnit? lastEnemy;
    Routine? followRoutine;

    /// <summary>
    /// Read again after each wait, because the enemy may die or be switched off while a routine
    /// sleeps. It tests the field, so lastEnemy must stay the enemy given to AttackEnemy until that
    /// routine ends.
    /// </summary>
    bool HasTarget => lastEnemy != null && lastEnemy.IsActiveAndEnabled && lastEnemy.isAlive;

    public void UpdateDamage(float newDamage) => stats.Set(Stats.Damage, newDamage);

    protected override void OnInit()
    {
        base.OnInit();
        Selection(false);
        player = Battlefield.Units.mainPlayerRef;
        position = player.position + VectorExtensions.RndDirection().SwapCoord(y: HoverHeight);
        EndCharge();
        chargeAttackVfx.exFullClear(true);
        StartRoutine(FollowPlayer());
        StartRoutine(AttackRoutine());
    }

    IEnumerator FollowPlayer()
    {
        while (true)
        {
            if (DistanceTo(player) > farRange)
            {
                // A move still under way would go on pulling towards its old spot.
                StopRoutine(followRoutine);
                var spot = player.position + (VectorExtensions.RndDirection() * RestsAside).SwapCoord(y: HoverHeight);
                followRoutine = StartRoutine(MoveTowards(spot));
            }

            yield return Battlefield.Wait(ThinkEvery);
        }
    }

    // Covers a share of the remaining way each frame, so it glides to a halt.
    IEnumerator MoveTowards(Vector3 spot)
    {
        float speed = stats.GetStatValue(Stats.Speed);
        for (float distance = float.MaxValue; distance > closeRange;)
        {
            // The step is flat, so a move keeps the drone's height. At speed 4 with 3 units to go
            // the pace is 3 / 2 * 4 = 6 units a second, with 2 to go it is 4.
            position += (spot - position).Flat / 2 * speed * Time.Delta;
            distance = Vector3.Distance(position, spot);
            if (!HasTarget)
                rotation = Maths.Slerp(rotation, Quaternion.LookRotation((player.position - position).Flat), Time.Delta * TurnRate);

            yield return null;
        }
    }

    IEnumerator AttackRoutine()
    {
        List<AUnit> enemies = [];
        while (true)
        {
            yield return Battlefield.Wait(ThinkEvery);
            // An enemy is kept, shot after shot, until it is gone; only then is another drawn.
            if (!HasTarget)
                lastEnemy = Battlefield.Units.getEnemies(player, enemies).exRandomItem();

            if (HasTarget)
                yield return AttackEnemy(lastEnemy!);
        }
    }

    IEnumerator AttackEnemy(AUnit enemy)
    {
        yield return Aim(enemy);
        if (HasTarget)
            yield return Shoot(enemy);

        if (!HasTarget)
        {
            lastEnemy = null;
            yield break;
        }

        // The hero counts as the attacker, but the damage is the drone's own stat, read now, so
        // UpdateDamage tells from the next hit on. A lost target skips the cooldown.
        enemy.TakeDamage(player, stats.GetStatValue(Stats.Damage), DamageType.Default, DmgSource.BySupportBullet);
        yield return Battlefield.Wait(stats.GetStatValue(Stats.Cooldown));
    }

    IEnumerator Aim(AUnit enemy)
    {
        chargeAttackScope.PositionCount = 2;
        chargeAttackScope.Enabled = true;
        chargeAttackVfx.exFullReset(true);
        for (float time = 0; time < chargeAttackTime && HasTarget; time += Time.Delta)
        {
            SceneObject.LookAt(enemy.position with { Y = position.Y });
            chargeAttackScope.SetPosition(0, gunPointTransform.Position);
            chargeAttackScope.SetPosition(1, enemy.center);
            yield return null;
        }

        EndCharge();
    }

    IEnumerator Shoot(AUnit enemy)
    {
        var shot = DelayedObjectDestroyer.Play(bulletAttack, gunPointTransform.Position, ShotShows)!;
        shot.ResetParticles();
        // Frames 1 to 4 put the shot at 0.25, 0.5, 0.75 and 1 of the way. Both ends are read anew,
        // so it follows a moving enemy.
        for (int frame = 1; frame <= ShotFrames && HasTarget; frame++)
        {
            shot.position = Maths.Lerp(gunPointTransform.Position, enemy.center, (float)frame / ShotFrames);
            yield return null;
        }
    }

    void EndCharge()
    {
        chargeAttackVfx.exFullStop(true);
        chargeAttackScope.Enabled = false;
    }
}
