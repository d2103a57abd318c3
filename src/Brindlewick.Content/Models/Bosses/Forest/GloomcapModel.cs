/*
 * Stacks a stalk with a single eye, a tilted Cap part and a Roots part that turns about the
 * upright axis. The face is fixed to the stalk, so it stays put while the cap swings or strikes.
 * The colours are all its own, so it needs no palette import.
 */
namespace Brindlewick.Content;

/// <summary>A one-eyed toadstool with a glowing, spotted cap and a skirt of writhing roots.</summary>
public sealed class GloomcapModel : Model
{
    const int Cap = 0x8A4AF0;
    const int Stalk = 0xF0E0F5;
    const int Light = 0x8FFFE0;

    protected override void Build()
    {
        Lathe(V(0, .08, 0), Stalk, 0, 0, .42, .03, .48, .3, .38, .8, .3, 1.1, 0, 1.1).Fade(0xA888D8);
        Eye(V(0, .76, .33), .21, 0, white: 0xFFF6B0);
        Tube(0x4A2E7A, .045, .045, V(-.24, 1, .36), V(0, .93, .5), V(.24, 1, .36));
        Mouth(V(0, .38, .47), .22, .09, teeth: 4);

        Part("Cap", V(0, 1.1, 0), () => In(V(0, 1.14, -.1), V(-16, 0, 0), 1, () =>
        {
            Lathe(V(0), Cap, 0, 0, .74, 0, .78, .08, .62, .34, .3, .54, 0, .58).Fade(0x4A2EA8).Gloss();
            // Steps of 80 degrees wrap past 360 without repeating: nine spots land 40 degrees
            // apart, five low at 22 and four high at 48.
            for (int spot = 0; spot < 9; spot++)
                On(V(0, .04, 0), V(.76, .54, .76), spot * 80, spot % 2 == 0 ? 22 : 48, () => Ball(V(0), V(.11, .09, .03), Light).Flat());

            Halo(V(0, .4, 0), .9, Cap);
        })).Swing(3, 0, 4).Strike(18);

        Part("Roots", V(0, .1, 0), () =>
            Around(6, _ =>
                Tube(0xC86AE8, .12, .03, V(0, .16, .35), V(.08, .08, .66), V(-.04, .18, .86), V(0, .38, .86)).Fade(0x6A3EB8), 30))
            .Swing(0, 12);
        Point("Muzzle", V(0, .4, .5));
    }
}
