namespace Brindlewick.Battle.UI;

/// <summary>An ordinary bar that stays at one height over another object, such as a flying pet's body.</summary>
public sealed class UnitsHealthbarFollowCustomTransform : DefaultUnitsHealthbar
{
    public SceneObject? customTransformToFolow;

    protected override Vector3 Followed =>
        (customTransformToFolow != null ? customTransformToFolow : owner.SceneObject).Position with { Y = 1 };
}
