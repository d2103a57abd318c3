/*
 * Joins a throwing unit to a body with one movable arm. Template sets two kinds of shot, the
 * cluster given to the unit and the braking one given to its gun, and ties the puff and attack
 * moves to the unit's own animation states. Build names the ball in the hand Snowball, and the
 * .With step finds it by that name and hands it to the unit.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A snowman under a bucket, who packs an armful of snowballs and throws them all at once.</summary>
[Roster]
public sealed class Snowman : Model
{
    const int Scarf = 0xF5473D;
    const int Shade = 0x9AB8F0;

    /// <summary>
    /// The cluster's bulletsCount and the BulletCount stat are both 3 but are separate literals, so
    /// changing one leaves the other.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Snowman", UnitID.snow_SnowMan, Of<Snowman>(), new SnowManRange
            {
                snowBallBullet = Shots.ClusterMortar("Snowman", ball => (ball.radius, ball.bulletsCount) = (.8f, 3)),
                onTargetShift = 1.5f,
            })
            .Stats(health: 280, damage: 70, speed: 1.3, cooldown: 2.6, more: (Stats.BulletCount, 3))
            .Moves(Moves.Hop(), Moves.Puff(.7).As(SnowManRange.anims.prepearSnowBalls), Moves.Attack().As(SnowManRange.anims.rangeAttack))
            .Brain(Brains.Wanderer(range: 4))
            .Weapon(WeaponKit.Gun(Shots.Braking(new("Snowman", Size: .8)), Sfx.Throw))
            .Voice(VoiceKind.Growl, 1.1)
            .With((snowman, root) => snowman.fakeSnowBall = root.Find("Snowball")!)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .34, 0), V(.44, .36, .42), White).Fade(Shade);
        Ball(V(0, .88, 0), .34, White).Fade(Lighter(Shade, .5));
        Torus(V(0, .62, 0), .27, .075, Scarf);
        Tube(Scarf, .07, .08, V(-.16, .6, .27), V(-.24, .34, .38));
        Eyes(V(.14, .96, .27), .1, frown: 1);
        Cone(V(0, .84, .3), V(0, .8, .66), .075, 0xFF8A2A);
        Lathe(V(.04, 1.12, -.05), 0x3FA8C8, 0, 0, .29, 0, .2, .34, 0, .34).Rot(-14, 0, -12).Gloss();
        Tube(Wood, .04, .03, V(-.36, .5, 0), V(-.6, .6, 0), V(-.68, .8, 0));
        // Unlike the other twig, this arm is a part that moves, and the snowball is nested in it
        // to travel along. Mirror is not used, so the name Snowball stays single and without a
        // side suffix.
        Part("Arm", V(.36, .5, 0), () =>
        {
            Tube(Wood, .04, .03, V(.36, .5, 0), V(.6, .6, 0), V(.66, .8, 0));
            Part("Snowball", V(.66, .92, 0), () => Ball(V(.66, .94, 0), .18, White).Fade(Shade));
        }).WindUp(-60).Strike(70);
        Point("Muzzle", V(.4, .9, .2));
    }
}
