namespace Brindlewick.Battle.Skills;

/// <summary>The slowing aura of a puddle.</summary>
public class EnemySlowDownStaticBulletSkill : ASkill
{
    public override void Init(AUnit owner)
    {
    }

    public void Init(ABullet bullet, AUnit owner)
    {
    }
}
