/*
 * Describes a seasonal target that deals no damage and carries a fixed reward. Template pairs
 * SeasonalGiftUnit with loot from SeasonalLoot, which holds five of the event's token, and Build
 * draws the box.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A wrapped gift that the winter festival leaves in a room; broken open, it spills baubles for the tree.</summary>
[Roster]
public sealed class FestiveGift : Model
{
    const int Wrapping = 0x3FD0FF, Ribbon = 0xFFF4DA;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Festive gift", UnitID.event_XmasGift, Of<FestiveGift>(), new SeasonalGiftUnit())
            .Stats(health: 300, damage: 0)
            .Size(radius: .45, mass: 4)
            .Loot(new EventLootComponent { customDrop = SeasonalLoot.Of("Gift loot", Drop.Event_XMassOrb, 5), dropRange = 1.2f })
            .Moves(Moves.Hop())
            .Unpushable()
            .Voice(VoiceKind.Chirp, pitch: 1.4)
            .Build());

    protected override void Build()
    {
        Box(V(0, .3, 0), V(.7, .6, .7), .06, Wrapping).Fade(Darker(Wrapping)).Gloss();
        // The box ends at .35 on each side and .6 on top. The ribbons reach .36 and .62, so they
        // stand proud of the wrapping and their faces do not fight with it.
        Box(V(0, .31, 0), V(.72, .62, .12), .02, Ribbon);
        Box(V(0, .31, 0), V(.12, .62, .72), .02, Ribbon);
        Part("Bow", V(0, .62, 0), () => Mirror(() => Torus(V(.12, .66, 0), .1, .04, Brass).Rot(0, 0, 70))).Swing(8);
        // With x and yaw at 0 the gaze sits on the middle line, level with the front of the ribbon
        // at .36.
        Eyes(V(0, .36, .36), .11, frown: -.5, yaw: 0);
    }
}
