/*
 * Builds the map's small picture of the world. Crag lays the rock and its sand top near y = 0, and
 * Build then sets steps, towers, cottage, reef plants and two whole creature models on it. The
 * front is towards -z, so the path and the creatures lie on that side. Buildings are written about
 * their own origin and placed through In, which moves, turns and scales them as one.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The world as the map shows it: towers on a floating rock, 8 cells wide and seen from -z.</summary>
public sealed class SunkenCityIslandModel : Model
{
    const int Sand = 0xF7DFA0;
    const int Steps = 0x9FBEDC;

    protected override void Build()
    {
        Crag();
        // Radii shrink from 2.15 to 1.88 to 1.61, and the last step ends at y .6, the height at
        // which the main tower's frame starts.
        for (int step = 0; step < 3; step++)
            Drum(V(0, step * .2, .9), 2.15 - step * .27, .2, Lighter(Steps, step % 2 * .25));

        In(V(0, .6, 1), V(0, 180, 0), 1.08, () =>
        {
            this.Tower(2.3);
            Box(V(0, .45, .92), V(.85, 1.2, .3), .14, Masonry.Stone);
            Box(V(0, .4, 1.02), V(.56, .98, .2), .09, 0x1570A8).Fade(0x8FFFE8).Glow();
        });
        In(V(-2.15, 0, 1.35), V(0, 170, 7), .6, () => this.Tower(2.2));
        In(V(2.3, -.05, 1.3), V(0, 205, 5), .95, Cottage);

        this.Column(V(-2.75, 0, -.6), 1.9, whole: true, .75);
        this.Lamp(V(-2.75, 1.55, -.6));
        this.Column(V(2.85, 0, -.4), 1.2, whole: false, .8);
        this.Pot(V(1.45, .2, -.4), .7);
        this.Coral(V(.85, 3.2, .6), .65, 0xFF7FA0);
        this.Kelp(V(-1.05, .5, .45), .95);
        this.Sponge(V(1.1, .55, .3), .75, 0xB98AFF);
        this.Starfish(V(.85, .1, -3.3), .8);
        // Index pairs each yaw with its position, which serves as the plant's kind, 0 to 7. The
        // yaws keep to the two flanks, so the path stays open.
        foreach (var (kind, yaw) in new[] { 60, 78, 100, 116, 242, 256, 282, 300 }.Index())
            this.SeaPlant(Dir(yaw) * 3.4f, Vary.Between(.75, 1.05), kind);

        // Whole-number division gives the row and the remainder the side: slab 5 lies on the right
        // of row 2, and slab 6 alone ends the path at z -3.2.
        for (int slab = 0; slab < 7; slab++)
            Box(V((slab % 2 - .5) * .66, .03, -1.55 - slab / 2 * .55), V(.6, .12, .48), .05, 0x7FCFC8).Rot(0, Vary.Within(9));

        this.Amphora(V(-1.6, 0, -2.1), .95);
        Isle.Hero(this);
        Include(Of<CrabModel>(), V(1.65, 0, -2.3), 195, .85);
        Include(Of<JellyfishModel>(), V(2.1, 3.7, 0), 195, .85);
    }

    void Crag()
    {
        Lathe(Vector3.Zero, 0x5A78B8, 0, -3.3, 1, -2.9, 2.4, -1.8, 3.5, -.4).Fade(0x1C4080);
        // Rings of 14, 10 and 6 boulders draw in and down to follow the cone; the 17 degree offset
        // keeps their joints from lining up.
        for (int ring = 0; ring < 3; ring++)
        {
            Around(14 - ring * 4, _ =>
            {
                var size = V(Vary.Between(1.3, 1.6), Vary.Between(1.2, 1.5), 1.3);
                // The blend runs from 0 to .2, .38 to .58 and .76 to .96 by ring, so each lower
                // ring is darker despite the chance in it.
                Box(V(0, -.95 - ring * .85, 3.05 - ring * .95), size, .22, Mix(0x8C9CD8, 0x3558A0, ring * .38 + Vary.Between(0, .2)))
                    .Rot(Vary.Between(8, 22), Vary.Within(15), Vary.Within(8))
                    .Fade(Mix(0x5064AC, 0x1C4080, ring * .45));
            }, ring * 17);
        }

        Around(15, slab =>
        {
            Box(V(0, -.24, 3.2), V(Vary.Between(1.5, 1.8), .46, Vary.Between(1.1, 1.5)), .2, Sand).Rot(0, Vary.Within(8)).Fade(0xE8BC80);
            // Two slabs in three trail weed, ten of the fifteen.
            if (slab % 3 != 1)
                Tube(0x5FCB6A, .13, .04, V(.5, -.5, 3.7), V(.56, -.8, 3.8), V(.45, -1.1, 3.72), V(.52, -Vary.Between(1.3, 1.7), 3.7))
                    .Fade(0x168A6A);
        });
        Lathe(Vector3.Zero, Sand, 3.7, -.2, 3.68, -.06, 3.5, 0, 3.3, .005, 0, .01).Bare();
    }

    void Cottage()
    {
        Box(V(0, .7, 0), V(1.2, 1.4, 1.1), .08, Masonry.Stone).Fade(Masonry.WornStone);
        // A square box turned by 45 degrees makes the gable, its corner reaching about y 1.95
        // under the ridge.
        Box(V(0, 1.38, 0), V(.8, .8, 1.06), .05, Masonry.Stone).Rot(0, 0, 45);
        Box(V(0, .15, 0), V(1.3, .3, 1.2), .06, Steps);
        Torus(V(0, 1.48, .55), .14, .04, Brass).Rot(90);
        Dot(V(0, 1.48, .56), .13, .13, 0x2A70C0);
        Capsule(V(0, 2.1, -.62), V(0, 2.1, .62), .12, 0xD84A40);
        Mirror(() =>
        {
            Box(V(.27, .85, .55), V(.34, .5, .08), .035, 0x2A9CB8);
            Box(V(.27, .85, .58), V(.22, .38, .08), .035, 0xFFE680).Fade(0xFFA830).Glow();
            for (int tile = 0; tile < 5; tile++)
            {
                double z = tile * .28 - .56;
                Tube(tile % 2 == 0 ? Ribbon : 0xFF8A62, .13, .15, V(.03, 2.02, z), V(.4, 1.62, z), V(.8, 1.38, z));
            }
        });
    }
}
