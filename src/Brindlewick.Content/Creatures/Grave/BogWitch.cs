/*
 * Combines a unit that can strike near or throw over walls with a potion shot, an aura and a
 * wandering brain. Switching receives two motions, a cast and a swipe. Build draws the cauldron,
 * the witch and her tilted hat, and Hover keeps the whole of it off the ground.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Rides her cauldron about, and lets bubbles of its brew drift down on the hero.</summary>
[Roster]
public sealed class BogWitch : Model
{
    const int Skin = 0xB8E06A;
    const int Felt = 0x9A3FC8;
    const int Iron = 0x3D3A70;

    static SceneObject Brew => Shots.BubbleLob("Witch's brew");

    /// <summary>
    /// BulletCount and the Preload count are both 3, so one volley of brew is made ready
    /// beforehand; raise them together. BulletHitSpread belongs to where the bubbles land,
    /// SplashRadius to how far one of them reaches.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Bog witch", UnitID.grave_Witch, Of<BogWitch>(), new MeeleRangeOverwallUnitWithCustomBullet
        {
            RangeBullet = Brew,
            HitHighlight = ShotKit.Marker,
            BulletHitSpread = 1.6f,
            BulletShootDelay = .2f,
            ThrowSound = new AudioClipList(Sfx.Poison),
        })
            .Stats(health: 200, damage: 65, speed: 1.9, cooldown: 2.8, more: [(Stats.BulletCount, 3), (Stats.SplashRadius, .7)])
            .Switching(Moves.Cast(), Moves.Swipe())
            .Brain(Brains.Wanderer())
            .Aura(EnemySkills.Mire, Palette.Magic)
            .Voice(VoiceKind.Wail, pitch: 1.5)
            .Preload(Brew, 3)
            .Build());

    public override double Hover => .15;

    protected override void Build()
    {
        Ball(V(0, .28, 0), V(.42, .3, .42), Iron).Gloss();
        Torus(V(0, .5, 0), .35, .06, Iron);
        // The brew is a flat ball of radius .33, just inside the rim's .35. Its top is at y .55,
        // and the Muzzle at .6 lets the bubbles rise from right above it.
        Ball(V(0, .5, 0), V(.33, .05, .33), Poison).Glow();
        Ball(V(0, .82, 0), V(.28, .26, .26), Skin);
        Eyes(V(.125, .87, .22), .1, 1, white: Lightning);
        Tube(Skin, .06, .03, V(0, .8, .24), V(0, .78, .42), V(0, .68, .48));
        Mirror(() => Tube(0xFF9A3A, .1, .04, V(.24, .98, -.06), V(.36, .78, -.08), V(.42, .6, -.04)));
        // Shapes inside In are placed from the hat's own origin, not the model's, so the brim, the
        // crown and the band lean together.
        In(V(0, 1.04, -.06), V(-22, 0, -8), 1, () =>
        {
            Lathe(Vector3.Zero, Felt, 0, -.02, .48, -.02, .5, .02, .25, .07, 0, .08);
            Tube(Felt, .22, .03, V(0, .1, 0), V(0, .34, 0), V(.1, .54, 0), V(.3, .56, 0));
            Torus(V(0, .1, 0), .23, .045, Poison);
        });
        Part("Spoon", V(-.25, .55, .15), () =>
        {
            Capsule(V(-.25, .5, .18), V(-.56, .95, .25), .03, Wood);
            Ball(V(-.6, 1.02, .26), V(.1, .13, .05), Wood);
        }).Swing(0, 20).Strike(60);
        Point("Muzzle", V(0, .6, .25));
    }
}
