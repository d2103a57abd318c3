/*
 * Sets up a drifting enemy that can both hit and shoot. Template gives the unit its bullet, aiming
 * time and angle, while the number of bubbles comes in through the stats, so a change to the
 * volley touches both places. Build draws the balloon as one bobbing part.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A balloon creature tied to nothing: it bobs on the breeze, bonks whoever comes near and puffs bouncing bubbles at the far.</summary>
[Roster]
public sealed class Loony : Model
{
    const int Skin = 0xFF8AC8, Knot = 0xFFC23D;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Loony", UnitID.sky_Loony, Of<Loony>(), new MeeleRangeUnit
        {
            RangeBullet = Bubble,
            AimingTime = Brains.Seconds(.8),
            RangeAngle = 40,
            ThrowSound = new AudioClipList(Sfx.Pop),
        })
            .Stats(health: 190, damage: 65, speed: 1.5, cooldown: 2.4, more: (Stats.BulletCount, 3))
            .Size(radius: .42, mass: .6)
            .Switching(Moves.Attack(.7))
            .Brain(Brains.Wanderer(needsSight: true))
            .Voice(VoiceKind.Squeak, 1.3)
            .Preload(Bubble, 6)
            .Build());

    public override double Hover => .35;

    /// <summary>
    /// Serves as both the bullet and the preloaded object in Template, so the two stay in step.
    /// </summary>
    static SceneObject Bubble => Shots.Straight(new("Loony's bubble", EnemyShot), bubble => bubble.speed = 5.5f);

    protected override void Build()
    {
        // Skin, face and knot bob and strike together. The string, ears and muzzle are built
        // outside this part and do not follow it.
        Part("Bob", V(0, .5, 0), () =>
        {
            Ball(V(0, .72, 0), V(.4, .44, .38), Skin).Fade(Darker(Skin, .2)).Gloss();
            Eyes(V(.14, .8, .32), .12, -.3, white: White);
            Smile(V(0, .6, .36), .16, .5);
            // The skin ends at .72 - .44 = .28, so the knot starts at .3, just inside it, and the
            // string starts at .24, inside the knot.
            Cone(V(0, .3, 0), V(0, .22, 0), .08, Knot);
        }).Swing(0, 0, 10, beats: 2).WindUp(-20).Strike(25);
        Tube(Ink, .02, .015, V(0, .24, 0), V(.06, .12, -.04), V(-.04, 0, -.06)).Bare();
        Mirror(() => Part("Ear", V(.24, 1.05, 0), () => Ball(V(.3, 1.12, 0), V(.1, .16, .08), Skin)).Swing(0, 0, 15));
        Point("Muzzle", V(0, .66, .4));
    }
}
