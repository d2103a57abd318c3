namespace Brindlewick.Battle.Projectiles;

/// <summary>A shot that can take over the ground marker that its shooter has laid, and gives it back when it is done.</summary>
public abstract class AMarkedBullet : ABullet
{
    public SceneObject? targetHighlight;
    public SpriteRenderer? targetHighlightSr;

    public virtual void SetHighlight(SceneObject hightlight)
    {
        targetHighlight = hightlight;
        targetHighlightSr = hightlight.GetInChildren<SpriteRenderer>(includeInactive: true);
    }

    protected void ReleaseHighlight(bool store = true)
    {
        if (store)
            Battlefield.Pool.Store(targetHighlight);

        targetHighlight = null;
        targetHighlightSr = null;
    }
}
