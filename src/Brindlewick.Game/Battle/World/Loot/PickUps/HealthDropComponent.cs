namespace Brindlewick.Battle.World;

/// <summary>A heart, which flies to the hero by itself and heals him.</summary>
public sealed class HealthDropComponent : ADrop
{
    const float RestTime = 1.25f;

    public AudioClipList? onHealSfx;

    /// <summary>In percent of full health.</summary>
    public float healAmount = 20;

    public override void Init(ItemData info, int count, Vector3 targetPosition)
    {
        base.Init(info, count, targetPosition);
        StartRoutine(SeekHero());
    }

    public override void OnCollect(AUnit owner)
    {
        owner.Heal(owner.stats.GetStatLimit(Stats.Health) / 100 * healAmount, true);
        LeaveFloor();
        onHealSfx?.playRandomClip(1);
    }

    IEnumerator SeekHero()
    {
        yield return UtilsManager.yields.WaitFor(RestTime);

        if (GameCore.battle.units.mainPlayerRef != null)
            CollectStart(GameCore.battle.units.mainPlayerRef);
    }
}
