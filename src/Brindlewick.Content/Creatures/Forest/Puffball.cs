/*
 * Supplies BursterKit with a model, a spore and the figures for a ring of nine. Build draws the
 * stalk apart from the cap, so that only the cap, with its face and spots, sways and thrusts.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A fat puffball on a stalk. It swells until it shakes, then bursts a ring of spores all round.</summary>
[Roster]
public sealed class Puffball : Model
{
    const int Skin = 0xFF9AC8, Spots = 0xFFE8F4, Stalk = 0xF4E0C0;

    static SceneObject Spore => Shots.Straight(new("Puffball's spore", Size: 1), spore => spore.speed = 4.5f);

    public static SceneObject Template => Assets.Once(() =>
        BursterKit.Template(new("Puffball", UnitID.forest_Spirin, Of<Puffball>(), Spore, Ring: 9)
        {
            Aim = .8,
            Health = 280,
            Damage = 70,
            Speed = 1.2,
            Body = (.5, 1.5),
            Voice = VoiceKind.Blub,
            Pitch = .9,
        }));

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Stalk, .26, 0, .2, .12, .16, .3, 0, .32).Fade(Darker(Stalk, .2));
        Part("Cap", V(0, .3, 0), () =>
        {
            Ball(V(0, .66, 0), V(.46, .42, .44), Skin).Fade(Darker(Skin, .3)).Gloss();
            // The heights cycle through 30, 52 and 74 degrees, since spot % 3 is worked out before
            // the multiplication; spot 6 is back at 30. On repeats the centre and radii of the
            // cap's ball, so change both or the spots will float or sink.
            Around(7, spot => On(V(0, .66, 0), V(.46, .42, .44), 0, 30 + spot % 3 * 22, () => Dot(default, .07, .05, Spots)));
            Eyes(V(.15, .66, .4), .12, -.3);
            Smile(V(0, .52, .43), .12, .5);
            Cone(V(0, 1.04, 0), V(0, 1.2, -.04), .06, Skin);
        }).Swing(3).Thrust(0, 0, .05);
    }
}
