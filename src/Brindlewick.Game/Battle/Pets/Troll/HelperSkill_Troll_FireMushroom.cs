/*
 * Supplies the fire variant of the growing mushroom: the overrides give the base class the ring's
 * radius, duration, effect and damage type, Spread draws one step of the burning, and
 * MushDestroyer puts the mushroom back in the pool.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>One mushroom grows beside the target and burns in a widening ring.</summary>
public sealed class HelperSkill_Troll_FireMushroom : AGrowingMushroomSkill
{
    static readonly int Burn = ShaderProperty.Id("_Burn");

    /// <summary>Largest radius of the ring.</summary>
    public HelperSkillParam flameSpredingMaxRadius = new();

    public SceneObject flameVFX = null!;

    /// <summary>Seconds that the ring burns.</summary>
    public float flameSpredingTime = 3;

    public bool mushroomBurnedOut;

    protected override HelperSkillParam Radius => flameSpredingMaxRadius;

    protected override float SpreadingTime => flameSpredingTime;

    protected override SceneObject ZoneTemplate => flameVFX;

    protected override DamageType Hurts => DamageType.Fire;

    protected override void Begin() => mushroomBurnedOut = false;

    protected override void Spread(ParticleEmitter? zone, float share, float elapsed)
    {
        zone?.ShapeRadius = Maths.Lerp(0, 4.5f, share);
        // Passes 1 after a fifth of the burn, 0.6 of 3 seconds, and nears 5 at its end.
        SetOnMushroom(Burn, 5 * elapsed / flameSpredingTime);
    }

    protected override void MushDestroyer()
    {
        // The flag keeps a repeated call from storing the same mushroom twice, until Begin clears
        // it.
        if (mushroomBurnedOut || mushroom == null)
            return;

        mushroomBurnedOut = true;
        Puff(mushroom.Position);
        UtilsManager.objects.Store(mushroom);
    }
}
