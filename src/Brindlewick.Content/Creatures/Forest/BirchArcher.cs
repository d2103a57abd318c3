/*
 * Describes an archer with one fast arrow, and its birch model. Template gives ArcherKit the Arrow
 * shot, aiming time and stats. Build shapes the trunk, leaf cap and a bow held on one side.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A little bowman in birch bark with a cap of yellow leaves. He draws long and looses one fast arrow down the line.</summary>
[Roster]
public sealed class BirchArcher : Model
{
    const int Bark = 0xF4EEDC, Stripe = 0x3A3050, Leaves = 0xFFC83A, Bow = 0xB0603A;

    static SceneObject Arrow => Shots.Straight(new("Birch archer's arrow", Size: 1.1), arrow => arrow.speed = 12);

    public static SceneObject Template => Assets.Once(() => ArcherKit.Template(new("Birch archer", UnitID.forest_Berchi, Of<BirchArcher>(), Arrow)
    {
        Aim = 1,
        Health = 200,
        Damage = 90,
        ShotSound = Sfx.Throw,
        Voice = VoiceKind.Chirp,
        Pitch = .9,
    }));

    protected override void Build()
    {
        Lathe(V(0, .1, 0), Bark, .26, 0, .3, .2, .28, .62, .22, .9, 0, .94).Fade(0xC8C0B0);
        // The stripe is built at z .28, on the front of the trunk, and the turn carries it round:
        // 60 degrees puts it near x .24, z .14.
        foreach (var (high, turn) in new[] { (.3, 20), (.52, -30), (.74, 60) })
            In(V(0, high, 0), V(0, turn, 0), 1, () => Box(V(0, 0, .28), V(.16, .04, .04), .01, Stripe).Flat());

        Eyes(V(.11, .78, .24), .11, 1);
        Mouth(V(0, .64, .27), .09, .04);
        In(V(0, .96, -.02), V(-15, 0, 0), 1, () => Around(6, _ => Ball(V(0, .06, .2), V(.16, .05, .22), Leaves).Rot(20).Fade(Darker(Leaves))));
        Mirror(() => Part("Foot", V(.12, .1, 0), () => Ball(V(.13, .05, .06), V(.09, .05, .12), Stripe)).Stride());
        Part("Bow", V(.3, .5, .1), () =>
        {
            Tube(Bow, .035, .035, V(.34, .2, .22), V(.42, .5, .3), V(.34, .8, .22));
            // The string shares its two ends with the bow's tube, so move them together.
            Capsule(V(.34, .2, .22), V(.34, .8, .22), .008, Bone).Bare();
            Capsule(V(.3, .5, .05), V(.34, .5, .5), .02, Wood);
        }).Swing(5).WindUp(-60).Strike(-15);
        // Matches the tip of the nocked arrow exactly, so the shot starts where the drawn arrow
        // ends.
        Point("Muzzle", V(.34, .5, .5));
    }
}
