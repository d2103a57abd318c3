namespace Brindlewick.Battle.Enemies;

/// <summary>Now and then answers an order to walk by appearing at a far target's side.</summary>
public abstract class ATeleporterUnit : EnemyUnit
{
    /// <summary>Up to this many seconds are added to the first wait, so that a group does not vanish as one.</summary>
    const float FirstTeleportSpread = 0.5f;

    /// <summary>It walks to a target that is no farther than this.</summary>
    public float MinDistanceToTeleport = 6;

    /// <summary>Seconds from the start of one teleport to the next.</summary>
    public float MinTeleportDelay = 3;

    /// <summary>Seconds: half to go, half to come.</summary>
    public float TeleportationTime = 3;

    public AudioClipList? Appear;
    public AudioClipList? Disappear;
    public float lastTeleport;

    Routine? teleportingRoutine;

    public bool IsTeleporting => teleportingRoutine != null;
    public override bool isMoving => base.isMoving || IsTeleporting;
    public override bool Shoot_canShoot => base.Shoot_canShoot && !IsTeleporting;

    protected abstract IEnumerator Vanish(float seconds);

    protected abstract IEnumerator Reappear(float seconds);

    protected override void OnInit()
    {
        End(ref teleportingRoutine);
        canBeAttacked = true;
        base.OnInit();
        lastTeleport = Time.Now + Rng.Range(0, FirstTeleportSpread);
        ShowBody(1);
    }

    protected override IEnumerator MovePathCoroutine(List<Vector2>? path, bool checkBorders)
    {
        pathV2 = path;
        if (ai_Enabled && !IsTeleporting && Time.Now - lastTeleport > MinTeleportDelay
            && target != null && DistanceTo(target) > MinDistanceToTeleport)
            teleportingRoutine = StartRoutine(Teleport(target.mapCell));

        return (ai_Enabled && IsTeleporting) || path is not { Count: > 0 } ? NoWalk() : base.MovePathCoroutine(path, checkBorders);
    }

    /// <summary>From 0, gone, to 1.</summary>
    protected void ShowBody(float share) => ChangeRenderersPropF(Constants.ShadeVars.ClipProgress, share);

    /// <summary>Stands against any push, facing the target.</summary>
    protected void HoldGround()
    {
        unitRbody.Velocity = Vector3.Zero;
        if (target != null)
            Walk_LookAt(target.position);
    }

    static IEnumerator NoWalk()
    {
        yield break;
    }

    IEnumerator Teleport(Vector2 cell)
    {
        Shoot_StopShooting();
        lastTeleport = Time.Now;
        Disappear?.playRandomClip(1);
        yield return Vanish(TeleportationTime / 2);

        position = Map.MapGridToWorldCoords(Map.GetClosestMapCell(target != null ? target.mapCell : cell).position);
        HoldGround();
        yield return null;
        yield return Reappear(TeleportationTime / 2);

        teleportingRoutine = null;
    }
}
