/*
 * Runs a boss with three spells that OnInit puts into the pool and that return to it after their
 * cooldowns. Each goes through Cast, which plays the sounds and the clip and returns at the clip's
 * fire event. Meteors and fire walls set random ground markers before the cast and afterwards
 * strike at those markers one by one, so the marked places are fixed before the clip starts.
 * Fireballs need no markers and leave the boss in a ring.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Calls down meteors, raises walls of fire, and throws a ring of bouncing fireballs.</summary>
public class ShamantBossUnit : BossUnit
{
    const float MeteorHeight = 15;
    const float WallMarkerLingers = 0.15f;
    const float FireballHeight = 1;
    const int FireballLegs = 2;

    static readonly Vector2 WallSize = new(3.5f, 0.5f);

    public AudioClipList? Attack_MeteorsCast;
    public AudioClipList? Attack_MeteorSound;
    public SceneObject Attack_MeteorBullet = null!;
    public float Attack_MeteorsDamageMult = 1;
    public int Attack_MeteorCount = 10;

    /// <summary>Seconds between two meteors.</summary>
    public float Attack_MeteorCreateDelay = 0.1f;

    public float Attack_MeteorsCooldown = 5;

    public AudioClipList? Attack_FireWallCast;
    public AudioClipList? Attack_FireWallSound;

    /// <summary>A zone. It is turned like its marker, which lies on its back.</summary>
    public SceneObject Attack_FireWallBullet = null!;

    public SceneObject Attack_FireWallHighLight = null!;

    /// <summary>Seconds between two walls.</summary>
    public float Attack_FireWallCreateDelay = 0.1f;

    public float Attack_FireWallDamageMult = 1;
    public int Attack_FireWallCount = 5;
    public float Attack_FireWallCooldown = 5;

    public AudioClipList? Attack_FireBallCast;
    public AudioClipList? Attack_FireBallSound;
    public SceneObject Attack_FireBallBullet = null!;

    /// <summary>Seconds between two fireballs.</summary>
    public float Attack_FireBallCreateDelay = 0.1f;

    public float Attack_FireBallDamageMult = 1;
    public int Attack_FireBallCount = 5;
    public float Attack_FireBallCooldown = 5;

    /// <summary>
    /// Animator state ids, which ShootBoss_StartAttack reads as raw ints, so the enum must keep a
    /// 32-bit underlying type.
    /// </summary>
    public enum ShamanAnims
    {
        Meteors = 4,
        FireBalls = 5,
        WallsOfFire = 6,
    }

    public IEnumerator MeteorsAttack()
    {
        var meteor = new BossShot(Attack_MeteorBullet, Damage(Attack_MeteorsDamageMult))
        {
            Unreported = true,
            WrongKind = "Shaman Boss unit uses wrong bullet",
        };
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_MeteorCount, SplashRadius, true);
        yield return Cast(ShamanAnims.Meteors, Attack_MeteorsCast, Attack_MeteorSound);

        // A point at height 15 on the far edge of the map. Each meteor swaps in its marker's X, so
        // it comes down along the depth of the map without drifting sideways: a marker at X 4 gets
        // a start at X 4.
        var farCorner = new Vector3(Map.width, MeteorHeight, Map.origin.Z + Map.height);
        yield return EachOwnMarker(Attack_MeteorCreateDelay, (marker, i) =>
        {
            // Ricochets carries the meteor's index. The with expression sets it on a copy, so the
            // shared shot stays unchanged for the next marker.
            LobOnto<TopDownBulletComponent>(marker, meteor with { Ricochets = i }, farCorner with { X = marker.b_position.X });
            Report(meteor with { Ricochets = i }, farCorner, marker.b_position);
        });
        yield return OfferAfter(Attack_MeteorsCooldown, MeteorsAttack);
    }

    public IEnumerator FireWallAttack()
    {
        var shot = new BossShot(Attack_FireWallBullet, Damage(Attack_FireWallDamageMult));
        SetAttackPointsRandom(Attack_FireWallHighLight, Attack_FireWallCount, WallSize, true);
        yield return Cast(ShamanAnims.WallsOfFire, Attack_FireWallCast, Attack_FireWallSound);

        yield return EachMarker(Attack_FireWallCreateDelay, (marker, i) =>
        {
            var wall = shot.Take<ABullet>();
            (wall.b_position, wall.b_rotation) = (marker.b_position, marker.b_rotation);
            // Start and target are both the marker's position, since a wall burns where it stands.
            // Its rotation was copied from the marker just before.
            Launch(wall, shot with { Ricochets = i }, marker.b_position, marker.b_position);
            // The marker stays for another 0.15 seconds, so it overlaps the wall that replaces it.
            marker.b_destroyer.InitDefault(WallMarkerLingers);
        });
        yield return OfferAfter(Attack_FireWallCooldown, FireWallAttack);
    }

    public IEnumerator FireBallAttack()
    {
        var fireball = new BossShot(Attack_FireBallBullet, Damage(Attack_FireBallDamageMult), FireballLegs);
        yield return Cast(ShamanAnims.FireBalls, Attack_FireBallCast, Attack_FireBallSound);

        var ring = Fan.Ring(Attack_FireBallCount);
        // Kept for the whole throw, so the directions stay evenly spread even if the boss turns
        // between two fireballs. The position is read anew for each one.
        var aim = Forward;
        yield return OneByOne(ring.Count, Attack_FireBallCreateDelay, i =>
        {
            var direction = ring.Direction(aim, i);
            // Starts half a direction vector away from the boss, and the height is then set to 1
            // whatever the boss's own.
            Fire(fireball, (position + direction / 2) with { Y = FireballHeight }, direction);
        });
        yield return OfferAfter(Attack_FireBallCooldown, FireBallAttack);
    }

    protected override void OnInit()
    {
        // Has to come first, because the base call clears the pool.
        base.OnInit();
        Offer(MeteorsAttack);
        Offer(FireWallAttack);
        Offer(FireBallAttack);
    }

    /// <summary>
    /// The chant sounds as the clip starts, the release at its fire event; a null list is silent. A
    /// restart of the AI also raises the fire flag, so a spell whose clip is cut short still goes
    /// on from here.
    /// </summary>
    IEnumerator Cast(ShamanAnims spell, AudioClipList? chant, AudioClipList? release)
    {
        chant?.playRandomClip(1);
        ShootBoss_StartAttack(spell);
        // Read only after ShootBoss_StartAttack, which replaces this routine with a new one.
        yield return ShootBoss_OnFireWait;
        release?.playRandomClip(1);
    }
}
