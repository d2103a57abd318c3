namespace Brindlewick.Battle.World;

/// <summary>Swaps a placeholder for the sprite of the same name in an atlas, once that has loaded.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class SpriteRenderer_Bundle : Component
{
    public SpriteRenderer target = null!;
    public AssetAtlas atlas = null!;

    protected override async void OnStarted() =>
        target.Sprite = (await atlas.Get()).FirstOrDefault(sprite => sprite.Name == target.Sprite?.Name);
}
