/*
 * Gives ChargerKit a crouch to play before the rush, a rush speed and a trail of sparks. Build
 * draws the hound; its mane and tail share the trail's colour, so the streak seems to come off its
 * own fire.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A black hound with a burning mane. It crouches, then bolts straight at the hero; a miss leaves it reeling.</summary>
[Roster]
public sealed class Hellhound : Model
{
    const int Hide = 0x3A3A6A, Mane = 0xFF8A2A, Eyeglow = 0xFFE070;

    /// <summary>
    /// With fireAt .75 of a motion of .6, the crouch gives way to the bolt after .45 seconds at
    /// normal speed.
    /// </summary>
    public static SceneObject Template => Assets.Once(() => ChargerKit.Template(new("Hellhound", UnitID.grave_Hellhound, Of<Hellhound>(),
        Moves.Blow("Crouch", .6, Poses.Squash(.25) + Poses.Push(-.2) + Poses.Tip(-10), Poses.Tip(15), fireAt: .75))
    {
        // Trail is a function rather than a finished effect because the object it hangs on does
        // not exist yet when these figures are set.
        RushSpeed = 5.5f,
        Trail = root => Fx.Emit(root, FxSprites.Glow, Mane, .8).Stream(30).Life(.4).Size(.4).Scatter(.3),
        Health = 330,
        Damage = 100,
        Body = (.48, 3),
        Pitch = .9,
    }));

    protected override void Build()
    {
        Ball(V(0, .5, -.12), V(.3, .28, .44), Hide).Fade(Darker(Hide, .4));
        Ball(V(0, .7, .3), V(.3, .28, .28), Hide).Fade(Darker(Hide, .3));
        Ball(V(0, .6, .56), V(.16, .13, .16), Lighter(Hide, .15));
        Ball(V(0, .64, .7), .06, Ink).Gloss();
        Eyes(V(.13, .8, .52), .11, 1.4, Ink, Eyeglow);
        Mouth(V(0, .52, .6), .14, .05, teeth: 2);
        // Seven flames ring the neck about 51 degrees apart. In tilts the whole ring by -35
        // degrees, so it leans as one collar.
        In(V(0, .84, .16), V(-35, 0, 0), 1, () => Around(7, _ => Cone(V(0, 0, .17), V(0, .32, .1), .1, Mane).Fade(Eyeglow).Glow()));
        Mirror(() =>
        {
            Cone(V(.18, .92, .3), V(.26, 1.16, .2), .09, Hide);
            Part("Leg", V(.18, .32, .2), () => Capsule(V(.18, .32, .2), V(.2, .04, .26), .07, Hide)).Stride();
            Part("Hind", V(.18, .32, -.36), () => Capsule(V(.18, .32, -.36), V(.2, .04, -.3), .08, Hide)).Stride(-30);
        });
        Part("Tail", V(0, .56, -.52), () => Tube(Mane, .07, .02, V(0, .56, -.52), V(0, .8, -.72), V(0, .9, -.66)).Glow()).Swing(0, 24);
    }
}
