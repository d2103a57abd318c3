/*
 * Describes a leaping enemy that spits shells, and its acorn model. Template gives HopperKit the
 * Husk shot with the leap, landing and splash values. Build groups the face and cap into a head
 * part, with mirrored limbs around the body.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>An acorn with legs that bounds about the room, lands with a thump and spits shells after the hero.</summary>
[Roster]
public sealed class AcornImp : Model
{
    const int Shell = 0xE0944A, Cap = 0x7A4A3A, Face = 0xFFE4B8;

    public static SceneObject Template => Assets.Once(() => HopperKit.Template(new("Acorn imp", UnitID.forest_Ilka, Of<AcornImp>(), Husk)
    {
        Splash = 1.3,
        FireAngle = 35,
        Health = 240,
        Damage = 75,
        Speed = 6.5,
        Cooldown = 1.7,
        Leap = (.35, -8),
        Landing = (6, .4),
        Pitch = 1.3,
    }));

    static SceneObject Husk => Shots.Straight(new("Acorn imp's shell", Size: .9));

    protected override void Build()
    {
        Ball(V(0, .42, 0), V(.3, .36, .3), Shell).Fade(Darker(Shell, .3)).Gloss();
        Ball(V(0, .44, .2), V(.2, .18, .12), Face);
        // The pivot is at .7, but the eyes and mouth keep their heights in the whole model, below
        // it.
        Part("Head", V(0, .7, 0), () =>
        {
            Eyes(V(.11, .5, .3), .12, 1.1);
            Mouth(V(0, .36, .31), .1, .04, teeth: 2);
            Lathe(V(0, .66, 0), Cap, .34, 0, .36, .1, .3, .2, 0, .24).Fade(Darker(Cap, .3));
            Capsule(V(0, .88, 0), V(.06, 1.02, -.04), .04, Cap);
        });
        Mirror(() =>
        {
            Part("Arm", V(.28, .44, .05), () => Capsule(V(.28, .44, .05), V(.4, .24, .18), .05, Cap)).Stride(-30).Strike(50);
            // Legs have a strike pose and no stride, unlike the arms, as this creature bounds
            // instead of walking.
            Part("Leg", V(.14, .12, 0), () => Ball(V(.16, .05, .08), V(.09, .05, .13), Cap)).Strike(60);
        });
    }
}
