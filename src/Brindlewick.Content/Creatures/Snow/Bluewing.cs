/*
 * Gives FlyerKit a model and a few numbers, with no projectile, and leaves the flight and attack
 * to it. Build draws a bird whose only moving parts are wings and tail.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A plump blue bird with a crest of frost that swoops at the hero and pecks.</summary>
[Roster]
public sealed class Bluewing : Model
{
    const int Feather = 0x3F8FF0, Belly = 0xFFF4DA, Beak = 0xFFB02E;

    public static SceneObject Template => Assets.Once(() => FlyerKit.Template(new("Bluewing", UnitID.snow_BlueBird, Of<Bluewing>())
    {
        Health = 160,
        Damage = 75,
        Pitch = 1.5,
    }));

    public override double Hover => .55;

    protected override void Build()
    {
        Ball(V(0, .5, 0), V(.3, .3, .34), Feather).Fade(0x1F4FA8).Gloss();
        Ball(V(0, .44, .14), V(.2, .2, .18), Belly);
        Eyes(V(.11, .6, .26), .11, 1.2);
        Cone(V(0, .54, .3), V(0, .5, .52), .08, Beak);
        Around(3, tuft => Cone(V(0, .76, -.02), V(0, .98, -.12), .05, Ice), 0);
        // The wing starts at .48 - .3 = .18, well inside the body, so the wide beat of 32 shows no
        // gap.
        Mirror(() => Part("Wing", V(.26, .56, 0), () => Ball(V(.48, .6, -.04), V(.3, .05, .17), Feather)).Swing(0, 0, 32, beats: 2));
        // The pivot is at the tail's front edge, so it tips from the root.
        Part("Tail", V(0, .5, -.3), () => Box(V(0, .52, -.42), V(.2, .04, .22), .02, 0x1F4FA8)).Swing(10);
    }
}
