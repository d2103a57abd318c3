/*
 * Pairs a rail-bound trap with its own model. Template takes its behaviour from TrapKit.OnRails
 * and makes the unit unbreakable and intangible. Build draws a body with a face and a turning coat
 * of spines.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A sea urchin that trundles along its groove.</summary>
[Roster]
public sealed class RollingUrchin : Model
{
    const int Shell = 0x6A2FA8;
    const int Spine = 0xFF8FC8;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Rolling urchin", UnitID.atlantis_Blowfish, Of<RollingUrchin>(), TrapKit.OnRails(0x2B6F88), ModelStyle.Enemy)
            .Stats(health: TrapKit.Unbreakable, damage: 60, speed: 2.2)
            .Size(radius: .55)
            .Intangible()
            .Voice(VoiceKind.Rattle, 1.3)
            .Ambient(Sfx.GrindLoop)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .36, 0), .34, 0x9B55E0).Fade(Shell).Gloss();
        Eyes(V(.14, .45, .27), .11, frown: 1, white: 0xFFF07A);
        // Body and eyes stay outside this part, so the spines turn while the face holds still.
        Part("Spines", V(0, .36, 0), () =>
        {
            Around(9, _ => Cone(V(0, .2, .26), V(0, .14, .6), .075, Spine));
            Around(5, _ => Cone(V(0, .6, .12), V(0, .88, .28), .07, Spine));
        }).Spin();
    }
}
