using System.Runtime.CompilerServices;

namespace Brindlewick.Battle.Skills;

/// <summary>Hosts a unit's skills. Skills are shared assets, so all that they know about one unit is kept here.</summary>
public partial class SkillComponent : Component
{
    /// <summary>Skills that the unit has in every life.</summary>
    public ASkill[]? DefaultSkills = [];

    readonly Dictionary<ASkill, Routine?> Active_Skills = [];

    public AUnit Owner { get; private set; } = null!;

    /// <summary>One entry per pick, in the order of the picks.</summary>
    public List<ASkill> SkillList { get; } = [];

    /// <summary>
    /// Picks of the skills that keep no entry in <see cref="SkillList"/>, such as the pets' bonuses: they raise no stack level and
    /// show nowhere, but a run taken up again must have them back.
    /// </summary>
    public List<ASkill> UnlistedPicks { get; } = [];

    public Dictionary<object, object?>? SkillsData { get; private set; }

    public void Init()
    {
        Reset();
        ApplyDefaultSkills();
    }

    /// <summary>Forgets the last life: its picks, state and every hook.</summary>
    public void Reset()
    {
        SkillsData ??= [];
        SkillsData.Clear();
        Owner = SceneObject.Get<AUnit>()!;
        ClearSubscriptions();
        Skill_OnBeforeShoot = null;
        Skill_OnBeforeDie = null;
        Skill_OnWalkStatus = null;
        GameCore.events.Subscribe<GameEvents.Map.AfterSpawners>(OnLevelChanged, false);
    }

    public void ApplyDefaultSkills()
    {
        foreach (var skill in DefaultSkills ?? [])
            skill.Init(Owner);
    }

    /// <summary>Ends the skills at the unit's death. The before-shoot, before-die and walking hooks stay until its next life.</summary>
    public void ClearSubscriptions()
    {
        foreach (var routine in Active_Skills.Values)
            StopRoutine(routine);

        SkillList.Clear();
        UnlistedPicks.Clear();
        Active_Skills.Clear();
        Skill_OnShoot = null;
        Skill_OnHit = null;
        Skill_OnMiss = null;
        Skill_OnTakeDamage = null;
        Skill_OnHealthChange = null;
        Skill_OnKill = null;
        Skill_OnLevelChange = null;
        Skill_OnBeforeTakeDamage = null;
        GameCore.events.Unsubscribe<GameEvents.Map.AfterSpawners>(OnLevelChanged);
    }

    /// <summary>Every pick of the skill, whether it keeps an entry in the list or not.</summary>
    public int PicksOf(ASkill skill)
    {
        int count = SkillsCount(skill);
        foreach (var held in UnlistedPicks)
        {
            if (held.nameHash == skill.nameHash)
                count++;
        }

        return count;
    }

    /// <summary>Counts a pick without hooking anything.</summary>
    public void SubscribeFlagSkill(ASkill? skill)
    {
        if (skill != null)
            SkillList.Add(skill);
    }

    /// <summary>Picks of the skill. Assets of the same name are the same skill.</summary>
    public int SkillsCount(ASkill skill)
    {
        int count = 0;
        foreach (var held in SkillList)
        {
            if (held.nameHash == skill.nameHash)
                count++;
        }

        return count;
    }

    public void RemoveSkill(ASkill skill, bool allLevels)
    {
        if (allLevels)
            SkillList.RemoveAll(held => held == skill);
        else
            SkillList.Remove(skill);
    }

    public T? GetSkillRef<T>()
        where T : class
    {
        foreach (var held in SkillList)
        {
            if (held is T match)
                return match;
        }

        return null;
    }

    public List<T> GetSkillsRef<T>() => [.. SkillList.OfType<T>()];

    public int SkillsOfTypeCount<T>()
    {
        int count = 0;
        foreach (var held in SkillList)
        {
            if (held is T)
                count++;
        }

        return count;
    }

    /// <summary>Runs the skill's one routine on this unit, in place of the one it had.</summary>
    public void RunActiveSkill(ASkill skill, IEnumerator routine)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        ClearActiveSkill(skill);
        Active_Skills[skill] = StartRoutine(routine);
    }

    public void ClearActiveSkill(ASkill skill)
    {
        if (SceneObject.ActiveInHierarchy && Active_Skills.Remove(skill, out var routine))
            StopRoutine(routine);
    }

    public bool HasActiveSkill(ASkill skill) => Active_Skills.ContainsKey(skill);

    public void SetSkillData(object key, object? data) => SkillsData?[key] = data;

    /// <summary>Stores a number in the box of the last one, for timers that are written every frame.</summary>
    public void SetSkillNumber(object key, float number)
    {
        if (GetSkillData(key) is { } box && box is float)
            Unsafe.Unbox<float>(box) = number;
        else
            SetSkillData(key, number);
    }

    public object? GetSkillData(object key) => SkillsData?.GetValueOrDefault(key);

    public T? GetSkillData<T>(object key) => GetSkillData(key) is { } value ? (T)value : default;
}
