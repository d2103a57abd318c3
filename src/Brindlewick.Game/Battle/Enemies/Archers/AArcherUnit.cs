namespace Brindlewick.Battle.Enemies;

/// <summary>Shows the way of its shot on the ground while it aims, and shoots at the first wall on that way.</summary>
public abstract class AArcherUnit : EnemyUnit
{
    /// <summary>How long it aims, in AI time.</summary>
    public float AimTimer = 1.5f;

    /// <summary>The wall hits that the line shows. The shot's own come from the unit's skills.</summary>
    public int BulletRicochets = 1;
    public LineRenderer AimLine = null!;

    /// <summary>The start and each wall hit of the last aim, raised by the height of shots.</summary>
    public readonly List<Vector3> bulletPath = [];

    public override float AimTime => AimTimer;

    public override void Shoot_BasicAttack(AUnit unit, Vector3 targetPos, bool lookWhileAiming)
    {
        if (bulletPath.Count >= 2 && target != null)
            base.Shoot_BasicAttack(target, bulletPath[1], lookWhileAiming);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        AimLine = AimLineFan.Create(this, 1)[0];
    }

    protected override void OnInit()
    {
        base.OnInit();
        bulletPath.Clear();
        AimLine.SceneObject.SetActive(false);
    }

    protected override void OnFire()
    {
        base.OnFire();
        StartRoutine(AimingStopper());
    }

    protected override IEnumerator Aiming()
    {
        AimLine.SceneObject.SetActive(true);
        while (target is { isAlive: true })
        {
            Trace(TakeAim(target));
            yield return null;
        }

        yield return base.Aiming();
    }

    protected override IEnumerator AimingStopper()
    {
        AimLine.SceneObject.SetActive(false);
        return base.AimingStopper();
    }

    /// <summary>One frame of the aim. Answers its direction.</summary>
    protected abstract Vector3 TakeAim(AUnit quarry);

    void Trace(Vector3 direction)
    {
        var origin = position with { Y = AimLineFan.RayHeight };
        bulletPath.Clear();
        bulletPath.Add(origin);
        AimLineFan.Trace(AimLine, origin, direction, BulletRicochets, bulletPath);
        for (int i = 0; i < bulletPath.Count; i++)
            bulletPath[i] += ConfigManager.globals.GetBulletOverGroundVector();
    }
}
