/*
 * Defines the active talents that heal, strengthen, hide or shield the hero. Each property builds
 * its TalentData once, joining an id, icon, opening point and energy cost to a skill object with
 * its sounds, effects and numbers. Rage and Sprint run on the same skill class and differ in their
 * values and looks. Chest and Feet place effect pieces on the hero, and FireShield takes its ring
 * from FlameRing, which dresses its effects through Burning.
 */
using static Brindlewick.Constants.Talents;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.TalentKit;

namespace Brindlewick.Content;

/// <summary>The talents that change the hero himself.</summary>
[Roster]
public static class BuffTalents
{
    /// <summary>The middle of the hero as the camera sees it, from his feet.</summary>
    static readonly Vector3 Chest = V(0, 1.1, .3);

    /// <summary>From an effect that hovers at height 1 down to the floor.</summary>
    static readonly Vector3 Feet = V(0, -.9, 0);

    public static TalentData Shield => Assets.Once(() =>
        Talent(ID.Shield, "1", TalentIcons.Shield, opensAt: 1, energy: 40, new Shield_ESkill
        {
            sheildSfx = new(Sfx.Heal),
            sheildPrefab = EffectKit.Of("Healing bubble", Bubble),

            // Not a whole number of frames, so that the last heal still falls inside it.
            ActiveTime = Number(5.005),
            HealTicks = Number(5),
            ArmorBoost = Number(40, 4),
            HealRestore = Power(.3),
            SpellPowerDivider = Number(100),
        }));

    public static TalentData Rage => Assets.Once(() =>
        Talent(ID.Rage, "2", TalentIcons.Rage, opensAt: 2, energy: 30, new Rage_ESkill
        {
            rageSfx = new(Voices.Attack(VoiceKind.Growl, 1.2)),
            rageEffectPrefab = EffectKit.Of("Rage", root =>
            {
                // This effect's root hovers at height 1, so Feet brings the aura down to .1 above
                // the floor. Without the shift it would circle the hero's body.
                Fx.Aura(root, 1.1, Fire).At(Feet);
                Fx.Flames(root, 1.1).From(.7).At(Feet);
            }),
            ActiveTime = Number(6),
            AttackBoost = Power(.2),
            AttackSpeedBoost = Number(.6),
            SpeedBoost = Number(.1),
        }));

    public static TalentData Surge => Assets.Once(() =>
        Talent(ID.Power, "4", TalentIcons.Power, opensAt: 6, energy: 35, new Power_ESkill
        {
            powerSfx = new(Sfx.PowerUp),
            powerEffectPrefab = EffectKit.Of("Power surge", root =>
            {
                Fx.Aura(root, 1.2, Violet).At(Feet);
                // The glow and the sparks below take no shift to Feet, so they stay at the
                // effect's own height, around the body.
                Fx.Glow(root, 1.6, Magic, .6);
                // At 16 a second and a life of .25, about four sparks show at once.
                Fx.Emit(root, FxSprites.Zigzag, Lighter(Magic, .5)).Stream(16).Life(.25).Size(.8).From(.9, EmitterShape.Sphere).Tumble(0);
            }),
            ActiveTime = Number(6),
            AttackBoost = Power(.8),
            Vampiric = Number(8),
        }));

    /// <summary>
    /// Borrows Rage's skill class for a talent about speed: .45 of speed against Rage's .1. The
    /// attack speed boost is set to 0 on purpose, so that the shared class adds none.
    /// </summary>
    public static TalentData Sprint => Assets.Once(() =>
        Talent(ID.Run, "5", TalentIcons.Sprint, opensAt: 4, energy: 15, new Rage_ESkill
        {
            rageSfx = new(Sfx.Dash),
            rageEffectPrefab = EffectKit.Of("Sprint", root =>
            {
                Fx.Aura(root, .9, White).At(Feet);
                Fx.Smoke(root, White, 1.1).Stream(22).At(Feet);
            }),
            ActiveTime = Number(6),
            AttackBoost = Power(.15),
            AttackSpeedBoost = Number(0),
            SpeedBoost = Number(.45),
        }));

    /// <summary>
    /// Has a sound but no effect of its own. Its evasion of 1500 is more than eleven times the 130
    /// that Nimble gives, so it far outweighs that skill while it lasts.
    /// </summary>
    public static TalentData Vanish => Assets.Once(() =>
        Talent(ID.Invisibility, "6", TalentIcons.Vanish, opensAt: 9, energy: 30, new Invisibility_ESkill
        {
            vanishSfx = new(Sfx.Teleport),
            ActiveTime = Number(4, .2),
            InvisSpeedMod = Number(.8),
            InvisEvasionAddon = Number(1500),
        }));

    public static TalentData FireShield => Assets.Once(() =>
        Talent(ID.FireShield, "FIRESHIELD", TalentIcons.FireShield, opensAt: 7, energy: 35, new FlameShield_ESkill
        {
            sheildSfx = new(Sfx.Burn),
            flameCircle = FlameRing(),
            ActiveTime = Number(7),
            ArmorBoost = Number(20),
            DamageMult = Power(.7),
            Radius = Number(2.6),
            attackFrequency = .5f,
            flamesSpredingTime = .5f,
        }));

    /// <summary>
    /// Dresses the root that EffectKit hands over when Shield's effect is made.
    /// </summary>
    static void Bubble(SceneObject root)
    {
        var bubble = Fx.Billboard(root, FxSprites.Wave, 3, SortingLayer.Glows);
        bubble.Color = Tint(Lighter(Health, .4));
        // The shield's root stands at the hero's feet, so the bubble is lifted to Chest. The
        // effects that use Feet hover at height 1 and go the other way.
        bubble.SceneObject.LocalPosition = Chest;
        Fx.Emit(root, FxSprites.Cross, Lighter(Health)).Stream(6).Life(.9).Size(.5, .6).Spray(Vector3.UnitY, 2.4, 15).From(.9);
    }

    /// <summary>
    /// The controller keeps two templates, one for the glow and one for the flames, and the count
    /// of 12 belongs to the controller, not to either effect. The talent wants the object, so the
    /// result is the controller's SceneObject.
    /// </summary>
    static SceneObject FlameRing() => Roster.NewTemplate("Flame ring").Add(new FlameController
    {
        shieldVFX = Burning("Flame ring glow", root => Fx.Aura(root, 1, Fire)),
        flameVFX = Burning("Flame ring flame", root => Fx.Flames(root, 1.2).Attached()),
        partSystCount = 12,
        rotationSpeed = 3,
    }).SceneObject;

    /// <summary>The ring reaches its effects through an emitter on their root.</summary>
    static SceneObject Burning(string name, Action<SceneObject> dress) => EffectKit.Of(name, root =>
    {
        // Added to the root itself before dress runs, so the root has an emitter whatever dress
        // adds and wherever it puts it.
        root.Add(new ParticleEmitter { Sprite = FxSprites.Glow });
        dress(root);
    });
}
