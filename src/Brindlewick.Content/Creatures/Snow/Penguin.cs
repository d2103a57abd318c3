/*
 * Shapes a sliding enemy and configures it through the shared skidder recipe. Template names the
 * slide, its trail and its bump colour along with the stats; Build makes the body that does the
 * sliding. Both halves are joined by Of<Penguin>().
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Flops on its belly and skids from wall to wall. Between slides it waddles up and pecks.</summary>
[Roster]
public sealed class Penguin : Model
{
    const int Coat = 0x3A48A0, Beak = 0xFFA02E, Scarf = 0xF5473D;

    public static SceneObject Template => Assets.Once(() => SkidderKit.Template(
        new("Penguin", UnitID.snow_Penguin, Of<Penguin>(), Slide: ("Slide", 72, .5))
        {
            Trail = ("spray", White, V(0, -.5, -.3)),
            Bump = Ice,
            Health = 200,
            Damage = 85,
            Pitch = .8,
        }));

    protected override void Build()
    {
        Ball(V(0, .42, 0), V(.4, .42, .36), Coat).Gloss();
        Ball(V(0, .38, .13), V(.3, .32, .27), White).Fade(0xC8E0FF);
        Ball(V(0, .9, .02), V(.33, .3, .31), Coat).Gloss();
        Eyes(V(.14, .95, .28), .11, 1, Lightning);
        Cone(V(0, .83, .28), V(0, .8, .55), .1, Beak);
        Torus(V(0, .67, .02), .29, .07, Scarf);
        Box(V(.2, .52, .34), V(.13, .28, .05), .02, Scarf).Rot(-12, 20, 10);
        Mirror(() =>
        {
            Tube(Lightning, .045, .012, V(.22, 1.08, .22), V(.38, 1.16, .14), V(.5, 1.14, .05));
            Part("Foot", V(.16, .15, 0), () => Ball(V(.18, .04, .2), V(.13, .05, .18), Beak)).Stride(25);
            // The part's point at height .6 lies near the top of the flipper, whose ball spans
            // roughly .17 to .67 before it is tilted, so it lifts from the shoulder.
            Part("Flipper", V(.34, .6, 0), () => Ball(V(.46, .42, 0), V(.07, .25, .14), Coat).Rot(0, 0, 28))
                .Swing(0, 0, 8).WindUp(0, 0, 55);
        });
    }
}
