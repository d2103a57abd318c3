/*
 * Sets up a moving hazard as a trap on rails, with health set to TrapKit.Unbreakable, though it
 * wears the enemy model style. Build keeps the face outside the one spinning part.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A prickly seed head that the wind bowls from one side of the field to the other.</summary>
[Roster]
public sealed class Thistledown : Model
{
    const int Bloom = 0xD05CF0;
    const int Straw = 0xF2CF6A;
    const int Thorn = 0x7A36B8;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Thistledown", UnitID.meadow_Porcupine, Of<Thistledown>(), TrapKit.OnRails(0x7A5232), ModelStyle.Enemy)
            .Stats(health: TrapKit.Unbreakable, damage: 65, speed: 2.6)
            .Size(radius: .55)
            .Intangible()
            .Voice(VoiceKind.Squeak, 1.3)
            .Ambient(Sfx.GrindLoop)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .34, 0), .33, Straw).Fade(0xB87A30);
        Eyes(V(.14, .42, .26), .11, frown: 1);
        Around(7, _ => Tube(Bloom, .06, .04, V(0, .62, .05), V(0, .9, .2)));
        // Each thorn starts .26 from the axis, inside the ball, which is about .3 wide at that
        // height, so no gap opens as the ring spins.
        Part("Prickles", V(0, .3, 0), () => Around(10, _ => Cone(V(0, .2, .26), V(.12, .18, .6), .07, Thorn))).Spin();
    }
}
