/*
 * Feeds BlinkerKit a ghost's numbers, colours and shot. Template hands it Wisp and the two body
 * colours, and Build draws the sheet and hands, with the Muzzle point in front of the mouth.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A ghost in a sheet. It flings a wisp across the room, and where the wisp ends it wails out of the air.</summary>
[Roster]
public sealed class Wailer : Model
{
    const int Sheet = 0xE8F4FF, Glow = 0x9AE8FF;

    static SceneObject Wisp => Shots.Blink(new("Wailer's wisp"));

    public static SceneObject Template => Assets.Once(() => BlinkerKit.Template(new("Wailer", UnitID.grave_Ghosts, Of<Wailer>(), Wisp, Glow, Sheet)
    {
        Stray = 8,
        Health = 200,
        Damage = 75,
        Speed = 1.5,
        Voice = VoiceKind.Wail,
        Pitch = 1.2,
    }));

    public override double Hover => .35;

    protected override void Build()
    {
        Lathe(V(0, .08, 0), Sheet, .44, 0, .46, .12, .4, .5, .34, .8, .22, 1, 0, 1.06).Fade(0xA8C0F0);
        // Six balls at radius .38, just inside the sheet's lower edge at .44, give the hem its
        // scallops.
        Around(6, _ => Ball(V(0, .1, .38), V(.14, .12, .12), Sheet).Fade(0xA8C0F0));
        Eyes(V(.14, .76, .31), .14, 1.1, Ink, Ink);
        Dot(V(0, .56, .37), .12, .16, Maw);
        // Mirror wraps the whole Part, so each hand gets a joint of its own; with Mirror inside a
        // single Part, both would swing as one.
        Mirror(() => Part("Hand", V(.34, .56, .06), () =>
        {
            Tube(Sheet, .12, .05, V(.34, .56, .06), V(.56, .52, .16), V(.66, .62, .24)).Fade(0xA8C0F0);
            Ball(V(.68, .64, .26), .08, Glow).Glow();
        }).Swing(8).WindUp(-90).Strike(-20, -30));
        Halo(V(0, .6, 0), 1, 0x4A8AC0);
        Point("Muzzle", V(0, .6, .4));
    }
}
