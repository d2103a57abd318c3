/*
 * Builds a butterfly with a fixed body, a jewel as a part of its own, and mirrored wings. Each
 * wing is a stack of shapes on the same plane, z -.14, so what shows is settled by thickness and
 * not by the order of calls. Feelers are mirrored too but stay outside the Wing part, so they
 * don't beat with it.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A tall butterfly with stained-glass wings, a tiara and a jewel on her breast.</summary>
public sealed class EmpressModel : Model
{
    const int Velvet = 0x4A3AB8;
    const int Wing = 0x3FA8FF;

    public override double Hover => .2;

    protected override void Build()
    {
        Ball(V(0, .38, 0), V(.19, .38, .19), Velvet).Fade(0x9A5CF0).Gloss();
        Torus(V(0, .72, .02), .17, .08, White);
        Ball(V(0, 1, .08), V(.3, .27, .26), 0xC8B8FF);
        Eyes(V(.135, 1.02, .27), .11, .8, Velvet, 0xFFF07A);
        Smile(V(0, .85, .3), .07, -.4);
        // The tiara's points lean outwards to x -.15, 0 and .15, and the outer two are .08 lower
        // than the middle one at 1.46.
        for (int point = -1; point <= 1; point++)
            Cone(V(point * .11, 1.22, .14), V(point * .15, 1.46 - Math.Abs(point) * .08, .14), .055, Brass).Gloss();

        Part("Jewel", V(0, .5, .2), () =>
        {
            // The gem runs from .33 up to .65, so its middle is by the halo and the Muzzle point,
            // both at .5.
            Prism(V(0, .33, .22), 0xFF6AB8, 4, 0, 0, .13, .17, 0, .32).Glow();
            Halo(V(0, .5, .26), .4, EnemyShot);
        });

        Mirror(() =>
        {
            Tube(Velvet, .022, .018, V(.16, 1.2, 0), V(.3, 1.55, 0), V(.46, 1.6, 0), V(.46, 1.47, 0));
            Part("Wing", V(.1, .7, -.12), () =>
            {
                Plate(V(.1, .7, -.14), Velvet, .05, 0, 0, .6, -.08, .98, .25, 1.08, .78, .7, .8, .25, .5);
                // The coloured pane is smaller than the velvet behind it but thicker, .09 against
                // .05, so it shows on both faces and leaves a dark rim. The spots on it are
                // thicker still.
                Plate(V(.1, .7, -.14), Wing, .09, .1, .08, .57, .02, .87, .3, .95, .68, .7, .69, .3, .44).Fade(0x8FF5E8).Bare();
                Ball(V(.78, 1.1, -.14), V(.16, .16, .06), Brass).Bare();
                Ball(V(.78, 1.1, -.14), V(.08, .08, .075), Velvet).Bare();
                Plate(V(.1, .62, -.14), 0xFF8A3A, .05, 0, 0, .15, -.35, .55, -.68, .72, -.3, .55, -.04).Fade(0xF5477D);
                Ball(V(.55, .36, -.14), V(.09, .11, .045), Bone).Bare();
            }).Swing(0, 22, beats: 2).WindUp(0, 40).Strike(0, -45);
        });
        Point("Muzzle", V(0, .5, .4));
    }
}
