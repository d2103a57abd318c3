namespace Brindlewick.Battle.Enemies;

/// <summary>Slides on its belly from wall to wall, until it runs into someone.</summary>
public class PinguinRushUnit : EnemyUnit
{
    /// <summary>The height of the slide's path, and so of the penguin's feet while it slides.</summary>
    public const float SlideHeight = 0.6f;

    const float TrailLife = 30;
    const float BumpEffectTime = 2;

    /// <summary>Degrees by which a bounce may stray.</summary>
    public float onRicochetShiftDir;

    /// <summary>How far beside the target it may aim.</summary>
    public float onTargetShift;

    /// <summary>Cells per second.</summary>
    public float slideSpeed;

    /// <summary>The walls that a slide meets.</summary>
    public int ricochetsCount;

    /// <summary>How near an enemy must be to be hit.</summary>
    public float distToImpactDmg;

    public SceneObject slidingParticles = null!;
    public SceneObject onCollisionVFX = null!;

    readonly List<AUnit> enemies = [];
    ParticleEmitter? trail;
    Routine? slideRoutine;
    Routine? damageRoutine;
    Routine? lerpUnitRoutine;

    public enum @anims
    {
        Down = 4,
        Up = 5,
        Sliding = 6,
    }

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        EndSlide();
        base.Init(originalPrefab, unitStats);
        Shoot_CustomAttack(RushAttack());
    }

    // A death ends the slide and with it the trail; a removal without one would leave the trail running.
    protected override void OnDisabled() => StopTrail();

    IEnumerator RushAttack()
    {
        StopAI();
        if (target != null)
            Walk_LookAt(target.position.AddRndShift(onTargetShift));

        Animator_SetState(anims.Down);
        while (!Shoot_canReload && (int)CurrentState == (int)anims.Down)
            yield return null;

        // A stop from outside has cut the crouch short, and its reload event will never come.
        if (!Shoot_canReload)
        {
            PutBack();
            yield break;
        }

        Animator_SetState(anims.Sliding);
        trail = PlayVFX();
        slideRoutine = StartRoutine(SlideRoutine());
        while (slideRoutine != null)
            yield return null;

        StopTrail();
        position = position.Flat;
        Animator_SetState(anims.Up);
        yield return Shoot_OnReloadWait;

        this.ResumeAI();
        PutBack();
    }

    void PutBack() => Shoot_ReloadSkill(RushAttack(), stats.GetStatValue(Stats.Cooldown));

    ParticleEmitter? PlayVFX()
    {
        var effect = BUtils.PlayVFX(slidingParticles, position, TrailLife);
        StartRoutine(BUtils.c_FollowTargetPosAndRot(this, effect, SceneObject, TrailLife));
        return effect.GetInChildren<ParticleEmitter>();
    }

    void StopTrail()
    {
        trail.exFullStop(true);
        trail = null;
    }

    IEnumerator SlideRoutine()
    {
        // The hit test may be over in its very first step.
        damageRoutine = StartRoutine(DamagerRoutine());
        var path = BUtils.CalcBulletPathWithShift(
            position with { Y = SlideHeight }, SceneObject.Forward.Flat.Normalized, onRicochetShiftDir, ricochetsCount);
        for (int i = 1; i < path.Count && damageRoutine != null; i++)
        {
            Walk_LookAt(path[i]);
            lerpUnitRoutine = StartRoutine(LerpRoutine(path[i - 1], path[i], Vector3.Distance(path[i - 1], path[i]) / slideSpeed));
            while (lerpUnitRoutine != null)
                yield return null;

            BUtils.PlayVFX(onCollisionVFX, position, BumpEffectTime);
        }

        EndSlide();
    }

    IEnumerator LerpRoutine(Vector3 start, Vector3 finish, float lasting)
    {
        for (float time = 0; time < lasting && isAlive; time += Time.Delta)
        {
            position = Maths.Lerp(start, finish, time / lasting);
            yield return null;
        }

        lerpUnitRoutine = null;
    }

    IEnumerator DamagerRoutine()
    {
        Battlefield.Units.getEnemies(this, enemies);
        float damage = stats.GetStatValue(Stats.Damage);
        while (enemies.Count > 0 && isAlive && !RunInto(damage))
            yield return null;

        EndSlide();
    }

    // False when nobody is near enough.
    bool RunInto(float damage)
    {
        enemies.RemoveAll(static enemy => !enemy.isAlive);
        bool struck = false;
        foreach (var enemy in enemies)
        {
            if (DistanceTo(enemy) >= distToImpactDmg)
                continue;

            struck = true;
            if (enemy.isAlive)
                enemy.TakeDamage(this, damage, DamageType.Ice, DmgSource.ByBullet);
        }

        if (struck)
            BUtils.PlayVFX(onCollisionVFX, position, BumpEffectTime);

        return struck;
    }

    void EndSlide()
    {
        End(ref lerpUnitRoutine);
        End(ref slideRoutine);
        End(ref damageRoutine);
    }
}
