namespace Brindlewick.Battle.Enemies;

/// <summary>Appears wherever its shot ends.</summary>
public class ElmaxUnit : EnemyUnit
{
    public void Relocate(Vector3 pos) => position = pos;
}
