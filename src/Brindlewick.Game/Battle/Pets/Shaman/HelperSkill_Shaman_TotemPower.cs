namespace Brindlewick.Battle.Pets;

/// <summary>A totem by the hero's target that makes the enemies near it take more damage. Two such totems weaken a unit once.</summary>
public sealed class HelperSkill_Shaman_TotemPower : AShamanTotemSkill
{
    /// <summary>Marks a unit that a power totem weakens, in its skill data.</summary>
    public const string skill_id = "power_totem_skill";

    public AudioClipList? totemPowerSfx;

    /// <summary>Weakness added near the totem: damage taken grows by this share.</summary>
    public HelperSkillParam damageAddon = new();

    protected override AUnit? Beside(ABattleHelperUnit helper) =>
        helper.player?.target is { isAlive: true } target ? target : Units.getClosestEnemy(helper);

    protected override IEnumerator Logic(Shaman_BattleHelper helper, ShamanTotem totem) => PowerRoutine(helper, totem);

    IEnumerator PowerRoutine(Shaman_BattleHelper helper, ShamanTotem totem)
    {
        totemPowerSfx?.playRandomClip();
        var reach = Value(totemActiveRadius);
        var weakness = Value(damageAddon);
        var duration = Value(totemLiveTime);
        var centre = totem.position;

        // Every power totem works on this one list, which the newest refills.
        tempUnitsList = Units.getEnemies(helper, tempUnitsList);
        for (var (t, frame) = (0f, 0); t < duration; t += Time.Delta, frame++)
        {
            if (frame % 2 == 0)
            {
                for (var i = tempUnitsList.Count - 1; i >= 0; i--)
                {
                    var unit = tempUnitsList[i];
                    if (!unit.isAlive)
                    {
                        tempUnitsList.RemoveAt(i);
                        continue;
                    }

                    Release(unit, weakness);
                    if (Vector3.DistanceSquared(unit.position, centre) < reach * reach)
                    {
                        unit.skills.SetSkillData(skill_id, true);
                        unit.stats.AddStat(Stats.Weakness, weakness);
                    }
                }
            }

            yield return null;
        }

        foreach (var unit in tempUnitsList)
            Release(unit, weakness);
    }

    static void Release(AUnit unit, float weakness)
    {
        if (!unit.skills.GetSkillData<bool>(skill_id))
            return;

        unit.stats.AddStat(Stats.Weakness, -weakness);
        unit.skills.SetSkillData(skill_id, false);
    }
}
