namespace Brindlewick.Battle.Projectiles;

/// <summary>A fast-ticking zone that can vary its facing, size and life, grow in and shrink away. It leaves with the room.</summary>
public class StaticDamaggerBulletComponent : AContactZone
{
    public bool randomRotationOnStart;

    /// <summary>Seconds between ticks, in place of <see cref="AContactZone.damageDelay"/>.</summary>
    public float damaggerAttackRate = 0.25f;

    public bool randomSizeOnStart;

    /// <summary>The share by which the size may vary either way.</summary>
    public float multForSizeRandomizer;

    public bool randomLifetime;

    /// <summary>The share by which the life may vary either way.</summary>
    public float multForLifetimeRandomizer;

    public bool scaleUpRoutActive;
    public bool dontDMGwhileScalingUp;

    /// <summary>The share of its size from which it grows.</summary>
    public float scaleUpStartMult;

    /// <summary>The share of its life for which it grows.</summary>
    public float scaleUpDurationMult = 0.25f;

    public bool scaleDownRoutActivate;
    public bool dontDMGwhileScalingDown;

    /// <summary>The share of its life after which it shrinks.</summary>
    public float whanToStartScaleDownRoutMult = 1;

    bool _damaggerCanWork = true;
    Vector3? _startBulletSize;
    float life;

    protected override float TickTime => damaggerAttackRate;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        Place(owner, damage, start);
        bCollider?.Enabled = true;
        ShowChildren();
        CustomInits();
        BeginLife();
        AlwaysListenForNewMap();
    }

    protected override bool CanHit(AUnit unit) => unit.currentTeam == owner_unit.enemyTeam;

    protected override void OnTriggerLeft(Collider other) => targets.Leave(other, restartsTicks: false);

    protected override void KeepTicking()
    {
        if (_damaggerCanWork)
            base.KeepTicking();
    }

    protected override void Tick(AUnit unit)
    {
        base.Tick(unit);
        owner_unit.skills.OnHit(unit, this, damage, damageType);
        OnCollisionFx();
    }

    protected override IEnumerator DieDelay()
    {
        yield return Battlefield.Wait(life);

        Disarm();
        effects.exFullClear(true);
        ReturnToPool();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopListeningForNewMap();
        _damaggerCanWork = true;
        b_scale = _startBulletSize ?? b_scale;
        _startBulletSize = null;
    }

    static float Vary(float value, float share) => Rng.Range(value * (1 - share), value * (1 + share));

    void CustomInits()
    {
        targets.Clear();
        _startBulletSize = b_scale;
        if (randomRotationOnStart)
            SceneObject.Forward = Rng.OnUnitCircle.OnFloor;

        if (randomSizeOnStart)
            b_scale = new Vector3(Vary(b_scale.X, multForSizeRandomizer));

        life = randomLifetime ? Vary(dieDelayTime, multForLifetimeRandomizer) : dieDelayTime;
        if (scaleUpRoutActive)
            StartRoutine(ScaleUp());

        if (scaleDownRoutActivate)
            StartRoutine(ScaleDown());
    }

    IEnumerator ScaleUp() => Rescale(b_scale * scaleUpStartMult, b_scale, life * scaleUpDurationMult, dontDMGwhileScalingUp);

    IEnumerator ScaleDown()
    {
        yield return Battlefield.Wait(life * whanToStartScaleDownRoutMult);
        yield return Rescale(b_scale, Vector3.Zero, life * (1 - whanToStartScaleDownRoutMult), dontDMGwhileScalingDown);
    }

    IEnumerator Rescale(Vector3 from, Vector3 to, float seconds, bool harmless)
    {
        if (harmless)
        {
            _damaggerCanWork = false;
            targets.StopTicking();
        }

        yield return BUtils.c_LerpScaleRoutine(SceneObject, from, to, seconds);

        if (harmless)
        {
            _damaggerCanWork = true;
            KeepTicking();
        }
    }
}
