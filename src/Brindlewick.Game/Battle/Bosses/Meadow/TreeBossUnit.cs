/*
 * Runs a boss with three attack coroutines, each of which waits for its clip's fire event and ends
 * by offering itself again. The rocks outlive any single attack: GatherRocks takes them from the
 * pool into ballsCtrls, Rotator turns their holder, RocksAttack throws them, and DropRocks stores
 * them at death or release. Spike lanes run as routines of their own, so they keep growing while
 * the attack that sent them is already in its cooldown.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Hurls the rocks that circle it, sends spirits after the hero, and grows lanes of spikes to the walls.</summary>
public class TreeBossUnit : BossUnit
{
    const float RockInterval = 0.15f;
    const int RockLegs = 2;
    const float LaneHeight = 0.15f;
    const float SpikeIntervalMin = 0.45f;
    const float SpikeIntervalMax = 0.55f;
    const float SpikeGrowTime = 0.25f;
    const float SpikeStandTime = 0.5f;
    const float SpikeWiltTime = 3;

    /// <summary>In how many directions the spikes grow.</summary>
    public int Attack_GroundHandsCount = 2;

    public float Attack_GroundHandsCooldown = 5;
    public SceneObject Attack_GroundHandsSpikePrefab = null!;
    public float Attack_GroundHandsSpikeDamageMultiplier = 1;

    /// <summary>The layers at which a lane ends.</summary>
    public int bushesLayerMask;

    /// <summary>Lanes side by side in each direction.</summary>
    public int Attack_GroundHandsWidth = 5;

    public SceneObject Attack_RocksAttackBullet = null!;

    /// <summary>The rocks turn with this.</summary>
    public SceneObject Attack_RocksAttackBulletHolder = null!;

    public float Attack_RocksAttackDamageMult = 1;
    public int Attack_RocksAttackCount = 2;
    public float Attack_RocksAttackCooldown = 5;
    public float Attack_RocksAttackBulletRadius = 3;

    /// <summary>In degrees per second.</summary>
    public float Attack_RocksAttackBulletRotationSpeed = 100;

    public SceneObject Attack_ForestsSpiritBullet = null!;
    public float Attack_ForestSpiritsDamageMult = 1;
    public int Attack_ForestSpiritsCount = 4;
    public float Attack_ForestSpiritsCooldown = 5;

    /// <summary>How far from the boss the spirits appear.</summary>
    public float Attack_ForestSpiritsRadius = 1;

    public AudioClipList? SpiritsSounds;
    public AudioClipList? StepsSounds;

    /// <summary>They play while it winds up for the throw.</summary>
    public List<ParticleEmitter> listOfRocksAttackVFX = [];

    /// <summary>Stops the circle for good.</summary>
    public bool isRockAttack;

    /// <summary>
    /// GatherRocks fills this and DropRocks empties it. A thrown rock stays listed, so the next
    /// attack throws the same ones and DropRocks also stores those that are in flight.
    /// </summary>
    public readonly List<SpinningBulletWithReturnComponent> ballsCtrls = [];

    /// <summary>These go back to the pool at its death.</summary>
    public List<SceneObject> highlightsList = [];

    /// <summary>
    /// Several names share a number, so there are only three distinct clips: FireBalls equals
    /// GroundHands, and RocksRefresh and WallsOfFire equal ForestSpirits. A switch over these
    /// values can't tell such names apart.
    /// </summary>
    public enum TreeAnims
    {
        Rocks = 4,
        GroundHands = 5,
        FireBalls = GroundHands,
        ForestSpirits = 6,
        RocksRefresh = ForestSpirits,
        WallsOfFire = ForestSpirits,
    }

    public IEnumerator RocksAttack()
    {
        ShootBoss_StartAttack(TreeAnims.Rocks);
        listOfRocksAttackVFX.exFullReset(true);
        yield return ShootBoss_OnFireWait;

        listOfRocksAttackVFX.exFullStop(true);
        // The count is read anew on each pass because the loop spans many frames. If DropRocks
        // empties the list during a pause, the throw simply ends.
        for (int i = 0; i < ballsCtrls.Count; i++)
        {
            var rock = ballsCtrls[i];
            rock.StartMovement(0, rock.b_position, Forward, RockLegs, Attack_RocksAttackBulletHolder, rock.SceneObject);
            // Without a parent the rock is no longer carried round by the turning holder.
            rock.SceneObject.SetParent(null);
            yield return Wait(RockInterval);
        }

        yield return OfferAfter(Attack_RocksAttackCooldown, RocksAttack);
    }

    public IEnumerator ForestSpiritsAttack()
    {
        var shot = new BossShot(Attack_ForestsSpiritBullet, Damage(Attack_ForestSpiritsDamageMult));
        ShootBoss_StartAttack(TreeAnims.ForestSpirits);
        yield return ShootBoss_OnFireWait;

        SpiritsSounds?.playRandomClip(1);
        var ring = Fan.Ring(Attack_ForestSpiritsCount);
        // The target is checked before each spirit, since each is given it to follow; once it is
        // gone, the rest of the ring is left out.
        for (int i = 0; i < ring.Count && Shoot_basicTarget != null; i++)
        {
            var spirit = shot.Take<WalkingBullet>();
            // The ring is laid out from the world's Z axis, so the boss's facing does not turn it.
            spirit.b_position = position + ring.Direction(Vector3.UnitZ, i) * Attack_ForestSpiritsRadius;
            spirit.Init(this, shot.Damage, 0, spirit.b_position, Shoot_basicTargetPosition, Shoot_basicTarget, 1);
        }

        yield return OfferAfter(Attack_ForestSpiritsCooldown, ForestSpiritsAttack);
    }

    /// <summary>
    /// Sends lanes out in evenly spaced directions. With a count of 4 the turns are -180, -90, 0
    /// and 90 degrees; with 2 they are -180 and 0, behind and ahead. A count of 1 is a case of its
    /// own, because the formula would send its only direction backwards. The division is in whole
    /// numbers, so 7 directions lie 51 degrees apart.
    /// </summary>
    public IEnumerator GroundHandsAttack()
    {
        // Taken before the wind-up, so that a turn of the boss during the clip does not turn the
        // lanes.
        var aim = Forward;
        ShootBoss_StartAttack(TreeAnims.GroundHands);
        yield return ShootBoss_OnFireWait;

        // In whole degrees, beginning behind its back.
        for (int i = 0; i < Attack_GroundHandsCount; i++)
            GrowLanes(Attack_GroundHandsCount == 1 ? aim : BUtils.Turned(aim, 360 / Attack_GroundHandsCount * i - 180));

        yield return OfferAfter(Attack_GroundHandsCooldown, GroundHandsAttack);
    }

    public void OnStepEffect() => StepsSounds?.playRandomClip(1);

    protected override void OnInit()
    {
        base.OnInit();
        // Removing the handler first keeps it subscribed once when OnInit runs again; otherwise
        // each step would sound twice.
        animEvents?.OnStep -= OnStepEffect;
        animEvents?.OnStep += OnStepEffect;

        // This must come before Rotator, which detaches the holder: GatherRocks sets the holder's
        // local position, which is relative to the boss only while the holder is its child.
        GatherRocks();
        StartRoutine(Rotator());
        Offer(RocksAttack);
        Offer(ForestSpiritsAttack);
        Offer(GroundHandsAttack);
    }

    protected override void OnBeforeDie()
    {
        base.OnBeforeDie();
        DropRocks();
        Battlefield.Pool.Store(highlightsList);
    }

    /// <summary>
    /// After a death the rocks have been dropped already; the list is then empty, so none is stored
    /// twice. The holder returns to the boss to undo what Rotator did, and so that the next
    /// GatherRocks can place it relative to the body.
    /// </summary>
    protected override void LetGo()
    {
        DropRocks();
        Attack_RocksAttackBulletHolder.SetParent(SceneObject);
        base.LetGo();
    }

    void GatherRocks()
    {
        ballsCtrls.Clear();
        Attack_RocksAttackBulletHolder.LocalPosition = Vector3.UnitY;
        var ring = Fan.Ring(Attack_RocksAttackCount);
        for (int i = 0; i < ring.Count; i++)
        {
            var rock = Battlefield.Pool.GetOrCreateObject<SpinningBulletWithReturnComponent>(
                Attack_RocksAttackBullet, Attack_RocksAttackBulletHolder);
            rock.SceneObject.LocalPosition = ring.Direction(Vector3.UnitZ, i) * Attack_RocksAttackBulletRadius;
            rock.Init(this, Damage(Attack_RocksAttackDamageMult), 0);
            ballsCtrls.Add(rock);
        }
    }

    /// <summary>
    /// Clearing the list is what allows a second call, as when LetGo follows a death.
    /// </summary>
    void DropRocks()
    {
        foreach (var rock in ballsCtrls)
            Battlefield.Pool.Store(rock.SceneObject);

        ballsCtrls.Clear();
    }

    // The holder leaves the boss, so that the circle does not swing round whenever the boss turns.
    IEnumerator Rotator()
    {
        var holder = Attack_RocksAttackBulletHolder;
        holder.SetParent(null);
        // At 100 degrees per second one round takes 3.6 seconds. The yaw is kept here and set
        // outright in each frame, so nothing else that turns the holder has a lasting effect.
        for (float yaw = 0; !isRockAttack; yaw += Time.Delta * Attack_RocksAttackBulletRotationSpeed)
        {
            // The holder follows the boss over the ground but keeps its own height, so a jump or
            // dip of the boss does not lift or sink the rocks.
            holder.Position = position with { Y = holder.Position.Y };
            holder.EulerAngles = new Vector3(0, yaw, 0);
            yield return null;
        }
    }

    /// <summary>
    /// Starts the lanes of one direction, one step ahead of the boss. A lane needs an end: where
    /// the ray meets nothing on the layer mask, none grows. Each lane draws its own pace between
    /// 0.45 and 0.55 seconds per spike, so neighbours fall out of step.
    /// </summary>
    void GrowLanes(Vector3 direction)
    {
        var side = Vector3.Cross(direction, Vector3.UnitY);
        for (int lane = 0; lane < Attack_GroundHandsWidth; lane++)
        {
            var start = (position + direction + side * (lane - Attack_GroundHandsWidth / 2f)) with { Y = LaneHeight };
            if (Physics.Raycast(start, direction, out var wall, ABullet.rayLength, bushesLayerMask))
                StartRoutine(BushesSpawner(wall, start, Rng.Range(SpikeIntervalMin, SpikeIntervalMax)));
        }
    }

    /// <summary>
    /// Plants a spike at each whole step from the start towards the wall. A wall 4.6 away gets
    /// spikes at 1, 2, 3 and 4; one nearer than 1 gets none.
    /// </summary>
    IEnumerator BushesSpawner(RayHit bushesPath, Vector3 launchPosition, float timer)
    {
        var direction = (bushesPath.Point - launchPosition).Normalized;
        var pause = new WaitSeconds(timer);
        for (int distance = 1; distance <= bushesPath.Distance; distance++)
        {
            SpawnSpike(launchPosition + direction * distance);
            yield return pause;
        }
    }

    /// <summary>
    /// The damage is worked out per spike, so a change while a lane grows counts for its later
    /// spikes. The prefab needs a DelayedObjectDestroyer beside its bullet, as Require asks for
    /// one.
    /// </summary>
    void SpawnSpike(Vector3 spikePosition)
    {
        var shot = new BossShot(Attack_GroundHandsSpikePrefab, Damage(Attack_GroundHandsSpikeDamageMultiplier)) { Unreported = true };
        var spike = Launch(shot.Take<ABullet>(), shot, spikePosition, Vector3.Zero);
        spike.b_rotation_e = new Vector3(0, Rng.Range(0f, 360f), 0);
        spike.SceneObject.Require<DelayedObjectDestroyer>()
            .InitScaleUpDown(SpikeStandTime, SpikeGrowTime, SpikeWiltTime, Vector3.One, Vector3.Zero, EaseType.easeIn_x3);
    }
}
