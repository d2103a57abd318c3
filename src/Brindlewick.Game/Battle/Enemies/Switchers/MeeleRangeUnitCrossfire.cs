namespace Brindlewick.Battle.Enemies;

/// <summary>Fires pairs of shots from its wings, whose two streams cross on the way to the target.</summary>
public class MeeleRangeUnitCrossfire : AAimLineSwitcher
{
    const float FlashSeconds = 1;

    public SceneObject RangeBullet = null!;
    public SceneObject leftWing = null!;
    public SceneObject rightWing = null!;

    /// <summary>Seconds of pause after each pair.</summary>
    public float delayBeweenShoots = 0.1f;

    /// <summary>The share of the way to the target at which the streams cross.</summary>
    public float aimingTargetShift = 0.5f;

    /// <summary>Show <see cref="fireVFX"/> at the muzzle, and at the wings for each pair.</summary>
    public bool onFireVFX;

    public SceneObject? fireVFX;

    public MeeleRangeUnitCrossfire()
    {
        RangeCount = 6;
    }

    protected override IEnumerator RangeAttack()
    {
        Flash(weaponHolder.Position);
        var crossing = Level(Maths.Lerp(position, (target ?? Shoot_basicTarget)!.position, aimingTargetShift));
        float damage = Damage;
        for (int pair = 0; pair < RangeCount / 2; pair++)
        {
            FireFrom(Level(leftWing.Position), crossing, damage);
            FireFrom(Level(rightWing.Position), crossing, damage);
            yield return Battlefield.Wait(delayBeweenShoots);
        }
    }

    void FireFrom(Vector3 wing, Vector3 crossing, float damage)
    {
        Flash(wing);
        this.FireShot(RangeBullet, damage, wing, (crossing - wing).Normalized, RangeRicochets);
    }

    Vector3 Level(Vector3 point) => point with { Y = weaponHolder.Position.Y };

    void Flash(Vector3 point)
    {
        if (onFireVFX)
            BUtils.PlayVFX(fireVFX!, point, FlashSeconds);
    }
}
