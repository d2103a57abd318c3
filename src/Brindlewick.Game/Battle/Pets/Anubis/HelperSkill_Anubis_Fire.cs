namespace Brindlewick.Battle.Pets;

/// <summary>A flame grenade: a fire field that spreads during the first half of its life and burns what it caught.</summary>
public sealed class HelperSkill_Anubis_Fire : AAnubisGrenadeSkill
{
    const float FieldLife = 7;

    /// <summary>The field's largest radius.</summary>
    public HelperSkillParam flameSpredingMaxRadius = new();

    public SceneObject fireGrenade = null!;

    /// <summary>A particle effect whose emission and radius the field drives.</summary>
    public SceneObject fireBulletVFX = null!;

    /// <summary>Seconds that the field lives.</summary>
    public float flameSpredingTime = 4;

    readonly List<AUnit> targets = new(12);

    protected override Anubis_BattleHelper.specialBulletName Grenade => Anubis_BattleHelper.specialBulletName.FLAME;

    protected override SceneObject GrenadeTemplate => fireGrenade;

    /// <summary>Strictly more monsters than the least are needed.</summary>
    public override bool CanUseSkill(ABattleHelperUnit helper) => EnemyCount(helper) > minMobsCountOnMatToTriggerSkill;

    protected override void Land(SceneObject grenade, Vector3 end, ABattleHelperUnit helper)
    {
        Spin(grenade, false);
        grenade.Position = end;
        if (mapWasChanged)
        {
            UtilsManager.objects.Store(grenade);
            CarryAgain();
            return;
        }

        var field = InstantiateEffect(end, FieldLife, fireBulletVFX);
        helper.player.StartRoutine(FireBulletDamageRoutine(helper, grenade, field));
    }

    IEnumerator FireBulletDamageRoutine(ABattleHelperUnit helper, SceneObject flameBullet, ParticleEmitter? effect)
    {
        var rate = Value(damageRate);
        var damage = Power(helper, damagePerTickMult) * (rate / flameSpredingTime);
        var largest = Value(flameSpredingMaxRadius);
        targets.Clear();
        for (var t = 0f; t < flameSpredingTime && !mapWasChanged; t += rate)
        {
            var spread = 2 * t / flameSpredingTime;

            // In the second half the field keeps those that it caught last.
            if (spread < 1)
            {
                targets.Clear();
                targets.AddRange(Units.getEnemiesInRange(helper, largest * spread, flameBullet.Position));
                if (effect != null)
                {
                    effect.EmissionRate = Maths.Lerp(4, 60, spread);
                    effect.ShapeRadius = Maths.Lerp(.5f, 3, spread);
                }
            }

            foreach (var unit in targets)
            {
                if (unit.isAlive)
                    unit.TakeDamage(helper, damage, DamageType.Fire, DmgSource.ByAbility, false);
            }

            yield return UtilsManager.yields.WaitFor(rate);
        }

        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(MapChanged);
        UtilsManager.objects.Store(flameBullet);
        CarryAgain();
    }
}
