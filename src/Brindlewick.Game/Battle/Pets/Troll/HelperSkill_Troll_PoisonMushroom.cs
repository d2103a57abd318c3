namespace Brindlewick.Battle.Pets;

/// <summary>One mushroom grows beside the target, or anywhere in the room when there is none, and lets out a widening poison cloud.</summary>
public sealed class HelperSkill_Troll_PoisonMushroom : AGrowingMushroomSkill
{
    const float PuffHeight = 1;

    /// <summary>Largest radius of the cloud.</summary>
    public HelperSkillParam poisonSpredingMaxRadius = new();

    public SceneObject poisonVFX = null!;

    /// <summary>Seconds that the cloud poisons.</summary>
    public float poisonSpredingTime = 3;

    protected override HelperSkillParam Radius => poisonSpredingMaxRadius;

    protected override float SpreadingTime => poisonSpredingTime;

    protected override SceneObject ZoneTemplate => poisonVFX;

    protected override DamageType Hurts => DamageType.Poison;

    /// <summary>Fixed when the cast starts, and never missing.</summary>
    protected override Func<Vector3>? AimPoint(ABattleHelperUnit helper)
    {
        var point = SelectTraget(helper)?.position ?? BUtils.GetAnyFreeCellOnMap();
        return () => point;
    }

    protected override void Spread(ParticleEmitter? zone, float share, float elapsed)
    {
        zone?.StartSpeed = new FloatRange(0, Maths.Lerp(0, 30, share));
        SetOnMushroom(Grow, 1 - .5f * elapsed / poisonSpredingTime);
    }

    protected override void MushDestroyer()
    {
        if (mushroom == null)
            return;

        Puff(mushroom.Position with { Y = PuffHeight });
        UtilsManager.objects.Store(mushroom);
    }
}
