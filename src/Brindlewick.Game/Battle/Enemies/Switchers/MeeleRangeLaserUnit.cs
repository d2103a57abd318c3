namespace Brindlewick.Battle.Enemies;

/// <summary>Charges while it aims, then holds a fan of straight beams that hurt in every frame.</summary>
public class MeeleRangeLaserUnit : AAimLineSwitcher
{
    static readonly Vector3 ImpactAngles = new(-90, 0, 0);

    /// <summary>The template of one beam: a line of two points.</summary>
    public SceneObject LaserBeam = null!;

    /// <summary>The template of the effect at a beam's end.</summary>
    public SceneObject LaserBeamImpact = null!;

    /// <summary>The layers that stop a beam: walls and its victims.</summary>
    public int LaserLayerMask;

    public DamageType LaserDamageType = DamageType.Default;

    /// <summary>Plays during the charge.</summary>
    public ParticleEmitter LaserReady = null!;

    /// <summary>Seconds for which the beams stay on.</summary>
    public float LaserTime;

    /// <summary>Seconds of pause after the beams.</summary>
    public float delayBetweenRangeCount;

    public AudioClipList? ReadySound;
    public AudioClipList? BeamSound;

    /// <summary>The beams that are on.</summary>
    public readonly List<LineRenderer> lazers = [];

    readonly List<ParticleEmitter> lazerImpacts = [];
    AudioClip? currentTrack;

    public MeeleRangeLaserUnit()
    {
        RangeCount = 1;
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        if (IsNear(target))
            LaserReady.exFullStop(true);

        AttackOnlyIfAimed(unit, RangeState);
    }

    public override void Destroy()
    {
        ReturnBeams();
        base.Destroy();
    }

    protected override void OnBeforeDie()
    {
        ReturnBeams();
        base.OnBeforeDie();
    }

    protected override IEnumerator RangeAim()
    {
        LaserReady.Play(true);
        PlayTrack(ReadySound);
        yield return base.RangeAim();
    }

    protected override IEnumerator RangeAttack()
    {
        LaserReady.exFullStop(true);
        GameCore.sounds.FX_Stop();
        PlayTrack(BeamSound);

        float damage = Damage;
        var forward = SceneObject.Forward;
        TakeBeams();
        for (float time = 0; time < LaserTime && lazers.Count > 0;)
        {
            time += Time.Delta;
            Burn(forward, damage);
            yield return null;
        }

        ReturnBeams();
        yield return Battlefield.Wait(delayBetweenRangeCount);
    }

    void Burn(Vector3 forward, float damage)
    {
        var fan = ShotFan.EdgeToEdge(RangeCount, RangeAngle);
        var muzzle = weaponHolder.Position;

        // A reflected hit can kill this unit, which takes its beams away.
        for (int i = 0; i < RangeCount && lazers.Count > 0; i++)
        {
            lazers[i].SetPosition(0, muzzle);
            if (!Physics.Raycast(muzzle, fan.Direction(forward, i), out var hit, ConfigManager.globals.BulletRayCastLenght, LaserLayerMask))
                return;

            lazers[i].SetPosition(1, hit.Point);
            lazerImpacts[i].SceneObject.Position = hit.Point;
            lazerImpacts[i].SceneObject.EulerAngles = ImpactAngles;
            if (hit.Collider.Get<AUnit>() is { isAlive: true, currentTeam: not Team.Neutral } unit && unit.currentTeam != currentTeam)
                unit.TakeDamage(this, damage, LaserDamageType, DmgSource.ByBullet);
        }
    }

    void TakeBeams()
    {
        for (int i = 0; i < RangeCount; i++)
        {
            lazers.Add(Battlefield.Pool.GetOrCreateObject<LineRenderer>(LaserBeam));
            lazerImpacts.Add(Battlefield.Pool.GetOrCreateObject<ParticleEmitter>(LaserBeamImpact));
            lazerImpacts[^1].Play(true);
        }
    }

    void ReturnBeams()
    {
        for (int i = 0; i < lazers.Count; i++)
        {
            Battlefield.Pool.Store(lazers[i].SceneObject);
            Battlefield.Pool.Store(lazerImpacts[i].SceneObject);
        }

        lazers.Clear();
        lazerImpacts.Clear();
    }

    void PlayTrack(AudioClipList? sounds)
    {
        currentTrack = sounds?.getRandomClip();
        GameCore.sounds.FX_Play(currentTrack, 1);
    }
}
