/*
 * Keeps the switcher's choice of attack but empties its walking and turning methods, so such
 * orders leave the unit as it stands. RangeAttack fires one shot along an axis of the unit picked
 * by shootDirection, without regard to where the target is.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Never walks, and shoots one bolt to a fixed side of itself: for trying shots out.</summary>
public class TestArcherUnit : MeeleRangeUnit
{
    public ShootDirection shootDirection = ShootDirection.down;

    /// <summary>
    /// Sides are relative to the unit: up is along its facing, down is straight behind it.
    /// </summary>
    public enum ShootDirection
    {
        left,
        right,
        up,
        down,
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        ChooseAttack(unit, target);
        // The same clip starts whichever attack was chosen.
        StartMeleeClip();
    }

    public override void Walk_MoveToPosition(Vector3 targetPosition, bool checkBorders)
    {
    }

    public override void Walk_MoveByPath(List<Vector2>? path)
    {
    }

    public override void Walk_MoveByPath(List<Vector3>? path)
    {
    }

    /// <summary>
    /// Turning is emptied as well as walking, because the shot's direction comes from the unit's
    /// axes and would swing round with them.
    /// </summary>
    public override void Walk_LookConstant(AUnit? target)
    {
    }

    public override void Walk_LookSmoothAt(Vector3 targetPosition)
    {
    }

    public override void Walk_LookAt(Vector3 targetPosition)
    {
    }

    protected override IEnumerator RangeAttack()
    {
        var direction = shootDirection switch
        {
            ShootDirection.left => -SceneObject.Right,
            ShootDirection.right => SceneObject.Right,
            ShootDirection.up => SceneObject.Forward,
            ShootDirection.down => -SceneObject.Forward,
            _ => Vector3.Zero,
        };
        this.FireShot(RangeBullet, Damage, weaponHolder.Position, direction, 1);
        if (PausesBetweenShots)
            yield return ShotPause;
    }
}
