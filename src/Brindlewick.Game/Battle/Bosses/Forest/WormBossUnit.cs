namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A worm that never walks and never turns. From its hole it sprays lasers, breathes gas and lobs bombs round the hero, and after
/// every third attack it sinks, stays under ground a while and comes up at another hole. Meanwhile it cannot be hit.
/// </summary>
public partial class WormBossUnit : BossUnit
{
    /// <summary>Seconds of the coming-up before it can be hit again.</summary>
    public const float appearing_time = 2.4f;

    /// <summary>Seconds of the sinking before its hole closes.</summary>
    public const float hiding_time = 2.0f;

    const float GasHeight = 2;
    const float SurroundTime = 1;
    const float BombSplash = 2;
    const float BombsRound = 5;

    public float Attack_LasersDamageMult = 1;
    public float Attack_LasersCooldown = 5;
    public int Attack_LasersCount = 20;
    public SceneObject Attack_LasersBullet = null!;

    /// <summary>Seconds between two lasers; 0 sends all in one frame.</summary>
    public float Attack_LasersDelay = 0.15f;

    public float Attack_GasDamageMult = 1;
    public float Attack_GasCooldown = 5;
    public SceneObject Attack_GasBullet = null!;

    /// <summary>Plays round the worm while it breathes out.</summary>
    public ParticleEmitter Attack_SurroundVfx = null!;

    public float Attack_BombsDamageMult = 1;
    public float Attack_BombsCooldown = 5;

    /// <summary>Seconds between two bombs; 0 throws all in one frame.</summary>
    public float Attack_BombsDelay = 0.15f;

    public int Attack_BombsCount = 20;
    public SceneObject Attack_BombsBullet = null!;

    /// <summary>The holes that it comes up from. The last is never chosen.</summary>
    public List<SceneObject> dirkaList = [];

    /// <summary>Seconds between the closing of the old hole and the coming-up.</summary>
    public float undergroundTime = 1.5f;

    /// <summary>From the start of the sinking to the end of the coming-up.</summary>
    public bool dibilAttack;

    public int currentIndex;

    /// <summary>Attacks finished since the last sinking.</summary>
    public int attacksCounter;

    public int maxAttacks = 3;

    public const int HoleTaken = 1;
    public const int HoleEmpty = 2;

    Routine? hideRoutine;
    Routine? appearRoutine;

    /// <summary>Where each hole lies from the worm as it comes into a room.</summary>
    readonly List<Vector3> holePlaces = [];

    public enum WormAnims
    {
        Lasers = 4,
        GasAttack = 5,
        Bombs = 6,
        appearing = 7,
        hiding = 8,
    }

    public override bool Shoot_playingClip => base.Shoot_playingClip || dibilAttack;

    public override void Walk_MoveToPosition(Vector3 targetPosition, bool checkBorders)
    {
    }

    public override void Walk_MoveByPath(List<Vector2>? path)
    {
    }

    public override void Walk_MoveByPath(List<Vector3>? path)
    {
    }

    public override void Walk_LookSmoothAt(Vector3 targetPosition)
    {
    }

    public override void Walk_LookAt(Vector3 targetPosition)
    {
    }

    public IEnumerator GasAttack()
    {
        var gas = new BossShot(Attack_GasBullet, Damage(Attack_GasDamageMult)) { Unreported = true };
        ShootBoss_StartAttack(WormAnims.GasAttack);
        yield return ShootBoss_OnFireWait;

        Attack_SurroundVfx.exFullReset(true);
        Launch(gas.Take<ABullet>(), gas, position with { Y = GasHeight }, Vector3.Zero);
        for (float time = 0; time < SurroundTime; time += Time.Delta)
        {
            Attack_SurroundVfx.SceneObject.Position = weaponHolder.Position;
            yield return null;
        }

        Attack_SurroundVfx.exFullStop(true);
        CountAttack();
        yield return OfferAfter(Attack_GasCooldown, GasAttack);
    }

    /// <summary>Lasers from its middle in random directions about the way it faced as the attack began.</summary>
    public IEnumerator LaserAttack()
    {
        var laser = new BossShot(Attack_LasersBullet, Damage(Attack_LasersDamageMult));
        var facing = Forward;
        ShootBoss_StartAttack(WormAnims.Lasers);
        yield return ShootBoss_OnFireWait;

        for (int i = 0; i < Attack_LasersCount; i++)
        {
            Fire(laser, center, BUtils.Turned(facing, Rng.Range(0f, 360f)));
            if (Attack_LasersDelay != 0)
                yield return Wait(Attack_LasersDelay);
        }

        CountAttack();
        yield return OfferAfter(Attack_LasersCooldown, LaserAttack);
    }

    /// <summary>The points are marked, unseen, before the clip; each bomb takes its marker along.</summary>
    public IEnumerator ParabolaBombs()
    {
        var bomb = new BossShot(Attack_BombsBullet, Damage(Attack_BombsDamageMult)) { WrongKind = "WormBoss unit uses wrong bullet(Bombs)" };
        SetAttackPointsNearTarget(CommonBulletsHighlight, Attack_BombsCount, BombSplash, target != null ? target : Hero, BombsRound,
            BombsRound, true);
        ShootBoss_StartAttack(WormAnims.Bombs);
        yield return ShootBoss_OnFireWait;

        yield return LobOntoEachMarker<ParabolaBulletComponent>(bomb, () => weaponHolder.Position, Attack_BombsDelay);
        CountAttack();
        yield return OfferAfter(Attack_BombsCooldown, ParabolaBombs);
    }

    /// <summary>The third finished attack sends it under ground, beside the attack's own cooldown.</summary>
    void CountAttack()
    {
        if (++attacksCounter < maxAttacks)
            return;

        End(ref hideRoutine);
        hideRoutine = StartRoutine(MoveIntoHole());
    }

    protected override void OnInit()
    {
        PlaceHoles();
        UseRenderersOf(SceneObject);
        (dibilAttack, currentIndex, attacksCounter) = (false, 0, 0);
        End(ref hideRoutine);
        End(ref appearRoutine);
        hpbarCtrl?.SceneObject.LocalScale = Vector3.One;
        base.OnInit();
        Offer(GasAttack);
        Offer(LaserAttack);
        Offer(ParabolaBombs);
    }

    /// <summary>The holes go with the worm, so that none is left in a later room.</summary>
    protected override void LetGo()
    {
        for (int i = 0; i < dirkaList.Count && i < holePlaces.Count; i++)
        {
            dirkaList[i].SetParent(SceneObject);
            dirkaList[i].LocalPosition = holePlaces[i];
        }

        base.LetGo();
    }

    /// <summary>Lays the holes out in the room where they lie from the worm; the worm starts at the first.</summary>
    void PlaceHoles()
    {
        if (holePlaces.Count == 0)
            holePlaces.AddRange(dirkaList.Select(hole => hole.LocalPosition));

        for (int i = 0; i < dirkaList.Count; i++)
        {
            var hole = dirkaList[i];
            hole.SetParent(SceneObject);
            hole.LocalPosition = holePlaces[i];
            hole.SetParent(null);

            // The worm comes into every life at its first hole, however its last life left that hole.
            HoleState(i, i == 0 ? HoleTaken : HoleEmpty);
        }
    }

    void HoleState(int hole, int state) => dirkaList[hole].GetInChildren<Animator>()?.SetInt(AnimationState, state);
}
