namespace Brindlewick.Battle.Skills;

public enum CharSkillType
{
    Passive,
    Active,
}

/// <summary>A skill that comes with a hero's skin and grows with his level.</summary>
public abstract class ACharSkill : DataAsset
{
    public Sprite? skillPreview;
    public string skillNameID = "";
    public string skillDescriptionID = "";

    public virtual CharSkillType SkillType => CharSkillType.Passive;
    public Sprite? PreviewImage => skillPreview;
    public string SkillName => UtilsManager.locales[skillNameID, true];
    public string SkillDescription => UtilsManager.locales[skillDescriptionID, true];
    public string SkillDescriptionID => skillDescriptionID;
    public int NameHash => Name.GetHashCode();

    /// <summary>The numbers of the description, in the order of its places.</summary>
    public List<CharSkillParam> CharParams
    {
        get => field ??= ShownParams.Of(this, param => param.StrFormatID, new CharSkillParamComparer());
        set;
    }

    public abstract void Init(AUnit owner, CharacterData charData);
}
