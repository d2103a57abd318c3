/*
 * Fills the two halves of the inherited teleport with a burrow and an emerge clip, and keeps Dust
 * playing from the start of the first to the end of the second. While IsTeleporting holds,
 * OnTakeDamage skips the base reaction.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Sinks into its own dust and rises beside its target. Hits on the way hurt it, but do not show.</summary>
public class ScorpionUnit : ATeleporterUnit
{
    public const int BurrowState = 5;
    public const int EmergeState = 6;

    const float Reach = 1.5f;

    public ParticleEmitter? Dust;

    public override float meleeRange => Reach;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        // A teleport that was cut off never reached the stop at the end of Reappear, so the dust
        // may still be playing.
        Dust.exFullStop(true);
        base.Init(originalPrefab, unitStats);
    }

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        if (!IsTeleporting)
            base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
    }

    protected override IEnumerator Vanish(float seconds)
    {
        Animator_SetState(BurrowState);
        Dust.exFullReset(true);
        yield return Battlefield.Wait(seconds);
    }

    protected override IEnumerator Reappear(float seconds)
    {
        Animator_SetState(EmergeState);
        // Counts frames instead of using one Wait, since HoldGround has to clear the velocity and
        // face the target anew each time.
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            HoldGround();
            yield return null;
        }

        Dust.exFullStop(true);
    }
}
