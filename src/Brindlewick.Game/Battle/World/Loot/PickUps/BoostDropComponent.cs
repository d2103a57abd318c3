namespace Brindlewick.Battle.World;

/// <summary>A pick-up that the hero takes by walking over it, in the middle of a fight.</summary>
public class BoostDropComponent : ADrop
{
    /// <summary>How long a pick-up's effects last, in seconds.</summary>
    protected const float EffectTime = 1;

    public SceneObject? pickUpPartickles;
    public ParticleEmitter? itemGlow;

    public override void Init(ItemData info, int count, Vector3 targetPosition)
    {
        base.Init(info, count, targetPosition);
        Show(true);
        itemGlow?.exFullReset(true);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Get<PlayerUnit>() is not { } hero)
            return;

        var place = d_position;
        Show(false);
        OnCollect(hero);
        DelayedObjectDestroyer.Play(pickUpPartickles, place, EffectTime);
        itemGlow?.exFullClear(true);
    }

    void Show(bool shown)
    {
        spriteRenderer?.Enabled = shown;
        spriteAnimator?.Enabled = shown;
    }
}
