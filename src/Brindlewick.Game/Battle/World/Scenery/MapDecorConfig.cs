namespace Brindlewick.Battle.World;

/// <summary>The piece of the arena that a decor object is placed by.</summary>
public enum MapViewPart { Top, Middle, Bottom }

/// <summary>The rooms that a decor object appears in. <c>Always</c> too means only those outside a chain.</summary>
public enum DecorMapType { Default, CorrBot_Bottom, Always, CorrBot_Top, CorrMid_Bottom, CorrMid_Top, CorrTop_Bot, CorrTop_Top }

/// <summary>One decor object, placed in the space of a piece of the arena.</summary>
public sealed class MapDecorConfig
{
    public MapViewPart place;
    public DecorMapType mapType;
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;
    public SceneObject decor = null!;
}
