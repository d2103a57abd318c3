/*
 * Sets up a wandering bat that casts, with an orbiting shot, a leech and a cloud held in its
 * weapon. The cloud's callback changes its explosionTimer to 3.5, while the other two are taken
 * with their defaults. Build draws the body and a pair of flapping wings.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Sends a shriek round the hero, and feeds on him through a leech and a creeping mist.</summary>
[Roster]
public sealed class TempleBat : Model
{
    const int Fur = 0x6A4AB0;
    const int Wing = 0xC85AE0;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Temple bat", UnitID.dungeon_mob, Of<TempleBat>(), new EnemyUnit())
            .Stats(health: 170, damage: 50, speed: 2.2, cooldown: 2.4)
            .Moves(Moves.Cast().As(2))
            .Brain(Brains.Wanderer())
            .Weapon(WeaponKit.Tricks(
                Sfx.Magic,
                Shots.Orbiting("Bat"),
                Shots.Leech("Bat"),
                Shots.Cloud("Bat", mist => mist.explosionTimer = 3.5f)))
            .Voice(VoiceKind.Squeak, 1.6)
            .Build());

    /// <summary>
    /// Build does not add this height to its own coordinates, in which the body's lowest point is
    /// .16, that is .5 less .34.
    /// </summary>
    public override double Hover => 0.45;

    protected override void Build()
    {
        Ball(V(0, .5, 0), V(.33, .34, .3), Fur).Fade(Darker(Fur));
        Eyes(V(.14, .57, .25), .11, 1, white: Lightning);
        Mouth(V(0, .37, .27), .11, .06, teeth: 2);
        Mirror(() =>
        {
            Cone(V(.16, .74, 0), V(.32, 1.18, 0), .14, Fur);
            // After the thickness of .05 come x and y pairs that trace the wing's outline,
            // starting at 0, .1 and ending at 0, -.18, so edit them in twos.
            Part("Wing", V(.26, .55, 0), () => Plate(V(.26, .55, -.04), Wing, .05, 0, .1, .3, .36, .66, .14, .58, -.2, .42, -.08, .28,
                -.24, .14, -.1, 0, -.18))
                .Swing(0, 15, 25, beats: 3).Strike(0, -50);
        });
        Torus(V(0, .24, 0), .2, .045, Brass);
    }
}
