using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Slow, well armoured and spiked: it hurts for as long as the hero stays against it.</summary>
[Roster]
public sealed class Snail : Model
{
    const int Skin = 0xFFD98A, Shell = 0xB45CE8, Whorl = 0xFFD0F4;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Snail", UnitID.meadow_Snail, Of<Snail>(), new MeleeStupidRushUnit { DamageOnCollisionDelay = .9f })
            .Stats(health: 240, damage: 60, speed: 1.4, more: (Stats.Armor, 20))
            .Size(radius: .45, mass: 3)
            .Moves(new Motion("Run", .9).As(1).Looping().Body(Poses.Sway(new PartPose(Growth: V(-.05, -.06, .14)))))
            // Two that charged from farther off herded a hero into a corner of the first room and held him there.
            .Brain(Brains.Bouncer(chargeWithin: 4))
            .Voice(VoiceKind.Blub, .8)
            .With((_, root) => RushKit.Feelers(root, .62))
            .Build());

    protected override void Build()
    {
        Ball(V(0, .11, -.04), V(.3, .13, .58), Skin).Fade(0xF0A050);
        Ball(V(0, .36, .36), V(.26, .3, .23), Skin).Gloss();
        Smile(V(0, .35, .585), .1, -.5);
        Part("Shell", V(0, .2, -.15), () =>
        {
            var middle = V(0, .6, -.17);
            Ball(middle, V(.35, .45, .43), Shell).Fade(0x6A34B8).Gloss();
            Mirror(() =>
            {
                Torus(middle + V(.28, 0, 0), .22, .05, Whorl).Rot(0, 0, 90);
                Ball(middle + V(.34, 0, 0), .1, Whorl);
            });
            foreach (int up in (int[])[55, 90, 125, 160])
                Cone(middle + Dir(0, up) * .4f, middle + Dir(0, up) * .68f, .1, Bone);
        }).Swing(0, 0, 5);
        Mirror(() => Part("Stalk", V(.1, .55, .38), () =>
        {
            Capsule(V(.1, .55, .38), V(.2, .76, .42), .045, Skin);
            Eye(V(.21, .82, .47), .125, .9, 0x8A4A1A, yaw: 10);
        }).Swing(5, 0, 8));
    }
}
