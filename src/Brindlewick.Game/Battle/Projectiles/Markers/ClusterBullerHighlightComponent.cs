namespace Brindlewick.Battle.Projectiles;

/// <summary>The marker that belongs to one shot of a cluster.</summary>
public class ClusterBullerHighlightComponent
{
    public SceneObject? highlight;

    public void CalculateRotation()
    {
    }
}
