namespace Brindlewick.Battle.Bosses;

/// <summary>The gentle butterfly: lasers and tornadoes only.</summary>
public class ButterflyTutorBossUnit : AButterflyBoss
{
    protected override Vector3 TornadoStart => center;
}
