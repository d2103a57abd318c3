/*
 * Builds a heavy brawler with a lob for range and a slam for close quarters, and its model.
 * Template hands the unit Coconut as its ranged bullet, and Coconut carries a small model of its
 * own from an inline lambda. Build draws the ape and puts the throwing motion into its arms.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Knuckles after the hero, and hurls a coconut that bursts four ways.</summary>
[Roster]
public sealed class Gorilla : Model
{
    const int Fur = 0x6A4A40;
    const int Skin = 0xD8B4A0;

    /// <summary>
    /// Used as the bullet and again for the preload; the band in the enemy-shot colour marks it as
    /// a threat.
    /// </summary>
    static SceneObject Coconut => Shots.ClusterLob(new("Coconut", Model: Of("Coconut", m =>
    {
        m.Ball(Vector3.Zero, .26, Wood);
        m.Torus(Vector3.Zero, .25, .045, EnemyShot).Flat();
    })));

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Gorilla", UnitID.aztec_Gorilla, Of<Gorilla>(), new MeeleRangeOverwallUnitWithoutHighlight
        {
            RangeBullet = Coconut,
            BulletHitSpread = 1,
            BulletCustomPosition = true,
            ThrowSound = new AudioClipList(Sfx.Throw),
        })
            .Stats(health: 380, damage: 75, speed: 1.5, cooldown: 2.6, more: (Stats.SplashRadius, .9))
            .Size(radius: .55, mass: 4)
            .Switching(Moves.Lob(1.2), Moves.Slam(1))
            .Brain(Brains.Tuned())
            .Skills(EnemySkills.Hobble)
            .Voice(VoiceKind.Growl, pitch: .7)
            .Preload(Coconut, 2)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .58, -.05), V(.46, .46, .36), Fur).Fade(Darker(Fur));
        Ball(V(0, .52, .18), V(.28, .26, .16), Skin);
        Ball(V(0, 1.05, .14), V(.31, .33, .28), Fur);
        Ball(V(0, .9, .35), V(.23, .14, .14), Skin);
        Eyes(V(.12, 1.1, .37), .1, 1);
        Smile(V(0, .85, .48), .13, -.3);
        Torus(V(0, 1.27, .13), .22, .05, Brass).Gloss();
        Ball(V(0, 1.45, .24), V(.07, .18, .04), 0xF0583E);
        Mirror(() =>
        {
            Dot(V(.045, .94, .487), .022, .018, Ink);
            Cone(V(.13, .82, .44), V(.15, .95, .49), .03, White).Flat();
            Ball(V(.22, .11, .02), V(.16, .12, .2), Fur);
            // The arms stride while the feet, plain shapes outside this part, don't, which makes
            // the knuckle walk. The blow swings from -160 at wind-up to -55 at the strike.
            Part("Arm", V(.4, .82, 0), () =>
            {
                Tube(Fur, .19, .15, V(.42, .82, 0), V(.62, .55, .08), V(.6, .28, .2));
                Ball(V(.6, .15, .24), V(.17, .15, .17), Skin);
            }).Stride(25).WindUp(-160).Strike(-55);
        });
        // Near the top of the head, which reaches 1.05 + .33 = 1.38, so the coconut starts high
        // and not at the chest.
        Point("Muzzle", V(0, 1.3, .2));
    }
}
