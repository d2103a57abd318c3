/*
 * Passes a model type and a few figures to FlyerKit, which makes the enemy. Build draws the bat,
 * Hover lifts it, and the wings' beat, raise and downstroke give the flight and the dive their
 * look.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Flutters about, hangs still to take aim, then dives fangs first over whatever lies between.</summary>
[Roster]
public sealed class GraveBat : Model
{
    const int Fur = 0x8A3A6A, Wing = 0xE0609A, Belly = 0xFFC0D0;

    public static SceneObject Template => Assets.Once(() => FlyerKit.Template(new("Grave bat", UnitID.grave_Bat, Of<GraveBat>())
    {
        DashTime = .6f,
        Health = 150,
        Damage = 70,
        Speed = 2.4,
        Voice = VoiceKind.Squeak,
        Pitch = 1.7,
    }));

    public override double Hover => .55;

    protected override void Build()
    {
        Ball(V(0, .5, 0), V(.3, .32, .28), Fur).Fade(Darker(Fur));
        Ball(V(0, .44, .16), V(.2, .2, .14), Belly);
        Eyes(V(.13, .6, .24), .12, 1.2, white: Lightning);
        Mouth(V(0, .42, .29), .12, .05, teeth: 2);
        Mirror(() =>
        {
            Cone(V(.14, .76, 0), V(.3, 1.1, -.04), .11, Fur);
            Part("Wing", V(.24, .55, 0), () =>
            {
                // The nine x and y pairs run out along the top edge and back along the bottom,
                // where heights of -.06, -.22, -.08 and -.24 make the scallops.
                Plate(V(.24, .55, -.02), Wing, .04, 0, .12, .32, .34, .62, .3, .78, .08, .62, -.06, .5, -.22, .34, -.08, .2, -.24, 0, -.12)
                    .Fade(Darker(Wing, .35));
                // This bone follows the membrane's top edge, from near its first point to near its
                // third, so reshape both together.
                Capsule(V(.26, .68, -.02), V(.86, .86, -.02), .03, Fur);
            }).Swing(0, 10, 34, beats: 4).WindUp(0, 30).Strike(0, -60);
            Part("Foot", V(.1, .2, 0), () => Cone(V(.1, .22, 0), V(.12, .04, .04), .05, Belly)).Swing(12);
        });
    }
}
