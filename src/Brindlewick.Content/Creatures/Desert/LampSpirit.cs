/*
 * Builds a caster that throws a ring of looping shots, and the lamp and spirit it is drawn as.
 * Template configures GinUnit, then its With callback ties the unit to the model by looking up the
 * two palm points that Build makes. Those points anchor the charge effects, so the model and the
 * callback must agree on their names.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Rises from its lamp, gathers light in both hands and throws it in a weaving ring.</summary>
[Roster]
public sealed class LampSpirit : Model
{
    const int Smoke = 0x8A6CF0;
    const int Sash = 0x2FD0B0;

    static SceneObject Wish => Shots.Looping("Spirit's wish", wish => wish.Radii = V(.7, 0, .7));

    /// <summary>
    /// A full circle shared by 8 wishes is 45 degrees apiece, and Preload asks for the same number,
    /// one whole ring. The roar is listed before the swipe.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Lamp spirit", UnitID.desert_Gin, Of<LampSpirit>(), new GinUnit
        {
            RangeBullet = Wish,
            RangeCount = 8,
            RangeAngle = 360,
            delayBetweenRangeCount = .06f,
            ThrowSound = new AudioClipList(Sfx.Magic),
        })
            .Stats(health: 240, damage: 60, speed: 1.6, cooldown: 3)
            .Switching(Moves.Roar(1.7, fireAt: .55), Moves.Swipe())
            .Brain(Brains.Wanderer())
            .Voice(VoiceKind.Wail, pitch: .8)
            .With((spirit, root) =>
            {
                (spirit.AttackPoint_Left, spirit.AttackPoint_Right) = (root.Find("PalmL")!, root.Find("PalmR")!);
                // Both effects hang on the attack points assigned just above, so that assignment
                // has to come first.
                spirit.listChargeVfx =
                    [SwitcherKit.Gathering(spirit.AttackPoint_Left, EnemyShot), SwitcherKit.Gathering(spirit.AttackPoint_Right, EnemyShot)];
            })
            .Preload(Wish, 8)
            .Build());

    public override double Hover => .06;

    protected override void Build()
    {
        Ball(V(0, .1, 0), V(.24, .11, .17), Brass).Gloss();
        Tube(Brass, .06, .03, V(.18, .1, 0), V(.34, .13, 0), V(.42, .24, 0));
        Tube(Smoke, .05, .27, V(0, .2, 0), V(-.08, .38, 0), V(0, .68, 0)).Fade(White);
        Torus(V(-.04, .48, 0), .18, .05, Sash);
        Ball(V(0, 1.08, .05), V(.3, .27, .26), Smoke);
        Eyes(V(.13, 1.11, .27), .1, 1, white: Lightning);
        Ball(V(0, 1.38, 0), V(.36, .19, .32), Bone);
        Ball(V(0, 1.38, .31), .075, Sash).Gloss();
        Cone(V(0, 1.45, .25), V(0, 1.8, .15), .07, 0xF0583E);
        Mirror(() =>
        {
            Tube(Ink, .04, .015, V(.02, .97, .3), V(.16, .92, .3), V(.3, 1, .26)).Bare();
            // The pivot is the shoulder, where the tube starts, so the hand and bracelet swing
            // round it.
            Part("Arm", V(.22, .78, 0), () =>
            {
                Tube(Smoke, .1, .08, V(.24, .78, 0), V(.44, .62, .05), V(.52, .7, .16));
                Ball(V(.55, .76, .2), .11, Smoke);
                Torus(V(.5, .66, .13), .09, .035, Brass);
            }).Swing(0, 0, 6).WindUp(0, 0, 35).Strike(0, -30);
            // Mirror turns this one name into PalmL and PalmR, which Template finds by those
            // strings; renaming it here breaks that lookup.
            Point("Palm", V(.4, .7, .15));
        });
        Point("Muzzle", V(0, .7, .25));
    }
}
