namespace Brindlewick.Battle.World;

/// <summary>The icon of a rarity.</summary>
public sealed class DropTypeSprite
{
    public ItemType Type;
    public Sprite? Icon;
}
