/*
 * Gives the numbers for a leaping chest and leaves the assembly to the inherited Jumper. The two
 * overrides only add ornaments, one set for the lid and one for the box.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A painted burial chest full of gold, which leaps onto where the hero stood and scatters coins.</summary>
[Roster]
public sealed class CanopicChest() : LivingChest(planks: 0x3F8FD0, bands: 0xFFC23D)
{
    public static SceneObject Template => Assets.Once(() => Jumper("Canopic chest", UnitID.desert_Loot_Boxes, Of<CanopicChest>(),
        health: 680, damage: 60, aim: .3, splash: 1.6f, airborne: .75f, height: 6, coins: 5, VoiceKind.Stone, pitch: .9));

    protected override void DecorateLid()
    {
        Box(V(0, .33, .33), V(.5, .06, .4), .03, Brass).Gloss();
        // With no turn and a scale of 1, In just moves the origin, so the head and the dark plate
        // behind it shift together.
        In(V(0, .42, .4), V(0, 0, 0), 1, () =>
        {
            Ball(V(0, .06, 0), V(.14, .12, .13), 0xE8C078);
            Plate(V(0, .06, -.02), Ink, .03, -.2, -.12, .2, -.12, .16, .14, -.16, .14);
        });
    }

    protected override void DecorateBox()
    {
        Mirror(() => Box(V(.2, .3, .335), V(.16, .1, .02), .01, 0xFF5A4A).Flat());
        Halo(V(0, .6, .15), .6, 0x3F8FD0);
    }
}
