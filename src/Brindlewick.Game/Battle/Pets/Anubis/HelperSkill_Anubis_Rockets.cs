namespace Brindlewick.Battle.Pets;

/// <summary>One rocket at each monster, the weakest first, each bursting where it lands.</summary>
public sealed class HelperSkill_Anubis_Rockets : AHelperSkill
{
    const float AfterSalvo = 3;
    const float ExplosionLife = 5;

    /// <summary>Grows out of nothing over this share of the flight.</summary>
    const float GrowShare = .1f;

    /// <summary>Seconds before the skill is ready again, before the pet's cooldown factor.</summary>
    public HelperSkillParam skillCooldown = new();

    /// <summary>A rocket's damage, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damageMult = new();

    public HelperSkillParam oneRocketDmgRadius = new();

    /// <summary>The most rockets of a salvo; a fraction counts as one more.</summary>
    public HelperSkillParam rocketsCount = new();

    public SceneObject RocketBullet = null!;
    public SceneObject RocketBulletLandingVFX = null!;
    public SceneObject highlightVFX = null!;

    public float rocketFlightTime = 1;
    public float rocketFlightHight = 4;

    public int minMobsCountOnMatToTriggerSkill = 1;

    public Anubis_BattleHelper anubis = null!;

    public override HelperSkillType SkillType => HelperSkillType.ActiveAttack;

    public override bool CanUseSkill(ABattleHelperUnit helper) =>
        (checkVisibility ? Units.countVisibleEnemies(helper) : Units.getUnitsCount(helper.enemyTeam)) >= minMobsCountOnMatToTriggerSkill;

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        mapWasChanged = false;
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(MapChanged, true);
        if (helper is Anubis_BattleHelper pet)
            anubis = pet;

        var targets = Units.getEnemies(helper).OrderBy(enemy => enemy.stats.GetStatValue(Stats.Health)).ToList();
        var count = Math.Min(Value(rocketsCount), targets.Count);
        for (var i = 0; i < count; i++)
        {
            helper.Helper_StartSkillAnim(Anubis_BattleHelper.Moves.Rocket, hookOnFire: true);
            helper.Animator_RestartAnimation();
            var target = targets[i];
            helper.SceneObject.LookAt(target.position with { Y = helper.position.Y });
            yield return helper.Helper_WaitFire;

            var hand = anubis.chosenWeapon ?? helper.weaponHolder;
            helper.player.StartRoutine(RocketFlight(hand.Position + hand.Forward / 2, target.position, helper));
            yield return helper.Helper_WaitReload;
        }

        yield return UtilsManager.yields.WaitFor(AfterSalvo);
        OnSkillEnd(Value(skillCooldown) * anubis.CooldownMult);
    }

    /// <summary>Hurts every monster within the blast; also when a new room cut the flight short.</summary>
    public void Damager(ABattleHelperUnit helper, Vector3 dmgPoint)
    {
        var damage = Power(helper, damageMult);
        foreach (var enemy in Units.getEnemiesInRange(helper, Value(oneRocketDmgRadius), dmgPoint))
        {
            if (enemy.isAlive)
                enemy.TakeDamage(helper, damage, DamageType.Explosion, DmgSource.ByAbility, false);
        }
    }

    void InstantiateEffect(Vector3 position, float lasting, SceneObject objVFX)
    {
        if (!mapWasChanged)
            BUtils.PlayVFX(objVFX, position, lasting);
    }

    IEnumerator RocketFlight(Vector3 start, Vector3 end, ABattleHelperUnit helper)
    {
        var rocket = UtilsManager.objects.GetOrCreateObject(RocketBullet);
        var mid = (start + end) / 2 + new Vector3(0, rocketFlightHight, 0);
        InstantiateEffect(end, rocketFlightTime, highlightVFX);
        for (var t = 0f; t < rocketFlightTime && !mapWasChanged; t += Time.Delta)
        {
            var u = t / rocketFlightTime;
            var a = Maths.Lerp(start, mid, u);
            var b = Maths.Lerp(mid, end, u);
            rocket.LookAt(b);
            rocket.Position = Maths.Lerp(a, b, u);
            if (u < GrowShare)
                rocket.LocalScale = new Vector3(u / GrowShare);

            yield return null;
        }

        // The first rocket down ends the watch for the whole salvo.
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(MapChanged);
        InstantiateEffect(end, ExplosionLife, RocketBulletLandingVFX);
        Damager(helper, end);
        UtilsManager.objects.Store(rocket);
    }
}
