namespace Brindlewick.Content;

/// <summary>What all pets share: their growth, their brain, their skills' numbers and their place in the database.</summary>
public static class PetKit
{
    static readonly Stats[] Growing = [Stats.Health, Stats.Damage, Stats.SkillsPower, Stats.Armor];

    /// <summary>Each star beyond the first adds a quarter.</summary>
    public static AStatModifier StarGrowth => Assets.Once(() => Growth("Pet stars", .25));

    public static AStatModifier LevelGrowth => Assets.Once(() => Growth("Pet levels", .06));

    public static HelperBrains_Params Brain(Helper_AttackRange range, Helper_FollowUnit follows) => new()
    {
        Name = "Pet brain",
        IdleState = new BattleHelper_Idle_Params(),
        AttackState = new BattleHelper_Attack_Params(),
        cfg_attackRange = range,
        cfg_followUnit = follows,
    };

    /// <summary>A skill's number, given at level 1. <paramref name="shownAt"/> is its place among those that the menu shows.</summary>
    public static HelperSkillParam Number(
        double atFirst, double perLevel = 0, int shownAt = -1, Icon? sign = null, HelperSkillParam.SkillValType times = default) => new()
    {
        _value = (float)(atFirst - perLevel),
        _boostPerLevel = (float)perLevel,
        _formatIndex = shownAt,
        _previewIcon = sign?.ToSprite(),
        _calcType = times,
    };

    /// <summary>Names a skill, gives it the two texts of that key and its icon, and loads it.</summary>
    public static AHelperSkill Skill(string key, Icon icon, AHelperSkill skill)
    {
        skill.Name = key;
        skill.skillNameID = $"SKILL_HELPER_NAME_{key}";
        skill.skillDescID = $"SKILL_HELPER_DES_{key}";
        skill.skillImage = icon;
        return Assets.Add(skill);
    }

    static SeparatedHelperStatModifier Growth(string name, double share) => new()
    {
        Name = name,
        statConfig = [.. Growing.Select(stat => new SeparatedStatMod { stat = stat, boostPerLevel = (float)share })],
    };

    [Authors]
    static void Fill(GlobalConfig globals)
    {
        globals.defaultHelperStarModifier = StarGrowth;
        globals.defaultHelperStatModifier = LevelGrowth;
    }

    /// <summary>In the order of the worlds that unlock them; the menu's tiles and shard rows go by it.</summary>
    [Authors]
    static void Fill(ItemDataBase dataBase) => dataBase.allHelpers = [Prud.Definition, Mira.Definition, Shaman.Definition, VolcanoGolem.Definition, Oijo.Definition, Anubis.Definition, Troll.Definition, Dragon.Definition];

    [AuthorsScene(Constants.System.Scene.Menu)]
    static void AddController(SceneObject stage)
    {
        var holder = new SceneObject("Pets", stage);
        holder.Add(new HelperController
        {
            secretHelperImage = Icons.Question,
            helperStatMod = holder.Add<HelperStatsComponent>(),
            shardStoreConfig = GameContent.Config<ShardStoreConfig>(),
        });
    }
}
