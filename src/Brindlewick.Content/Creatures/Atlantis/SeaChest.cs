/*
 * Makes a chasing chest by specialising LivingChest. The constructor passes plank and band colours
 * to the base, Chest starts the draft, and the chain adds stats and a chaser's brain. The coral on
 * the lid is the one thing drawn here.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A wreck's strongbox, overgrown with coral, that hops after the hero to bite him.</summary>
[Roster]
public sealed class SeaChest() : LivingChest(planks: 0xB8643A, bands: Brass)
{
    const int Coral = 0xFF7FA0;

    public static SceneObject Template => Assets.Once(() =>
        Chest("Sea chest", UnitID.atlantis_Loot_Barrels, Of<SeaChest>(), new DynamicChesttUnit
        {
            idleJumpsSounds = new AudioClipList(Sfx.Jump),
            onDieOpenSounds = new AudioClipList(Sfx.ChestOpen),
            attackSounds = new AudioClipList(Sfx.Block),
        })
            .Stats(health: 520, damage: 60, speed: 1.7, cooldown: 1)
            .Striking()
            .Brain(Brains.Chaser())
            .Voice(VoiceKind.Growl, pitch: 1.2)
            .Build());

    protected override void DecorateLid()
    {
        // Two pink branches rise on one side, the second leaving near the bend of the first, and a
        // green one on the other.
        Tube(Coral, .07, .05, V(-.3, .28, .35), V(-.36, .5, .42), V(-.3, .72, .5));
        Tube(Coral, .05, .045, V(-.35, .45, .4), V(-.52, .54, .44), V(-.56, .68, .5));
        Tube(0x9BE85A, .06, .02, V(.3, .28, .3), V(.4, .48, .36), V(.32, .66, .44));
    }
}
