/*
 * Binds auraSkill to this unit after the base Init, so the skill must be assigned before Init is
 * called.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>An enemy that carries an aura.</summary>
public class AuraUnit : EnemyUnit
{
    public AActiveSkill auraSkill = null!;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        auraSkill.Init(this);
    }
}
