namespace Brindlewick.Battle.Enemies;

/// <summary>A switcher that picks landing points around a far target as its attack starts, and then throws a lob at each.</summary>
public abstract class AOverwallSwitcher : ASwitcher
{
    const float LeastSpread = 0.1f;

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
        ChooseAttack(unit, unit);
        StartMeleeClip();
        if (!rangeAttack)
            return;

        CalcAttackPoints(unit);
        Animator_SetState(RangeState);
    }

    protected abstract void CalcAttackPoints(AUnit target);

    protected abstract IEnumerator MultipleBulletsShootRoutine();

    protected override void OnFire()
    {
        if (rangeAttack)
            StartRoutine(MultipleBulletsShootRoutine());
        else
            StrikeAndRecover();
    }

    /// <summary>One point in the room for each of <c>BulletCount</c>, and at least one.</summary>
    protected IEnumerable<Vector3> ScatterAround(AUnit target)
    {
        float count = stats.GetStatValue(Stats.BulletCount);
        for (int i = 0; i < (count <= 0 ? 1 : count); i++)
        {
            var point = target.position + Rng.Range(LeastSpread, BulletHitSpread) * Rng.OnUnitCircle.OnFloor;
            var backInside = Vector3.Zero;
            yield return Map.IsInsideMap(point, Vector3.Zero, ref backInside) ? point : point + backInside;
        }
    }

    protected void Throw(ABullet lob, float damage, Vector3 start, Vector3 landing)
    {
        lob.Init(this, damage, 0, start, landing, 1);
        this.ReportShot(damage, start, landing, 1);
    }
}
