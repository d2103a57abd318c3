namespace Brindlewick.Battle.World;

/// <summary>A boost that gives one of a list of skills.</summary>
public sealed class MapHallBoost : AMapBoost
{
    public string BoostName = "";
    public Color BoostColor = Color.White;
    public MapBoostType BoostType;
    public SceneObject? BoostPreview;
    public SceneObject? BoostOnPickUpVfx;
    public List<ASkill> BoostSkill = [];

    public override string Name => BoostName;

    /// <summary>Drawn anew at each read.</summary>
    public override ASkill? Skill => BoostSkill.exRandomItem();

    public override MapBoostType Type => BoostType;
    public override SceneObject? OnPickUpEfx => BoostOnPickUpVfx;
    public override SceneObject? Prefab => BoostPreview;
    public override Color VfxColor => BoostColor;
}
