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

    protected override IEnumerator RangeAttack()
    {
        var start = AttackPoint;
        return FireFan(_ => start);
    }

    /// <param name="startOf">Where the shot of that number leaves from.</param>
    protected IEnumerator FireFan(Func<int, Vector3> startOf)
    {
        var forward = SceneObject.Forward;
        float damage = Damage;
        var fan = ShotFan.OfShots(RangeCount, RangeAngle, isClockwise);
        for (int i = 0; i < RangeCount; i++)
        {
            this.FireShot(RangeBullet, damage, startOf(i), fan.Direction(forward, i), RangeRicochets);
            if (PausesBetweenShots)
                yield return ShotPause;
        }
    }
}
