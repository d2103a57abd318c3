/*
 * Makes an enemy through BlinkerKit from a spark, two colours and settings for an electric strike.
 * Build draws the imp and calls Bolt for both horns and the tail, so that one shape serves all of
 * them.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A storm imp that throws a spark and strikes down, as lightning, wherever it ends.</summary>
[Roster]
public sealed class Sparker : Model
{
    const int Storm = 0x6A58D8;

    public static SceneObject Template => Assets.Once(() =>
        BlinkerKit.Template(new("Sparker", UnitID.sky_Elmax, Of<Sparker>(), Spark, Lightning, Lighter(Storm))
        {
            Stray = 6,
            Strike = 1.6,
            Hurts = DamageType.Electro,
            Health = 210,
            Damage = 70,
            Cooldown = 2,
            Voice = VoiceKind.Buzz,
            Pitch = 1.5,
        }));

    public override double Hover => .25;

    static SceneObject Spark => Shots.Blink("Sparker");

    protected override void Build()
    {
        Ball(V(0, .66, 0), V(.38, .34, .34), Storm).Fade(Darker(Storm));
        // The three puffs sit at the sides and the back, which leaves the front clear for the
        // face.
        foreach (int yaw in (int[])[-100, 100, 180])
            Ball(V(0, .6, 0) + Dir(yaw) * .32f, .21, Lighter(Storm, .2));

        Ball(V(0, .96, -.04), V(.22, .15, .2), Lighter(Storm, .2));
        Eyes(V(.15, .74, .29), .115, 1, Ink, Lightning);
        Mouth(V(0, .55, .31), .13, .06);
        // A roll of 180 turns the bolt downwards. At size 1.1 its tip is at .42 - .54 * 1.1, about
        // -.17, which Hover's .25 makes room for.
        Part("Tail", V(0, .4, 0), () => Bolt(V(0, .42, 0), 180, 1.1)).Swing(0, 25);
        Mirror(() =>
        {
            Bolt(V(.2, .92, .04), -22, .9);
            Part("Hand", V(.35, .6, .1), () =>
            {
                Ball(V(.54, .42, .26), .11, Energy).Glow();
                Halo(V(.54, .42, .26), .3, Energy);
            }).Swing(10).WindUp(-100).Strike(-20, -40);
        });
        Point("Muzzle", V(0, .55, .3));
    }

    /// <summary>
    /// The foot is the frame's origin, so roll turns the bolt around it and size scales it from
    /// there. The lower plate ends at .28 and the upper begins at .2, and this overlap holds the
    /// zigzag together.
    /// </summary>
    void Bolt(Vector3 foot, double roll, double size) => In(foot, V(0, 0, roll), size, () =>
    {
        Plate(V(0), Lightning, .07, -.07, 0, .05, 0, .14, .28, 0, .28).Glow();
        Plate(V(0), Lightning, .07, -.1, .2, .08, .2, .04, .54).Glow();
    });
}
