namespace Brindlewick.Battle.World;

public enum MapBoostType { Heal, Skill, AD }

/// <summary>What the platform in a hall offers.</summary>
public abstract class AMapBoost : DataAsset
{
    /// <summary>The boost's own name, as opposed to its asset's.</summary>
    public new abstract string Name { get; }

    public abstract ASkill? Skill { get; }
    public abstract MapBoostType Type { get; }
    public abstract SceneObject? OnPickUpEfx { get; }

    /// <summary>The object that floats above the platform.</summary>
    public abstract SceneObject? Prefab { get; }

    public abstract Color VfxColor { get; }
}
