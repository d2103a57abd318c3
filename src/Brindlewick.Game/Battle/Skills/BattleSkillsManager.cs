namespace Brindlewick.Battle.Skills;

/// <summary>The skills that a run may still offer, the roll of an offer, and the booking of a pick.</summary>
public class BattleSkillsManager : ASingleton<BattleSkillsManager>
{
    // Picks left of each skill. The tutorial's skills are here too, but never rolled.
    readonly OrderedDictionary<ASkill, int> usableSkills = new(64);
    readonly List<ASkill> availableSkills = new(64);

    // One more than the picks made in each class.
    readonly Dictionary<SkillClass, int> skillTypes = new(10);

    /// <summary>How often each talent was fired in this run, by its asset's name.</summary>
    public Dictionary<string, int> usedTalents { get; set; } = new(3);

    public void LoadWorld(WorldInfo world)
    {
        foreach (var skillClass in Enum.GetValues<SkillClass>())
            skillTypes[skillClass] = 1;

        usedTalents.Clear();
        usableSkills.Clear();
        availableSkills.Clear();

        // The database's assets are the ones that the skills data file has retuned.
        var patched = ConfigManager.dataBase.AllBattleSkills;
        foreach (var authored in world.SkillsAvailable)
        {
            var skill = patched.Find(candidate => candidate.Name == authored.Name) ?? authored;
            skill.CacheSprite();
            if (skill.GetCount() > 0 && usableSkills.TryAdd(skill, skill.GetCount()))
                availableSkills.Add(skill);
        }

        foreach (var skill in ConfigManager.tutorial.tutorSkill)
            usableSkills.TryAdd(skill, 1);

        GameCore.events.Subscribe<GameEvents.Player.SkillSelected>(SelectSkill, true);
        GameCore.events.Subscribe<GameEvents.Player.TalentUse>(TalentUse, true);
    }

    /// <summary>What a skill's weight is divided by: 1, 4, 9 ... as picks of its class are made.</summary>
    public float GetClassDivider(SkillClass cls) => skillTypes[cls] * skillTypes[cls];

    /// <summary>Rolls distinct skills, and makes up a short offer with the default skill.</summary>
    public void GetRandomSkills(int count, ref List<ASkill> listRef, SkillDropFrom mask)
    {
        listRef.Clear();
        listRef = Roll(count, mask);
        while (listRef.Count < count)
            listRef.Add(ConfigManager.globals.defaultSkill);
    }

    public ASkill GetRandomSkillFor(SkillDropFrom mask) => Roll(1, mask).FirstOrDefault() ?? ConfigManager.globals.defaultSkill;

    public void GetSkillsFor(List<ASkill> container, SkillDropFrom mask)
    {
        container.Clear();
        container.AddRange(usableSkills.Keys.Where(skill => skill.CanDropFrom(mask)));
    }

    /// <summary>Draws up to that many distinct skills, by weight, from those that <see cref="GetSkillsFor"/> lists.</summary>
    public List<ASkill> DrawSkillsFor(SkillDropFrom mask, int count) => Draw(usableSkills.Keys, count, mask);

    public List<ASkill> GetAllSkils() => [.. usableSkills.Where(entry => entry.Value > 0).Select(entry => entry.Key)];

    public void SelectSkill(GameEvents.Player.SkillSelected e)
    {
        var skill = e.skill;
        skillTypes[skill.SkillClass]++;
        if (usableSkills.ContainsKey(skill) && --usableSkills[skill] <= 0)
        {
            usableSkills.Remove(skill);
            availableSkills.Remove(skill);
        }

        if (!e.hideInfo)
            Announce(skill, e.player);
    }

    public void TalentUse(GameEvents.Player.TalentUse e) => usedTalents[e.talent.Name] = usedTalents.GetValueOrDefault(e.talent.Name) + 1;

    List<ASkill> Roll(int count, SkillDropFrom mask) => Draw(availableSkills, count, mask);

    List<ASkill> Draw(IEnumerable<ASkill> skills, int count, SkillDropFrom mask)
    {
        var candidates = skills
            .Where(skill => skill.CanDropFrom(mask))
            .Select(skill => new RandomUtils.Input<ASkill>(skill, skill.GetChance() / GetClassDivider(skill.SkillClass)));
        return RandomUtils.GetItemByChance(candidates.ToList(), count);
    }

    static async void Announce(ASkill skill, PlayerUnit player)
    {
        GameCore.analytics.Send_OnSkillSelect(skill.Name, player.skills.SkillsCount(skill));
        GameCore.sounds.db.battle_skill_selected?.playRandomClip(1);
        skill.CacheSprite();
        await skill.cacheTask!;

        var tip = new BigTipWindowData { Header = skill.GetName(true), Text = skill.GetDescription(), Image = skill.cachedSprite };
        GameCore.ui.battle.battleWindowsController.AddTipToQueue<BigTipWindow>(tip);
    }
}
