namespace Brindlewick.Battle.Enemies;

/// <summary>A switcher that picks landing points around a far target as its attack starts, and then throws a lob at each.</summary>
public abstract class AOverwallSwitcher : ASwitcher
{
    public AudioClipList? ThrowSound;
    public SceneObject RangeBullet = null!;

    /// <summary>The furthest that a lob lands from the target, in cells.</summary>
    public float BulletHitSpread = 2;

    /// <summary>Seconds of pause after each lob.</summary>
    public float BulletShootDelay = 0.1f;

    /// <summary>Lobs start at the muzzle, not at the unit's centre.</summary>
    public bool BulletCustomPosition;

    protected Vector3 LobStart => BulletCustomPosition ? weaponHolder.Position : center;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        rangeAttack = this.OpenAttack(unit, unit);
        if (rangeAttack)
            CalcAttackPoints(unit);
    }

    protected abstract void CalcAttackPoints(AUnit target);

    protected abstract IEnumerator MultipleBulletsShootRoutine();

    protected override void OnFire()
    {
        if (rangeAttack)
            StartRoutine(MultipleBulletsShootRoutine());
        else
            this.StrikeAndReload();
    }

    protected void Throw(ABullet lob, float damage, Vector3 start, Vector3 landing)
    {
        lob.Init(this, damage, 0, start, landing, 1);
        this.ReportShot(damage, start, landing, 1);
    }
}
