/*
 * Describes a parent and its young in one Brood, from which BroodKit makes both. Template and
 * Chick each read Kind, so they agree on names, colours and numbers. Build draws only the hen,
 * since the chick's model is drawn inside Kind.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A broody hen in a nest of twigs: it pecks whoever it reaches, and when it falls its chicks scatter and come running.</summary>
[Roster]
public sealed class Nester : Model
{
    const int Feathers = 0xFF9A3A, Comb = 0xF5473D, Twig = 0x9A5B3A;

    /// <summary>
    /// Being static, this has no model of its own to draw on, so the chick's pieces are added
    /// through m. Each read makes a new Brood with the same content.
    /// </summary>
    static Brood Kind => new("Nester", UnitID.sky_Nesty, Of<Nester>(), ("Nester's chick", Of("Nester's chick", m =>
    {
        m.Ball(V(0, .32, 0), V(.26, .26, .26), 0xFFD23A);
        m.Eyes(V(.09, .38, .2), .1, .8);
        m.Cone(V(0, .32, .24), V(0, .3, .38), .05, Feathers);
    })))
    {
        Health = 320,
        Damage = 80,
        Speed = 1.7,
        Cooldown = 1.1,
        Stride = .4,
        Radius = .48,
        Voice = (VoiceKind.Chirp, .7),
        YoungStats = (40, 30),
    };

    public static SceneObject Template => Assets.Once(() => BroodKit.Template(Kind));

    /// <summary>
    /// Goes straight to BroodKit, without the Assets.Once that wraps Template.
    /// </summary>
    public static SceneObject Chick => BroodKit.Young(Kind);

    protected override void Build()
    {
        // The ring's top is at .3 and the hen's body reaches down to .12, so she sits in the nest
        // and not on it.
        Torus(V(0, .16, 0), .44, .14, Twig);
        Around(7, twig => Capsule(V(.36, .2, 0), V(.5, .32, .14), .025, Darker(Twig)), 10);
        Ball(V(0, .48, 0), V(.42, .36, .42), Feathers).Fade(Darker(Feathers, .2));
        Part("Head", V(0, .72, .2), () =>
        {
            Ball(V(0, .88, .22), V(.22, .22, .22), Feathers);
            Around(3, crest => Ball(V(0, 1.1, .16), V(.05, .09, .07), Comb), 0);
            Eyes(V(.09, .92, .4), .1, 1.2);
            Cone(V(0, .86, .42), V(0, .84, .58), .07, Brass);
        }).Swing(0, 0, 5).WindUp(-25).Strike(40);
        Mirror(() => Part("Wing", V(.38, .5, 0), () => Ball(V(.42, .46, -.04), V(.08, .22, .26), Lighter(Feathers, .2)))
            .Swing(0, 0, 14, beats: 2));
        Tube(Feathers, .14, .03, V(0, .56, -.36), V(0, .78, -.5), V(0, .9, -.44));
    }
}
