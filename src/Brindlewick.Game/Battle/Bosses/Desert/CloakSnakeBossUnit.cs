namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A hooded snake: blades rain one after another onto the room from high beyond its far corner, magnets rise at its sides and fly
/// at the hero, and rays fan out from a point ahead of it and glance off the walls. When it dies a smaller snake slips out.
/// </summary>
public class CloakSnakeBossUnit : BossUnit
{
    /// <summary>How high above the far corner the blades begin.</summary>
    const float BladesHeight = 15;

    /// <summary>Seconds for which a magnet rises and turns before it flies.</summary>
    const float MagnetRise = 1;

    const float MagnetHeight = 1;
    const float MagnetAimHeight = 2.5f;
    const float MagnetSideStart = 2;
    const float MagnetAheadStart = 0.1f;
    const float MagnetAheadStep = 0.5f;

    /// <summary>How far ahead of the snake the rays begin.</summary>
    const float RaysReach = 7;

    const float RaysHeight = 0.5f;
    const float RaysAimHeight = 1;

    /// <summary>The small snake that slips out at its death.</summary>
    public SceneObject Zmeuka = null!;

    public float BladesRainDamageMult = 1;
    public int BladesAttacksCount = 8;

    /// <summary>Seconds after each blade.</summary>
    public float BladesRainDropDelay = 0.1f;

    public float BladesRainCoolDown = 5;

    /// <summary>A shot that falls onto a marker.</summary>
    public SceneObject BladeBullet = null!;

    public float MagnetoAttackDamageMult = 1;

    /// <summary>Half of them, rounded down, rise on each side.</summary>
    public int MagnetoAttackBulletsAmount = 6;

    public float MagnetoAttackCoolDown = 5;

    /// <summary>A straight shot that can also be sent back to the pool before it flies.</summary>
    public SceneObject MagnetoBullet = null!;

    public float RaysAttackDamageMult = 1;
    public float RaysAttackCoolDown = 5;

    /// <summary>Legs of each ray's way.</summary>
    public int RaysAttackRicochetsAmount = 5;

    public int RaysAttackBulletsAmount = 5;

    /// <summary>Cells between the points that neighbouring rays are aimed through; 0 or less fires none.</summary>
    public int RaysAttackBulletAngle = 5;

    public SceneObject RayBullet = null!;

    public enum CloakSnakeAnims
    {
        BladesRain = 4,
        MagnetoAttack = 5,
        RaysAttack = 6,
    }

    Vector3 Right => SceneObject.Right;

    public IEnumerator BladesRain()
    {
        var blade = new BossShot(BladeBullet, Damage(BladesRainDamageMult)) { WrongKind = "CloakSnake Boss unit uses wrong bullet" };
        SetAttackPointsRandom(CommonBulletsHighlight, BladesAttacksCount, SplashRadius, true);
        ShootBoss_StartAttack(CloakSnakeAnims.BladesRain);
        yield return ShootBoss_OnFireWait;

        var from = new Vector3(Map.width, BladesHeight, Map.origin.Z + Map.height);
        yield return EachOwnMarker(BladesRainDropDelay, (marker, i) =>
            LobOnto<TopDownBulletComponent>(marker, blade with { Ricochets = i }, from));
        yield return OfferAfter(BladesRainCoolDown, BladesRain);
    }

    public IEnumerator MagnetoAttack()
    {
        ShootBoss_StartAttack(CloakSnakeAnims.MagnetoAttack);
        yield return ShootBoss_OnFireWait;

        SpawnClusterOfMagnetoBullets(true);
        SpawnClusterOfMagnetoBullets(false);
        yield return OfferAfter(MagnetoAttackCoolDown, MagnetoAttack);
    }

    public void SpawnClusterOfMagnetoBullets(bool rightLeftSpawnPos)
    {
        float side = rightLeftSpawnPos ? 1 : -1;
        for (int i = 0; i < MagnetoAttackBulletsAmount / 2; i++)
        {
            var start = position + Right * side * (MagnetSideStart + i) + Forward * (MagnetAheadStart + MagnetAheadStep * i);
            var magnet = Borrow(MagnetoBullet).Get<BulletComponent>()
                ?? throw new MissingComponentException("CloakSnake Boss unit uses wrong bullet");
            StartRoutine(SpawnMagnettoBullet(magnet, start));
        }
    }

    /// <summary>
    /// Rises beside the snake for a second, turning to its target, then flies at it. It is the snake's until then, so that it goes
    /// back to the pool if the snake dies meanwhile.
    /// </summary>
    public IEnumerator SpawnMagnettoBullet(BulletComponent bullet, Vector3 startPosition)
    {
        var chased = target;
        var top = startPosition with { Y = MagnetHeight };
        var upright = Quaternion.LookRotation(Vector3.UnitY);
        bullet.SceneObject.Rotation = upright;

        for (float time = 0; time < MagnetRise; time += Time.Delta)
        {
            if (!isAlive)
            {
                GiveBack(bullet.SceneObject);
                yield break;
            }

            float share = time / MagnetRise;
            bullet.b_position = Maths.Lerp(startPosition, top, share);
            if (chased != null)
                bullet.SceneObject.Rotation = Maths.Slerp(upright, Quaternion.LookRotation(chased.position with { Y = MagnetHeight } - top), share);

            yield return null;
        }

        Release(bullet.SceneObject);
        bullet.b_position = startPosition;
        bullet.SceneObject.Rotation = upright;
        var aim = chased != null ? chased.position with { Y = MagnetAimHeight } : top + Forward;
        bullet.Init(this, Damage(MagnetoAttackDamageMult), 0, bullet.b_position, (aim - bullet.b_position).Normalized, 1);
    }

    public IEnumerator RaysAttack()
    {
        float damage = Damage(RaysAttackDamageMult);
        ShootBoss_StartAttack(CloakSnakeAnims.RaysAttack);
        yield return ShootBoss_OnFireWait;

        var ray = new BossShot(RayBullet, damage, RaysAttackRicochetsAmount) { Unreported = true };
        int count = RaysAttackBulletsAmount, spacing = RaysAttackBulletAngle;
        for (int k = 0, along = 0; along < count * spacing; k++, along += spacing)
        {
            var ahead = position + Forward * RaysReach;
            var through = ahead with { Y = RaysAimHeight };
            var side = position + Right * (spacing * k - spacing * (count / 2));
            Launch(ray.Take<BulletComponent>(), ray, ahead with { Y = RaysHeight }, through - side);
        }

        yield return OfferAfter(RaysAttackCoolDown, RaysAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(BladesRain);
        Offer(MagnetoAttack);
        Offer(RaysAttack);
    }

    protected override void OnBeforeDie()
    {
        UnitSpawning.BringIn(Zmeuka, position);
        base.OnBeforeDie();
    }

    /// <summary>The snake leaves no body of its own: the small one takes its place.</summary>
    protected override void OnDieEffect()
    {
    }
}
