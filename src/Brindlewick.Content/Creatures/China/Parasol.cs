/*
 * Builds an umbrella enemy that throws yoyo fans and has a ring of holders for them. The holders
 * are made in the With callback because they need the model's root as their parent. Build draws
 * the canopy on its handle, a single eye and a loose tongue.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A one-eyed paper umbrella that hops on its handle, and throws three fans that come back to it.</summary>
[Roster]
public sealed class Parasol : Model
{
    const int Paper = 0xF0584E;
    /// <summary>
    /// Sets RangeCount, VeerCount, the holders and the preload together, so they cannot drift
    /// apart. Holders stand at 90, 180 and 270, .75 out and 1 up; since each adds 90, a fifth would
    /// land on the first.
    /// </summary>
    const int Fans = 3;

    static SceneObject Fan => Shots.Yoyo("Parasol fan", fan => fan.speed = 9);

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Parasol", UnitID.china_Umbrella, Of<Parasol>(), new UmbrellaUnit
        {
            RangeBullet = Fan,
            RangeCount = Fans,
            VeerCount = Fans,
            delayBetweenRangeCount = .2f,
            ThrowSound = new AudioClipList(Sfx.Swing),
        })
            .Stats(health: 240, damage: 55, speed: 1.6, cooldown: 4.5)
            .Switching(Moves.Spin(turns: 1))
            .Moves(Moves.Hop())
            .Brain(Brains.Wanderer(needsSight: true))
            .Voice(VoiceKind.Rattle, pitch: 1.4)
            .With((parasol, root) => parasol.VeerList =
            [
                .. Enumerable.Range(0, Fans).Select(fan => new SceneObject("Fan holder", root)
                {
                    LocalPosition = Dir(90 + 90 * fan) * .75f + Vector3.UnitY,
                    LocalScale = V(1 / UmbrellaUnit.VeerScale),
                }),
            ])
            .Preload(Fan, Fans)
            .Build());

    protected override void Build()
    {
        Capsule(V(0, .1, 0), V(0, .55, 0), .06, Bone);
        Box(V(0, .06, .06), V(.24, .1, .36), .03, Wood);
        Prism(V(0, .48, 0), Paper, 10, 0, .05, .56, 0, .36, .42, .1, .92, 0, .94).Fade(0xFFB070);
        // Five ribs stand 72 apart, and the offset of 36 is half a step, so the front stays clear
        // for the eye and mouth.
        Around(5, _ => Capsule(V(0, .48, .57), V(0, .9, .37), .022, Bone).Bare(), offset: 36);
        Drum(V(0, 1.36, 0), .12, .14, Brass).Gloss();
        Eye(V(0, 1, .33), .17, 1);
        Mouth(V(0, .7, .45), .17, .07, teeth: 2);
        Part("Tongue", V(0, .68, .48), () => Tube(0xFF8AB0, .06, .08, V(0, .67, .5), V(0, .56, .66), V(.04, .36, .68)))
            .Swing(8, 0, 12).Strike(-60);
        Point("Muzzle", V(0, .7, .25));
    }
}
