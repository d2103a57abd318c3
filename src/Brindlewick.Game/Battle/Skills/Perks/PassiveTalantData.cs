namespace Brindlewick.Battle.Skills;

/// <summary>A passive talent. Its level is kept in the player's progress.</summary>
public class PassiveTalantData : DataAsset
{
    public enum RarityEnum
    {
        gray = 0,
        green = 1,
        pink = 2,
        yellow = 3,
    }

    public Constants.Talents.PerkID iDTalent;

    /// <summary>What it starts in battle.</summary>
    public APerk? aPerk;

    public int maxLevel;

    /// <summary>Weight in the roll of a purchase.</summary>
    public float chanceDrop;

    public Sprite? talentSprite;
    public string nameID = "";

    /// <summary>The text has a place "%VALUE%".</summary>
    public string descriptionID = "";

    public RarityEnum rarity;

    public Constants.Talents.PerkID ID => iDTalent;
    public APerk? APerkData => aPerk;
    public int MaxLevel => maxLevel;
    public float ChanceDrop => chanceDrop;
    public Sprite? TalentSprite => talentSprite;
    public string NameID => nameID;
    public string DescriptionID => descriptionID;
    public RarityEnum Rarity => rarity;

    /// <summary>The value at each level from 1 up, in the stat's unit or in percent.</summary>
    public virtual List<float> Value => [];

    /// <summary>The text of the present level.</summary>
    public string Description =>
        MenuCore.FixIfArabic(UtilsManager.locales[descriptionID, false].Replace("%VALUE%", ValueText(GetLevel())));

    static Local_TalentsData Record => GameCore.localData.Get<Local_TalentsData>();

    public int GetLevel() => Record.GetPassiveTalantLevel((int)iDTalent);

    public void SaveLevel(int level) => Record.SavePassiveTalant((int)iDTalent, level);

    /// <summary>Can it still grow?</summary>
    public bool CheckLevel() => GetLevel() < maxLevel;

    /// <summary>0 for a level that the list does not reach.</summary>
    public float ValueAt(int level) => Value.ElementAtOrDefault(level - 1);

    /// <summary>The value at a level as the language writes it, for showing only.</summary>
    public string ValueText(int level) => ValueAt(level).ToString(UtilsManager.locales.NumberFormat);

    public float GetStat() => GetStat(GetLevel());

    public virtual float GetStat(int level) => ValueAt(level);

    protected List<float> OrServers(List<float> authored) => authored.Count > 0
        ? authored
        : ConfigManager.globals.PassiveTalentPerksConfig.PerksDataVariables.GetPerksDefaultValue(iDTalent) ?? authored;
}
