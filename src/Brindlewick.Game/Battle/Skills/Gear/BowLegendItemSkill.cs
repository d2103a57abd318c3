namespace Brindlewick.Battle.Skills;

/// <summary>The first shots of every room may come with a fan, whose shots count as the weapon's own.</summary>
[EditableSkill]
public class BowLegendItemSkill : ASkill
{
    [SkillParam]
    public List<BuckHitInfo> stackData = [];

    /// <summary>Shots per room that may fan; a failed roll uses one up too.</summary>
    [SkillParam]
    public int maxChargesCount;

    int currentChargesCount;

    /// <summary>The chance in percent, a factor on the owner's damage, the shots, and the fan's full opening in degrees.</summary>
    public record struct BuckHitInfo(float activateChance, float damageMultiplier, int bulletsCount, float bulletsAngle);

    public override int GetCount() => stackData.Count;

    public override void Init(AUnit owner)
    {
        owner.skills.SubscribeOnShoot(OnShoot);
        GameCore.events.Subscribe<GameEvents.Map.AfterSpawners>(ChargesReset, true);
    }

    void ChargesReset(GameEvents.Map.AfterSpawners e) => currentChargesCount = maxChargesCount;

    void OnShoot(AUnit owner, AUnit? target, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        if (index > 0 || currentChargesCount < 1)
            return;

        currentChargesCount--;
        if (!TryGetLevel(stackData, owner, out var level) || !SkillMoves.Roll(level.activateChance))
            return;

        float sideDamage = level.damageMultiplier * owner.stats.GetStatValue(Stats.Damage);
        SkillMoves.FireFan(owner, target, sideDamage, 0, start, level.bulletsCount, level.bulletsAngle);
    }
}
