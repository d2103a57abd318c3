namespace Brindlewick.Content;

/// <summary>
/// Finishes a skill whose own fields are filled in:
/// <c>Assets.Once(() => new FlyThroughSkill().Named("Pierce", "NAME_KEY",
/// "TEXT_KEY").Offered(SkillClass.Damage).Pictured(Icons.Spear))</c>.
/// In a class marked <c>[Roster]</c> it then enters the database by itself.
/// </summary>
public static class SkillKit
{
    /// <summary>Every place where a run offers skills.</summary>
    public const SkillDropFrom Anywhere = SkillDropFrom.Random | SkillDropFrom.Vampire | SkillDropFrom.Merchant | SkillDropFrom.Boost_AD
        | SkillDropFrom.Dungeons | SkillDropFrom.BossWindow;

    /// <summary>The places where a skill has to be paid or fought for.</summary>
    public const SkillDropFrom Bargains = SkillDropFrom.Vampire | SkillDropFrom.Merchant | SkillDropFrom.BossWindow;

    /// <summary>The skills that a run may offer, for a world's list.</summary>
    public static List<ASkill> Offerable => [.. Roster.Skills.Where(skill => skill.DropFromMask != 0)];

    /// <summary>
    /// Saves know a skill by <paramref name="name"/>, so it must never change. A skill is offered nowhere until it is told where.
    /// </summary>
    public static T Named<T>(this T skill, string name, string nameKey = "", string descriptionKey = "")
        where T : ASkill
    {
        skill.Name = skill.skillName = name;
        skill.skillNameID = nameKey;
        skill.skillDescriptionID = descriptionKey;
        skill.VisibleInPauseWindow = nameKey != "";
        skill.DropFromMask = 0;
        return skill;
    }

    /// <summary>Names a skill whose texts stand under SKILL_NAME_<paramref name="key"/> and SKILL_<paramref name="key"/>.</summary>
    public static T Called<T>(this T skill, string name, string key)
        where T : ASkill => skill.Named(name, $"SKILL_NAME_{key}", $"SKILL_{key}");

    /// <summary>Finishes a skill that comes with gear. Its name is also the end of its text keys.</summary>
    public static T Worn<T>(this T skill, string name, Icon glyph)
        where T : ASkill
    {
        skill.SkillClass = SkillClass.ItemSkill;
        return skill.Called(name, $"GEAR_{name}").Pictured(glyph, Palette.Disabled);
    }

    /// <summary>Offers one of the skills that change a run, at a price to match.</summary>
    public static T Prized<T>(this T skill, SkillDropFrom from = Anywhere)
        where T : ASkill => skill.Offered(SkillClass.Epic, weight: 150, from: from).Priced(coins: 220, healthPercent: 20);

    /// <summary>What the merchant and the vampire ask.</summary>
    public static T Priced<T>(this T skill, int coins, float healthPercent = 15)
        where T : ASkill
    {
        skill.skillMerchPrice = coins;
        skill.skillVampirePrice = healthPercent;
        return skill;
    }

    /// <summary>The glyph on a tile; without a colour, that of the skill's class, so call this after <see cref="Offered"/>.</summary>
    public static T Pictured<T>(this T skill, Icon glyph, int? tile = null)
        where T : ASkill
    {
        skill.skillSprite = new AssetData(() => (Sprite)glyph.OnTile(tile ?? TileOf(skill.SkillClass)));
        return skill;
    }

    /// <summary>Puts the skill into the rolls of a run. A limit of 0 leaves the number of picks to the skill.</summary>
    public static T Offered<T>(this T skill, SkillClass kind, int limit = 0, int weight = 100, SkillDropFrom from = Anywhere)
        where T : ASkill
    {
        skill.SkillClass = kind;
        skill.skillCountLimit = limit;
        skill.skillDropChance = weight;
        skill.DropFromMask = from;
        return skill;
    }

    /// <summary>Has that many copies of a shot or an effect ready before a run that offers the skill.</summary>
    public static T Preloading<T>(this T skill, SceneObject template, int count = 4)
        where T : ASkill
    {
        skill.preCache = [.. skill.preCache, new UnitPreloadStruct { asset = template, count = count }];
        return skill;
    }

    [Authors]
    static void Fill(ItemDataBase database) => database.allGameSkills = [.. Roster.Skills];

    static int TileOf(SkillClass kind) => kind switch
    {
        SkillClass.Damage or SkillClass.Helper_Damage => Palette.Ribbon,
        SkillClass.Defend or SkillClass.Helper_Defend => Palette.Button,
        SkillClass.Heal => Palette.Buy,
        SkillClass.Epic or SkillClass.ItemSkill => Palette.Violet,
        _ => Palette.Action,
    };
}
