namespace Brindlewick.Battle.Skills;

/// <summary>The jar that a new player is lent. It kills its target outright, so it belongs in the tutorial only.</summary>
public sealed class Tutorial_PoisonThrow_ESkill : AThrowTalent
{
    const float Lethal = 999999;

    public SceneObject poisonBullet = null!;
    public SceneObject poisonCloud = null!;

    /// <summary>In percent of the hero's damage.</summary>
    public float damagePerTick = 50;

    /// <summary>In seconds.</summary>
    public float flightTime = 2;

    public override void Init(PlayerUnit owner) => owner.StartRoutine(ThrowPoison(owner, owner.target));

    IEnumerator ThrowPoison(PlayerUnit owner, AUnit? target) => Lob(owner, target, poisonBullet, flightTime, follows: false, (_, aim) =>
    {
        LeaveCloud(owner, poisonCloud, owner.stats.GetStatValue(Stats.Damage) * damagePerTick / 100, aim);

        // A target that was shot during the flight has paid its kill already.
        if (target != null && target.TakeDamage(owner, Lethal, DamageType.Poison, DmgSource.BySkills))
            owner.skills.OnKill(target);
    });
}
