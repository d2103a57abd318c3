/*
 * Supplies HopperKit with a monkey's numbers, landing effects and shot. Template passes Ember and
 * the settings to the kit, which provides the unit, and Build draws a body whose head, tail, arms
 * and legs are separate parts so that they can be posed on their own.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A little fire monkey that bounds about the room, lands in a burst of sparks and spits embers after the hero.</summary>
[Roster]
public sealed class CinderImp : Model
{
    const int Fur = 0xC84A8A, Face = 0xFFD0A0, Flame = 0xFFB040;

    public static SceneObject Template => Assets.Once(() => HopperKit.Template(new("Cinder imp", UnitID.lava_LavaMonkey, Of<CinderImp>(), Ember)
    {
        Dust = Fire,
        LandSound = Sfx.Burn,
        Health = 260,
        Damage = 80,
        Pitch = 1.1,
    }));

    /// <summary>
    /// Fire is set twice because looks and effect are separate: the palette colour tints the shot,
    /// while DamageType.Fire decides the kind of damage it does.
    /// </summary>
    static SceneObject Ember => Shots.Straight(new("Cinder imp's ember", Fire), ember => ember.damageType = DamageType.Fire);

    protected override void Build()
    {
        Ball(V(0, .38, -.02), V(.34, .32, .3), Fur).Fade(0x7A2A6A).Gloss();
        Part("Head", V(0, .6, .05), () =>
        {
            Ball(V(0, .8, .08), V(.32, .28, .28), Fur).Fade(0x9A3A7A);
            Ball(V(0, .74, .28), V(.22, .16, .1), Face);
            Eyes(V(.12, .84, .3), .12, 1.2, Ink, 0xFFF07A);
            Mouth(V(0, .68, .36), .12, .05);
            Mirror(() => Ball(V(.3, .88, .02), V(.1, .12, .05), Face));
            Lathe(V(0, 1.02, 0), Flame, .12, 0, .08, .16, 0, .32).Fade(Fire).Glow();
        });
        // The flame and its halo share the point at the tail's tip and belong to the part, so they
        // follow the swing.
        Part("Tail", V(0, .3, -.3), () =>
        {
            Tube(Fur, .06, .04, V(0, .3, -.3), V(0, .35, -.62), V(0, .7, -.7), V(0, .9, -.5));
            Ball(V(0, .94, -.46), .11, Flame).Glow();
            Halo(V(0, .94, -.46), .4, Fire);
        }).Swing(0, 18, 0, beats: 2);
        Mirror(() =>
        {
            // The arm's hinge is the upper end of its capsule, so it turns at the shoulder. The
            // leg's hinge lies .14 above the foot, which swings beneath it.
            Part("Arm", V(.28, .5, .05), () => Capsule(V(.28, .5, .05), V(.42, .2, .2), .06, Fur)).Stride(-30).Strike(50);
            Part("Leg", V(.18, .2, -.05), () => Ball(V(.22, .06, .08), V(.1, .06, .14), Face)).Strike(60);
        });
    }
}
