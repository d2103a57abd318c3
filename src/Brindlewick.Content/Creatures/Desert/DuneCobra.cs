/*
 * Builds a snake that keeps its distance with a lobbed venom shot. Template hands SnakeDesertUnit
 * the Venom prefab and a marker for its highlight, adds a SplashRadius stat of .6 and preloads
 * five shots. Build stacks the coils and raises a striking head from them.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Spreads its hood and spits a line of venom that ends on the hero.</summary>
[Roster]
public sealed class DuneCobra : Model
{
    const int Scales = 0x2FB0A0;
    const int Belly = 0xFFE9A8;

    static SceneObject Venom => Shots.PoisonLob(new("Cobra venom", Size: .85), venom => venom.timeToFly = .2f);

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Dune cobra", UnitID.desert_Snake, Of<DuneCobra>(), new SnakeDesertUnit
        {
            RangeBullet = Venom,
            RangeCount = 1,
            bulletHighlight = ShotKit.Marker,
            bulletSpeedUpKoef = .1f,
            delayBetweenRangeCount = .1f,
            ThrowSound = new AudioClipList(Sfx.Spit),
        })
            .Stats(health: 200, damage: 50, speed: 1.8, cooldown: 2.8, more: (Stats.SplashRadius, .6))
            .Switching(Moves.Attack(1.1))
            .Brain(Brains.Wanderer(range: 4))
            .Voice(VoiceKind.Hiss)
            .Preload(Venom, 5)
            .Build());

    protected override void Build()
    {
        // The lower coil's top is at .27 and the upper one's bottom at .2, so they overlap and
        // leave no gap.
        Torus(V(0, .13, -.04), .32, .14, Scales).Fade(Darker(Scales));
        Torus(V(0, .32, -.06), .2, .12, Scales);
        Part("Tail", V(.35, .15, -.2), () => Tube(Brass, .1, .03, V(.35, .14, -.2), V(.58, .25, -.2), V(.6, .56, -.15)).Fade(Scales))
            .Swing(0, 0, 14, beats: 4);
        // Neck, hood, face, tongue and fangs are in one part that pivots at the coils, so a strike
        // carries them all while the coils lie still.
        Part("Head", V(0, .35, 0), () =>
        {
            Tube(Belly, .13, .14, V(0, .35, 0), V(0, .62, .08), V(0, .95, .04));
            Ball(V(0, .95, -.06), V(.46, .44, .1), Scales).Fade(0x5B49C9);
            Ball(V(0, 1.1, .16), V(.27, .2, .28), Scales).Gloss();
            Eyes(V(.14, 1.2, .34), .1, 1, white: Lightning, yaw: 18);
            Tube(Blood, .025, .015, V(0, 1, .4), V(0, .92, .55), V(0, .84, .56));
            Mirror(() =>
            {
                Cone(V(.11, 1, .36), V(.11, .82, .39), .04, White);
                // At this spot the hood's front curves back to about z .01, so .03 keeps the brass
                // mark just clear of it.
                Dot(V(.3, .86, .03), .07, .11, Brass);
            });
        }).Swing(0, 0, 7).WindUp(-28).Strike(38);
        // Stays put during a strike, being outside the head's part.
        Point("Muzzle", V(0, 1, .3));
    }
}
