namespace Brindlewick.Battle.Skills;

/// <summary>Bonuses that grow for as long as the hero keeps walking, and are gone when he stops.</summary>
[EditableSkill]
public class AddStatsOnRunTimer : ASkill
{
    public const string SKILL_ID = "AddStatsOnRunTimer";

    /// <summary>What one tick is worth.</summary>
    [SkillParam]
    public List<StatVal_Mod> addons = [];

    /// <summary>Off turns it round: they grow while he stands.</summary>
    [SkillParam]
    public bool AddOnRun = true;

    /// <summary>Seconds per tick.</summary>
    [SkillParam]
    public float tickTime = 1;

    [SkillParam]
    public int maxTicks;

    int currentTicks;
    Routine? routine;

    public override void Init(AUnit owner) => owner.skills.SubscribeOnWalk(OnWalk);

    public void AddStats(AUnit unit, int ticks) => StatAddons.Add(unit, SKILL_ID, addons, ticks);

    public void DelStats(AUnit unit) => StatAddons.Remove(unit, SKILL_ID, addons);

    void OnWalk(AUnit owner, bool walking)
    {
        owner.StopRoutine(routine);
        if (walking == AddOnRun)
            routine = owner.StartRoutine(Standing(owner));
        else
            DelStats(owner);
    }

    IEnumerator Standing(AUnit owner)
    {
        for (currentTicks = 0; currentTicks < maxTicks;)
        {
            yield return Battlefield.Wait(tickTime);
            currentTicks++;
            DelStats(owner);
            AddStats(owner, currentTicks);
        }
    }
}
