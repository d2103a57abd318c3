/*
 * Builds a ranged hunter whose NinjaCrossbowUnit fires the Bolt prefab. Template registers an
 * attack and a swipe through Switching, then adds a shooting move for BoltState and an idle one
 * for LowerState, each with a name of its own. Build draws the figure and keeps the crossbow in a
 * separate part.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A masked raccoon dog under a straw hat, who looses three bolts while he follows the hero with his bow.</summary>
[Roster]
public sealed class Crossbowman : Model
{
    const int Cloth = 0x3F4A9A;
    const int Fur = 0xE8A060;
    const int Scarf = 0xE8384F;

    static SceneObject Bolt => Shots.Straight(new("Crossbow bolt", Size: .85), bolt => bolt.speed = 8.5f);

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Crossbowman", UnitID.china_NinjaCrossbow, Of<Crossbowman>(), new NinjaCrossbowUnit
        {
            RangeBullet = Bolt,
            RangeAngle = 0,
            AimingTime = Brains.Seconds(.6),
            ThrowSound = new AudioClipList(Sfx.Bow),
        })
            .Stats(health: 180, damage: 55, speed: 2.4, cooldown: 3.4)
            .Switching(Moves.Attack(.7), Moves.Swipe())
            .Moves(Moves.Shoot(.4, fireAt: .9).WithoutEvents().As(NinjaCrossbowUnit.BoltState).Named("Bolt"))
            .Moves(Moves.Idle().As(NinjaCrossbowUnit.LowerState).Named("Lower"))
            .Brain(Brains.Hunter())
            .Voice(VoiceKind.Hiss, pitch: 1.4)
            .Preload(Bolt, 6)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .4, 0), V(.27, .28, .24), Cloth);
        Ball(V(0, .88, .02), V(.35, .29, .3), Fur).Fade(Bone);
        // The mask reaches z .35 where the head ends at .32, so it shows through at the front.
        Ball(V(0, .92, .12), V(.34, .13, .23), Cloth).Bare();
        Eyes(V(.15, .92, .31), .1, 1);
        Ball(V(0, .79, .33), .045, Ink).Gloss();
        Torus(V(0, .62, 0), .22, .07, Scarf);
        // The numbers are radius and height pairs: a brim of .56, then a slope up to a point at
        // .3. Rot tips the finished hat by -24.
        Lathe(V(0, 1.1, -.08), 0xF2D060, 0, 0, .56, 0, .54, .04, 0, .3).Rot(-24).Fade(0xB88A30);
        Part("Tail", V(0, .3, -.2), () => Tube(Cloth, .07, .15, V(0, .3, -.2), V(.3, .32, -.36), V(.46, .52, -.34)).Fade(Fur)).Swing(0, 16);
        Mirror(() => Part("Leg", V(.12, .2, 0), () => Ball(V(.14, .08, .05), V(.1, .09, .14), Darker(Cloth))).Stride());
        // The arms are mirrored inside this part, so they stay with the bow when it tilts by -12
        // and is pushed back by .12.
        Part("Crossbow", V(0, .48, .1), () =>
        {
            Box(V(0, .48, .42), V(.1, .1, .56), .03, Wood);
            Tube(Steel, .035, .035, V(-.38, .5, .44), V(0, .5, .64), V(.38, .5, .44)).Gloss();
            Mirror(() => Capsule(V(.24, .5, .06), V(.08, .44, .32), .065, Cloth));
        }).WindUp(-12).Thrust(0, 0, -.12);
        // Lies outside the crossbow's part, so the recoil does not shift it.
        Point("Muzzle", V(0, .55, .25));
    }
}
