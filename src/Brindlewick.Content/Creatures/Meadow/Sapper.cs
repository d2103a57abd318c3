/*
 * Defines an enemy that lobs bombs and burrows. Template ties the throw to state 2 and the two
 * digging moves to the states of ADiggerUnit, and Build shapes the gopher, his hat and the bomb he
 * holds.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A gopher in a tin hat, who throws a bomb and digs away before it goes off.</summary>
[Roster]
public sealed class Sapper : Model
{
    const int Fur = 0xF0A04A;
    const int Paw = 0x8A4A2E;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Sapper", UnitID.meadow_Mole, Of<Sapper>(), new BomberMoleUnit
            {
                HitHighlight = ShotKit.LandingMarker,
                BulletsHitSpread = .8f,
                UnderGroundTime = 1,
                IdleAfterDigging = 1.5f,
                DigDownSound = new AudioClipList(Sfx.Dig),
                DigUpSound = new AudioClipList(Sfx.Pop),
            })
            .Stats(health: 160, damage: 85, cooldown: 1, more: (Stats.SplashRadius, 1.3))
            .Moves(
                Moves.Attack(1.5, fireAt: .35).As(2),
                Moves.Dig().Event(AnimEvent.Reload).As(ADiggerUnit.DigDownState),
                Moves.Emerge().As(ADiggerUnit.DigUpState))
            .Brain(Brains.Wanderer())
            .Weapon(WeaponKit.Gun(Shots.BombLob("Sapper"), Sfx.Throw))
            .Voice(VoiceKind.Growl, 1.5)
            .Build());

    protected override void Build()
    {
        // Odd clods are .04 higher, so the earth looks uneven.
        Around(7, clod => Ball(V(0, .05, .42), V(.19, .11 + clod % 2 * .04, .15), Wood));
        Ball(V(0, .48, 0), V(.41, .52, .38), Fur).Fade(0xB8602E);
        Ball(V(0, .52, .36), V(.15, .11, .16), Bone);
        Ball(V(0, .56, .52), .06, Ink).Gloss();
        Box(V(0, .39, .41), V(.11, .11, .03), .015, White).Glow();
        Eyes(V(.17, .7, .29), .105, frown: 1);
        // Positions inside count from the top of the head, and the -16 degree turn tips the hat
        // back. Spike and hat tilt together because both are drawn in here.
        In(V(0, .87, -.04), V(-16, 0, 0), 1, () =>
        {
            Lathe(Vector3.Zero, 0x3F8FF0, 0, 0, .5, -.02, .5, .02, .3, .08, .24, .22, 0, .28).Gloss();
            Cone(V(0, .25, 0), V(0, .58, 0), .08, Brass);
        });
        // This paw is outside the arm and stays still during a throw.
        Ball(V(-.42, .36, .2), V(.14, .12, .07), Paw);
        // Paw, bomb and fuse share one part, so the bomb goes up with the paw in the wind-up and
        // forward in the strike.
        Part("Arm", V(.32, .42, .1), () =>
        {
            Ball(V(.45, .42, .2), V(.14, .1, .1), Paw);
            Ball(V(.52, .62, .2), .17, 0x3D3A70).Gloss();
            Cone(V(.54, .76, .2), V(.62, .94, .2), .03, Fire).Glow();
        }).WindUp(-80).Strike(30);
        // The point lies beside the held bomb but outside "Arm", so it keeps its place while the
        // arm swings.
        Point("Muzzle", V(.4, .7, .2));
    }
}
