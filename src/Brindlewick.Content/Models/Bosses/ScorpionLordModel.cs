using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>What grows on a scorpion lord's back.</summary>
public enum ScorpionSpines
{
    /// <summary>A fan of five-sided crystal shards.</summary>
    Shards,

    /// <summary>Icicles raked backwards.</summary>
    Icicles,
}

/// <summary>The colours and build of one scorpion lord.</summary>
/// <param name="Bulb">The lamp at the end of its tail, and the light that it gives.</param>
public sealed record ScorpionLook(int Shell, int Deepest, int Spine, (int Lamp, int Light) Bulb, int Eyes)
{
    public ScorpionSpines Spines { get; init; } = ScorpionSpines.Shards;

    /// <summary>Of the pincers' blades.</summary>
    public double Claws { get; init; } = 1;

    /// <summary>Of the whole model.</summary>
    public double Size { get; init; } = 1;
}

/// <summary>A great scorpion on three pairs of legs, its back grown with spines and its tail ending in a glowing bulb.</summary>
public abstract class ScorpionLordModel : Model
{
    protected abstract ScorpionLook Look { get; }

    protected override void Build()
    {
        var look = Look;
        In(Vector3.Zero, Vector3.Zero, look.Size, () =>
        {
            Ball(V(0, .42, -.05), V(.5, .3, .6), look.Shell).Fade(look.Deepest).Gloss();
            for (int spine = 0; spine < 5; spine++)
                Spine(look, spine);

            Eyes(V(.14, .55, .5), .11, 1.3, Ink, look.Eyes);
            Mouth(V(0, .38, .58), .18, .06);
            Mirror(() =>
            {
                for (int leg = 0; leg < 3; leg++)
                    Part($"Leg{leg}", V(.4, .35, -.25 + leg * .22), () => Tube(look.Deepest, .06, .03, V(.4, .35, -.25 + leg * .22),
                        V(.7, .4, -.3 + leg * .25), V(.8, 0, -.32 + leg * .27))).Stride(25 - leg * 15);
                Part("Pincer", V(.35, .42, .4), () =>
                {
                    Tube(look.Shell, .08, .07, V(.35, .42, .4), V(.55, .45, .7), V(.5, .45, .9));
                    In(V(.5, .45, .9), Vector3.Zero, look.Claws, () =>
                    {
                        Cone(V(0, .03, 0), V(-.08, .05, .3), .1, look.Spine).Gloss();
                        Cone(V(.05, -.03, 0), V(.1, -.05, .22), .07, look.Deepest);
                    });
                }).Swing(0, 6).WindUp(0, 25).Strike(0, -35);
            });
            Part("Tail", V(0, .5, -.6), () =>
            {
                Tube(look.Shell, .16, .09, V(0, .5, -.6), V(0, .95, -.85), V(0, 1.45, -.6), V(0, 1.6, -.2)).Fade(look.Deepest);
                Ball(V(0, 1.62, -.1), .2, look.Bulb.Lamp).Glow();
                Halo(V(0, 1.62, -.1), .6, look.Bulb.Light);
                Cone(V(0, 1.6, 0), V(0, 1.45, .3), .08, Bone);
                Point("Sting", V(0, 1.55, .15));
            }).Swing(6, 0, 4).WindUp(-20).Strike(30);
            Point("Muzzle", V(0, .45, .7));
        });
    }

    void Spine(ScorpionLook look, int spine)
    {
        int fromMiddle = Math.Abs(spine - 2);
        double x = (spine - 2) * .16;
        var foot = V(x, .6, -.15 + fromMiddle * .08);
        if (look.Spines == ScorpionSpines.Shards)
            Prism(foot, look.Spine, 5, .09, 0, .06, .3 - fromMiddle * .05, 0, .45).Rot(-15, 0, -x * 60).Fade(look.Shell).Gloss();
        else
            Cone(foot, V(x * 1.3, .95 - fromMiddle * .06, -.25), .07, look.Spine).Gloss();
    }
}
