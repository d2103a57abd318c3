/*
 * Adds one active skill to the inherited attack, and binds it to this unit after the base Init has
 * run.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>A marker aimer with an aura.</summary>
public class ChickenGrillUnit : OctopusUnit
{
    public AActiveSkill auraSkill = null!;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        auraSkill.Init(this);
    }
}
