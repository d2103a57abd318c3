namespace Brindlewick.Battle.Skills;

/// <summary>Every shot is followed by weaker echoes.</summary>
[EditableSkill]
public class RepeatBulletSkill : ATableSkill<RepeatBulletSkill.RepeatShotStack>
{
    /// <summary>Echoes (a fraction rounds up), the share of the damage that each lacks, and the seconds between them.</summary>
    public record struct RepeatShotStack(float waveCount, float ownerDamageReducer, float newShotDelay);

    protected override void Hook(SkillComponent host) => host.SubscribeOnShoot(OnShoot);

    void OnShoot(AUnit owner, AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        if (TryGetLevel(owner, out var level))
            owner.StartRoutine(Repeat());

        IEnumerator Repeat()
        {
            for (int wave = 0; wave < level.waveCount; wave++)
            {
                yield return Battlefield.Wait(level.newShotDelay);
                if (!owner.isAlive)
                    yield break;

                SkillMoves.Fire(owner, target, damage - damage * level.ownerDamageReducer, index + 1, start, direction, ricochets);
            }
        }
    }
}
