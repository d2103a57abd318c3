/*
 * Makes a lobbing enemy through TosserKit, with a scatter and a delay between throws. Shots is not
 * set here, so how many seeds fly is left to the kit. Build draws the bird, and its head acts out
 * the throw.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A loud green parrot that lobs seeds in threes, the second and third after the first, wherever the hero hides.</summary>
[Roster]
public sealed class SkyParrot : Model
{
    const int Feathers = 0x4ACB5A, Cheek = 0xF5473D, Beak = 0xFFF4DA;

    public static SceneObject Template => Assets.Once(() =>
        TosserKit.Template(new("Sky parrot", UnitID.sky_Ptarrot, Of<SkyParrot>(), Shots.Lob(new("Sky parrot's seed", EnemyShot)))
        {
            Scatter = 1.2f,
            ThrowDelay = .25f,
            ThrowSound = Sfx.Spit,
            Health = 200,
            Damage = 60,
            Speed = 1.4,
            Cooldown = 2.6,
            Voice = VoiceKind.Chirp,
        }));

    protected override void Build()
    {
        Ball(V(0, .45, 0), V(.32, .4, .3), Feathers).Fade(Darker(Feathers, .2));
        Part("Head", V(0, .8, .04), () =>
        {
            Ball(V(0, .92, .06), V(.26, .24, .26), Feathers);
            Ball(V(0, 1.14, 0), V(.08, .14, .08), 0xFFD23A);
            // Mirror is inside the head here, so both cheeks ride on one part. Further down it is
            // the other way round: Part inside Mirror gives each side its own wing and foot.
            Mirror(() => Ball(V(.18, .86, .16), .07, Cheek));
            Eyes(V(.1, .96, .26), .11, .6, white: White);
            Tube(Beak, .09, .02, V(0, .9, .3), V(0, .9, .44), V(0, .8, .46));
        }).Swing(0, 0, 6).WindUp(-20).Strike(30);
        // The first point lies within the body, whose back is at about -.28 at that height, so the
        // tail grows out without a gap.
        Tube(0x3F7FE0, .12, .03, V(0, .3, -.24), V(0, .14, -.5), V(0, .04, -.74));
        Mirror(() =>
        {
            Part("Wing", V(.28, .56, 0), () => Ball(V(.32, .46, -.04), V(.08, .26, .18), 0x3F7FE0)).Swing(0, 0, 12);
            Part("Foot", V(.12, .08, 0), () => Ball(V(.12, .04, .06), V(.07, .04, .1), Brass)).Stride(20);
        });
        // Set at the bend of the beak but outside the Head part, so the nod does not move it.
        Point("Muzzle", V(0, .9, .46));
    }
}
