/*
 * Carries one sprite reference on a component and has no behaviour.
 */
namespace Brindlewick.Menu.Shell;

/// <summary>Holds one picture.</summary>
[NamedOnly("No widget carries it.")]
public sealed class ItemSprite : Component
{
    public Sprite Icon = null!;
}
