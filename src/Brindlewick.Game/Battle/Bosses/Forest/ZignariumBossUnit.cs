/*
 * Runs the boss as attack routines that take turns. OnInit offers the enabled ones to the pool,
 * and each routine winds up, waits for its clip's fire or reload signal, does its work and, as its
 * last step, offers itself again after its cooldown. The charge shares isRuning with the effects
 * on its legs, which watch the flag to learn that the run is over. Dying and being let go both cut
 * the beams and the linked shots, so neither outlives the boss.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Fires glowworms from its back, charges, strews ghost bombs, and strings beams between its shots.</summary>
public partial class ZignariumBossUnit : BossUnit
{
    const float GlowTime = 4;
    /// <summary>
    /// In seconds. Each leg's effect stays borrowed this long even when the charge is shorter:
    /// after a run of 2 seconds it stops emitting, and it is given back at 10.
    /// </summary>
    const float LongestRunEffect = 10;
    const float StopEffectTime = 1;
    const float BombHeight = 0.5f;
    const float BombGrowTime = 2;

    /// <summary>It fires glowworms.</summary>
    public bool arcFlyingBulletsEnabled = true;

    public bool runAttackEnabled = true;

    /// <summary>It strews ghost bombs.</summary>
    public bool randomCellOnMapAttackEnabled = true;

    public bool linledBulletsEnabled = true;

    public SceneObject glowwormBullet = null!;

    /// <summary>Glows on every spawn point during an attack.</summary>
    public SceneObject spawnBulletVFX = null!;

    public SceneObject[] glowwormSpawnPoints = [];

    /// <summary>In seconds.</summary>
    public float delayBetweenGlowwormInit;

    /// <summary>The glowworms' factor on its damage.</summary>
    public int groundMassAttackDamageMult;

    public int groundMassAttackCooldown;

    /// <summary>The reach of the charge.</summary>
    public int runAttackSplash;

    public int runAttackDistance;

    /// <summary>In cells per second.</summary>
    public int runAttackSpeedOfRuning;

    /// <summary>Follows each leg during the charge.</summary>
    public SceneObject runVfx = null!;

    public SceneObject finishRunVFX = null!;
    public SceneObject leg_1 = null!;
    public SceneObject leg_2 = null!;
    public SceneObject leg_3 = null!;
    public SceneObject leg_4 = null!;
    public int runAttackDamageMult;
    public int runAttackCooldown;
    public bool isRuning;

    public SceneObject randomCellOnMapAttackBullet = null!;

    /// <summary>Ghost bombs in one attack.</summary>
    public int bulletsCount;

    public int randomCellOnMapAttackDamageMult;
    public int randomCellOnMapAttackCooldown;

    public enum ZignariumAnims
    {
        GlowwormAttack = 4,
        RandomCellOnMapAttack = 5,
        /// <summary>
        /// The three run states are the wind-up, the run itself and the stop, and RunAttack plays
        /// them in that order.
        /// </summary>
        RunAttack_1 = 6,
        RunAttack_2 = 7,
        RunAttack_3 = 8,
        LinledBullets = 9,
    }

    public IEnumerator GlowwormsAttack()
    {
        ShootBoss_StartAttack(ZignariumAnims.GlowwormAttack);
        Glow();
        yield return ShootBoss_OnFireWait;

        var glowworm = new BossShot(glowwormBullet, Damage(groundMassAttackDamageMult)) { Unreported = true };
        yield return OneByOne(glowwormSpawnPoints.Length, delayBetweenGlowwormInit, i =>
        {
            // The aim is taken inside the callback, so each glowworm gets its own. When there is
            // no aim, that spawn point is skipped and the others still have their turn.
            if (AimAt(target) is { } aim)
                Fire(glowworm, glowwormSpawnPoints[i].Position, aim);
        });
        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(groundMassAttackCooldown, GlowwormsAttack);
    }

    public IEnumerator RunAttack()
    {
        Face(target);
        Glow();
        // Both ends are fixed before the wind-up, so a target that walks away while the clip plays
        // is not followed.
        var (start, finish) = (position, EndOfCharge(runAttackDistance));
        StartWindUp(ZignariumAnims.RunAttack_1);
        yield return ShootBoss_OnReloadWait;

        // This has to be set before the leg effects start, because PlayVFX would otherwise take
        // the run for finished on its first pass and stop the emitter.
        isRuning = true;
        foreach (var leg in (SceneObject[])[leg_1, leg_2, leg_3, leg_4])
            StartRoutine(PlayVFX(runVfx, leg, LongestRunEffect, folowTarget: true, runingDependent: true));

        PlayNext(ZignariumAnims.RunAttack_2);
        // HurtAround's result decides whether the charge ends early. The damage is worked out at
        // each call, not once at the start.
        yield return Charge(start, finish, runAttackSpeedOfRuning, stops: () => HurtAround(runAttackSplash, Damage(runAttackDamageMult)));

        isRuning = false;
        PlayNext(ZignariumAnims.RunAttack_3);
        // The wind-up has already used the reload signal, so it is cleared here to make the next
        // wait belong to the stop clip.
        Boss_ResetFireTriggers();
        BUtils.PlayVFX(finishRunVFX, position + Forward, StopEffectTime);
        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(runAttackCooldown, RunAttack);
    }

    /// <summary>It shares the glowworms' clip. No cell gets a second bomb before every free one has had its first.</summary>
    public IEnumerator RandomCellOnMapAttack()
    {
        ShootBoss_StartAttack(ZignariumAnims.GlowwormAttack);
        yield return ShootBoss_OnFireWait;

        Glow();
        var shot =
            new BossShot(randomCellOnMapAttackBullet, Damage(randomCellOnMapAttackDamageMult)) { WrongKind = "Bullet is not a bullet" };
        List<Vector2> cells = [];
        for (int i = 0; i < bulletsCount; i++)
        {
            // The list is refilled only when it runs out. With 5 free cells and 8 bombs, the first
            // five land on different cells, then the cells are fetched anew and three of them get
            // another bomb.
            if (cells.Count == 0)
                cells = Map.GetFreeCells();

            var bomb = shot.Take<GhostBulletBombComponent>();
            var point = Map.MapGridToWorldCoords(cells.exRandomItemAndRemove());
            bomb.b_position = point with { Y = BombHeight };
            bomb.ScaleUp(BombGrowTime);
            bomb.Init(this, shot.Damage, 1, point, Vector3.Zero, 1);
            // Spreads the work and the bombs out, one to a frame.
            yield return null;
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(randomCellOnMapAttackCooldown, RandomCellOnMapAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        // A death in the middle of a charge skips the line that clears the flag, so a reused boss
        // would start with it still set.
        isRuning = false;
        shadowSprite?.Enabled = true;
        // The switches are read here and not again by the attacks, so turning one off later does
        // not stop an attack that already offers itself anew.
        Offer(GlowwormsAttack, arcFlyingBulletsEnabled);
        Offer(RunAttack, runAttackEnabled);
        Offer(RandomCellOnMapAttack, randomCellOnMapAttackEnabled);
        Offer(LinkedBullets, linledBulletsEnabled);
    }

    protected override void OnBeforeDie()
    {
        shadowSprite?.Enabled = false;
        base.OnBeforeDie();
        CutLinks();
    }

    protected override void LetGo()
    {
        // Also covers a boss that goes without dying. After a death the shots have been cut once
        // already, and a second pass over the emptied list does nothing.
        CutLinks();
        base.LetGo();
    }

    /// <summary>
    /// Starts one routine for each spawn point and returns at once, so the glow runs beside the
    /// attack and does not delay it.
    /// </summary>
    void Glow()
    {
        foreach (var point in glowwormSpawnPoints)
            StartRoutine(PlayVFX(spawnBulletVFX, point, GlowTime, folowTarget: true, runingDependent: false));
    }

    // Borrowed, so that it does not go on glowing in the air when the boss is gone.
    IEnumerator PlayVFX(SceneObject VFX, SceneObject targetTrans, float lasting, bool folowTarget, bool runingDependent)
    {
        var effect = Borrow(VFX);
        for (float time = 0; time < lasting; time += Time.Delta)
        {
            // Runs once at most, since clearing folowTarget closes this branch. It also leaves the
            // effect where the leg last was, so the particles already out can fade there until the
            // time is up.
            if (folowTarget && runingDependent && !isRuning)
            {
                effect.GetInChildren<ParticleEmitter>().exFullStop(true);
                folowTarget = false;
            }

            if (folowTarget)
                effect.Position = targetTrans.Position;

            yield return null;
        }

        GiveBack(effect);
    }
}
