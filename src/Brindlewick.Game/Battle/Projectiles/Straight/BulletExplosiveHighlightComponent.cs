/*
 * Lays a pooled mark at the last point of the shot's path after the launch, and returns it when
 * the shot ends.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A shot that marks the place where it will burst.</summary>
public class BulletExplosiveHighlightComponent : BulletComponent
{
    public SceneObject b_highlight = null!;
    public bool isHighlightVisual;

    BulletHighlightComponent? highlight;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        // The mark is as wide as the burst: a splash of 3 gives 6 by 6.
        if (!finished && isHighlightVisual)
            highlight = BulletHighlightComponent.Grow(b_highlight, new Vector2(2 * splash)).LayAt(bullet_path[^1]);
    }

    public override void DestroyBullet(bool force)
    {
        Battlefield.Pool.Store(highlight?.SceneObject);
        // Forgotten here, so that a later end cannot store the same mark twice.
        highlight = null;
        base.DestroyBullet(force);
    }
}
