using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Curls up and rolls at the hero, too hard to hurt. A miss leaves it dizzy and soft.</summary>
[Roster]
public sealed class Porcupine : Model
{
    const int Fur = 0xFFD6A0, Coat = 0x8A4A3A, Quills = 24;
    const double GoldenAngle = 137.5;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Porcupine", UnitID.meadow_Porcupine, Of<Porcupine>(), new RushOnlyUnit
        {
            rushSpeedMod = 5,
            stunTime = 2,
            RollAudio = new AudioClipList(Sfx.Dash),
            HitAudio = new AudioClipList(Sfx.Break),
        })
            .Stats(health: 210, damage: 95, speed: 1.7, cooldown: 1.2, more: (Stats.Armor, 10))
            .Size(radius: .42, mass: 2)
            .Moves(
                Moves.Blow("Curl", .55, Poses.Squash(.3) + Poses.Push(-.2) + Poses.Tip(-15), Poses.Tip(50), fireAt: .7).As(2),
                Moves.Roll(.3).As(RushOnlyUnit.RollState),
                Moves.Brace().As(RushOnlyUnit.CrashState),
                Moves.Dizzy().As(RushOnlyUnit.StunState))
            .Brain(Brains.Wanderer(needsSight: true))
            .Voice(VoiceKind.Squeak, .8)
            .With((roller, root) => (roller.rushAim, roller.rushVFX) = (RushKit.Strip(root), Fx.Smoke(root).Stream(30).OnCue()))
            .Build());

    protected override void Build()
    {
        var middle = V(0, .46, -.06);
        Ball(middle, V(.45, .42, .45), Coat);
        for (int quill = 0; quill < Quills; quill++)
        {
            var outward = Dir(quill * GoldenAngle, double.AsinPi(1 - (quill + .5) / 20) * 180);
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
