namespace Brindlewick.Battle.Pets;

/// <summary>One pet: what it costs, what it can do, and, once its progress is loaded, how far it has come.</summary>
public sealed class HelperData : DataAsset
{
    public const int MaxStars = 5;

    /// <summary>Battle energy that summons the pet again after its death.</summary>
    public int energyCost = 100;

    /// <summary>Seconds from its death until it can be summoned.</summary>
    public int helperCooldown = 30;

    public Sprite icon = null!;
    public string nameID = "";
    public string descID = "";
    public UnitID id;

    /// <summary>Shards for the next star, by the present number of stars; never empty.</summary>
    public int[] sharksToNextRar = [];

    /// <summary>Coins for the next star, by the present number of stars.</summary>
    public int[] costToNextRar = [];

    /// <summary>The pet's shard.</summary>
    public Constants.Items.Drop upgradeMat;

    public Constants.Items.Drop upgradeLevelMat = Constants.Items.Drop.Helper_Flask;

    /// <summary>Sold in the store instead of unlocked by a world.</summary>
    public bool isDonateHelper;

    public Constants.IAP.ProductID priceID;

    /// <summary>The world whose completion unlocks the pet.</summary>
    public Constants.World.ID openWorld;

    public StatsData stats = null!;

    /// <summary>With it the menu previews health and damage at the next star.</summary>
    public AStatModifier statsModifier = null!;

    /// <summary>In the order in which the stars unlock them.</summary>
    public AHelperSkill[] skills = [];

    /// <summary>The perk that the hero gets once the pet has all its stars.</summary>
    public HelperSkillPassive? passiveSkill;

    /// <summary>Exponent of the experience curve.</summary>
    public float levelPow = 1.2f;

    /// <summary>Scale of the experience curve: what level 1 needs.</summary>
    public float levelStep = 250;

    /// <summary>Needs are rounded down to a multiple of this.</summary>
    public int levelClamp = 50;

    public AssetData helperDataMenu = null!;
    public AssetData helperDataBattle = null!;

    /// <summary>0 while the pet is not owned.</summary>
    public int stars;

    public int level = 1;
    public int allExp;

    /// <summary>Experience within the present level.</summary>
    public int curExp;

    public int EnergyCost => energyCost;
    public int HelperCooldown => helperCooldown;
    public Sprite Icon => icon;
    public string NameID => nameID;
    public string DescID => descID;
    public UnitID ID => id;
    public Constants.Items.Drop UpgradeMat => upgradeMat;
    public Constants.Items.Drop UpgradeLevelMat => upgradeLevelMat;
    public int Stars => stars;
    public StatsData Stats => stats;
    public AStatModifier StatsModifier => statsModifier;
    public AHelperSkill[] Skills => skills;
    public HelperSkillPassive? PassiveSkill => passiveSkill;
    public int AllExp => allExp;
    public int CurExp => curExp;
    public int Level => level;
    public bool IsDonateHelper => isDonateHelper;
    public Constants.IAP.ProductID PriceID => priceID;
    public Constants.World.ID OpenWorld => openWorld;

    public Task<SceneObject> BattleUnit => helperDataBattle.GetObject();
    public Task<SceneObject> MenuUnit => helperDataMenu.GetObject();

    public int NeedExp => ExpToNextLvl() - curExp;
    public float LevelPercent => (float)curExp / ExpToNextLvl();
    public int ShardsToNextRar => sharksToNextRar[Math.Min(stars, sharksToNextRar.Length - 1)];
    public int CostToNextRar => costToNextRar.Length == 0 ? 0 : costToNextRar[Math.Min(stars, costToNextRar.Length - 1)];
    public bool IsOpen => GameCore.localData.Get<Local_WorldsData>().IsWorldDone((int)openWorld);

    /// <summary>The experience needed to pass a level.</summary>
    public int ExpToLevel(int lvl)
    {
        var need = (int)(MathF.Pow(lvl, levelPow) * levelStep);
        return need - need % levelClamp;
    }

    public int ExpToNextLvl() => ExpToLevel(level);

    public void SetExp(int exp)
    {
        level = 1;
        allExp = 0;
        curExp = 0;
        AddExp(exp);
    }

    /// <summary>Meeting a need exactly leaves a full bar.</summary>
    public void AddExp(int addPoints)
    {
        allExp += addPoints;
        curExp += addPoints;
        while (curExp > ExpToNextLvl())
        {
            curExp -= ExpToNextLvl();
            level++;
        }
    }

    public void SetStar(int val) => stars = val;

    public void SetLevel(int val) => level = val;
}
