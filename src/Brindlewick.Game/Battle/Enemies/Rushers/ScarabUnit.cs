namespace Brindlewick.Battle.Enemies;

/// <summary>Has the jellyfish's ring and split, but bites at every bump and never shocks.</summary>
public class ScarabUnit : JellyFishEnemyUnit
{
    protected override void OnContactBegan(Contact contact) => Touch.Bite(this, contact.Other);

    protected override IEnumerator CollisionDamage(Soldier victim)
    {
        yield return null;

        InTriggerDamageRoutine = null;
    }
}
