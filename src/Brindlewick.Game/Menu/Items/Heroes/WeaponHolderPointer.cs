namespace Brindlewick.Menu.Items;

/// <summary>Tells where a hero's body holds its weapon.</summary>
public sealed class WeaponHolderPointer : Component
{
    public SceneObject WaponHolderLink = null!;
}
