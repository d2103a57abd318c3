/*
 * Joins a two-trick thrower with its star-shaped model. Template sets a splash radius of .8 and
 * gives the weapon a meteor and a homing lob, beside a cast and a hop as moves. Build draws the
 * body, then arms and legs as moving parts on both sides.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A starfish that wishes on itself: one star falls on the hero, and the next is thrown after him.</summary>
[Roster]
public sealed class Starcaller : Model
{
    const int Skin = 0xFFB03A;
    const int Tips = 0xF0684E;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Starcaller", UnitID.dungeon_mob, Of<Starcaller>(), new EnemyUnit())
            .Stats(health: 170, damage: 60, speed: 1.1, cooldown: 2.8, more: (Stats.SplashRadius, .8))
            .Moves(Moves.Cast().As(2), Moves.Hop())
            .Brain(Brains.Wanderer(range: 3))
            .Weapon(WeaponKit.Tricks(
                Sfx.Magic,
                Shots.Meteor("Falling star", star => star.timeToFly = .09f),
                Shots.HomingLob("Thrown star", star => star.timeToFly = .22f)))
            .Voice(VoiceKind.Blub, 1.3)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .6, 0), V(.34, .34, .22), Skin).Gloss();
        // The star's top point is a bare tube, not a part, so it has no swing of its own.
        Tube(Skin, .22, .07, V(0, .7, 0), V(0, 1.05, -.04), V(.08, 1.26, 0));
        Mirror(() =>
        {
            // Wind-up and strike turn opposite ways, from -20 to 35, a sweep of 55 degrees.
            Part("Arm", V(.2, .68, 0), () =>
            {
                Tube(Skin, .2, .07, V(.15, .68, 0), V(.46, .76, 0), V(.66, .9, 0));
                Ball(V(.46, .78, .13), .05, Bone).Bare();
            }).Swing(0, 0, 8).WindUp(0, 0, -20).Strike(0, 0, 35);
            Part("Leg", V(.12, .45, 0), () => Tube(Skin, .2, .08, V(.12, .48, 0), V(.36, .07, 0)).Fade(Tips)).Stride();
        });
        Ball(V(0, 1.02, .1), .05, Bone).Bare();
        Eyes(V(.135, .68, .19), .115, .7, Tips);
        Smile(V(0, .5, .215), .08, -.4);
    }
}
