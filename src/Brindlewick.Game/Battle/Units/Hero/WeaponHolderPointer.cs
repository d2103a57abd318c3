namespace Brindlewick.Battle.Units;

/// <summary>Says which point of a hero's body holds the weapon.</summary>
public class WeaponHolderPointer : Component
{
    public SceneObject WaponHolderLink = null!;
}
