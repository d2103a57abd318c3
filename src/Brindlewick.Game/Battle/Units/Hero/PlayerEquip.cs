/*
 * Builds the hero's stats and skills from worn items, open skins, suits, talents and pets, in
 * three steps that must run in order. OnAwake fills eqiupStats and picks the character with its
 * skin. OnInit empties the skill host, adds those blocks to the stats, then the suit bonuses and
 * perks, and only then heals. OnBeforeSpawned starts the skills of the items and the suit, relying
 * on the suitSkill that OnInit chose.
 */
namespace Brindlewick.Battle.Units;

/// <summary>Turns what the player owns in the menu into the hero's numbers and skills.</summary>
public abstract partial class PlayerEquip : PlayerWalk
{
    const int FullyGrownStars = 5;
    /// <summary>
    /// A position in the saved pet's list, counted from zero, and not a number of stars. A list too
    /// short to hold it never counts as fully grown.
    /// </summary>
    const int StarsInSavedPet = 2;

    protected readonly List<EquipStatLevel> eqiupStats = new(6);
    protected CharacterData? charData;
    protected SuitSkill? suitSkill;
    protected ACharSkill? charSkill;

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static List<EquipItemData> Worn() => [.. ConfigManager.gameData.GetEquipItemList().OfType<EquipItemData>()];

    protected override void OnAwake()
    {
        base.OnAwake();
        InitEquipStats();
        InitSkinsStats();

        var hero = (int)Progress.CurrentChar == 0 ? null : ConfigManager.dataBase.GetCharacter(Progress.CurrentChar);
        if (hero == null)
        {
            // With no character charData and charSkill stay unset, so OnInit skips the character's
            // skill, while the gear still counts.
            InitEquipView();
            return;
        }

        var skin = hero.GetSkin(Progress.CurrentSkin);
        InitSkinView(skin);
        charData = hero;
        charSkill = skin.Skill;
    }

    protected override void OnInit()
    {
        // The host starts afresh now and not after this step, or it would drop the hooks of the perks.
        skills.Reset();
        base.OnInit();
        foreach (var block in eqiupStats)
            stats.AddStatsWithModifier(block.stats, block.modifier, block.level);

        // Suit bonuses are shares of the current stats, so the blocks above must be in first.
        AddSuitStatsAndSkills();
        AddPerks();
        // Healing goes up to the health limit, so it waits until suits and perks have had their
        // chance to raise it.
        Heal(stats.GetStatLimit(Stats.Health), true);
        if (weaponHolder.GetInChildren<Renderer>() is { } weaponRenderer)
            targetRenderers.Add(weaponRenderer);

        charSkill?.Init(this, charData!);
    }

    protected override void InitSkills() => skills.ApplyDefaultSkills();

    // A resumed run tops the skills up when the hero is announced, so those of the gear must be there by then.
    protected override void OnBeforeSpawned()
    {
        AddEquipItemSkills();
        for (int i = 0; suitSkill?.skill != null && i < suitSkill.skillsCount; i++)
        {
            suitSkill.skill.CacheSprite();
            suitSkill.skill.Init(this);
        }
    }

    void InitEquipStats()
    {
        // Clearing also drops the block of the skins, so InitSkinsStats has to run after this
        // method.
        eqiupStats.Clear();
        foreach (var item in Worn().Where(item => item.DefaultStats is { Length: > 0 }))
            eqiupStats.Add(new EquipStatLevel(ConfigManager.globals.getStatModifierForItem(item), item.DefaultStats, item.level));
    }

    void InitSkinsStats() =>
        eqiupStats.Add(
            new EquipStatLevel(ConfigManager.globals.defaultPlayerStatModifier, [.. ConfigManager.dataBase.GetAllOpenSkinsStats()], 0));

    void AddSuitStatsAndSkills()
    {
        var config = ConfigManager.globals.SuitsConfig;
        var suits = Worn().Where(item => item.suit != Constants.Suits.ID.Default).CountBy(item => item.suit).ToList();
        foreach (var (suit, count) in suits)
        {
            if (config.getStat(suit, count) is not { } bonus)
                continue;

            // A share of 0.1 on a stat of 200 adds 20. The stat is read anew for each suit, so a
            // later bonus on it builds on the earlier one.
            float share = bonus.percent / 100;
            stats.AddStat(bonus.stat, stats.GetStatValue(bonus.stat) * share);
            if (bonus.stat == Stats.Health)
                stats.AddStatLimiter(Stats.Health, stats.GetStatLimit(Stats.Health) * share);
        }

        // One suit at most gives a skill: the first in the list with enough pieces, even if
        // another qualifies too.
        suitSkill = suits.Where(worn => worn.Value >= config.itemsToAddSkill)
            .Select(worn => config.getSkill(worn.Key, worn.Value)).FirstOrDefault();
    }

    void AddPerks()
    {
        foreach (var (id, level) in Progress.passiveTalents)
        {
            var talent = ConfigManager.globals.PassiveTalentPerksConfig.GetTalentData(id);
            talent?.aPerk?.Init(this, level, talent);
        }

        // A pet needs only to be saved with exactly five stars; it need not be the one at the
        // hero's side.
        foreach (var pet in ConfigManager.dataBase.allHelpers)
        {
            if (Progress.helpersData.TryGetValue((int)pet.id, out var saved)
                && saved.ElementAtOrDefault(StarsInSavedPet) == FullyGrownStars)
                pet.passiveSkill?.passiveSkill?.Init(this, pet.passiveSkill.SkillLevel, null);
        }
    }

    void AddEquipItemSkills()
    {
        foreach (var skill in Worn().SelectMany(item => item.itemSkill ?? []))
            skill?.Init(this);
    }
}
