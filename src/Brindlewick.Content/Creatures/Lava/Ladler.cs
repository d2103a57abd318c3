/*
 * Describes a golem that turns on the spot while pools of lava land in a ring about it. Template
 * sets up LavaGolemUnit and maps each stage of the attack to a move: Brace to raise the ladle,
 * Pour for the turn, Dizzy to finish. Build draws the body and the Lip point that the lava flows
 * from. Range is RingRadius plus .5, so the attack distance follows the size of the ring.
 */
using static Brindlewick.Battle.Enemies.LavaGolemUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A furnace on legs that swings its ladle round, pouring a ring of lava. Inside the ring is safe.</summary>
[Roster]
public sealed class Ladler : Model
{
    const int Basalt = 0x947060;
    const int Iron = 0x4A3238;

    static SceneObject Lava => Shots.Mire(new("Poured lava", Fire), lava => lava.damageType = DamageType.Fire);

    /// <summary>
    /// Thirteen pools with .3 seconds between them take 12 x .3 = 3.6 seconds, which fits inside
    /// Pour's 3.9; the preload matches the count. In Pour the body holds still until .39 of the
    /// move and has turned fully by .91. Halfway between, at .65, it has gone 360 x .5^2.4, about
    /// 68 degrees.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Ladler", UnitID.lava_LavaGolem, Of<Ladler>(), new LavaGolemUnit
        {
            RangeBullet = Lava,
            RangeCount = 13,
            delayBetweenRangeCount = .3f,
            handOffSound = new AudioClipList(Sfx.Charge),
            handOnSound = new AudioClipList(Sfx.Anvil),
            lavaFlowSound = new AudioClipList(Sfx.Burn),
        })
            // The cooldown must outlast the pouring, or the brain would cut it short.
            .Stats(health: 420, damage: 70, speed: 1.3, cooldown: 4.4, more: (Stats.Range, RingRadius + .5))
            .Size(radius: .55, mass: 6)
            .Striking(Moves.Swipe())
            .Moves(Moves.Brace().As(LavaGolemAnims.PrepareHand), Pour.As(LavaGolemAnims.HandFireSpin))
            .Moves(Moves.Dizzy().As(LavaGolemAnims.PrepareHandReverse))
            .Brain(Brains.Hunter(inRange: true))
            .Voice(VoiceKind.Stone, pitch: .7)
            .With((golem, root) =>
            {
                // Find looks for the Lip point that Build places inside the Ladle part, so the
                // stream follows the swing. The names must match, as the ! silences the null
                // warning without checking anything.
                golem.lavaHolder = root.Find("Lip")!;
                golem.lavaFlow = Fx.Emit(golem.lavaHolder, FxSprites.Dot, Fire).Stream(60).Life(.5).Size(.4, 1.5)
                    .Spray(V(0, .3, 1), 5.5, 5).Fall(12).Through(Lightning, Fire).OnCue();
            })
            .Preload(Lava, 13)
            .Build());

    // The turn keeps pace with the pools: slow for the first two, then ever faster.
    static Motion Pour => new Motion("Pour", 3.9)
        .Event(AnimEvent.Fire, .02).Event(AnimEvent.Reload, .96)
        .Limbs((0, -1), (.34, -1), (.4, .4), (.92, .4), (1, 0))
        .Body(played => Poses.Turn(0, 360 * Math.Pow(Math.Clamp((played - .39) / .52, 0, 1), 2.4), 0));

    protected override void Build()
    {
        Box(V(0, .68, 0), V(.86, .9, .66), .2, Basalt).Fade(Iron);
        Box(V(0, .5, .3), V(.48, .28, .12), .06, Fire).Fade(Lightning).Glow();
        Halo(V(0, .5, .4), .5, 0x803010);
        Eyes(V(.18, .88, .33), .12, 1, white: Lightning);
        Drum(V(-.2, 1.08, -.08), .14, .34, Iron);
        Torus(V(-.2, 1.42, -.08), .14, .05, Brass);
        Box(V(-.56, .5, .08), V(.26, .4, .3), .1, Basalt);
        Mirror(() =>
        {
            Capsule(V(.09, .38, .37), V(.09, .62, .37), .025, Iron).Bare();
            Part("Foot", V(.22, .28, 0), () => Box(V(.24, .12, .04), V(.3, .24, .4), .08, Iron)).Stride(25);
        });
        // The ladle hinges at the shoulder, and its arm, bowl, lava and Lip turn together because
        // they are all made within the part.
        Part("Ladle", V(.45, .8, 0), () =>
        {
            Tube(Basalt, .15, .08, V(.48, .8, 0), V(.64, .62, .15), V(.66, .6, .42));
            Lathe(V(.66, .42, .6), Iron, 0, 0, .16, .03, .26, .24, .22, .24, 0, .2).Gloss();
            Ball(V(.66, .65, .6), V(.21, .05, .21), Fire).Glow();
            Point("Lip", V(.5, .66, .8));
        }).WindUp(-60).Strike(25, -30);
        Point("Muzzle", V(0, .6, .3));
    }
}
