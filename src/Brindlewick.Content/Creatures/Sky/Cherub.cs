/*
 * Gives ArcherKit a model, an arrow and the numbers for a ranged enemy. The kit makes the unit,
 * Build draws the body, and Arrow supplies the projectile. Only the bow has a wind-up and a
 * strike, so the shot is acted out by that part alone while head, wings and feet keep their idle
 * motion.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A chubby winged child with a golden bow: it takes its time to aim, and its arrows fly hard and true.</summary>
[Roster]
public sealed class Cherub : Model
{
    const int Skin = 0xFFD0B0, Wings = 0xFFFFFF, Curls = 0xFFC23D;

    public static SceneObject Template => Assets.Once(() => ArcherKit.Template(new("Cherub", UnitID.sky_Gangel, Of<Cherub>(), Arrow)
    {
        Health = 180,
        Damage = 85,
        Cooldown = 1.9,
        Pitch = 1.4,
    }));

    public override double Hover => .35;

    /// <summary>
    /// Takes the shared enemy shot colour and changes nothing but the speed.
    /// </summary>
    static SceneObject Arrow => Shots.Straight(new("Cherub's arrow", EnemyShot), arrow => arrow.speed = 11);

    protected override void Build()
    {
        Ball(V(0, .42, 0), V(.3, .3, .28), Skin).Fade(Darker(Skin, .15));
        Torus(V(0, .3, 0), .28, .06, Wings);
        Part("Head", V(0, .66, 0), () =>
        {
            Ball(V(0, .86, .02), V(.28, .26, .26), Skin);
            Around(6, curl => Ball(V(.2, 1.02, 0), .08, Curls), 15);
            Eyes(V(.1, .88, .24), .12, 1.5, white: White);
            Smile(V(0, .76, .26), .1, -.3);
            Torus(V(0, 1.2, 0), .16, .03, Curls).Glow();
        }).Swing(0, 0, 5);
        Mirror(() =>
        {
            Part("Wing", V(.16, .56, -.18), () => Plate(V(.18, .56, -.2), Wings, .04, 0, .1, .34, .3, .5, .12, .44, -.1, 0, -.08))
                .Swing(0, 12, 28, beats: 3);
            Part("Foot", V(.1, .16, 0), () => Ball(V(.1, .12, .04), .08, Skin)).Swing(12);
        });
        // Built outside Mirror, so there is one bow, on one side. The string joins the two end
        // points of the curved limb, so the three must be moved together.
        Part("Bow", V(.3, .5, .1), () =>
        {
            Tube(Curls, .03, .03, V(.34, .82, .16), V(.42, .5, .24), V(.34, .18, .16));
            Capsule(V(.34, .82, .16), V(.34, .18, .16), .008, White).Bare();
        }).WindUp(-20).Strike(15);
        // Shares the bow's x and y but lies .2 ahead of its pivot. It is not in the Bow part, so
        // the strike does not shift it.
        Point("Muzzle", V(.3, .5, .3));
    }
}
