namespace Brindlewick.Battle.Pets;

/// <summary>
/// A gust from the mouth and a homing bullet for each monster; each one hit is marked with a shield sign and takes more damage.
/// A mark is undone only if the unit dies while its sign is shown: one that outlives it stays weakened, and can never be marked again.
/// </summary>
public sealed class HelperSkill_Dragon_DebuffArmor : AHelperSkill
{
    /// <summary>Marks a marked unit in its skill data.</summary>
    public const string mark_skill_id = "dragon_mark_skill";

    const float GustLife = 10;
    const float AfterCast = 1;

    /// <summary>Seconds before the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>Seconds that the sign is shown.</summary>
    public HelperSkillParam markTime = new();

    /// <summary>Weakness added to a marked unit.</summary>
    public HelperSkillParam damageAddon = new();

    public SceneObject shield = null!;

    /// <summary>The marking bullet, which homes on the monster that it is given.</summary>
    public SceneObject bullet = null!;

    public SceneObject windVFX = null!;

    /// <summary>Height of the sign above the marked unit.</summary>
    public float shieldHight = 2;

    /// <summary>Seconds between two marking bullets.</summary>
    public float delayBetweenBulletInit = .1f;

    public int minMobCountToUseSkill = 1;

    public AUnit owner = null!;

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override bool CanUseSkill(ABattleHelperUnit helper) => Units.getEnemies(helper).Count >= minMobCountToUseSkill;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        // Nothing is begun without a monster to turn to.
        if (helper is not Dragon_BattleHelper dragon || BUtils.GetEnemyWithHighesHPAmount(helper) is not { } turnTo)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        owner = helper;
        helper.Helper_StartSkillAnim(Dragon_BattleHelper.Moves.Mark, hookOnFire: true);
        helper.Walk_LookAt(turnTo.position);
        yield return helper.Helper_WaitFire;

        var gust = BUtils.PlayVFX(windVFX, dragon.mouthTrans.Position, helper.rotation, GustLife);
        var particles = gust.Get<DelayedObjectDestroyer>()!;
        helper.StartRoutine(BUtils.c_OnDieExecute(helper, GustLife, particles.StopParticles));
        helper.StartRoutine(BUtils.c_FollowTargetPosAndRot(helper, gust, dragon.mouthTrans, GustLife));
        helper.StartRoutine(InitBullets(helper));
        yield return helper.Helper_WaitReload;

        particles.StopParticles();
        yield return UtilsManager.yields.WaitFor(AfterCast);

        OnSkillEnd(Value(skillCooldown));
    }

    public void OnBulletHit(ABullet shot, AUnit target)
    {
        shot.onHit -= OnBulletHit;
        target.StartRoutine(MarkRoutine(target));
    }

    IEnumerator InitBullets(AUnit owner)
    {
        var dragon = (Dragon_BattleHelper)owner;
        var enemies = Units.getEnemies(owner);
        foreach (var enemy in enemies)
        {
            var shot = UtilsManager.objects.GetOrCreateObject(bullet).Get<AutoAimBulletComponent>()
                ?? throw new MissingComponentException("Bullet is not a bullet");
            shot.onHit += OnBulletHit;
            shot.SetTarget(enemy);
            var mouth = dragon.mouthTrans.Position;
            shot.b_position = mouth;
            shot.Init(owner, 0, 0, mouth, mouth, 1);
            yield return UtilsManager.yields.WaitFor(delayBetweenBulletInit);
        }
    }

    IEnumerator MarkRoutine(AUnit target)
    {
        if (target.skills.GetSkillData<bool>(mark_skill_id) || !target.isAlive)
            yield break;

        var lasting = Value(markTime);
        var weakness = Value(damageAddon);
        var sign = BUtils.PlayVFX(shield, target.position, lasting);
        target.skills.SetSkillData(mark_skill_id, true);
        target.stats.AddStat(Stats.Weakness, weakness);

        // On the sign, so that the watch ends with it.
        sign.Get<DelayedObjectDestroyer>()!.StartRoutine(BUtils.c_OnDieExecute(target, lasting, () => OnTargetMobDie(target, sign, weakness)));
        target.StartRoutine(BUtils.c_FollowTargetPos(target, sign, target.SceneObject, shieldHight, lasting));
        target.StartRoutine(BUtils.c_LookAtTarget(target, sign, GameCore.ui.camera.camTrans, lasting));
    }

    void OnTargetMobDie(AUnit target, SceneObject sign, float weakness)
    {
        UtilsManager.objects.Store(sign);
        target.stats.AddStat(Stats.Weakness, -weakness);
        target.skills.SetSkillData(mark_skill_id, false);
    }
}
