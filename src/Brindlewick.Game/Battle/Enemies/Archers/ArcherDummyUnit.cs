/*
 * Aims and shoots along negative Z whatever the target's place, and ignores the paths it is given,
 * so it is never walked along one.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>An archer who stands at his post and always shoots straight down the room.</summary>
public class ArcherDummyUnit : AArcherUnit
{
    static readonly Vector3 DownTheRoom = -Vector3.UnitZ;

    public ArcherDummyUnit() => AimTimer = 0.3f;

    public override void Walk_MoveByPath(List<Vector2>? path)
    {
    }

    public override void Walk_MoveByPath(List<Vector3>? path)
    {
    }

    public override void Shoot_BasicAttack(AUnit unit, Vector3 targetPos, bool lookWhileAiming) =>
        base.Shoot_BasicAttack(unit, targetPos, false);

    protected override IEnumerator Aiming()
    {
        // Turns once, before the base routine starts; TakeAim only answers the direction.
        SceneObject.LookAt(position + DownTheRoom);
        return base.Aiming();
    }

    protected override Vector3 TakeAim(AUnit quarry) => DownTheRoom;
}
