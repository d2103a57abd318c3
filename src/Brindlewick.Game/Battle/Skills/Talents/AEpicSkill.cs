namespace Brindlewick.Battle.Skills;

/// <summary>A talent: a skill that the hero fires from the battle bar for energy.</summary>
public abstract partial class AEpicSkill : DataAsset
{
    public Sprite? skillPreview;

    /// <summary>Seconds before the talent can be fired again; 0 for none.</summary>
    public int minCooldown;

    public string skillName = "";
    public string skillDescription = "";
    public TalentSkillParam EnergyCost = new();

    /// <summary>The hash of the asset's name; 0 until it is worked out.</summary>
    int _cachedName;

    protected int _level = 1;

    public virtual float CooldownTime => minCooldown;
    public bool HasCooldown => CooldownTime > 0;
    public int NameHash => _cachedName;
    public int Level => _level;

    /// <summary>The numbers of the description, in the order of its places.</summary>
    public List<TalentSkillParam> TalentParams { get; set; } = [];

    /// <summary>Fires the talent once.</summary>
    public abstract void Init(PlayerUnit owner);

    public void SetLevel(int newLevel) => _level = newLevel;

    public Sprite? GetImage() => skillPreview;

    public string GetName() => skillName;

    public string GetDescription() => skillDescription;

    public int GetCost() => (int)EnergyCost.getVal(_level);

    // Only now: a later override changes the numbers, but not which of them are shown.
    protected override void OnLoaded()
    {
        if (_cachedName == 0)
            _cachedName = Name.GetHashCode();

        TalentParams = ShownParams.Of(this, param => param.StrFormatID, new TalentSkillParamComparer());
    }
}
