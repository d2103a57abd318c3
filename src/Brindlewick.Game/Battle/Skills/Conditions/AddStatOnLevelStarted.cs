/*
 * Each level change reported to the owner starts a routine on him that gives the addons, waits
 * statsStayTime seconds and takes them back.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Bonuses for the first seconds of every room.</summary>
public class AddStatOnLevelStarted : AActiveSkill
{
    /// <summary>
    /// Add and Remove both get this key with the same list, so change neither between the two
    /// calls.
    /// </summary>
    public const string SKILL_ID = "AddStatOnLevelStarted";

    /// <summary>In seconds.</summary>
    [SkillParam]
    public float statsStayTime = 3;

    [SkillParam]
    public List<StatVal_Mod> addons = [];

    public override void Init(AUnit owner) => owner.skills.SubscribeOnLevelChange(OnLevelChange);

    public void AddStats(AUnit unit) => StatAddons.Add(unit, SKILL_ID, addons);

    public void DelStats(AUnit unit) => StatAddons.Remove(unit, SKILL_ID, addons);

    void OnLevelChange(AUnit owner) => owner.StartRoutine(AddStatsRoutine(owner));

    IEnumerator AddStatsRoutine(AUnit owner)
    {
        AddStats(owner);
        yield return Battlefield.Wait(statsStayTime);
        DelStats(owner);
    }
}
