namespace Brindlewick.Devkit;

/// <summary>A unit needs its parts on its root, and an enemy must lie where the hero's rays look for it.</summary>
public sealed class UnitsCanBeFought : RuleForEach<AUnit>
{
    protected override IEnumerable<string> Mistakes(AUnit unit)
    {
        if (unit.Get<CapsuleCollider>() == null || unit.Get<StatsComponent>() == null || unit.Get<SkillComponent>() == null)
            yield return "it needs a capsule, a stat table and a skill host on its root";

        if (unit is PlayerUnit && unit.SceneObject.Layer != Layers.PlayerUnit)
            yield return "the hero must lie on the player's layer";

        if (unit.original_team == Team.Enemy && unit.SceneObject.Layer != Layers.EnemyUnit)
            yield return "an enemy off the enemies' layer is never in sight";

        if (unit is Soldier { brain: EnemyBrains { IdleState: null } or EnemyBrains { AttackState: null } })
            yield return "its brain needs both states";
    }
}
