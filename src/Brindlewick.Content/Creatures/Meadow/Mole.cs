/*
 * Defines a burrowing enemy with a close blow and a thrown bomb. Template passes both moves and
 * the Charge to DiggerKit, and Build shapes the miner in his ring of earth.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A miner who digs to the hero's side. He claws at whoever stays, and leaves a bomb for whoever runs.</summary>
[Roster]
public sealed class Mole : Model
{
    const int Fur = 0x7462A8, Paw = 0xFFA8B0, Helmet = 0xF5603D;

    public static SceneObject Template => Assets.Once(() =>
        DiggerKit.Template(new("Mole", UnitID.meadow_Mole, Of<Mole>(), Charge, Blow: Moves.Swipe(), Throw: Moves.Slam(1))
        {
            Health = 220,
            Damage = 85,
            Pitch = .7,
        }));

    static SceneObject Charge => Shots.Bomb("Blasting charge");

    protected override void Build()
    {
        Around(7, index => Ball(V(0, .06, .42), V(.2, .12 + index % 2 * .04, .15), 0xA8703C));
        Ball(V(0, .52, 0), V(.39, .5, .36), Fur).Fade(0x4A3C80);
        Ball(V(0, .55, .33), V(.16, .12, .15), 0xE8D8F0);
        Ball(V(0, .6, .48), V(.09, .07, .07), 0xFF6A8A).Gloss();
        Box(V(0, .42, .42), V(.11, .11, .04), .015, White);
        Eyes(V(.16, .74, .29), .1, 1);
        // The numbers are pairs of radius and height: a brim .38 wide, then a crown that closes at
        // radius 0 and height .3.
        Lathe(V(0, .88, 0), Helmet, 0, 0, .38, 0, .38, .04, .3, .06, .25, .2, .13, .28, 0, .3).Gloss();
        Ball(V(0, 1.03, .26), V(.1, .1, .07), Lightning).Glow();
        Halo(V(0, 1.03, .32), .28, Lightning);
        Mirror(() => Part("Arm", V(.32, .52, .1), () =>
        {
            Ball(V(.46, .42, .26), V(.16, .14, .1), Paw);
            // Claws start .09 apart and end .14 apart, so they fan out: the roots are at x .37,
            // .46 and .55, the tips at .34, .48 and .62.
            for (int claw = -1; claw <= 1; claw++)
                Cone(V(.46 + claw * .09, .46, .3), V(.48 + claw * .14, .68, .4), .045, Bone);
        }).Swing(6).WindUp(-50).Strike(60, -25));
        Point("Muzzle", V(0, .55, .6));
    }
}
