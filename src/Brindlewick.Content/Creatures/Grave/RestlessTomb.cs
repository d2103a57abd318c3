/*
 * A trap that slaps the same spot on a loop. Template gives UnitKit.Trap the numbers of the blow
 * and this class as the model, and Build shapes the headstone and its one jointed arm. Reach,
 * warning disc and arm length are separate numbers, so a change to one calls for a look at the
 * others.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A headstone whose tenant keeps slapping the path in front of it.</summary>
[Roster]
public sealed class RestlessTomb : Model
{
    const int Stone = 0xA8B4D8;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Restless tomb", UnitID.grave_TombTrap, Of<RestlessTomb>(), new TombTrapUnit
            {
                meleeAngle = 50,
                meleeDistance = 1.3f,
                damageTime = .25f,
                damageType = DamageType.Ground,
            }, ModelStyle.Enemy)
            .Stats(health: TrapKit.Unbreakable, damage: Hazard.ConeDamage)
            .Voice(VoiceKind.Stone, .8)
            .Ambient(Sfx.MoanLoop)
            .Moves(Moves.Blow("Slap", 2.6, Poses.Tip(-8), Poses.Tip(8), fireAt: .7).Looping().As(2))
            .With((_, root) =>
            {
                TrapKit.FaceTheHero(root);
                // The fingertips end at z 1.32, close to the disc's centre at 1.25 and to
                // meleeDistance at 1.3, so the mark lies where the hand comes down.
                TrapKit.WarningDisc(root, .75).LocalPosition = V(0, 0, 1.25);
            })
            .Build());

    protected override void Build()
    {
        Box(V(0, .08, 0), V(.9, .16, .6), .05, Darker(Stone));
        Box(V(0, .6, -.08), V(.72, 1, .3), .15, Stone).Fade(Darker(Stone, .2));
        Ball(V(-.2, 1.06, -.08), V(.2, .07, .17), 0x6BC06A);
        Eyes(V(.16, .78, .07), .11, frown: 1, white: 0x9BFFD0, yaw: 0);
        Mouth(V(0, .48, .05), .18, .1);
        Part("Arm", V(.3, .12, .25), () =>
        {
            Capsule(V(.3, .12, .25), V(.06, .14, .85), .06, Bone);
            Ball(V(0, .12, .98), V(.19, .07, .17), Bone);
            // Fans the fingers out: -1, 0 and 1 give knuckles at x -.11, 0 and .11, and tips at
            // -.19, 0 and .19.
            for (int finger = -1; finger <= 1; finger++)
                Capsule(V(finger * .11, .12, 1.08), V(finger * .19, .09, 1.32), .045, Bone);
        }).WindUp(-95).Strike(3);
        Point("Muzzle", V(0, 0, .55));
    }
}
