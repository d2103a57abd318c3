/*
 * Builds an ambusher that vanishes and returns, and the model whose tongue does the striking.
 * Template leaves the behaviour to LurkerKit and hands it Lash, the attack motion. Lash animates
 * the Tongue and Tip parts by name, so it depends on Build for both names and for the tongue's
 * resting length.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>Fades away and comes back beside the hero. Its tongue is slow, and hurts terribly.</summary>
[Roster]
public sealed class Chameleon : Model
{
    const int Skin = 0x30D8C0, Tail = 0x7A5CF0, Crest = 0xFF8A3C, Tongue = 0xFF6A9A;
    const double Snap = .66, TongueAtRest = .2;

    public static SceneObject Template => Assets.Once(() => LurkerKit.Template(new("Chameleon", UnitID.aztec_Chameleon, Of<Chameleon>(), Lash())
    {
        Reach = 5,
        Rest = 5,
        Gone = 2.2f,
        Health = 230,
        Damage = 60,
        Speed = 1.8,
        Cooldown = 2.4,
        Voice = VoiceKind.Hiss,
    }));

    protected override void Build()
    {
        Ball(V(0, .4, -.18), V(.28, .3, .42), Skin).Fade(0xFFF0A0);
        Ball(V(0, .58, .24), V(.33, .28, .32), Skin).Fade(0xFFF0A0).Gloss();
        Plate(V(0, .8, .1), Crest, .08, -.25, -.1, .22, -.05, .02, .2, -.22, .36).Rot(0, -90);
        Smile(V(0, .5, .545), .15, -.25);
        for (int spike = 0; spike < 3; spike++)
            Cone(V(0, .66 - spike * .05, -.16 - spike * .15), V(0, .86 - spike * .07, -.22 - spike * .18), .075, Crest);

        Eyes(V(.27, .74, .42), .115, .5, Darker(Tail), 0xFFE45A, yaw: 24);
        Mirror(() =>
        {
            Ball(V(.24, .72, .3), .17, Tail);
            Tube(Skin, .07, .06, V(.2, .3, -.36), V(.4, .25, -.34), V(.4, .05, -.3));
            Part("Leg", V(.2, .3, .08), () => Tube(Skin, .07, .065, V(.2, .3, .08), V(.42, .25, .14), V(.42, .05, .22))).Stride();
        });
        Part("Tail", V(0, .4, -.5), () =>
            Tube(Tail, .12, .05, V(0, .4, -.5), V(.2, .5, -.75), V(.46, .75, -.7), V(.36, 1, -.58), V(.2, .88, -.58), V(.3, .76, -.62)))
            .Swing(0, 12);
        // The box starts at the pivot, z .25, and runs forward, so stretching it lengthens the
        // tongue without moving its root.
        Part("Tongue", V(0, .48, .25), () => Box(V(0, .48, .25 + TongueAtRest / 2), V(.09, .07, TongueAtRest), .01, Tongue));
        // A part of its own, so that it is pushed along and not stretched.
        Part("Tip", V(0, .48, .36), () => Ball(V(0, .5, .36), .12, Tongue).Gloss());
    }

    static Motion Lash()
    {
        // Dividing by the model's scale turns TongueLength into model units. A reach of 2 would
        // give a growth of 10, and 10 times the resting .2 is the same 2 by which the tip is
        // pushed.
        double reach = ChameleonUnit.TongueLength / ModelStyle.Enemy.Scale - .5;
        var stretched = new PartPose(Growth: V(0, 0, reach / TongueAtRest));
        // Both tracks share the keys .62, .66, .71 and .86, so the tip stays on the tongue's end;
        // full stretch comes at Snap, when the blow fires.
        return Moves.Blow("Lash", 1.6, Push(-.15) + Squash(.2), Push(.1), fireAt: Snap).As(2)
            .Track("Tongue", (Snap - .04, Rest), (Snap, stretched), (Snap + .05, stretched), (Snap + .2, Rest))
            .Track("Tip", (Snap - .04, Rest), (Snap, Push(reach)), (Snap + .05, Push(reach)), (Snap + .2, Rest));
    }
}
