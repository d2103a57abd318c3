namespace Brindlewick.Battle.Enemies;

/// <summary>A trap that fires again whenever its lead shot bounces.</summary>
public class StaticTrapUnitWithoutAttackAnimation : EnemyUnit
{
    public bool firstBulletIsAlive;

    public void RicoshersDependentAttack(bool firstAttack)
    {
    }
}
