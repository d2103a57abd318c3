/*
 * Passes FlyerKit a model and numbers but no projectile, so the bird attacks with its body. Build
 * matches this: there is no muzzle, and the wings carry the wind-up and the strike.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A magpie with a bandit's mask and a stolen ring: it circles, then swoops at the hero, and is dazed for a moment after.</summary>
[Roster]
public sealed class Snatcher : Model
{
    const int Feathers = 0x2E3A6A, Belly = 0xF4F4FF, Mask = 0xF5473D;

    public static SceneObject Template => Assets.Once(() => FlyerKit.Template(new("Snatcher", UnitID.sky_Snirch, Of<Snatcher>())
    {
        Health = 170,
        Damage = 80,
        Speed = 2.6,
        Cooldown = 1.3,
        Pitch = 1.4,
    }));

    public override double Hover => .6;

    protected override void Build()
    {
        Ball(V(0, .56, 0), V(.42, .4, .44), Feathers).Gloss();
        Ball(V(0, .46, .16), V(.3, .3, .3), Belly);
        // Mask and eyes share the height .72, and the eyes sit at .4, just ahead of the mask's
        // front at .39. Move them together or the mask covers them.
        Box(V(0, .72, .36), V(.5, .13, .06), .03, Mask);
        Eyes(V(.14, .72, .4), .13, 1.4, white: Lightning);
        Cone(V(0, .58, .42), V(0, .54, .7), .09, Brass);
        Torus(V(0, .44, .46), .09, .028, Brass).Rot(90).Gloss();
        Tube(Feathers, .13, .02, V(0, .54, -.34), V(0, .6, -.62), V(0, .7, -.8));
        Mirror(() => Part("Wing", V(.34, .62, 0), () =>
        {
            Ball(V(.54, .68, -.04), V(.26, .07, .2), Feathers).Fade(Belly);
            // The pale tip overlaps the end of the wing, which reaches .8, and carries it on to
            // .88.
            Ball(V(.76, .72, -.1), V(.12, .05, .11), Belly);
        }).Swing(0, 10, 30, beats: 3).WindUp(0, 30).Strike(0, -50));
    }
}
