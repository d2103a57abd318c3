namespace Brindlewick.Battle.Pets;

/// <summary>A smoke grenade: a growing cloud that stops the monsters inside it and hurts them.</summary>
public sealed class HelperSkill_Anubis_Smoke : AAnubisGrenadeSkill
{
    const float CloudLife = 5;

    /// <summary>Radius of the cloud at the end of its life.</summary>
    public HelperSkillParam smokeSpredingMaxRadius = new();

    public SceneObject SmokeBullet = null!;
    public SceneObject SmokeBulletVFX = null!;

    /// <summary>Seconds that the cloud lives.</summary>
    public float smokeSpredingTime = 4;

    /// <summary>The monsters inside the cloud at its last tick: only these wake when it ends.</summary>
    readonly List<AUnit> targets = new(12);

    protected override Anubis_BattleHelper.specialBulletName Grenade => Anubis_BattleHelper.specialBulletName.SMOKE;

    protected override SceneObject GrenadeTemplate => SmokeBullet;

    protected override void Land(SceneObject grenade, Vector3 end, ABattleHelperUnit helper)
    {
        Spin(grenade, false);
        grenade.Position = end;
        helper.player.StartRoutine(SmokeBulletDamageRoutine(helper, grenade));
    }

    IEnumerator SmokeBulletDamageRoutine(ABattleHelperUnit helper, SceneObject smokeBullet)
    {
        var rate = Value(damageRate);
        var damage = Power(helper, damagePerTickMult) * (rate / smokeSpredingTime);
        var largest = Value(smokeSpredingMaxRadius);
        var cloud = BUtils.PlayVFX(SmokeBulletVFX, smokeBullet.Position, CloudLife);
        targets.Clear();
        for (var t = 0f; t < smokeSpredingTime && !mapWasChanged; t += rate)
        {
            var radius = largest * Math.Min(1, t / smokeSpredingTime);
            targets.Clear();
            targets.AddRange(Units.getEnemiesInRange(helper, radius, smokeBullet.Position));
            foreach (var unit in targets)
            {
                if (!unit.isAlive)
                    continue;

                if (unit is Soldier soldier && unit.type != UnitType.Boss)
                    soldier.StopAI();

                unit.TakeDamage(helper, damage, DamageType.Default, DmgSource.ByAbility, false);
            }

            yield return UtilsManager.yields.WaitFor(rate);
        }

        // A monster pushed out of the cloud before its end stays stopped.
        foreach (var unit in targets)
        {
            if (unit.isAlive && unit is Soldier soldier && unit.type != UnitType.Boss)
                soldier.StartAI();
        }

        cloud.Get<DelayedObjectDestroyer>()?.ForceDestroy();
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(MapChanged);
        UtilsManager.objects.Store(smokeBullet);
        CarryAgain();
    }
}
