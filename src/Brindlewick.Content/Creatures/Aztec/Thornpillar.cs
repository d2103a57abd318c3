/*
 * Builds a crawler that spits a burr and sheds thorns, both handed to one LianaRangeUnit as
 * prefabs. Template fills in that unit and preloads eight thorns. Build makes the body from
 * repeated calls to Segment, then adds the head and a muzzle point.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A caterpillar that sheds thorns wherever it crawls, and spits a burr that forks at the wall.</summary>
[Roster]
public sealed class Thornpillar : Model
{
    const int Skin = 0xFFB02E;
    const int Thorn = 0xB03FD0;

    static SceneObject Burr => Shots.Forking("Thornpillar burr");

    static SceneObject Thorns => Shots.Spikes(new("Shed thorns", Size: 1.1));

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Thornpillar", UnitID.aztec_Catepillar, Of<Thornpillar>(), new LianaRangeUnit
        {
            RangeBullet = Burr,
            AimingTime = Brains.Seconds(.6),
            RangeCount = 1,
            spikePrefab = Thorns,
            spikeDamageMultiplier = .5f,
            isPokletochkam = true,
            ThrowSound = new AudioClipList(Sfx.Spit),
            GrowLianaAudio = new AudioClipList(Synth.Takes("Thorn sprouts", Tone.Triangle(300, .07).To(620).Gain(.25))),
        })
            .Stats(health: 210, damage: 60, speed: 1.7, cooldown: 4)
            .Switching(Moves.Attack())
            .Brain(Brains.Wanderer())
            .Voice(VoiceKind.Squeak, pitch: .8)
            .Preload(Thorns, 8)
            .Build());

    protected override void Build()
    {
        // The radii fall from .3 through .27 to .21 while the centres move back and sideways,
        // which tapers and bends the body. The last two share the tail's part and sway together.
        Segment(V(0, .28, .05), .3);
        Part("Tail", V(0, .25, -.1), () =>
        {
            Segment(V(.08, .26, -.32), .27);
            Segment(V(.26, .21, -.62), .21);
        }).Swing(0, 20);
        Part("Head", V(0, .4, .1), () =>
        {
            Ball(V(0, .76, .2), V(.38, .33, .32), Skin).Fade(0xFF7A3A).Gloss();
            Eyes(V(.16, .83, .47), .125, 1);
            Mouth(V(0, .63, .47), .13, .07, teeth: 2);
            Mirror(() => Tube(Thorn, .08, .02, V(.18, 1.02, .15), V(.3, 1.22, .12), V(.5, 1.3, .14)));
        }).Swing(0, 0, 6).Strike(30);
        // Placed outside the head's part, so it keeps its position when the head sways or strikes.
        Point("Muzzle", V(0, .65, .25));
    }

    /// <summary>
    /// Draws a ball and three thorns at unit size and lets In scale them, so the proportions hold
    /// for any radius: at .27 the upper thorn's tip, 1.8 up, ends .486 above the segment's centre.
    /// </summary>
    void Segment(Vector3 at, double radius) => In(at, Vector3.Zero, radius, () =>
    {
        Ball(Vector3.Zero, 1, Skin).Fade(0xC8502E);
        Cone(V(0, .8, 0), V(0, 1.8, -.3), .3, Thorn);
        Mirror(() => Cone(V(.7, .4, 0), V(1.7, 1, -.2), .3, Thorn));
    });
}
