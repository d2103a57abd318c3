namespace Brindlewick.Battle.Skills;

/// <summary>Every shot is followed by a burst, each shot of it weaker than the last.</summary>
[EditableSkill]
public class RepeatShotSkill : ATableSkill<RepeatShotSkill.RepeatShotStack>
{
    /// <summary>Shots in the burst, the share of the damage lost from one to the next, and the seconds between them.</summary>
    public record struct RepeatShotStack(int bulletsCount, float damagePerArrowReduce, float newShotDelay);

    protected override void Hook(SkillComponent host) => host.SubscribeOnShoot(OnShoot);

    void OnShoot(AUnit owner, AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        if (TryGetLevel(owner, out var level))
            owner.StartRoutine(Repeat());

        IEnumerator Repeat()
        {
            for (int shot = 0; shot < level.bulletsCount; shot++)
            {
                yield return Battlefield.Wait(level.newShotDelay);
                if (!owner.isAlive)
                    yield break;

                damage -= damage * level.damagePerArrowReduce;
                SkillMoves.Fire(owner, target, damage, index + 1, start, direction, ricochets);
            }
        }
    }
}
