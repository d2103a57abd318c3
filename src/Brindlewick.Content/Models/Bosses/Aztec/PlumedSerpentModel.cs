/*
 * Builds two stacked coils and a neck as the still body, then adds the head, wings and tail as
 * parts with motions of their own. The feather ruff is made inside the head part, so it follows
 * each nod and strike. Mirror round the wing gives each side its own part, while the single tail
 * comes out on one side.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A coiled jade serpent with a ruff of scarlet and gold feathers, small wings and long fangs.</summary>
public sealed class PlumedSerpentModel : Model
{
    const int Jade = 0x1EC8B0;
    const int DeepJade = 0x1A6AA8;
    const int Scarlet = 0xF0403A;

    protected override void Build()
    {
        // The coils overlap so that no gap shows: the lower one reaches up to y .35 and the upper
        // one down to .26.
        Torus(V(0, .17, -.05), .46, .18, Jade).Fade(DeepJade).Gloss();
        Torus(V(0, .42, -.08), .31, .16, Jade).Fade(DeepJade).Gloss();
        Tube(Jade, .2, .17, V(0, .45, -.05), V(0, .8, -.12), V(0, 1.1, .05));
        Ball(V(0, .72, .04), V(.13, .22, .08), 0xFFE9A8).Bare();

        Part("Head", V(0, 1, 0), () =>
        {
            // The ruff is built as a flat ring and tipped upright by 76 degrees. Around hands each
            // feather its index, and odd or even picks the colour.
            In(V(0, 1.2, -.02), V(76, 0, 0), 1, () =>
                Around(11, plume => Ball(V(0, 0, .48), V(.11, .04, .27), plume % 2 == 0 ? Scarlet : Brass)));
            Ball(V(0, 1.22, .18), V(.37, .28, .34), Jade).Gloss();
            Ball(V(0, 1.14, .44), V(.26, .13, .22), Lighter(Jade, .2));
            Ball(V(0, .99, .38), V(.22, .1, .2), Maw);
            Eyes(V(.19, 1.36, .38), .115, 1.2, Scarlet, 0xFFE45A, 20);
            Tube(0xFF6A8A, .035, .015, V(0, 1, .5), V(0, .92, .7), V(.04, .8, .74));
            Mirror(() =>
            {
                Cone(V(.15, 1.08, .56), V(.14, .83, .58), .05, White).Glow();
                Dot(V(.08, 1.2, .64), .02, .02, Ink);
            });
        }).Swing(3, 8).WindUp(-30).Strike(22);

        Mirror(() => Part("Wing", V(.15, .7, -.15), () =>
        {
            // The three quills rise from y .58 to .84 and open like a fan at -5, 15 and 35
            // degrees, with the brass one in the middle.
            for (int quill = 0; quill < 3; quill++)
                Ball(V(.62, .58 + quill * .13, -.2), V(.36, .08, .04), quill == 1 ? Brass : Scarlet).Rot(0, 10, quill * 20 - 5);
        }).Swing(0, 14, 6).WindUp(0, 0, 35));

        Part("Tail", V(.4, .15, .25), () =>
        {
            Tube(Jade, .13, .05, V(.4, .15, .25), V(.72, .14, .4), V(.88, .36, .42));
            Ball(V(.9, .5, .42), V(.09, .17, .05), Scarlet);
        }).Swing(0, 12, beats: 2);
    }
}
