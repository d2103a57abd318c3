namespace Brindlewick.Battle.Pets;

/// <summary>A volley lobbed all at once from the tail onto free cells about the farthest monster.</summary>
public sealed class HelperSkill_Dragon_TailParabolaRain : AHelperSkill
{
    const float CastLife = 1;
    const float CastHeight = 1;
    const float AimShift = .5f;
    const float AfterCast = 1;

    /// <summary>Seconds before the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>A projectile's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam dmgMult = new();

    /// <summary>Radius in map cells about the aim cell.</summary>
    public HelperSkillParam radiusOfAttack = new();

    /// <summary>Projectiles for each cell of radius.</summary>
    public int bulletsCountPer1ofRad = 2;

    public SceneObject bullet = null!;
    public SceneObject onFireVFX = null!;

    public int minMobCountToUseSkill = 1;

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override bool CanUseSkill(ABattleHelperUnit helper) => Units.getEnemies(helper).Count >= minMobCountToUseSkill;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        // Nothing is begun without a monster to aim at.
        if (helper is not Dragon_BattleHelper dragon || BUtils.GetFarthestEnemy(helper) is not { } farthest)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        helper.Helper_StartSkillAnim(Dragon_BattleHelper.Moves.Tail, hookOnFire: true);
        var cast = BUtils.PlayVFX(onFireVFX, helper.position with { Y = CastHeight }, CastLife);
        helper.StartRoutine(BUtils.c_FollowTargetPos(helper, cast, helper.SceneObject, CastHeight, CastLife));
        helper.StartRoutine(BUtils.c_FollowTargetPosAndRot(helper, cast, helper.SceneObject, CastLife));
        var point = farthest.position;
        helper.Walk_LookAt(point);
        yield return helper.Helper_WaitFire;

        InitBullets(dragon, point);
        yield return helper.Helper_WaitReload;
        yield return UtilsManager.yields.WaitFor(AfterCast);

        OnSkillEnd(Value(skillCooldown));
    }

    /// <summary>With a radius of 2.5 and two a cell, five fly; with 2.2, five as well.</summary>
    public void InitBullets(Dragon_BattleHelper owner, Vector3 targetPos)
    {
        var radius = Value(radiusOfAttack);
        var damage = Power(owner, dmgMult);
        var count = radius * bulletsCountPer1ofRad;
        for (var k = 0f; k < count; k++)
        {
            var start = owner.tailTrans.Position;
            var cell = BUtils.GetAnyFreeCellOnMap(targetPos, 0, radius);
            var aim = cell + Rng.OnUnitCircle.OnFloor.Normalized * Rng.Range(0, AimShift);
            var shot = TakeBullet(bullet);
            shot.b_position = start;
            shot.Init(owner, damage, 0, start, aim, 0);
        }
    }
}
