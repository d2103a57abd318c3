namespace Brindlewick.Battle.Skills;

/// <summary>Burns the enemies that come near its owner. Only the first row of the table is read.</summary>
[EditableSkill]
public class EnemyDamageAura : ATableSkill<EnemyDamageAura.PoisonInfo>
{
    public AudioClipList? poisonSfx;

    /// <summary>In cells.</summary>
    public float damageRadius = 6;

    public bool isAuraActive = true;
    public DamageType dmgType = DamageType.Poison;

    /// <summary>The chance per frame in percent, a factor on the owner's damage, the ticks, and the seconds per tick.</summary>
    public record struct PoisonInfo(float activateChance, float damageMultiplier, int ticksCount, float tickDelay);

    public override void Init(AUnit owner) => owner.StartRoutine(Aura(owner));

    IEnumerator Aura(AUnit owner)
    {
        List<AUnit> near = [];
        while (isAuraActive && owner.isAlive && stackData is [var row, ..])
        {
            foreach (var enemy in Battlefield.Units.getEnemiesInRange(owner, damageRadius, near))
            {
                if (SkillMoves.Roll(row.activateChance) && !enemy.skills.HasActiveSkill(this))
                    Burn(owner, enemy, row);
            }

            yield return null;
        }
    }

    void Burn(AUnit owner, AUnit enemy, PoisonInfo row)
    {
        new Poisoning(this, owner, enemy)
        {
            Multiplier = row.damageMultiplier,
            Ticks = row.ticksCount,
            TickDelay = row.tickDelay,
            Type = dmgType,
            Source = DmgSource.ByAura,
        }.Start();
        poisonSfx?.playRandomClip();
    }
}
