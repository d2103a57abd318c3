namespace Brindlewick.Battle.Skills;

/// <summary>The one return from death that skills can grant a unit in a battle.</summary>
static class SecondLife
{
    public const string Key = "special_ressurection";

    public static bool IsDue(AUnit owner) => !owner.isAlive && !owner.skills.GetSkillData<bool>(Key);

    /// <summary>Uses the skill up. Healing the owner inside the before-death hook is what calls the death off.</summary>
    public static void Grant(ASkill skill, AUnit owner, float healthShare, float shieldTime, SceneObject? shield, SceneObject? vfx)
    {
        owner.skills.RemoveSkill(skill, allLevels: true);
        SkillMoves.ShowAtFeet(shield, owner, shieldTime, owner.SceneObject);
        SkillMoves.ShowAtFeet(vfx, owner, shieldTime, owner.SceneObject)?.rotation = Quaternion.Identity;
        owner.Heal(healthShare * owner.stats.GetStatLimit(Stats.Health));
        (owner as PlayerUnit)?.EnableImmortalShield(shieldTime);
        owner.skills.SetSkillData(Key, true);
    }
}
