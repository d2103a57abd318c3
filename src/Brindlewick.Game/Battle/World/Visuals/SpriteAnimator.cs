namespace Brindlewick.Battle.World;

/// <summary>A flip-book of authored sprites.</summary>
public sealed class SpriteAnimator : AFlipBook
{
    public Sprite[] List = [];

    protected override void OnEnabled() => Play(List);
}
