/*
 * Describes a boulder-throwing enemy in two halves that meet through Of<DriftBellower>(). Template
 * gives UnitKit the attack data, stats and behaviour, and Build shapes the body from solids and
 * moving parts. The .With step hangs the sound-wave effect on the root, since it has both the unit
 * and its root at hand.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A snowdrift with a mouth. Its shout shakes the icicles off the roof around the hero.</summary>
[Roster]
public sealed class DriftBellower : Model
{
    const int Snow = 0xE8F0FF, Shade = 0x8CA0D8;

    /// <summary>
    /// An expression-bodied property, so each read calls Shots.FallingCluster again. Template reads
    /// it for RangeBullet and again for Preload, and both take their settings from here.
    /// </summary>
    static SceneObject Icicles => Shots.FallingCluster(
        new("Shaken icicle", Ice, .9, ShotModels.Spikes(Ice)), icicle => (icicle.ClustersCount, icicle.clusterDamageMult) = (2, .5f));

    /// <summary>
    /// Preload's 6 repeats RangeCount; they are separate literals, so change them together.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Drift bellower", UnitID.snow_SnowSoundBoulder, Of<DriftBellower>(), new StoneBoulderUnit
        {
            RangeBullet = Icicles,
            RangeCount = 6,
            delayBetweenRangeCount = .15f,
            CrystalBulletHighlight = ShotKit.Marker,
            ThrowSound = new AudioClipList(Voices.Roar(VoiceKind.Growl, .7)),
        })
            .Stats(health: 320, damage: 85, speed: 1.1, cooldown: 3.2)
            .Size(radius: .52, mass: 6)
            .Switching(Moves.Roar())
            .Moves(Moves.Hop(.7))
            .Brain(Brains.Wanderer(range: 2))
            .Voice(VoiceKind.Growl, pitch: .8)
            .With((drift, root) =>
                drift.soundWavesVfx = Fx.Emit(root, FxSprites.Ring, White, .8).Stream(8).Life(.5).Size(1, 5).Flat().OnCue())
            .Preload(Icicles, 6)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .45, 0), V(.6, .45, .55), Snow).Fade(Shade).Gloss();
        Ball(V(-.2, .85, -.1), V(.3, .25, .3), Snow).Fade(Shade);
        Eyes(V(.2, .78, .44), .125, 1.2, Ink, Ice);
        Mouth(V(0, .42, .52), .32, .18, teeth: 4);
        Mirror(() => Cone(V(.3, .2, .45), V(.34, -.02, .5), .06, Ice).Gloss());
        Part("Cap", V(.15, .9, 0), () => Ball(V(.15, 1.02, 0), V(.22, .14, .22), 0xFFFFFF)).Swing(0, 0, 5).WindUp(-15).Strike(12);
        Point("Muzzle", V(0, .5, .4));
    }
}
