namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A pine with two paws, which aims at free cells of the room rather than in directions: needle strikes around the hero from one
/// paw and the other, a hedgehog's stream of shots at far cells, coloured balls from its boughs into a ring about it, and roots that
/// rise anywhere at odd moments. Each attack is switched on by its template.
/// </summary>
public class ProperPineBossUnit : BossUnit
{
    /// <summary>Strikes per needle attack, one per fire event.</summary>
    public const int NEEDLESATTACKSCOUNT = 3;

    /// <summary>Seconds between two sets of hedgehog shots.</summary>
    const float HedgehogSetInterval = 0.1f;

    const float HedgehogFarthest = 100;
    const float HedgehogStartShift = 1;
    const float LandingShift = 0.5f;
    const float RootShift = 0.35f;
    const float LongestRootDelay = 1.5f;

    public bool onNeedlesAttack;
    public bool onHedgehogAttack;
    public bool onBoolsAttack;
    public bool onRootsAttack;

    public SceneObject rightPaw = null!;
    public SceneObject leftPaw = null!;

    /// <summary>Where the hedgehog's shots start.</summary>
    public SceneObject bodyTransform = null!;

    /// <summary>Not read.</summary>
    public List<ParticleEmitter> lights = [];

    public SceneObject needleBullet = null!;
    public int needlesBulletsOnSingleStrikeCount = 3;

    /// <summary>In cells round the target's cell.</summary>
    public float needlesAttackOnTargetShift = 2.5f;

    public float needlesAttackDmgMult = 1;
    public float needlesAttackCooldown = 5;

    public SceneObject hedgehogAttackBullet = null!;

    /// <summary>The hedgehog aims only at cells farther than this from the boss's cell.</summary>
    public float midDistTofireNeedless = 3;

    /// <summary>Shots of each set, a set every tenth of a second.</summary>
    public int bulletsInitCountPerSet = 3;

    public float hedgehogAttackDmgMult = 1;
    public float hedgehogAttackCooldown = 5;

    public SceneObject boolsAttackBulletRed = null!;
    public SceneObject boolsAttackBulletBlue = null!;

    /// <summary>A ball from each.</summary>
    public List<SceneObject> blueBulletsHolders = [];

    public List<SceneObject> redBulletsHolders = [];

    /// <summary>In cells: the balls land beyond this, and within <see cref="boolsMaxRangeToAttack"/>.</summary>
    public float boolsMinRangeToAttack = 3;

    public float boolsMaxRangeToAttack = 6;
    public float boolsAttackDmgMult = 1;
    public float boolsAttackCooldown = 5;

    public SceneObject rootBullet = null!;
    public int rootsCount = 15;

    /// <summary>Not read: the roots rise at random moments.</summary>
    public float delayBetweenRootsInit = 0.1f;

    public float rootsAttackDmgMult = 1;
    public float rootsAttackCooldown = 5;

    /// <summary>The free cells still to be aimed at by the hedgehog or the balls, whichever ran last.</summary>
    public readonly List<Vector3> _targetPoses = new(64);

    /// <summary>The needle strikes run, and keep the brain away.</summary>
    public bool customAttack;

    public enum ProperPineBossUnitAnims
    {
        NeedlesAttack = 4,
        HedgehogAttack = 5,
        RootsAttack = 6,
        BoolsAttack = 7,
    }

    public override bool Shoot_playingClip => playingClip || customAttack;

    protected override void OnInit()
    {
        base.OnInit();
        customAttack = false;
        Offer(HedgehogAttack, onHedgehogAttack);
        Offer(NeedlesAttack, onNeedlesAttack);
        Offer(BoolsAttack, onBoolsAttack);
        Offer(RootsAttack, onRootsAttack);
    }

