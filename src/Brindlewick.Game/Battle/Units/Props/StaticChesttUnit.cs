/*
 * Runs a chest as a unit: OnInit starts an endless routine of hops with random rests, each hit
 * that reaches OnTakeDamage spills loot, and OnBeforeDie ends the hopping. The routine is held in
 * chestAnims because it has no end of its own.
 */
namespace Brindlewick.Battle.Units;

/// <summary>A chest that hops now and then, and sheds its loot as it is beaten.</summary>
public class StaticChesttUnit : AAnimatedUnit
{
    public const string INTERACTION_ANIM = "InteractionState";

    const float ShortestRest = 2;
    const float LongestRest = 4;

    public AudioClipList? idleJumps;
    public AudioClipList? onDieOpen;

    Routine? chestAnims;

    protected override void OnInit()
    {
        base.OnInit();
        chestAnims = StartRoutine(Hop());
        SceneObject.LookAt(Map.MapCenter with { Z = Map.origin.Z });
    }

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        this.SpillLoot();
    }

    protected override void OnBeforeDie()
    {
        // Stopped before the base starts the death, so that no further hop trigger cuts into it.
        StopRoutine(chestAnims);
        base.OnBeforeDie();
        onDieOpen?.playRandomClip(1);
    }

    IEnumerator Hop()
    {
        while (true)
        {
            Animator_Ctrl?.SetTrigger(INTERACTION_ANIM);
            idleJumps?.playRandomClip(1);
            yield return new WaitSeconds(Rng.Range(ShortestRest, LongestRest));
        }
    }
}
