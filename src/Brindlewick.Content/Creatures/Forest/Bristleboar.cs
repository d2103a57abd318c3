/*
 * Describes a charging enemy and its boar model. Template gives ChargerKit the pawing move, the
 * stun length, a cloud trail and the stats. Build shapes the body, with legs and tail as moving
 * parts and quills along the spine.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A boar with a ridge of quills. It paws the ground, then charges straight at the hero; a miss leaves it reeling.</summary>
[Roster]
public sealed class Bristleboar : Model
{
    const int Hide = 0x8A4A7A, Quills = 0xFFD8A0, Snout = 0xFFA8B8;

    /// <summary>
    /// The paw pulls back by .2 and dips to -8, then tips to 12 as the charge begins.
    /// </summary>
    public static SceneObject Template => Assets.Once(() => ChargerKit.Template(new("Bristleboar", UnitID.forest_Burin, Of<Bristleboar>(),
        Moves.Blow("Paw", .6, Poses.Squash(.2) + Poses.Push(-.2) + Poses.Tip(-8), Poses.Tip(12), fireAt: .75))
    {
        Stun = 1.5f,
        Trail = root => Fx.Emit(root, FxSprites.Cloud, Dust, .6).Stream(25).Life(.4).Size(.4).Scatter(.3),
        Health = 360,
        Damage = 100,
        Speed = 1.9,
        Cooldown = 1.5,
        Pitch = 1.1,
    }));

    protected override void Build()
    {
        Ball(V(0, .5, -.05), V(.36, .32, .46), Hide).Fade(Darker(Hide, .4));
        Ball(V(0, .52, .38), V(.26, .24, .22), Hide).Fade(Darker(Hide, .3));
        Ball(V(0, .46, .58), V(.14, .11, .08), Snout);
        Mirror(() =>
        {
            Dot(V(.05, .47, .66), .025, .03, Maw);
            Cone(V(.1, .38, .56), V(.2, .56, .66), .04, Bone);
            Cone(V(.2, .74, .3), V(.28, .9, .22), .08, Hide);
            Part("Leg", V(.2, .3, .26), () => Capsule(V(.2, .3, .26), V(.2, .04, .3), .08, Darker(Hide, .3))).Stride();
            Part("Hind", V(.2, .3, -.34), () => Capsule(V(.2, .3, -.34), V(.2, .04, -.3), .09, Darker(Hide, .3))).Stride(-30);
        });
        Eyes(V(.13, .64, .5), .1, 1.3, Ink, Brass);
        // Quills run from z .25 to -.45 along the back. Each tip is .03 lower than the last and
        // leans further behind its base, from .13 at the front to .23 at the rear.
        for (var quill = 0; quill < 6; quill++)
            Cone(V(0, .78, .25 - quill * .14), V(0, 1.08 - quill * .03, .12 - quill * .16), .06, Quills).Fade(Darker(Quills, .2));

        Part("Tail", V(0, .56, -.5), () => Tube(Hide, .04, .02, V(0, .56, -.5), V(.06, .7, -.6), V(0, .74, -.66))).Swing(0, 20);
    }
}
