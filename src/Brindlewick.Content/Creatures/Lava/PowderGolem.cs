/*
 * Describes a charger whose death is its second attack. Template sets up BoomGolemUnit with both
 * the dash and the explosion, and Swell is the death move that gives the blast its delay. Build
 * draws the bomb, with its fuse on top and fists and feet as moving parts.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A walking bomb of cracked rock: it charges the hero, and goes off when it falls.</summary>
[Roster]
public sealed class PowderGolem : Model
{
    const int Rock = 0x8A5A4A;
    /// <summary>
    /// Feeds both the blast effect and boomRadius, so what the player sees and what hurts stay the
    /// same size.
    /// </summary>
    const float Blast = 2.2f;

    /// <summary>
    /// Swell runs 1.1 seconds. The body grows until .9 of it, the Die event comes at .93, about
    /// 1.02 seconds in, and the body has shrunk to almost nothing by .95. Keep the event between
    /// those two poses, so that the golem goes off while swollen and vanishes behind the blast.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Powder golem", UnitID.lava_Golem, Of<PowderGolem>(), new BoomGolemUnit
        {
            AimingTime = Brains.Seconds(.8),
            DashSpeed = 8,
            boomVfx = Shots.Blast(Fire, Blast),
            boomRadius = Blast,
            splashDamage = 220,
            explosionDeath = new AudioClipList(Sfx.Explosion),
        })
            .Stats(health: 240, damage: 80, speed: 1.8, cooldown: 1.8, more: (Stats.Range, 4.5))
            .Size(radius: .48, mass: 3)
            .Rushing()
            .Moves(Swell)
            .Voice(VoiceKind.Stone, pitch: 1.1)
            .Build());

    // Long enough to step out of the blast.
    static Motion Swell => new Motion("Die", 1.1) { Number = 3 }
        .Event(AnimEvent.Die, .93)
        .Body((0, Poses.Rest), (.9, Poses.Grow(.55)), (.95, Poses.Grow(-.99)))
        .Body(Poses.Sway(Poses.Turn(0, 0, 9), 9));

    protected override void Build()
    {
        Ball(V(0, .62, 0), .48, Rock).Fade(0x442A30).Gloss();
        Eyes(V(.18, .74, .41), .125, 1, white: Lightning);
        Ball(V(0, .46, .41), V(.2, .08, .07), Fire).Glow();
        Drum(V(0, 1.05, 0), .15, .14, Brass).Gloss();
        Tube(Bone, .04, .035, V(0, 1.16, 0), V(.04, 1.34, 0), V(.2, 1.42, 0));
        Ball(V(.23, 1.43, 0), .07, Lightning).Glow();
        Halo(V(.23, 1.43, 0), .4, Fire);
        Mirror(() =>
        {
            Tube(Fire, .028, .015, V(.14, 1.04, .2), V(.3, .94, .2), V(.4, .8, .21), V(.45, .58, .19)).Flat();
            // The fists swing opposite to the usual stride through the -30, and the strike of -70
            // throws them up for the charge.
            Part("Fist", V(.42, .62, 0), () => Box(V(.6, .42, .12), V(.26, .3, .28), .08, Rock).Fade(Fire)).Stride(-30).Strike(-70);
            Part("Foot", V(.2, .25, 0), () => Box(V(.22, .09, .05), V(.24, .18, .32), .06, 0x3D3260)).Stride();
        });
        Point("Muzzle", V(0, .6, .3));
    }
}
