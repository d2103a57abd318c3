/*
 * Assembles a ranged enemy whose two hands matter to both halves of the class. Build places a Hand
 * point on each arm, and Template looks the two points up by name once the root exists, then hangs
 * an effect on each. Renaming the arm's point therefore breaks the lookup.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A girl of ice in a tall crown, who flings splinters from one hand and then the other.</summary>
[Roster]
public sealed class FrostMaiden : Model
{
    const int Gown = 0x4F6BF0;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Frost maiden", UnitID.snow_Snigurka, Of<FrostMaiden>(), new SnegurkaRange
            {
                RangeBullet = Shots.Straight("Frost maiden"),
                RangeBulletCount = 3,
                ConusAngle = 36,
                attackDirShift = 12,
            })
            .Stats(health: 200, damage: 60, speed: 1.7, cooldown: 2.4)
            .Moves(Moves.Attack(1.7, hits: 2).Event(AnimEvent.Fire, .5).As(SnegurkaRange.CastState))
            .Brain(Brains.Wanderer())
            .Weapon(WeaponKit.Gun(Shots.Splitting("Frost maiden"), Sfx.Freeze))
            .Voice(VoiceKind.Chirp, 1.1)
            .With((maiden, root) =>
            {
                (maiden.rightHand, maiden.leftHand) = (root.Find("HandR")!, root.Find("HandL")!);
                // Must follow the assignment above, because the effect is attached to the hand
                // read back from maiden.
                maiden.rightHandVfx = Fx.Twinkle(maiden.rightHand, Ice, .2).OnCue();
                maiden.leftHandVfx = Fx.Twinkle(maiden.leftHand, Ice, .2).OnCue();
            })
            .Build());

    protected override void Build()
    {
        Lathe(Vector3.Zero, Lighter(Gown, .25), 0, 0, .42, 0, .26, .35, .13, .68, 0, .68).Fade(Gown);
        Torus(V(0, .06, 0), .4, .07, White);
        Ball(V(0, .92, 0), V(.32, .29, .29), 0xE0ECFF);
        Ball(V(0, 1, -.07), V(.35, .28, .29), 0xFFE9A8);
        Eyes(V(.13, .91, .24), .1, frown: .7, brow: Gown);
        Smile(V(0, .75, .25), .05, -.4);
        // Five ice cones fan out as the crown: the middle one tips at height 1.66, and spire -2
        // leans from x -.24 to -.44 and tips at 1.66 - 2 * .12 = 1.42.
        for (int spire = -2; spire <= 2; spire++)
            Cone(V(spire * .12, 1.16, 0), V(spire * .22, 1.66 - Math.Abs(spire) * .12, -.04), .085, Ice).Gloss();

        Tube(0xFFE9A8, .08, .04, V(.28, .88, -.05), V(.32, .62, .1), V(.24, .38, .24));
        // Mirror makes the pair of arms and gives their names a side suffix: Template finds HandR
        // and HandL, though just Hand is written here.
        Mirror(() => Part("Arm", V(.14, .6, 0), () =>
        {
            Tube(Gown, .06, .09, V(.14, .6, 0), V(.44, .62, .12));
            Ball(V(.52, .66, .16), .08, White);
            Point("Hand", V(.52, .7, .2));
        }).Swing(0, 0, 6).WindUp(0, 40, 35).Strike(0, -55));
    }
}
