namespace Brindlewick.Battle.Pets;

/// <summary>A hit of the pet's basic shot may release a soul that seeks the closest enemy for a while.</summary>
public sealed class HelperSkill_Oijo_FurySouls : AHelperSkill
{
    public SceneObject suulBulletPrefab = null!;

    /// <summary>In percent.</summary>
    public HelperSkillParam skillChance = new();

    /// <summary>A soul's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam skillDamagePower = new();

    /// <summary>Seconds that a soul lives, and is counted.</summary>
    public HelperSkillParam skillLiveTime = new();

    /// <summary>Its whole part caps the souls counted when a new one would start; so one more than that may live.</summary>
    public HelperSkillParam skillMaxSouls = new();

    public int soulsCount;

    public override HelperSkillType SkillType => HelperSkillType.Passive;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        helper.skills.SubscribeOnHit(SkillProgress);
        soulsCount = 0;
        yield break;
    }

    public void SkillProgress(AUnit owner, AUnit target, ABullet? bullet, float damage, DamageType dmgType)
    {
        // Only the primary shots count, so souls never breed souls.
        if (bullet == null || soulsCount > (int)Value(skillMaxSouls) || bullet.bulletIndex > 0)
            return;

        if (Rng.Range(0, 100f) > Value(skillChance))
            return;

        var lifetime = Value(skillLiveTime);
        var soulDamage = owner.stats.GetStatValue(Stats.SkillsPower) * Value(skillDamagePower);
        var soul = UtilsManager.objects.GetOrCreateObject(suulBulletPrefab).Get<FollowTimedBulletComponent>()
            ?? throw new MissingComponentException("Over Wall Shooting unit uses wrong bullet");
        var start = bullet.b_position;
        soul.b_position = start;
        soul.Init(owner, soulDamage, 1, start, bullet.direction, 1);
        soul.SetLiveTime(lifetime);
        owner.skills.OnShoot(target, soulDamage, 1, start, bullet.direction, 1);
        soulsCount++;
        owner.StartRoutine(decSoul(lifetime));
    }

    IEnumerator decSoul(float time)
    {
        yield return UtilsManager.yields.WaitFor(time);
        soulsCount--;
    }
}
