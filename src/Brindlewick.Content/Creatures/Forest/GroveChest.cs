/*
 * Describes a chest unit that does no damage, with antlers on the shared LivingChest model.
 * Template builds its shield effects from Shields, and DecorateLid adds to the body its base class
 * supplies.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The forest's gift: a harmless, antlered chest behind three rings of light.</summary>
[Roster]
public sealed class GroveChest() : LivingChest(planks: 0xE8E0C8, bands: 0x58B848)
{
    /// <summary>
    /// Order matters: the index sets the size, giving Fire 2, Brass 2.3 and Energy 2.6, innermost
    /// first.
    /// </summary>
    static readonly int[] Shields = [Fire, Brass, Energy];

    public static SceneObject Template => Assets.Once(() =>
        Chest("Grove chest", UnitID.forest_Loot_Boxes, Of<GroveChest>(), new ForestChestUnit())
            .Stats(health: 900, damage: 0)
            .Loot(new LootComponent { dropRange = 1.6f })
            .Moves(Moves.Emerge(1).WithoutEvents().As(ForestChestUnit.ArriveState).Then("Idle"))
            .Unpushable()
            .Voice(VoiceKind.Chirp, pitch: .5)
            .With((chest, root) => chest.hitShield =
            [
                .. Shields.Select((colour, layer) =>
                    Fx.Emit(root, FxSprites.Bubble, colour, .7).Stream(3).Life(.9).Size(2 + .3 * layer).At(V(0, .7, 0)).OnCue()),
            ])
            .Build());

    protected override void DecorateLid() => Mirror(() =>
    {
        Tube(Wood, .06, .03, V(.28, .28, .4), V(.42, .52, .52), V(.38, .82, .68));
        // The side branch starts close to the main antler's bend at (.42, .52, .52), so the two
        // look joined.
        Tube(Wood, .045, .03, V(.4, .48, .5), V(.62, .58, .56));
        Ball(V(.68, .62, .58), V(.12, .08, .06), Health);
    });
}
