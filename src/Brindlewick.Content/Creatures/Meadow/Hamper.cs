/*
 * Supplies the colours, stats and lid ornaments of one jumping chest. LivingChest builds the rest
 * and calls DecorateLid while it makes the lid, so positions here count from the hinge.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A picnic basket full of gold, which pounces on where the hero stood and scatters coins.</summary>
[Roster]
public sealed class Hamper() : LivingChest(planks: 0xE8B060, bands: 0xE8484F)
{
    public static SceneObject Template => Assets.Once(() => Jumper("Hamper", UnitID.meadow_Loot_Boxes, Of<Hamper>(),
        health: 620, damage: 55, aim: .2, splash: 1.5f, airborne: .8f, height: 7, coins: 4, VoiceKind.Rattle, pitch: .7));

    protected override void DecorateLid()
    {
        Tube(Wood, .05, .05, V(-.42, .22, .36), V(-.32, .62, .48), V(0, .76, .52), V(.32, .62, .48), V(.42, .22, .36));
        // Turning by Gape cancels the lid's tilt of -Gape, so the flower stands upright at rest.
        In(V(.26, .68, .58), V(Gape, 0, 0), 1, () =>
        {
            for (int petal = 0; petal < 5; petal++)
                Ball(Dir(90, 72 * petal) * .12f, V(.08, .08, .03), White);

            Ball(V(0, 0, .03), .07, Brass);
        });
    }
}
