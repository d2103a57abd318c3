/*
 * Describes a hovering ranged enemy and its winged model. Template gives GoldBirdUnit its aiming
 * and ricochet values, and reads Plume twice, as the bullet and again to preload six. The charge
 * effect waits for the With callback because it needs the unit's weaponHolder. Build shapes the
 * bird, with the wings as mirrored parts that beat and strike.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A temple bird of beaten gold, whose three plumes glance off the walls.</summary>
[Roster]
public sealed class GildedIbis : Model
{
    const int Lapis = 0x3F5FE0;

    static SceneObject Plume => Shots.Twirling("Ibis plume");

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Gilded ibis", UnitID.desert_GoldBird, Of<GildedIbis>(), new GoldBirdUnit
        {
            RangeBullet = Plume,
            AimingTime = Brains.Seconds(1),
            RangeAngle = 60,
            RangeRicochets = 2,
            ThrowSound = new AudioClipList(Sfx.Magic),
        })
            .Stats(health: 190, damage: 60, speed: 2.4, cooldown: 3)
            .Switching(Moves.Attack())
            .Brain(Brains.Wanderer())
            .Voice(VoiceKind.Chirp)
            .With((ibis, root) => ibis.ChargeVfx = SwitcherKit.Gathering(ibis.weaponHolder, Brass))
            .Preload(Plume, 6)
            .Build());

    /// <summary>
    /// The mirrored cones under the body reach down to y -.16, below the model's origin; a lift of
    /// .25 leaves their tips at .09.
    /// </summary>
    public override double Hover => .25;

    protected override void Build()
    {
        Ball(V(0, .36, 0), V(.26, .3, .28), Brass).Fade(Fire).Gloss();
        Ball(V(0, .84, .08), V(.27, .24, .24), Lapis).Gloss();
        Eyes(V(.14, .89, .26), .105, 1, yaw: 20);
        Tube(Brass, .08, .02, V(0, .78, .28), V(0, .74, .52), V(0, .52, .68)).Gloss();
        Ball(V(0, 1.24, 0), V(.17, .17, .05), 0xF0583E).Gloss();
        Mirror(() =>
        {
            Tube(Brass, .04, .02, V(.04, 1.04, 0), V(.22, 1.18, 0), V(.18, 1.42, 0));
            Cone(V(.08, .14, -.08), V(.16, -.16, -.22), .07, Lapis);
            Part("Wing", V(.2, .5, -.05), () =>
            {
                // Feathers shrink and drop from top to bottom: half-widths .38, .33 and .28 at
                // heights .68, .51 and .34, with angles 30, 4 and -22. The middle one is Lapis
                // between two of Brass.
                for (int feather = 0; feather < 3; feather++)
                {
                    Ball(V(.56 - feather * .05, .68 - feather * .17, -.06), V(.38 - feather * .05, .1, .04), feather == 1 ? Lapis : Brass)
                        .Rot(0, 0, 30 - feather * 26).Gloss();
                }
            }).Swing(0, 0, 16, beats: 2).WindUp(0, 35, 20).Strike(0, -50);
        });
        Point("Muzzle", V(0, .5, .25));
    }
}
