/*
 * Tunes the shared rusher recipe into a light, quick melee enemy and gives it a body. Template
 * supplies RusherKit with the dash, stats and blow; Build supplies the shapes. The arms carry
 * their own wind-up and strike angles, so the look of the blow depends on both methods.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A sour little workshop elf with a pair of cleavers, who runs at the hero and slices as he passes.</summary>
[Roster]
public sealed class ElfCleaver : Model
{
    const int Tunic = 0x3FA84A, Skin = 0xFFC8A8, Cap = 0xE8333F;

    public static SceneObject Template => Assets.Once(() => RusherKit.Template(new("Elf cleaver", UnitID.snow_ElfMelee, Of<ElfCleaver>())
    {
        Aim = .7,
        DashSpeed = 8,
        Health = 230,
        Damage = 85,
        Speed = 2,
        Cooldown = 1.8,
        Range = 5,
        Body = (.38, 1),
        Blow = Moves.Swipe(.7),
        Pitch = 1.3,
    }));

    protected override void Build()
    {
        Ball(V(0, .38, 0), V(.26, .3, .24), Tunic).Fade(0x1F6A3A);
        Torus(V(0, .3, 0), .25, .04, Ink);
        Part("Head", V(0, .62, 0), () =>
        {
            Ball(V(0, .78, .02), .22, Skin);
            Eyes(V(.08, .82, .19), .1, 1.6);
            Mirror(() => Cone(V(.2, .8, 0), V(.38, .92, -.04), .05, Skin));
            Cone(V(0, .94, 0), V(0, 1.34, -.22), .2, Cap);
            Ball(V(0, 1.34, -.22), .06, White);
        });
        // The arm sits inside Mirror, so one description yields both cleavers. The capsule starts
        // at the part's own point (.24, .45, 0), which keeps the shoulder in place as the arm
        // turns from -60 to 60.
        Mirror(() => Part("Arm", V(.24, .45, 0), () =>
        {
            Capsule(V(.24, .45, 0), V(.36, .3, .14), .06, Tunic);
            Box(V(.38, .3, .3), V(.04, .16, .22), .01, Steel).Gloss();
        }).Swing(10).WindUp(-60).Strike(60));
        Mirror(() => Part("Foot", V(.1, .1, 0), () => Ball(V(.11, .04, .08), V(.08, .05, .13), Ink)).Stride(30));
    }
}
