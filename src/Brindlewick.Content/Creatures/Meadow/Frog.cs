/*
 * Defines a hopping enemy that spits bubbles. Template gives HopperKit the leap, landing and spit
 * settings, and Build shapes the body. The spit animates the part called "Throat", so that name
 * must stay the same in both.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>Leaps all over the room and lands with a splash, then spits a fan of bubbles.</summary>
[Roster]
public sealed class Frog : Model
{
    const int Skin = 0x2FA8F0, Belly = 0xFFF0B8, Toes = 0xFF9440;

    /// <summary>
    /// The throat swells until .48 of the spit and is back at rest by .6, a slow fill and a quick
    /// release.
    /// </summary>
    public static SceneObject Template => Assets.Once(() => HopperKit.Template(new("Frog", UnitID.meadow_Frog, Of<Frog>(), Bubble)
    {
        Splash = 1.5,
        FireAngle = 50,
        Dust = Ice,
        LandSound = Sfx.Splash,
        Health = 200,
        Damage = 65,
        Speed = 6.5,
        Cooldown = 1.8,
        Leap = (.22, -15),
        Landing = (12, .35),
        Spit = Moves.Attack(1).As(2).Track("Throat", (0, Rest), (.48, Grow(.7)), (.6, Rest)),
        Voice = VoiceKind.Growl,
        Pitch = 1.4,
    }));

    static SceneObject Bubble => Shots.Swelling("Frog bubble");

    protected override void Build()
    {
        // Body and spots share these values, so the spots stay on the skin when the body is
        // resized.
        var (middle, radii) = (V(0, .42, 0), V(.5, .38, .43));
        Ball(middle, radii, Skin).Fade(0x2860D8).Gloss();
        Part("Throat", V(0, .3, .16), () => Ball(V(0, .27, .22), V(.32, .21, .22), Belly));
        // These points are set by hand to lie just outside the body's surface. A larger body would
        // swallow the mouth unless they move too.
        Tube(Maw, .02, .02, V(-.32, .47, .335), V(-.17, .52, .4), V(0, .53, .425), V(.17, .52, .4), V(.32, .47, .335)).Flat();
        Eyes(V(.25, .82, .25), .135, .7, 0x1C3C9A, 0xFFE45A);
        // The yaws leave out the front, where the face is.
        foreach (int yaw in (int[])[-140, -85, 85, 140, 180])
            On(middle, radii, yaw, 35, () => Dot(V(0, 0, .015), .075, .06, 0x1C3C9A));

        Mirror(() =>
        {
            Ball(V(.25, .79, .15), .18, Skin);
            Capsule(V(.3, .3, .26), V(.32, .08, .38), .06, Skin);
            Ball(V(.33, .04, .44), V(.12, .045, .1), Toes);
            Part("Leg", V(.4, .3, -.15), () =>
            {
                Ball(V(.5, .24, -.14), V(.17, .22, .26), Skin).Fade(0x2860D8);
                Ball(V(.6, .04, .1), V(.14, .05, .2), Toes);
            }).Strike(60);
        });
    }
}
