namespace Brindlewick.Menu.Shell;

/// <summary>Holds one picture.</summary>
public sealed class ItemSprite : Component
{
    public Sprite Icon = null!;
}
