namespace Brindlewick.Battle.Enemies;

/// <summary>Strikes a near target; at a far one it aims, and then lets go a fan of shots that bounce off the walls.</summary>
public class MeeleRangeUnit : AAimLineSwitcher
{
    public SceneObject RangeBullet = null!;

    /// <summary>Seconds of pause after each shot; with 0 the whole fan leaves at once.</summary>
    public float delayBetweenRangeCount;

    /// <summary>When off, the fan sweeps away from the aimed cone, which suits only a full circle.</summary>
    public bool isClockwise = true;

    /// <summary>Shots start at the muzzle's own height, not at that of all shots.</summary>
    public bool BulletCustomPosition;

    protected Vector3 AttackPoint => BulletCustomPosition ? weaponHolder.Position : Battlefield.AtShotHeight(weaponHolder.Position);

    protected bool PausesBetweenShots => delayBetweenRangeCount != 0;

    protected WaitSeconds ShotPause => Battlefield.Wait(delayBetweenRangeCount);

    protected FanVolley Volley =>
        new(RangeBullet, RangeCount, ShotFan.OfShots(RangeCount, RangeAngle, isClockwise), RangeRicochets, delayBetweenRangeCount);

    protected override IEnumerator RangeAttack() => Volley.Fire(this, AttackPoint);
}
