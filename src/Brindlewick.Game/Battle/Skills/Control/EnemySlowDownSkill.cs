/*
 * Renews the slow on each enemy in range every frame, so one that steps out keeps it only about
 * slowDownTime longer.
 */
namespace Brindlewick.Battle.Skills;

/// <summary>Slows the enemies that come near its owner.</summary>
[EditableSkill]
public class EnemySlowDownSkill : ASlowSkill
{
    /// <summary>In cells.</summary>
    public float slowRadius = 6;

    /// <summary>
    /// Once the loop sees this false, the aura is over; only Init starts another.
    /// </summary>
    public bool isAuraActive = true;

    public override void Init(AUnit owner) => owner.StartRoutine(Aura(owner));

    IEnumerator Aura(AUnit owner)
    {
        List<AUnit> near = [];
        while (isAuraActive && owner.isAlive)
        {
            foreach (var enemy in Battlefield.Units.getEnemiesInRange(owner, slowRadius, near))
                Slow(enemy);

            yield return null;
        }
    }
}
