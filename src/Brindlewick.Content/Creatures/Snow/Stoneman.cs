/*
 * Tunes the shared rusher recipe into a heavy, slow charger: Template gives RusherKit the stats
 * and voice, and Build stacks the boulders and says which of them swing, stride and strike.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A man of grey boulders with snow on his shoulders. He lowers his head and charges along a line.</summary>
[Roster]
public sealed class Stoneman : Model
{
    const int Rock = 0x9AA0B8, Dark = 0x5A6080;

    public static SceneObject Template => Assets.Once(() => RusherKit.Template(new("Stoneman", UnitID.snow_StoneMan, Of<Stoneman>())
    {
        Health = 380,
        Damage = 100,
        Speed = 1.3,
        Body = (.52, 5),
        Voice = VoiceKind.Stone,
        Pitch = .6,
    }));

    protected override void Build()
    {
        Prism(V(0, .2, 0), Rock, 6, .4, 0, .52, .4, .42, .85).Fade(Dark);
        // Shoulder snow, leg and arm are described for one side and doubled here; the torso and
        // head stay outside because they sit on the centre line.
        Mirror(() =>
        {
            Ball(V(.38, .92, 0), V(.2, .1, .2), White);
            Part("Leg", V(.2, .2, 0), () => Box(V(.2, .1, .04), V(.22, .22, .26), .06, Dark)).Stride(25);
            Part("Arm", V(.5, .8, 0), () => Prism(V(.56, .3, .1), Rock, 5, .14, 0, .17, .45).Fade(Dark)).Swing(8).WindUp(-40).Strike(40);
        });
        Part("Head", V(0, .9, .1), () =>
        {
            Prism(V(0, .9, .1), Rock, 5, .24, 0, .26, .32, 0, .36).Fade(Dark);
            Eyes(V(.1, 1.06, .32), .11, 1.8, Ink, Lightning);
        }).Strike(15);
    }
}
