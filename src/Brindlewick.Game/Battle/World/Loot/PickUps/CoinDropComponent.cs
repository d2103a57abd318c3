namespace Brindlewick.Battle.World;

/// <summary>Coins, in a pile that grows with their count.</summary>
public sealed class CoinDropComponent : ADrop
{
    const float SmallestScale = 0.75f;

    public override bool CanStack => true;

    public override void Init(ItemData info, int count, Vector3 targetPosition)
    {
        base.Init(info, count, targetPosition);
        SceneObject.LocalScale = new Vector3(Maths.Lerp(SmallestScale, 1, (float)count / FullScaleCount));
    }
}
