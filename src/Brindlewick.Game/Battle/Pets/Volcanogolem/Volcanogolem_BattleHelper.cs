namespace Brindlewick.Battle.Pets;

/// <summary>
/// The volcano golem: its basic attack is a pair of beams held along its facing, which hurt each enemy in their line once. Its
/// burning passives are read by the beams and the rockets, not through the skill hooks.
/// </summary>
public sealed class Volcanogolem_BattleHelper : ABattleHelperUnit
{
    public enum Moves
    {
        LaserWave = 4,
        Rockets = 5,
    }

    /// <summary>Where the passives stand in the definition's skill list.</summary>
    public const int BurnSlot = 0, BurnToDustSlot = 2, HomingRocketsSlot = 4;

    const int HitBuffer = 20;
    const float Reach = 1;

    /// <summary>Seconds after a beam attack before the next can start.</summary>
    public float laserDelay = .15f;

    public float fireballRndRadius = .25f;
    public int LaserCount = 2;

    public SceneObject LaserBeam = null!;
    public SceneObject LaserBeamImpact = null!;

    /// <summary>What stops a beam.</summary>
    public int WallLayerMask = Layers.WallMask;

    /// <summary>What a beam's hit list reports; the walls belong in it, so that a beam always ends somewhere.</summary>
    public int LaserLayerMask = Layers.WallMask | Layers.EnemyMask;

    public SceneObject? LaserAttackPoint;
    public float LaserAngle;

    /// <summary>Seconds that a beam attack lasts.</summary>
    public float LaserTime = .6f;

    public AudioClipList? LazerAttackSound;

    public SceneObject LeftLaser = null!;
    public SceneObject RightLaser = null!;
    SceneObject leftHand = null!, rightHand = null!, leftRocket = null!, rightRocket = null!;

    /// <summary>The beams of the running attack, and their lines, in beam order.</summary>
    readonly List<SceneObject> lazers = [];
    readonly List<LineRenderer> lazerLines = [];
    readonly List<DelayedObjectDestroyer> lazerImpacts = [];
    readonly RayHit[] lazerHits = new RayHit[HitBuffer];
    readonly HashSet<AUnit> hittedUnits = [];
    Routine? fireRoutine;

    public SceneObject LeftHand { get => leftHand; set => leftHand = value; }
    public SceneObject RightHand { get => rightHand; set => rightHand = value; }
    public SceneObject LeftRocket { get => leftRocket; set => leftRocket = value; }
    public SceneObject RightRocket { get => rightRocket; set => rightRocket = value; }

    public override float meleeRange
    {
        get => Reach;
        set => base.meleeRange = value;
    }

    /// <summary>The lines of the running beam attack, in beam order.</summary>
    public IReadOnlyList<LineRenderer> Beams => lazerLines;

    /// <summary>The passive in that slot, when the pet has the stars for it.</summary>
    public T? Passive<T>(int slot) where T : AHelperSkill =>
        data.stars > slot && data.skills.Length > slot ? data.skills[slot] as T : null;

    protected override void OnFire()
    {
        Helper_canFire = true;
        if (!Helper_hookBasicAttack)
        {
            StopRoutine(fireRoutine);
            fireRoutine = StartRoutine(LaserAttack());
        }

        Helper_hookBasicAttack = false;
    }

    protected override void OnBeforeDie()
    {
        GiveBackBeams();
        base.OnBeforeDie();
    }

    IEnumerator LaserAttack()
    {
        var damage = stats.GetStatValue(Stats.Damage);
        var facing = SceneObject.Forward;
        var beams = Math.Max(1, (int)stats.GetStatValue(Stats.BulletCount));
        for (var i = 0; i < beams; i++)
        {
            PlayWeaponSound();
            var beam = UtilsManager.objects.GetOrCreateObject(LaserBeam);
            lazers.Add(beam);
            lazerLines.Add(beam.GetInChildren<LineRenderer>()!);
            var impact = UtilsManager.objects.GetOrCreateObject(LaserBeamImpact).Get<DelayedObjectDestroyer>()!;
            impact.ResetParticles();
            lazerImpacts.Add(impact);
        }

        LazerAttackSound?.playRandomClip(1, isSoundPitchChange);
        for (var time = 0f; time < LaserTime; time += Time.Delta)
        {
            // The pet has died, and its beams are back in the pool.
            if (lazers.Count == 0)
                break;

            for (var b = 0; b < beams && b < lazers.Count; b++)
                DriveBeam(b, facing, damage);

            yield return null;
        }

        hittedUnits.Clear();
        GiveBackBeams();
        yield return UtilsManager.yields.WaitFor(laserDelay);
        fireRoutine = null;
    }

    /// <summary>Hurts what the beam meets before the first wall, and draws it to its first hit.</summary>
    void DriveBeam(int b, Vector3 facing, float damage)
    {
        var line = lazerLines[b];
        line.PositionCount = 2;
        if (b > 1)
        {
            line.SetPosition(1, line.GetPosition(0));
            return;
        }

        var origin = (b == 0 ? RightLaser : LeftLaser).Position;
        var rayEnd = origin + facing * ABullet.rayLength;
        var wall = Physics.Raycast(origin, facing, out var wallHit, ABullet.rayLength, WallLayerMask) ? wallHit.Point : rayEnd;
        var count = Physics.RaycastAll(origin, facing, lazerHits, ABullet.rayLength, LaserLayerMask);
        var wallDistance = Vector3.Distance(origin, wall);
        for (var i = 0; i < count; i++)
        {
            if (lazerHits[i].Collider.Get<AUnit>() is { } unit && Vector3.Distance(origin, lazerHits[i].Point) <= wallDistance)
                Burn(unit, damage);
        }

        var end = count > 0 ? lazerHits[0].Point : rayEnd;
        line.SetPosition(0, origin);
        line.SetPosition(1, end);
        lazerImpacts[b].position = end;
        lazerImpacts[b].rotation_e = new Vector3(-90, 0, 0);
    }

    void Burn(AUnit unit, float damage)
    {
        if (!unit.isAlive || unit.currentTeam == currentTeam || unit.currentTeam == Team.Neutral || !hittedUnits.Add(unit))
            return;

        unit.TakeDamage(this, damage, DamageType.Default, DmgSource.ByBullet, false);
        skills.OnHit(unit, null, damage, DamageType.Default);
        Passive<HelperSkill_Volcanogolem_Burn>(BurnSlot)?.OnUnitHit(this, unit);
        Passive<HelperSkill_Volcanogolem_BurnToDust>(BurnToDustSlot)?.OnUnitHit(this, unit);
    }

    void GiveBackBeams()
    {
        UtilsManager.objects.Store(lazers);
        foreach (var impact in lazerImpacts)
            UtilsManager.objects.Store(impact.SceneObject);

        lazerLines.Clear();
        lazerImpacts.Clear();
    }
}
