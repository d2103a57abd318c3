namespace Brindlewick.Battle.Pets;

/// <summary>
/// What the fire and the poison mushroom share: one mushroom grows beside the target, then hurts in a widening zone for a
/// while. The asset handles one mushroom at a time; a new cast takes it over.
/// </summary>
public abstract class AGrowingMushroomSkill : ATrollSkill
{
    const float AfterCast = 3;
    const float ChargeRise = 1.5f;
    const float FlashHeight = 3;
    const float EffectLife = 1;

    protected static readonly int Grow = ShaderProperty.Id("_Grow");

    /// <summary>Damage over the whole spreading time, as a factor of the pet's skill power.</summary>
    public HelperSkillParam damageMult = new();

    /// <summary>The mushroom; its second child is its shadow.</summary>
    public SceneObject mushroomBullet = null!;

    /// <summary>The charge rising from the mushroom while it grows.</summary>
    public SceneObject chargeVFX = null!;

    /// <summary>The flash when it is grown.</summary>
    public SceneObject lightOrd = null!;

    /// <summary>The puff when it is gone.</summary>
    public SceneObject mushroomPuffEffect = null!;

    /// <summary>Seconds between two ticks.</summary>
    public float damageRate = .5f;

    /// <summary>Largest offset of the mushroom from the target, on x and on z apart.</summary>
    public float maxBulletSpawnPosOffset = 1;

    /// <summary>Seconds of growth.</summary>
    public float mushroomGrowthTime = 1;

    public SceneObject? mushroom;
    public MeshRenderer? mushroomRender;
    public PropertyBlock? matPropBlock;

    /// <summary>Largest radius of the zone.</summary>
    protected abstract HelperSkillParam Radius { get; }

    /// <summary>Seconds that the zone hurts.</summary>
    protected abstract float SpreadingTime { get; }

    protected abstract SceneObject ZoneTemplate { get; }

    protected abstract DamageType Hurts { get; }

    public override IEnumerator SkillAttackRoutine(ABattleHelperUnit helper, Action<float> OnSkillEnd)
    {
        var troll = Troll(helper);

        // Nothing is begun without a place to grow on.
        if (AimPoint(helper) is not { } aim)
        {
            OnSkillEnd(Value(skillCooldown));
            yield break;
        }

        this.helper = helper;
        Begin();
        WatchRoom();
        troll.Glow(true);
        helper.Helper_StartSkillAnim(Troll_BattleHelper.Moves.Mushroom, hookOnFire: true);
        helper.Walk_LookAt(aim());
        yield return helper.Helper_WaitFire;

        helper.player.StartRoutine(MashroomGrowth(aim()));
        yield return helper.Helper_WaitReload;

        troll.Glow(false);
        troll.EndCast();
        yield return UtilsManager.yields.WaitFor(AfterCast);

        OnSkillEnd(Value(skillCooldown));
    }

    /// <summary>Where the mushroom will grow, read when it is planted; none for a cast that cannot aim.</summary>
    protected virtual Func<Vector3>? AimPoint(ABattleHelperUnit helper) =>
        SelectTraget(helper) is { } target ? () => target.position : null;

    protected virtual void Begin()
    {
    }

    /// <summary>Shapes the zone at a share of its spreading, from 0 to 2, and shows the burning or the withering.</summary>
    protected abstract void Spread(ParticleEmitter? zone, float share, float elapsed);

    protected abstract void MushDestroyer();

    protected void SetOnMushroom(int property, float value)
    {
        matPropBlock!.SetFloat(property, value);
        mushroomRender?.SetPropertyBlock(matPropBlock);
    }

    protected void Puff(Vector3 at) => InstantiateEffect(at, EffectLife, mushroomPuffEffect);

    void MushroomInit()
    {
        matPropBlock ??= new PropertyBlock();
        matPropBlock.Clear();
        mushroom = UtilsManager.objects.GetOrCreateObject(mushroomBullet);
        mushroomRender = mushroom.GetInChildren<MeshRenderer>(includeInactive: true);
    }

    IEnumerator MashroomGrowth(Vector3 targetPos)
    {
        MushroomInit();
        var grown = mushroom!;
        var charge = PlayEffect(grown.Position, mushroomGrowthTime, chargeVFX);
        var offset = maxBulletSpawnPosOffset;
        var at = new Vector3(targetPos.X + Rng.Range(-offset, offset), 0, targetPos.Z + Rng.Range(-offset, offset));
        grown.Position = at;
        var shadow = grown.Child(1);
        for (var elapsed = 0f; elapsed < mushroomGrowthTime && !mapWasChanged; elapsed += Time.Delta)
        {
            var share = elapsed / mushroomGrowthTime;
            charge.position = grown.Position with { Y = ChargeRise * share };
            charge.SceneObject.LocalScale = shadow.LocalScale = new Vector3(share);
            SetOnMushroom(Grow, share);
            yield return null;
        }

        charge.StopParticles();
        InstantiateEffect(at with { Y = FlashHeight }, EffectLife, lightOrd);
        helper.player.StartRoutine(Damaging(grown));
    }

    /// <summary>The ticks of one mushroom add up to about its whole damage; the zone is full grown at half of its time.</summary>
    IEnumerator Damaging(SceneObject grown)
    {
        var owner = helper;
        var time = SpreadingTime;
        var tick = Power(owner, damageMult) * (damageRate / time);
        var largest = Value(Radius);
        var zone = InstantiateEffect(grown.Position, 2 * time, ZoneTemplate);
        var cooldown = damageRate;
        var elapsed = 0f;
        for (var first = true; elapsed < time && !mapWasChanged; first = false)
        {
            if (!first)
            {
                cooldown -= Time.Delta;
                elapsed += Time.Delta;
            }

            var share = 2 * elapsed / time;
            var radius = Maths.Lerp(0, largest, share);
            zone?.EmissionRate = Maths.Lerp(0, 60, share);
            Spread(zone, share, elapsed);
            if (cooldown < 0)
            {
                foreach (var enemy in Units.getEnemiesInRange(owner, radius, grown.Position))
                {
                    if (enemy.isAlive)
                        enemy.TakeDamage(owner, tick, Hurts, DmgSource.ByAbility, false);
                }

                cooldown = damageRate;
            }

            yield return null;
        }

        zone?.Stop();
        MushDestroyer();
        StopWatchingRoom();
    }
}
