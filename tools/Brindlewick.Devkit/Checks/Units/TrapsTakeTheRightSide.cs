/*
 * Each unit is first sorted by two tests, whether it can never die and whether it needs the hero
 * as its foe, and these decide its team. The remaining tests look at its collider, layer, damage
 * type, tweens and speed. They are independent, so one unit may report several mistakes.
 */
namespace Brindlewick.Devkit;

/// <summary>An enemy that cannot die keeps its room shut for ever, and a neutral unit never aims at the hero.</summary>
public sealed class TrapsTakeTheRightSide : RuleForEach<AUnit>
{
    protected override IEnumerable<string> Mistakes(AUnit unit)
    {
        bool neverDies = unit is AUntouchableUnit or TombTrapUnit or NeutralTrapUnit or NeutralTweenTrapUnit or WormNotUnit
            or StaticTurretUnit { canTakeDamage: false };
        // A turret that takes no damage but aims at the player meets both tests, so it is reported
        // whatever its team: as an enemy by the first, as neutral by the second.
        bool seeksTheHero = unit is StaticTrapUnit or StaticTrapUnitWithoutAttackAnimation
            or StaticTurretUnit { turretMode: StaticTurretUnit.TurretMode.AimAtPlayer } or StaticTurretUnit { type: UnitType.Melee };
        if (neverDies && unit.original_team != Team.Neutral)
            yield return "it cannot die, so it must be neutral";

        if (seeksTheHero && unit.original_team != Team.Enemy)
            yield return "it finds the hero only as an enemy";

        if (unit is NeutralTrapUnit or NeutralTweenTrapUnit && unit.Get<CapsuleCollider>() is { IsTrigger: false })
            yield return "its solid body keeps the hero out of its reach";
        if (unit is NeutralTrapUnit or NeutralTweenTrapUnit or WormNotUnit
            && unit.SceneObject.Layer is Layers.EnemyUnit or Layers.PlayerUnit or Layers.HelperUnit or Layers.Destrucktable)
            yield return "shots would stop on it, though no death takes it away";

        if (unit is TombTrapUnit { damageType: DamageType.Reset }
            or StaticTurretUnit { type: UnitType.Melee, damageType: DamageType.Reset })
            yield return $"its {nameof(DamageType.Reset)} damage passes dodge and armour by";

        if (unit is NeutralTweenTrapUnit trap && (trap.attackAnims.Length == 0 || trap.resetAnims.Length == 0))
            yield return "it needs a tween to attack with, and one to re-arm with";

        // A missing stat component or value table makes the comparison with 0 false, so it is
        // reported just like a speed of 0.
        if (unit is NeutralTrapUnit { trapLogic: not NeutralTrapUnit.NeutralTrapType.Static } or GrinderTrap
            && !(unit.Get<StatsComponent>()?.DefaultStatValues?.GetStatParamValue(Stats.Speed) > 0))
            yield return "it has no speed";
    }
}
