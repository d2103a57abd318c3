/*
 * Overrides the walk and look orders with empty bodies, so callers may still give them without
 * effect; a subclass turns through its scene object instead, as the ballista does with
 * SceneObject.LookAt.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>An enemy that ignores every order to walk or turn.</summary>
public abstract class AStandingUnit : EnemyUnit
{
    public override void Walk_MoveToPosition(Vector3 targetPosition, bool checkBorders)
    {
    }

    public override void Walk_MoveByPath(List<Vector2>? path)
    {
    }

    public override void Walk_MoveByPath(List<Vector3>? path)
    {
    }

    public override void Walk_LookConstant(AUnit? target)
    {
    }

    public override void Walk_LookSmoothAt(Vector3 targetPosition)
    {
    }

    public override void Walk_LookAt(Vector3 targetPosition)
    {
    }
}
