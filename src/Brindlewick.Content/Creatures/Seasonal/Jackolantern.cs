/*
 * Holds a harmless seasonal target and the loot helper that seasonal gifts share. Template asks
 * SeasonalLoot for 60 candies under a name of its own, and Build draws the pumpkin.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A grinning pumpkin that Halloween leaves in a room; broken open, it spills candy.</summary>
[Roster]
public sealed class Jackolantern : Model
{
    const int Rind = 0xFF8A2E, Stalk = 0x4A8A3A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Jack-o'-lantern", UnitID.event_Pumpkin, Of<Jackolantern>(), new SeasonalGiftUnit())
            .Stats(health: 300, damage: 0)
            .Size(radius: .5, mass: 4)
            .Loot(new EventLootComponent { customDrop = SeasonalLoot.Of("Pumpkin loot", Drop.Event_Candy, 60), dropRange = 1.2f })
            .Moves(Moves.Hop())
            .Unpushable()
            .Voice(VoiceKind.Chirp, pitch: .7)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .34, 0), V(.5, .36, .46), Rind).Fade(Darker(Rind)).Gloss();
        Drum(V(0, .66, 0), .06, .16, Stalk);
        Eyes(V(0, .42, .42), .13, frown: 1, white: 0xFFE06A, yaw: 0);
        // The mouth is centred at depth .44, which is where the rind's surface lies at height .24,
        // so half of the bar shows.
        Box(V(0, .24, .44), V(.4, .07, .04), .02, 0xFFE06A).Glow();
    }
}

/// <summary>The loot of a seasonal gift: its event's token, every time, and nothing else.</summary>
public static class SeasonalLoot
{
    /// <summary>
    /// The token goes in as one guaranteed entry at chance 100, while a trigger chance of 0 shuts
    /// off the regular drops. The count is the size of that entry: 60 gives one entry of 60, not 60
    /// entries. The name also goes to Assets.Once, so each pairing of token and count needs its
    /// own.
    /// </summary>
    public static ADropList Of(string name, Drop token, int count) => Assets.Once(name, () => new MobsDropList
    {
        Name = name,
        everyTimeDrop = [new DropItemInfo { DropData = WorldDrops.Item(token), DropCount = count, DropChance = 100 }],
        RegularDropTriggerChance = 0,
    });
}
