/*
 * Sets up a chasing vine with a lunge and a fist weapon, whose LianaUnit is handed a spike prefab
 * and a damage multiplier of .6. Template assembles the unit and Build supplies its body. Roots
 * and head are separate parts, so the roots can stride while the head sways and strikes on a still
 * stem.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A snapping vine that creeps after the hero and sows thorns behind itself.</summary>
[Roster]
public sealed class Liana : Model
{
    const int Stem = 0x2FA85A;
    const int Thorn = 0xF0486A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Liana", UnitID.aztec_Liana, Of<Liana>(), new LianaUnit
            {
                spikePrefab = Shots.Spikes("Liana"),
                spikeDamageMultiplier = .6f,
                GrowLianaAudio = new AudioClipList(Sfx.Step),
            })
            .Stats(health: 210, damage: 75, speed: 2, cooldown: 1)
            .Moves(Moves.Lunge().As(2))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(VoiceKind.Hiss, .8)
            .Build());

    protected override void Build()
    {
        // One root is drawn towards the front and repeated at steps of 90; the offset of 45 turns
        // the ring so the roots point along the diagonals.
        Part("Roots", Vector3.Zero, () => Around(4, _ => Tube(Stem, .09, .03, V(0, .16, 0), V(.08, .07, .3), V(-.08, .1, .52)), 45))
            .Stride(0, 25);
        Tube(Stem, .11, .08, V(0, .1, 0), V(.08, .4, -.12), V(0, .75, -.08));
        Mirror(() => Ball(V(.3, .42, -.05), V(.24, .04, .11), 0x7CE05A).Rot(0, 0, 25));
        Part("Head", V(0, .65, -.08), () =>
        {
            Ball(V(0, .92, .08), V(.42, .31, .36), 0xC8F05A).Fade(Stem).Gloss();
            Mouth(V(0, .8, .33), .24, .12, teeth: 4);
            Eyes(V(.15, 1.05, .32), .105, frown: 1);
            Torus(V(0, .8, .35), .2, .035, Thorn).Rot(90).Scale(1.3, 1, .7);
            // The crown is highest in the middle: thorn 0 runs from height 1.16 to 1.5, thorn 2
            // from 1.02 to 1.22, leaning out to x .6.
            for (int thorn = -2; thorn <= 2; thorn++)
                Cone(V(thorn * .15, 1.16 - Math.Abs(thorn) * .07, 0), V(thorn * .3, 1.5 - Math.Abs(thorn) * .14, -.1), .08, Thorn);
        }).Swing(0, 0, 8).WindUp(-30).Strike(30);
    }
}
