namespace Brindlewick.Content;

/// <summary>Makes a pick-up look like the item that it carries, so that one template serves them all.</summary>
public sealed class ItemPicture : Component
{
    protected override void OnLateFrame() => Get<SpriteRenderer>()!.Sprite = Get<ADrop>()!.ItemInfo?.itemImage;
}
