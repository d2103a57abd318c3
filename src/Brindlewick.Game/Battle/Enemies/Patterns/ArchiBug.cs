namespace Brindlewick.Battle.Enemies;

/// <summary>Lobs a burst that lands short of the target and slides on, each lob another way.</summary>
public class ArchiBug : ASwitcher
{
    const float MarkerSize = 1.5f;

    /// <summary>The slides fan out over this many degrees, from <see cref="FirstSlideYaw"/> leftwards.</summary>
    const float SlideSpread = 120;
    const float FirstSlideYaw = 30;

    public AudioClipList? ShootSound;

    /// <summary>A <see cref="ParabolaRicochetBulletComponent"/>.</summary>
    public SceneObject Bullet = null!;

    /// <summary>Seconds after each lob.</summary>
    public float BulletsDelay;

    /// <summary>The spread of the lobs' sideways bends, in degrees.</summary>
    public float BulletsFireAngle;

    /// <summary>Degrees of bend for each cell of sideways offset. Never 0.</summary>
    public float sideDistance;
    public bool MirrorRicochets;

    /// <summary>How many cells short of the target the lobs land.</summary>
    public float distanceBeforePlayer = 2;
    public SceneObject? bulletHighlight;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming) => rangeAttack = this.OpenAttack(unit, unit);

    protected override void OnFire()
    {
        if (rangeAttack)
            StartRoutine(Burst());
        else
            this.StrikeAndReload();
    }

    IEnumerator Burst()
    {
        float count = stats.GetStatValue(Stats.BulletCount);
        float damage = Damage;
        var (first, tick) = count == 1 ? (BulletsFireAngle, 0) : (-BulletsFireAngle / 2, BulletsFireAngle / (count - 1));
        ShootSound?.playRandomClip(1, isSoundPitchChange);
        for (int i = 0; i < count; i++)
        {
            float slideYaw = FirstSlideYaw - SlideSpread / count * i;
            Lob(damage, first + tick * i, MirrorRicochets ? -slideYaw : slideYaw);
            yield return Battlefield.Wait(BulletsDelay);
        }

        playingClip = false;
    }

    void Lob(float damage, float bend, float slideYaw)
    {
        var quarry = Shoot_basicTarget!.position;
        var direction = (quarry - position).Normalized;
        var aim = quarry + ConfigManager.globals.GetBulletOverGroundVector() - direction * distanceBeforePlayer;
        var lob = Battlefield.Pool.GetOrCreateObject<ParabolaRicochetBulletComponent>(Bullet);
        lob.SetRicochetParams(bend / sideDistance, direction.RotateDir(y: slideYaw));
        if (bulletHighlight != null)
            lob.SetHighlight(LandingSpots.Mark(bulletHighlight, aim, MarkerSize).SceneObject);

        lob.Init(this, damage, 0, weaponHolder.Position, aim, 1);
    }
}
