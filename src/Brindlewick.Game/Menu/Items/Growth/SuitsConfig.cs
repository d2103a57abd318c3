namespace Brindlewick.Menu.Items;

/// <summary>What wearing several pieces of one suit gives.</summary>
public sealed class SuitsConfig : DataAsset
{
    /// <summary>Pieces worn from which the stat bonus applies.</summary>
    public int itemsToAddStat = 2;

    /// <summary>Pieces worn from which the skill is granted.</summary>
    public int itemsToAddSkill = 4;

    public List<SuitParam> suits = [];

    public SuitStat? getStat(Constants.Suits.ID suit, int count) => count >= itemsToAddStat ? Find(suit)?.suitStat : null;

    public SuitSkill? getSkill(Constants.Suits.ID suit, int count) => count >= itemsToAddSkill ? Find(suit)?.suitSkill : null;

    public void LoadSprites() => suits.ForEach(entry => entry.suitSkill?.skill?.CacheSprite());

    SuitParam? Find(Constants.Suits.ID suit) => suit == Constants.Suits.ID.Default ? null : suits.Find(entry => entry.suitID == suit);
}

/// <summary>The two bonuses of one suit.</summary>
public sealed class SuitParam
{
    public Constants.Suits.ID suitID;
    public SuitStat? suitStat;
    public SuitSkill? suitSkill;
}

/// <summary>A bonus of some percent to a stat. Two with equal members are the same key.</summary>
public sealed record SuitStat(Stats stat, float percent);

/// <summary>A skill that a full suit grants, <paramref name="skillsCount"/> times over.</summary>
public sealed record SuitSkill(ASkill? skill, int skillsCount);