    public IEnumerator NeedlesAttack()
    {
        int cuts = ClipCuts;
        customAttack = true;
        ShootBoss_StartAttack(ProperPineBossUnitAnims.NeedlesAttack);
        var needle = Shot(needleBullet, needlesAttackDmgMult);
        yield return ShootBoss_OnFireWait;

        // A clip cut short leaves the rest of the strikes unstruck, and the brain free.
        for (int strike = 0; strike < NEEDLESATTACKSCOUNT && ClipCuts == cuts; strike++)
        {
            Boss_ResetFireTriggers();
            var centre = target != null ? target.position : BUtils.GetAnyFreeCellOnMap();
            var cells = BUtils.GetAllFreeMapCellsInRadius(centre, needlesAttackOnTargetShift);
            Face(target);

            var paw = strike == 1 ? leftPaw : rightPaw;
            for (int i = 0; i < needlesBulletsOnSingleStrikeCount && cells.Count > 0; i++)
                Throw(needle, paw.Position, cells.exRandomItemAndRemove().AddRndShift(LandingShift));

            yield return strike == NEEDLESATTACKSCOUNT - 1 ? NextReload(cuts) : NextFire(cuts);
        }

        customAttack = false;
        yield return OfferAfter(needlesAttackCooldown, NeedlesAttack);
    }

    public IEnumerator HedgehogAttack()
    {
        Aim(midDistTofireNeedless, HedgehogFarthest);
        ShootBoss_StartAttack(ProperPineBossUnitAnims.HedgehogAttack);
        yield return ShootBoss_OnFireWait;

        var stream = StartRoutine(BulletsInitor());
        yield return ShootBoss_OnReloadWait;

        StopRoutine(stream);
        yield return OfferAfter(hedgehogAttackCooldown, HedgehogAttack);
    }

    /// <summary>The hedgehog's stream, a set at a time, until the cells or the clip run out.</summary>
    public IEnumerator BulletsInitor()
    {
        var shot = Shot(hedgehogAttackBullet, hedgehogAttackDmgMult);
        while (_targetPoses.Count > 0)
        {
            // A set that empties the list leaves its other shots unshot, rather than aim them at the world's middle.
            for (int i = 0; i < bulletsInitCountPerSet && _targetPoses.Count > 0; i++)
                Throw(shot, bodyTransform.Position.AddRndShift(HedgehogStartShift), _targetPoses.exRandomItemAndRemove().AddRndShift(LandingShift));

            yield return Wait(HedgehogSetInterval);
        }
    }

    public IEnumerator BoolsAttack()
    {
        ShootBoss_StartAttack(ProperPineBossUnitAnims.BoolsAttack);
        var (red, blue) = (Shot(boolsAttackBulletRed, boolsAttackDmgMult), Shot(boolsAttackBulletBlue, boolsAttackDmgMult));
        Aim(boolsMinRangeToAttack, boolsMaxRangeToAttack);
        yield return ShootBoss_OnFireWait;

        foreach (var (holders, ball) in new[] { (redBulletsHolders, red), (blueBulletsHolders, blue) })
        {
            foreach (var holder in holders)
            {
                if (_targetPoses.Count > 0)
                    Throw(ball, holder.Position, _targetPoses.exRandomItemAndRemove().AddRndShift(LandingShift));
            }
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(boolsAttackCooldown, BoolsAttack);
    }

    public IEnumerator RootsAttack()
    {
        var root = Shot(rootBullet, rootsAttackDmgMult);
        ShootBoss_StartAttack(ProperPineBossUnitAnims.RootsAttack);
        yield return ShootBoss_OnFireWait;

        // They rise even when the attack has moved on, though not after the boss has gone.
        for (int i = 0; i < rootsCount; i++)
        {
            var place = BUtils.GetAnyFreeCellOnMap().AddRndShift(RootShift);
            StartRoutine(BUtils.c_DelayedExecute(() => Throw(root, place, place), Rng.Range(0, LongestRootDelay)));
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(rootsAttackCooldown, RootsAttack);
    }

    /// <summary>Refills the cells to aim at with those in a ring round the boss's cell.</summary>
    void Aim(float beyond, float within)
    {
        _targetPoses.Clear();
        _targetPoses.AddRange(BUtils.GetAllFreeMapCellsInMinMaxRadious(position, beyond, within));
    }

    BossShot Shot(SceneObject template, float factor) => new(template, Damage(factor)) { Unreported = true };

    void Throw(BossShot shot, Vector3 start, Vector3 aim) => Launch(shot.Take<ABullet>(), shot, start, aim);
}
