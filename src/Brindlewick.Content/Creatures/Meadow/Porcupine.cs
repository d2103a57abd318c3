/*
 * Defines an enemy that rolls at the hero and can be stunned. Template gives ChargerKit the curl,
 * the roll and the stats, and Build covers a round coat in quills.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Curls up and rolls at the hero, too hard to hurt. A miss leaves it dizzy and soft.</summary>
[Roster]
public sealed class Porcupine : Model
{
    const int Fur = 0xFFD6A0, Coat = 0x8A4A3A, Quills = 24;
    const double GoldenAngle = 137.5;

    public static SceneObject Template => Assets.Once(() => ChargerKit.Template(new("Porcupine", UnitID.meadow_Porcupine, Of<Porcupine>(),
        Moves.Blow("Curl", .55, Poses.Squash(.3) + Poses.Push(-.2) + Poses.Tip(-15), Poses.Tip(50), fireAt: .7))
    {
        Stun = 2,
        Rush = Moves.Roll(.3),
        HitSound = Sfx.Break,
        Health = 210,
        Damage = 95,
        Speed = 1.7,
        Cooldown = 1.2,
        Armor = 10,
        Body = (.42, 2),
        Voice = VoiceKind.Squeak,
        Pitch = .8,
    }));

    protected override void Build()
    {
        var middle = V(0, .46, -.06);
        Ball(middle, V(.45, .42, .45), Coat);
        for (int quill = 0; quill < Quills; quill++)
        {
            // Each quill turns by the golden angle and sits a little lower, which spreads them
            // evenly. Heights run from .975, about 77 degrees up, to -.175, about 10 degrees below
            // level. More than 40 quills would pass -1, where AsinPi gives NaN.
            var outward = Dir(quill * GoldenAngle, double.AsinPi(1 - (quill + .5) / 20) * 180);
            // Quills that point forward are left out to make room for the face.
            if (outward.Z < .6)
                Cone(middle + outward * .36f, middle + outward * .76f + V(0, 0, -.08), .11, Bone).Fade(0xC8703C);
        }

        Ball(V(0, .42, .2), V(.35, .32, .28), Fur);
        Ball(V(0, .34, .48), V(.13, .1, .13), Fur);
        Ball(V(0, .38, .61), .06, Ink).Gloss();
        Eyes(V(.16, .55, .42), .115, 1, Darker(Coat));
        Mirror(() =>
        {
            Ball(V(.3, .7, .24), V(.09, .09, .05), 0xFFA8A0);
            Part("Foot", V(.22, .2, .1), () => Ball(V(.24, .06, .2), V(.11, .07, .15), 0xFFA8A0)).Stride();
        });
    }
}
