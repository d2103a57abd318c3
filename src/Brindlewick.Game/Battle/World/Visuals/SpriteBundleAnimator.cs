namespace Brindlewick.Battle.World;

/// <summary>A flip-book of all the sprites of an atlas, in the order of their names.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class SpriteBundleAnimator : AFlipBook
{
    public AssetAtlas atlasRef = null!;
    public Sprite[] spriteList = [];

    protected override async void OnEnabled()
    {
        spriteList = [.. (await atlasRef.Get()).OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];
        if (IsActiveAndEnabled)
            Play(spriteList);
    }
}
