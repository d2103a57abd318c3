namespace Brindlewick.Battle.Pets;

/// <summary>Projectiles fall one after another on random free cells of the room, until the room changes.</summary>
public sealed class HelperSkill_Dragon_MeteorsRain : AHelperSkill
{
    const float AfterCast = 1;

    /// <summary>Seconds before the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>A projectile's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam dmgMult = new();

    /// <summary>Projectiles of a cast; a fraction counts as one more.</summary>
    public HelperSkillParam bulletsCount = new();

    /// <summary>Height above its cell at which a projectile starts.</summary>
    public float bylletsInitHight = 10;

    public float delayBetweenBulletInit = .15f;

    /// <summary>How far back, along -z, a projectile starts.</summary>
    public float bulletsSpawnDownShift = 2;

    /// <summary>Largest sideways distance of a projectile's start from its cell.</summary>
    public float bulletsSpawnSideMaxShift = 2;

    public SceneObject bullet = null!;

    public int minMobCountToUseSkill = 1;

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override bool CanUseSkill(ABattleHelperUnit helper) => Units.getEnemies(helper).Count >= minMobCountToUseSkill;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        // Nothing is begun without a target to turn to.
        if (helper.target is not { } target)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(MapChanged, true);
        mapWasChanged = false;
        helper.Helper_StartSkillAnim(Dragon_BattleHelper.Moves.Meteors, hookOnFire: true);
        helper.Walk_LookAt(target.position);
        yield return helper.Helper_WaitFire;

        var side = bulletsSpawnSideMaxShift;
        var shift = Rng.Range(0, 2) == 0 ? Rng.Range(side / 2, side) : Rng.Range(-side, -side / 2);
        helper.StartRoutine(InitBullets(helper, shift));
        yield return helper.Helper_WaitReload;
        yield return UtilsManager.yields.WaitFor(AfterCast);

        OnSkillEnd(Value(skillCooldown));
    }

    IEnumerator InitBullets(AUnit owner, float sideShift)
    {
        var damage = Power((ABattleHelperUnit)owner, dmgMult);
        var count = Value(bulletsCount);
        for (var i = 0f; i < count && !mapWasChanged; i++)
        {
            var cell = BUtils.GetAnyFreeCellOnMap();
            var start = cell + new Vector3(sideShift, bylletsInitHight, -bulletsSpawnDownShift);
            var meteor = TakeBullet(bullet);
            meteor.b_position = start;
            meteor.Init(owner, damage, 0, start, cell, 0);
            yield return UtilsManager.yields.WaitFor(delayBetweenBulletInit);
        }

        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(MapChanged);
    }
}
