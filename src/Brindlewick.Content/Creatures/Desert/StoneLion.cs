/*
 * Describes a charging enemy and its lion model. Template gives ChargerKit the crouch, the stun
 * length, a dust trail and the stats. Build shapes the body and headcloth, and makes the four legs
 * and the tail as parts so they move on their own.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A sandstone lion with a painted headcloth. It crouches, then charges straight at the hero; a wall leaves it dazed.</summary>
[Roster]
public sealed class StoneLion : Model
{
    const int Stone = 0xE8C078, Cloth = 0x3F8FD0, Stripe = 0xFFC23D;

    /// <summary>
    /// The crouch draws back by .25 and tips to -12, then swings to 15 as it lets go. Trail is a
    /// function because the smoke needs a root, which isn't there yet when these settings are
    /// written.
    /// </summary>
    public static SceneObject Template => Assets.Once(() => ChargerKit.Template(new("Stone lion", UnitID.desert_EgyptLion, Of<StoneLion>(),
        Moves.Blow("Crouch", .7, Poses.Squash(.25) + Poses.Push(-.25) + Poses.Tip(-12), Poses.Tip(15), fireAt: .78))
    {
        Stun = 1.8f,
        Trail = root => Fx.Smoke(root, Dust, .7).Stream(24),
        Health = 560,
        Damage = 115,
        Speed = 1.6,
        Cooldown = 1.6,
        Body = (.52, 6),
        Pitch = .6,
    }));

    protected override void Build()
    {
        Ball(V(0, .48, -.14), V(.34, .3, .48), Stone).Fade(Darker(Stone, .35));
        Ball(V(0, .78, .3), V(.3, .3, .28), Stone).Fade(Darker(Stone, .2));
        Ball(V(0, .68, .55), V(.16, .12, .12), Lighter(Stone, .2));
        Ball(V(0, .72, .66), .06, Ink).Gloss();
        Eyes(V(.13, .86, .52), .12, 1.2, Ink, 0x4AF0D0);
        Mouth(V(0, .6, .58), .14, .05, teeth: 2);
        // The headcloth sits on the brow and falls behind the ears, leaving the face bare.
        Ball(V(0, 1.0, .24), V(.33, .13, .3), Cloth).Gloss();
        Box(V(0, .98, .52), V(.5, .05, .04), .02, Stripe).Flat();
        Box(V(0, .76, .02), V(.56, .44, .1), .05, Cloth).Fade(Darker(Cloth, .3));
        Mirror(() =>
        {
            Box(V(.31, .74, .24), V(.1, .44, .22), .04, Cloth).Fade(Darker(Cloth, .3));
            // Stripes at heights .86, .73 and .6 sit on the cloth's outer face: its centre .31
            // plus half its width gives x .36. Move the cloth and they must follow.
            for (int band = 0; band < 3; band++)
                Box(V(.36, .86 - band * .13, .24), V(.02, .04, .22), .01, Stripe).Flat();
        });

        Mirror(() =>
        {
            // Pivot and capsule start at the same point, so the leg swings from the hip.
            Part("Leg", V(.2, .3, .2), () => Capsule(V(.2, .3, .2), V(.22, .04, .3), .08, Stone)).Stride();
            Part("Hind", V(.2, .32, -.42), () => Capsule(V(.2, .32, -.42), V(.22, .04, -.36), .09, Stone)).Stride(-30);
        });
        Part("Tail", V(0, .5, -.6), () =>
        {
            Tube(Stone, .05, .03, V(0, .5, -.6), V(0, .76, -.8), V(0, .92, -.72));
            Ball(V(0, .96, -.7), .09, Darker(Stone, .3));
        }).Swing(0, 20);
    }
}
