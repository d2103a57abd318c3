namespace Brindlewick.Battle.Projectiles;

/// <summary>The marker that belongs to one shot of a cluster.</summary>
[NamedOnly("No shot of a cluster keeps a marker of its own.")]
public class ClusterBullerHighlightComponent
{
    public SceneObject? highlight;

    public void CalculateRotation()
    {
    }
}
