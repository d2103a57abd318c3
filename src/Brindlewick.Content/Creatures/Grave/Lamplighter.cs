/*
 * Makes an archer through ArcherKit, with a straight bolt as its arrow. Flame colours the bolt,
 * the lantern's glass and its halo, so the shot looks like the light that left the lamp. Build
 * keeps the lantern arm as one part, and the Muzzle marks where the bolt sets off.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A ghoul with a glass lantern. He lifts it high and takes long aim, then sends its flame down the line in one fast bolt.</summary>
[Roster]
public sealed class Lamplighter : Model
{
    const int Skin = 0xB8D890, Coat = 0x4A6ADA, Flame = 0x9CFFB8;

    static SceneObject Bolt => Shots.Straight(new("Lamplighter's flame", Flame, Size: 1.1), bolt => bolt.speed = 11);

    public static SceneObject Template => Assets.Once(() => ArcherKit.Template(new("Lamplighter", UnitID.grave_GhoulWithGlass, Of<Lamplighter>(), Bolt)
    {
        Health = 190,
        Damage = 85,
        Speed = 1.6,
        ShotSound = Sfx.Magic,
        Voice = VoiceKind.Wail,
        Pitch = 1.1,
    }));

    protected override void Build()
    {
        Ball(V(0, .46, -.04), V(.32, .36, .28), Coat).Fade(Darker(Coat, .4));
        Box(V(0, .3, .18), V(.3, .36, .06), .03, Darker(Coat, .2)).Flat();
        Ball(V(0, .92, .1), V(.3, .28, .27), Skin).Fade(0x6A9A6A);
        // Eye makes a single eye, unlike Eyes, which is given one position for a pair. Two calls
        // of sizes .13 and .09 make the face lopsided.
        Eye(V(-.12, .98, .33), .13, .6, white: Lightning);
        Eye(V(.13, .96, .34), .09, .6, white: Lightning, yaw: 10);
        Mouth(V(0, .8, .35), .14, .05, teeth: 2);
        Lathe(V(0, 1.12, .06), Coat, .32, 0, .3, .04, .17, .1, .15, .36, 0, .38).Fade(Darker(Coat, .3));
        Mirror(() => Part("Leg", V(.14, .22, 0), () => Tube(Skin, .07, .09, V(.14, .22, 0), V(.16, .05, .06))).Stride());
        Tube(Skin, .06, .08, V(-.3, .62, 0), V(-.42, .42, .12), V(-.38, .26, .24));
        // Arm, ring, glass, cap and halo all belong to this part, so the raise of -70 lifts them
        // together; a piece left outside would stay behind in the air.
        Part("Lantern", V(.3, .66, 0), () =>
        {
            Tube(Skin, .06, .08, V(.3, .66, 0), V(.5, .78, .12), V(.52, .98, .22));
            Torus(V(.52, 1.04, .24), .06, .02, Graveyard.Iron).Rot(90);
            Box(V(.52, .86, .26), V(.26, .32, .26), .06, Lighter(Flame, .5)).Fade(Flame).Glow();
            Prism(V(.52, 1, .26), Graveyard.Iron, 4, .2, 0, 0, .14).Rot(0, 45, 0);
            Halo(V(.52, .86, .26), .6, Darker(Flame, .3));
        }).Swing(6).WindUp(-70).Strike(-20);
        // Level with the middle of the glass and at z .4, just ahead of its front face at .26 +
        // .13 = .39.
        Point("Muzzle", V(.52, .86, .4));
    }
}
