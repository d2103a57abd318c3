/*
 * Makes an ambusher through LurkerKit whose attack is a ribbon that shoots out and returns.
 * Template passes the motion made by Lash, which moves the parts Ribbon and Tip by name, so Build
 * must keep those names. Lash also counts on where Build places them.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A jester of the wind with a two-pointed hood: it fades out, turns up at the hero's side, and lashes out with its ribbon.</summary>
[Roster]
public sealed class Trickster : Model
{
    const int Coat = 0x9A5CF0, Hood = 0x3FD0C8, Ribbon = 0xFFC23D;
    /// <summary>
    /// The blow fires at this moment and every key of both tracks is set from it, so the hit and
    /// the full stretch stay together.
    /// </summary>
    const double Snap = .62;

    public static SceneObject Template => Assets.Once(() => LurkerKit.Template(new("Trickster", UnitID.sky_Trixter, Of<Trickster>(), Lash())
    {
        Health = 240,
        Damage = 70,
        Pitch = 1.2,
    }));

    protected override void Build()
    {
        Ball(V(0, .45, 0), V(.34, .38, .3), Coat).Fade(Darker(Coat));
        Torus(V(0, .7, 0), .26, .06, Ribbon);
        Part("Head", V(0, .8, 0), () =>
        {
            Ball(V(0, .98, .02), V(.28, .26, .26), Bone);
            Eyes(V(.1, 1.02, .24), .11, -.6, white: White);
            Smile(V(0, .9, .26), .14, .6);
            Mirror(() =>
            {
                Tube(Hood, .14, .04, V(.1, 1.16, 0), V(.34, 1.34, -.04), V(.46, 1.2, -.1));
                Ball(V(.47, 1.18, -.1), .06, Ribbon).Gloss();
            });
        }).Swing(0, 0, 6);
        Mirror(() => Part("Foot", V(.14, .12, 0), () => Ball(V(.15, .06, .06), V(.1, .07, .16), Hood)).Stride());
        Part("Ribbon", V(.2, .55, .2), () => Capsule(V(.2, .55, .22), V(.22, .55, .5), .05, Ribbon));
        // Kept apart from the ribbon so that it is pushed forward and not stretched out of shape.
        Part("Tip", V(.22, .55, .5), () => Ball(V(.22, .55, .5), .09, Ribbon).Gloss());
    }

    /// <summary>
    /// The tip rests .5 ahead of the origin, so reach is what is left of the tongue's length once
    /// the model's scale is divided out. The ribbon's end is .3 from its pivot, hence reach / .3: a
    /// reach of 1.5 gives a growth of 5, six times the length, and the end moves from .5 to 2, just
    /// as far as the tip is pushed.
    /// </summary>
    static Motion Lash()
    {
        double reach = ChameleonUnit.TongueLength / ModelStyle.Enemy.Scale - .5;
        var stretched = new PartPose(Growth: V(0, 0, reach / .3));
        return Moves.Blow("Lash", 1.6, Push(-.15) + Squash(.2), Push(.1), fireAt: Snap).As(2)
            .Track("Ribbon", (Snap - .04, Rest), (Snap, stretched), (Snap + .05, stretched), (Snap + .2, Rest))
            .Track("Tip", (Snap - .04, Rest), (Snap, Push(reach)), (Snap + .05, Push(reach)), (Snap + .2, Rest));
    }
}
