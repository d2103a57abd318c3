/*
 * Shows and hides a portal by switching its highlight and its capsule trigger together. Init must
 * run first, since it fetches the trigger and leaves the portal hidden.
 */
namespace Brindlewick.Battle.World;

/// <summary>A portal that stands free in a room, with a trigger of its own.</summary>
public abstract class APortalComponent : Component
{
    public ParticleEmitter effects = null!;
    public SpriteRenderer highLight = null!;

    protected CapsuleCollider transitionTrigger = null!;

    public virtual void Init()
    {
        transitionTrigger = SceneObject.Require<CapsuleCollider>();
        HidePortal();
    }

    public virtual void ShowPortal()
    {
        highLight.SceneObject.SetActive(true);
        transitionTrigger.Enabled = true;
    }

    public virtual void HidePortal()
    {
        HideVisuals();
        transitionTrigger.Enabled = false;
    }

    /// <summary>
    /// Leaves the trigger as it is, so a portal can lose its looks alone.
    /// </summary>
    public virtual void HideVisuals()
    {
        highLight.SceneObject.SetActive(false);
        effects.exFullClear(true);
    }
}
