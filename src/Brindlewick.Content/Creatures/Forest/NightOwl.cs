/*
 * Describes a flying enemy by figures alone and leaves its unit, motions and brain to FlyerKit.
 * Template passes the figures and the model type, Build draws the body, and Hover gives its height
 * off the ground. The part names and their WindUp and Strike poses carry the attack, so the wings
 * rise before they sweep down.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A horned owl of the night wood. It glides about, hangs still to fix the hero with its yellow eyes, then swoops talons first.</summary>
[Roster]
public sealed class NightOwl : Model
{
    const int Feathers = 0x8A5AC8, Breast = 0xF0D8FF, EyeGold = 0xFFD23A;

    public static SceneObject Template => Assets.Once(() => FlyerKit.Template(new("Night owl", UnitID.forest_Sivor, Of<NightOwl>())
    {
        Health = 210,
        Damage = 85,
        Cooldown = 1.5,
        Range = 5.5,
        Body = (.4, .5),
        Pitch = .6,
    }));

    public override double Hover => .6;

    protected override void Build()
    {
        Ball(V(0, .5, 0), V(.32, .4, .3), Feathers).Fade(Darker(Feathers, .35));
        Ball(V(0, .42, .14), V(.22, .26, .16), Breast);
        Mirror(() =>
        {
            Ball(V(.13, .66, .24), .13, Bone).Bare();
            Cone(V(.18, .82, 0), V(.3, 1.06, -.06), .09, Feathers);
            // After the thickness .05 come x and y pairs, measured from the plate's own position,
            // that trace the wing's outline: seven points here.
            Part("Wing", V(.28, .55, -.02), () =>
                Plate(V(.28, .55, -.04), Feathers, .05, 0, .12, .3, .2, .56, .08, .66, -.12, .5, -.26, .28, -.18, .1, -.08)
                    .Fade(Darker(Feathers, .4))).Swing(0, 8, 30, beats: 3).WindUp(0, 30).Strike(0, -60);
            Part("Talon", V(.1, .16, .04), () => Cone(V(.1, .18, .04), V(.12, .02, .1), .05, EyeGold)).Swing(10);
        });
        Eyes(V(.13, .66, .3), .12, .9, Ink, EyeGold);
        Cone(V(0, .6, .34), V(0, .5, .42), .05, EyeGold);
    }
}
