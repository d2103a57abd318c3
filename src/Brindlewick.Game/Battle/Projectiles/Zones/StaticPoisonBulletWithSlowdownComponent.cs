namespace Brindlewick.Battle.Projectiles;

/// <summary>A puddle that also slows the enemies around it.</summary>
public class StaticPoisonBulletWithSlowdownComponent : StaticPosionBulletComponent
{
    public EnemySlowDownStaticBulletSkill auraSkill = null!;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        auraSkill.Init(this, owner);
    }
}
