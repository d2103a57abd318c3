namespace Brindlewick.Battle.Enemies;

/// <summary>Harm done by bumping into someone: the attacker's <c>Damage</c>, as a melee hit.</summary>
public static class Touch
{
    /// <summary>Hurts the touched unit if it lives and counts the attacker's team as its enemy.</summary>
    public static void Bite(AUnit attacker, Collider touched)
    {
        if (touched.Get<AUnit>() is { isAlive: true } unit && unit.enemyTeam == attacker.currentTeam)
            Hurt(attacker, unit);
    }

    /// <summary>True when it was the living hero that was touched.</summary>
    public static bool HurtHero(AUnit attacker, Collider touched)
    {
        if (touched.Get<PlayerUnit>() is not { isAlive: true } hero)
            return false;

        Hurt(attacker, hero);
        return true;
    }

    public static void Hurt(AUnit attacker, AUnit victim, DamageType type = DamageType.Default) =>
        victim.TakeDamage(attacker, attacker.stats.GetStatValue(Stats.Damage), type, DmgSource.ByMelee);
}
