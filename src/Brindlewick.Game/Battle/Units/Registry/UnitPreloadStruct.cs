namespace Brindlewick.Battle.Units;

/// <summary>Objects to have ready in the pool before a battle, so that their first use costs nothing.</summary>
public class UnitPreloadStruct
{
    public int count = 4;
    public SceneObject asset = null!;
}
