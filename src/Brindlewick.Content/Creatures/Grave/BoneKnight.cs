/*
 * Hands HurlerKit a spinning blade with two motions, a hurl for far off and a swipe for close by.
 * Fan, Reach and Ready tune the attack, and Build draws the knight with his shield on one side and
 * his sword on the other. The sword arm is a part of its own, so its WindUp and Strike play on top
 * of the body's turn.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A skeleton in a dented helm. Close by he cleaves; further off he hurls his spinning blade along a marked fan.</summary>
[Roster]
public sealed class BoneKnight : Model
{
    const int Helm = 0x7A8AD8, Plume = 0xFF8A3A, Blade = 0xDDEBFA;

    static SceneObject Blades => Shots.Twirling(new("Bone knight's blade", Size: 1.2));

    public static SceneObject Template => Assets.Once(() => HurlerKit.Template(new("Bone knight", UnitID.grave_Kinght, Of<BoneKnight>(), Blades,
        Far: Moves.Blow("Hurl", 1, Turn(0, -40, 0) + Tip(-10), Turn(0, 50, 0), fireAt: .65), Near: Moves.Swipe(.9))
    {
        Aim = .8,
        Fan = 30,
        Health = 420,
        Damage = 95,
        Speed = 1.4,
        Cooldown = 2.2,
        Reach = 1.7,
        Ready = 4,
        Voice = VoiceKind.Rattle,
        Pitch = .75,
    }));

    protected override void Build()
    {
        Box(V(0, .52, 0), V(.5, .46, .36), .12, Helm).Fade(Darker(Helm, .4)).Gloss();
        Box(V(0, .3, 0), V(.42, .16, .3), .06, Darker(Helm, .3));
        this.Skull(V(0, .98, .06), 0xFF8A3A, .95);
        Lathe(V(0, 1.1, .02), Helm, .4, 0, .38, .12, .3, .3, 0, .38).Fade(Darker(Helm, .3)).Gloss();
        Box(V(0, 1.02, .3), V(.08, .26, .06), .02, Helm);
        Tube(Plume, .09, .03, V(0, 1.44, -.02), V(0, 1.62, -.22), V(0, 1.5, -.48)).Fade(Darker(Plume, .3));
        Mirror(() => Part("Leg", V(.14, .22, 0), () => Capsule(V(.14, .22, 0), V(.15, .04, .04), .06, Bone)).Stride());
        // The shield has a frame of its own, turned by -20 degrees. Its board is .1 thick, so the
        // outer face lies at x -.05; the brass strip reaches from -.04 to -.08 and stands out from
        // it by .03.
        In(V(-.42, .56, .12), V(0, -20, 0), 1, () =>
        {
            Box(Vector3.Zero, V(.1, .62, .48), .05, 0xE8344F).Fade(0x8A1A4A);
            Box(V(-.06, 0, 0), V(.04, .46, .08), .01, Brass).Flat();
        });
        Part("Arm", V(.3, .62, 0), () =>
        {
            Capsule(V(.3, .62, 0), V(.46, .48, .16), .06, Bone);
            Box(V(.48, .46, .2), V(.26, .06, .08), .02, Brass);
            // The pairs are radius and height: the blade narrows from .07 at the guard to .05 at
            // .78 and ends in a point at .92.
            Prism(V(.48, .5, .2), Blade, 4, .07, 0, .05, .78, 0, .92).Rot(-20, 0, 0).Gloss();
        }).Swing(5).WindUp(-110).Strike(-10, -40);
        Point("Muzzle", V(.4, .6, .4));
    }
}
