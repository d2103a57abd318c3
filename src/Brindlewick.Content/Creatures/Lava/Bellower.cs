/*
 * Joins a StoneBoulderUnit to a rock-shaped model. Template fills in the unit's fields, then the
 * builder chain adds stats, moves, brain and voice, and its With step hangs the sound-wave effect
 * on the root. Build supplies the body, with a separate jaw that opens for the shout.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A boulder that is mostly mouth. Its shout brings the cave's roof down around the hero.</summary>
[Roster]
public sealed class Bellower : Model
{
    const int Stone = 0xB8A8C8;
    const int Crystal = 0x5FE0F0;

    /// <summary>
    /// The lambda sets both cluster fields in one tuple assignment: a count of 2 and a damage
    /// multiplier of .5.
    /// </summary>
    static SceneObject Rock => Shots.FallingCluster(
        new("Roof stone", Size: .9, Model: ShotModels.Boulder(EnemyShot)), stone => (stone.ClustersCount, stone.clusterDamageMult) = (2, .5f));

    /// <summary>
    /// RangeCount and the Rock preload are both 6 and should change together, so that a full volley
    /// is ready beforehand. Six stones with .15 seconds between them take 5 x .15 = .75 seconds.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Bellower", UnitID.lava_SoundBoulder, Of<Bellower>(), new StoneBoulderUnit
        {
            RangeBullet = Rock,
            RangeCount = 6,
            delayBetweenRangeCount = .15f,
            CrystalBulletHighlight = ShotKit.Marker,
            ThrowSound = new AudioClipList(Voices.Roar(VoiceKind.Stone)),
        })
            .Stats(health: 300, damage: 80, speed: 1.1, cooldown: 3.2)
            .Size(radius: .52, mass: 6)
            .Switching(Moves.Roar())
            .Moves(Moves.Hop(.7))
            .Brain(Brains.Wanderer(range: 2))
            .Voice(VoiceKind.Stone, pitch: .8)
            .With((boulder, root) =>
                boulder.soundWavesVfx = Fx.Emit(root, FxSprites.Ring, Bone, .8).Stream(8).Life(.5).Size(1, 5).Flat().OnCue())
            .Preload(Rock, 6)
            .Build());

    protected override void Build()
    {
        Prism(Vector3.Zero, Stone, 7, 0, 0, .42, 0, .58, .35, .52, .8, .28, 1.05, 0, 1.1).Fade(0x6A5A8A);
        Eyes(V(.2, .8, .44), .125, 1);
        Prism(V(.16, .98, -.05), Crystal, 5, .12, 0, .15, .3, 0, .52).Rot(0, 0, -18).Gloss();
        Prism(V(-.2, .92, 0), Crystal, 5, .09, 0, .11, .2, 0, .36).Rot(0, 0, 28).Gloss();
        Mouth(V(0, .44, .48), .3, .18, teeth: 4);
        // The jaw hinges at z .1, well behind its box at .42, so a small turn moves the front edge
        // a long way. Positions inside a part are still those of the whole model, not offsets from
        // the hinge.
        Part("Jaw", V(0, .25, .1), () =>
        {
            Box(V(0, .17, .42), V(.74, .22, .4), .08, Stone).Fade(0x6A5A8A);
            Mirror(() => Cone(V(.26, .26, .55), V(.28, .46, .6), .07, Bone));
        }).Swing(3).WindUp(-20).Strike(16);
        Point("Muzzle", V(0, .5, .3));
    }
}
