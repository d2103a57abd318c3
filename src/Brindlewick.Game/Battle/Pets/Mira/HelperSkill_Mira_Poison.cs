namespace Brindlewick.Battle.Pets;

/// <summary>A cloud on the enemy nearest to the pet, which poisons and slows every enemy inside it.</summary>
public sealed class HelperSkill_Mira_Poison : AHelperSkill
{
    const float CloudLife = 4;
    const float CloudHeight = .25f;

    public SceneObject poisonVfx_cloud = null!;
    public SceneObject poisonVfx_mira = null!;
    public AudioClipList? poisonSfx;

    /// <summary>Seconds until the skill is ready again.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>Seconds that an enemy stays poisoned.</summary>
    public HelperSkillParam poisonTime = new();

    /// <summary>A tick's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam poisonDamagePower = new();

    /// <summary>Seconds between two ticks.</summary>
    public HelperSkillParam poisonTickDelay = new();

    public HelperSkillParam poisonRadius = new();

    /// <summary>The share of its speed that a poisoned enemy keeps.</summary>
    public HelperSkillParam slowdownPower = new();

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        helper.Helper_StartSkillAnim(Mira_BattleHelper.Moves.Poison, hookOnFire: true);
        Mira_BattleHelper.CastEffect(helper, poisonVfx_mira);
        yield return helper.Helper_WaitFire;

        poisonSfx?.playRandomClip();
        var cloud = UtilsManager.objects.GetOrCreateObject<DelayedObjectDestroyer>(poisonVfx_cloud);
        cloud.ResetParticles();
        cloud.InitDefault(CloudLife);

        tempUnitsList = Units.getEnemies(helper, tempUnitsList);
        var centre = Vector3.Zero;
        var nearest = float.MaxValue;
        foreach (var enemy in tempUnitsList)
        {
            var distance = Vector3.DistanceSquared(helper.position, enemy.position);
            if (distance < nearest)
                (nearest, centre) = (distance, enemy.position);
        }

        cloud.position = centre with { Y = CloudHeight };
        helper.Walk_LookAt(centre);
        var radius = Value(poisonRadius);
        foreach (var enemy in tempUnitsList)
        {
            if (Vector3.DistanceSquared(enemy.position, centre) < radius * radius && AttackChange(enemy.unitLevel) >= Rng.Range(0, 100f))
                enemy.StartRoutine(PoisonRoutine(helper, enemy));
        }

        OnSkillEnd(Value(skillCooldown));
    }

    /// <summary>Ticks at once and then every tick; each poisoning gives back the speed that it took.</summary>
    IEnumerator PoisonRoutine(ABattleHelperUnit helper, AUnit target)
    {
        var power = helper.stats.GetStatValue(Stats.SkillsPower);
        var speed = target.stats.GetStatValue(Stats.Speed);
        var total = Value(poisonTime);
        var tick = Value(poisonTickDelay);
        var damage = power * Value(poisonDamagePower);
        var slow = speed - speed * Value(slowdownPower);
        target.stats.AddStat(Stats.Speed, -slow);
        for (var elapsed = 0f; elapsed < total && target.isAlive; elapsed += tick)
        {
            target.TakeDamage(helper, damage, DamageType.GasPoison, DmgSource.ByAbility, false);
            yield return UtilsManager.yields.WaitFor(tick);
        }

        target.stats.AddStat(Stats.Speed, slow);
    }
}
