namespace Brindlewick.Menu.Items;

/// <summary>One look of a hero, with the skill and the bonuses that come with it.</summary>
public sealed class SkinData : DataAsset
{
    public Constants.Skins.ID skinID;
    public ACharSkill? Skill;

    /// <summary>The body template of a run. The default hero wears his equipment instead.</summary>
    public SceneObject Battle_SkinMesh = null!;

    public List<WeaponAnimatorMap> Battle_Animators = [];

    /// <summary>The model that stands in the menu.</summary>
    public SceneObject Menu_SkinMesh = null!;

    /// <summary>The slots that show on the menu's model, each with what is worn while it is empty.</summary>
    public Dictionary<EquipType, SceneObject> Menu_DefaultParts = [];

    /// <summary>Added to every hero once the skin is opened.</summary>
    public StatParam[] stats = [];
}
