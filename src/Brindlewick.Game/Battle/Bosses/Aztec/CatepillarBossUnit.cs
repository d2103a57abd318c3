/*
 * Runs a boss that walks a grid path and has three attacks, each a coroutine that starts a clip,
 * waits for the clip's fire or reload event, shoots, and offers itself to the pool again after a
 * cooldown. OnInit fills the pool, from which the base class draws. Walks and attacks share
 * attackInProgress, which keeps Shoot_playingClip true through the gaps between clips, so a
 * routine that sets it has to clear it at its end. When the boss is removed, it brings in one
 * segment unit at each of MinionsSpawns.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>A crawler that shoots spikes from its flanks, lashes round itself, coughs up spheres, and dies into segments.</summary>
public class CatepillarBossUnit : BossUnit
{
    const float RestAfterWalk = 0.75f;
    const float SidewaysAngle = 90;
    const float RingHeight = 0.5f;
    const int SphereLegs = 2;

    public SceneObject CatepillarHead = null!;
    public SceneObject CatepillarTail = null!;

    public SceneObject Attack_SpikeBullet = null!;
    public float Attack_SpikeDamageMult = 1;

    /// <summary>Pairs of spikes along the body.</summary>
    public int Attack_SpikePerSide = 5;

    /// <summary>Seconds between two pairs.</summary>
    public float Attack_SpikeCreateDelay = 0.1f;

    public float Attack_SpikeCooldown = 5;

    public ParticleEmitter Attack_SurroundVfx = null!;

    /// <summary>A zone.</summary>
    public SceneObject Attack_SurroundBullet = null!;

    public float Attack_SurroundDamageMult = 1;
    public float Attack_SurroundCooldown = 5;

    public SceneObject Attack_SphereBullet = null!;
    public float Attack_SphereDamageMult = 1;
    public int Attack_SphereCount = 5;

    /// <summary>Seconds between two spheres.</summary>
    public float Attack_SphereDelay = 0.15f;

    public float Attack_SphereCooldown = 5;

    /// <summary>Where the segments appear, from the head to the tail.</summary>
    public SceneObject[] MinionsSpawns = [];

    public SceneObject OnDeath_Start = null!;
    public SceneObject OnDeath_Middle = null!;
    public SceneObject OnDeath_End = null!;

    /// <summary>It walks or attacks.</summary>
    public bool attackInProgress;

    List<Vector2>? movePath;

    /// <summary>
    /// The numbers are animator state ids. ShootBoss_StartAttack reinterprets the enum's bits as an
    /// int, so the underlying type must stay 32 bits wide.
    /// </summary>
    public enum CatepillarAnims
    {
        MoveStart = 4,
        Move = 5,
        MoveEnd = 6,
        Attack_Spikes_Pre = 7,
        Attack_Spikes = 8,
        Attack_Spikes_End = 9,
        Attack_Break = 10,
        Attack_360 = 11,
    }

    public override float meleeRange => 1;

    public override bool Shoot_playingClip => base.Shoot_playingClip || attackInProgress;

    /// <summary>A walk that is under way just follows the new path.</summary>
    public override void Walk_MoveByPath(List<Vector2>? path)
    {
        pathV2 = null;
        pathV3 = null;
        movePath = path;
        // The coroutine walks by the movePath field, not by its argument, so storing the path is
        // enough to redirect a running walk. A routine starts only when none is recorded.
        Walk_WalkingRoutine ??= StartRoutine(MovePathCoroutine(path, true));
    }

    /// <summary>
    /// Ignores setToIdle: the base is told not to go idle, and the MoveEnd clip is set instead.
    /// </summary>
    public override void Walk_StopMovement(bool setToIdle = true)
    {
        // Only a walk's hold on the flag ends here. While the boss stands still the flag may
        // belong to an attack, and must stay.
        if (isMoving)
            attackInProgress = false;

        base.Walk_StopMovement(false);
        Animator_SetState(CatepillarAnims.MoveEnd);
    }

    public IEnumerator SpikesAttack()
    {
        var spike = new BossShot(Attack_SpikeBullet, Damage(Attack_SpikeDamageMult)) { Unreported = true };
        Begin(CatepillarAnims.Attack_Spikes_Pre);
        // Begin replaces the wait routines, so this field has to be read after it; read earlier,
        // it would hold the wait of a previous clip.
        yield return ShootBoss_OnReloadWait;

        ResetShootEvents();
        Begin(CatepillarAnims.Attack_Spikes);
        // Read once, so that the pairs line up along the body as it lay when this clip began, even
        // if the boss moves while they fire.
        var (head, tail) = (CatepillarHead.Position, CatepillarTail.Position);
        yield return ShootBoss_OnFireWait;

        yield return OneByOne(Attack_SpikePerSide, Attack_SpikeCreateDelay, pair => FirePair(spike, tail, head, pair));
        ResetShootEvents();
        Begin(CatepillarAnims.Attack_Spikes_End);
        yield return ShootBoss_OnReloadWait;

        // Cleared before the cooldown, so that the flag does not hold the boss back while this
        // attack is merely out of the pool.
        attackInProgress = false;
        yield return OfferAfter(Attack_SpikeCooldown, SpikesAttack);
    }

    public IEnumerator SurroundAttack()
    {
        var ring = new BossShot(Attack_SurroundBullet, Damage(Attack_SurroundDamageMult)) { Unreported = true };
        Begin(CatepillarAnims.Attack_360);
        yield return ShootBoss_OnFireWait;

        Attack_SurroundVfx.exFullReset(false);
        Fire(ring, position with { Y = RingHeight }, Vector3.Zero);
        // The effect follows the weapon holder until the reload event. A restart of the AI also
        // sets ShootBoss_canReload, so a clip that is cut short ends the loop too.
        while (!ShootBoss_canReload)
        {
            Attack_SurroundVfx.SceneObject.Position = weaponHolder.Position;
            Attack_SurroundVfx.SceneObject.Rotation = weaponHolder.Rotation;
            yield return null;
        }

        Attack_SurroundVfx.exFullStop(false);
        attackInProgress = false;
        yield return OfferAfter(Attack_SurroundCooldown, SurroundAttack);
    }

    public IEnumerator SpheresAttack()
    {
        var sphere = new BossShot(Attack_SphereBullet, Damage(Attack_SphereDamageMult), SphereLegs) { Unreported = true };
        Begin(CatepillarAnims.Attack_Break);
        yield return ShootBoss_OnFireWait;

        var ring = Fan.Ring(Attack_SphereCount);
        // Position and Forward are read anew for each sphere, so the ring shifts and turns with
        // the boss during the throw.
        yield return OneByOne(ring.Count, Attack_SphereDelay, i =>
            Fire(sphere, Battlefield.AtShotHeight(position), ring.Direction(Forward, i)));
        attackInProgress = false;
        yield return OfferAfter(Attack_SphereCooldown, SpheresAttack);
    }

    protected override void OnInit()
    {
        // The base call empties the pool, so the offers have to follow it. The flag is reset
        // because the last life may have ended in the middle of a walk or an attack.
        base.OnInit();
        attackInProgress = false;
        Offer(SpikesAttack);
        Offer(SurroundAttack);
        Offer(SpheresAttack);
    }

    /// <summary>It keeps its pose: its clips lead into one another.</summary>
    protected override void OnReload() => ShootBoss_canReload = true;

    protected override void OnBeforeDestroy()
    {
        base.OnBeforeDestroy();
        for (int i = 0; i < MinionsSpawns.Length; i++)
        {
            // The last place is tested first, so a single spawn gets OnDeath_End. Four spawns give
            // start, middle, middle, end.
            var template = i == MinionsSpawns.Length - 1 ? OnDeath_End : i == 0 ? OnDeath_Start : OnDeath_Middle;
            var segment = UnitSpawning.BringIn(template, MinionsSpawns[i].Position.Flat);
            // Only the yaw is taken over, so a tilted spawn point does not tilt its segment.
            segment.SceneObject.EulerAngles = new Vector3(0, MinionsSpawns[i].EulerAngles.Y, 0);
        }
    }

    protected override IEnumerator MovePathCoroutine(List<Vector2>? path, bool checkBorders)
    {
        attackInProgress = true;
        Animator_SetState(CatepillarAnims.MoveStart);
        yield return null;

        Animator_SetState(CatepillarAnims.Move);
        // Takes the field, since a newer path may have arrived during the frame just waited.
        pathV2 = movePath;
        float speed = stats.GetStatValue(Stats.Speed);
        // Waypoints are taken from the end of the list: with three, indices 2, 1, 0. When
        // StepAlongPath returns false, the waypoint is removed from the very list the caller
        // passed, and the next one is tried in the same frame. A null or empty path skips the
        // loop, but the clips and the rest still follow.
        while (movePath is { Count: > 0 })
        {
            if (StepAlongPath(Map.MapGridToWorldCoords(movePath[^1]), speed, checkBorders))
                yield return null;
            else
                movePath.RemoveAt(movePath.Count - 1);
        }

        Animator_SetState(CatepillarAnims.MoveEnd);
        yield return Wait(RestAfterWalk);
        attackInProgress = false;
        // Until this is null, Walk_MoveByPath starts no new routine.
        Walk_WalkingRoutine = null;
    }

    // The flag comes second, because the start stops a walk, which clears it.
    void Begin(CatepillarAnims clip)
    {
        ShootBoss_StartAttack(clip);
        attackInProgress = true;
    }

    // Near the tail the spikes fly sideways, near the head almost forward; the last pair brings one that flies straight ahead.
    void FirePair(BossShot spike, Vector3 tail, Vector3 head, int pair)
    {
        // With five pairs, along is 0.1, 0.3, 0.5, 0.7 and 0.9, and the angle handed to the fan
        // shrinks from 162 through 126, 90 and 54 to 18 degrees.
        float along = (pair + 0.5f) / Attack_SpikePerSide;
        var start = Maths.Lerp(tail, head, along);
        FireFan(spike, Fan.Centred(2, 2 * SidewaysAngle * (1 - along)), start, (head - tail).Normalized);
        if (pair == Attack_SpikePerSide - 1)
            Fire(spike, start, Forward);
    }
}
