namespace Brindlewick.Battle.Enemies;

/// <summary>An archer who follows his target with his aim.</summary>
public class ArcherEnemyUnit : AArcherUnit
{
    protected override Vector3 TakeAim(AUnit quarry)
    {
        SceneObject.LookAt(quarry.position);
        return (quarry.position - position).Flat.Normalized;
    }
}
