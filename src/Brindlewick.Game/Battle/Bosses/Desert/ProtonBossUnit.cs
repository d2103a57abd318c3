namespace Brindlewick.Battle.Bosses;

/// <summary>The boss who parks small shots on a great orb.</summary>
public class ProtonBossUnit : EnemyUnit
{
    public readonly List<ABullet> smallBullets = [];
}
