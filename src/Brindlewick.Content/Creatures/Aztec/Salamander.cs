/*
 * Assembles a newt that can swipe as well as shoot. SalamanderUnit gets its bullet, three sources
 * and an angle of 56, while the kind is Range and the brain needs sight. The two moves are kept
 * apart by number, 2 for the swipe and ASwitcher.RangeState for the shot. Build draws a low body
 * and adds legs, head and tail as parts that move on their own.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A crested newt that breathes three embers.</summary>
[Roster]
public sealed class Salamander : Model
{
    const int Hide = 0xFF6A3A;
    const int Crest = 0xFFD040;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Salamander", UnitID.aztec_Salamander, Of<Salamander>(), new SalamanderUnit
            {
                AttackBullet = Shots.Swelling("Salamander"),
                AttackSources = 3,
                AttackAngle = 56,
                FireSound = new AudioClipList(Sfx.Burn),
            })
            .Stats(health: 170, damage: 60, speed: 2.2, cooldown: 2.2)
            .Moves(Moves.Swipe().As(2), Moves.Attack(1.1, fireAt: .6).As(ASwitcher.RangeState))
            .Brain(Brains.Wanderer(needsSight: true))
            .Weapon(WeaponKit.Fist())
            .Kind(UnitType.Range)
            .Voice(VoiceKind.Hiss, 1.2)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .26, -.15), V(.25, .22, .36), Hide).Fade(Crest);
        // The front and hind leg of one side share a part, so Stride moves them together; Mirror
        // gives the other side its own pair.
        Mirror(() => Part("Legs", V(.15, .2, -.1), () =>
        {
            Tube(Hide, .07, .08, V(.18, .22, .05), V(.38, .2, .1), V(.42, .06, .2));
            Tube(Hide, .07, .08, V(.18, .22, -.32), V(.38, .18, -.34), V(.42, .06, -.28));
        }).Stride(0, 25));
        Part("Head", V(0, .35, .1), () =>
        {
            Ball(V(0, .58, .2), V(.39, .28, .32), Hide).Fade(0xFFB04A).Gloss();
            Eyes(V(.2, .76, .38), .125, frown: 1, brow: 0x7A1E2A, white: 0xFFF07A);
            Smile(V(0, .53, .515), .2, .25);
            Mirror(() =>
            {
                // Later fronds stand steeper: frond 0 ends at x .68 and height .58, almost level
                // with its root, while frond 2 ends at x .5 and height 1.04.
                for (int frond = 0; frond < 3; frond++)
                    Cone(V(.28, .6 + frond * .05, .1), V(.68 - frond * .09, .58 + frond * .23, 0), .08, Crest);
            });
        }).WindUp(-32).Strike(14);
        // The glowing tip and its halo share one centre and belong to the tail's part, so they
        // stay at the end of the tube as it swings.
        Part("Tail", V(0, .26, -.45), () =>
        {
            Tube(Hide, .14, .04, V(0, .26, -.45), V(.1, .3, -.75), V(.2, .7, -.8));
            Ball(V(.21, .8, -.8), V(.09, .14, .09), Crest).Glow();
            Halo(V(.21, .8, -.8), .4, Fire);
        }).Swing(0, 20);
    }
}
