/*
 * Makes a lobbing enemy through TosserKit whose projectile deals electric damage. Template sets
 * the volley and uses a casting motion for the throw. Build draws a cloud with rain and a spark
 * that swing at different paces.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A sulky little raincloud that drifts behind cover and drops bolts from above on the very spot where the hero stands.</summary>
[Roster]
public sealed class Thunderhead : Model
{
    const int Cloud = 0x7A86C8;

    /// <summary>
    /// The callback changes the damage type of the lobbed shot itself. Shots names the projectile
    /// class in the argument, but the number of bolts, 2, in the settings.
    /// </summary>
    public static SceneObject Template => Assets.Once(() => TosserKit.Template(new("Thunderhead", UnitID.sky_CloudMob, Of<Thunderhead>(),
        Shots.Lob(new("Thunderhead's bolt", EnemyShot), bolt => bolt.damageType = DamageType.Electro))
    {
        Scatter = .6f,
        ThrowDelay = .3f,
        Shots = 2,
        Splash = .8,
        Health = 210,
        Damage = 70,
        Cooldown = 3,
        Roam = 4,
        Throw = Moves.Cast(.9),
        ThrowSound = Sfx.Magic,
        Voice = VoiceKind.Growl,
        Pitch = 1.5,
    }));

    public override double Hover => .7;

    protected override void Build()
    {
        Ball(V(0, .5, 0), V(.42, .28, .34), Cloud).Fade(Darker(Cloud, .3));
        // The upper puffs are placed one by one and not mirrored, so that the outline is uneven.
        Ball(V(-.22, .66, -.04), .22, Lighter(Cloud, .2));
        Ball(V(.2, .7, -.04), .24, Lighter(Cloud, .2));
        Eyes(V(.12, .56, .3), .11, 1.6, white: Lightning);
        Mouth(V(0, .44, .32), .12, .04, teeth: 0);
        Part("Rain", V(0, .24, 0), () =>
        {
            foreach (double x in new[] { -.2, 0, .2 })
                Capsule(V(x, .2, .05), V(x, .06, .05), .025, Ice).Glow();
        }).Swing(0, 0, 4, beats: 3);
        // The outline's lowest points are at 0, level with the pivot, so the spark rocks on its
        // foot.
        Part("Spark", V(0, .9, 0), () => Plate(V(0, .9, 0), Lightning, .05, -.06, 0, .03, 0, -.01, .12, .08, .12, 0, .26).Glow())
            .Swing(0, 0, 10, beats: 2);
        Point("Muzzle", V(0, .6, .34));
    }
}
