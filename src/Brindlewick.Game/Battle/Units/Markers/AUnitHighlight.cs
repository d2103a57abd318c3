namespace Brindlewick.Battle.Units;

/// <summary>The mark under the hero's target.</summary>
public class AUnitHighlight : Component
{
    public Vector3 originScale;

    public virtual void Init(Vector3 basicScale) => originScale = basicScale;
}

/// <summary>A mark that is a plain picture.</summary>
public class SpriteUnitHighlight : AUnitHighlight
{
    public override void Init(Vector3 basicScale) => SceneObject.LocalScale = basicScale;
}
