namespace Brindlewick.Battle.World;

/// <summary>A potion that heals over a few seconds.</summary>
public sealed class HealthBoost_DropComponent : BoostDropComponent
{
    /// <summary>Share of full health healed in all.</summary>
    public float healAmount = 0.3f;

    /// <summary>In seconds.</summary>
    public float healTime = 3;

    public int healTicks = 10;
    public SceneObject? healVfx;

    /// <summary>Heard as the potion is taken.</summary>
    public AudioClipList? onPickUpSfx;

    public override void OnCollect(AUnit owner)
    {
        onPickUpSfx?.playFirstClip();
        owner.StartRoutine(HealOverTime(owner));
        LeaveFloor();
    }

    IEnumerator HealOverTime(AUnit owner)
    {
        var tick = owner.stats.GetStatLimit(Stats.Health) * healAmount / healTicks;
        for (var i = 0; i < healTicks; i++)
        {
            yield return UtilsManager.yields.WaitFor(healTime / healTicks);

            if (!owner.isAlive)
                yield break;

            owner.Heal(tick, true);
            DelayedObjectDestroyer.Play(healVfx, owner.center, EffectTime);
        }
    }
}
