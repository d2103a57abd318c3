using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A round blue imp bundled in a woolly hat and a long scarf. It thumps down like a snowball, and with both mittens flings a wide
/// spray of hail up after the hero.
/// </summary>
[Roster]
public sealed class FrostImp : Model
{
    const int Fur = 0x4A7AE8, Belly = 0xD8ECFF, Wool = 0xF0544A, Stripe = 0xFFE9A8;

    public static SceneObject Template => Assets.Once(() => HopperKit.Template(new("Frost imp", UnitID.snow_SnowLavaMonkey, Of<FrostImp>(), Hail)
    {
        Splash = 1.6,
        FireAngle = 70,
        Shots = 4,
        Dust = White,
        LandSound = Sfx.Freeze,
        ShootSound = Sfx.Throw,
        Health = 270,
        Damage = 75,
        Speed = 6,
        Cooldown = 1.7,
        Body = (.46, 1.5),
        Leap = (.12, -10),
        Landing = (4, .45),
        Spit = Moves.Lob(.9).As(2),
        Pitch = 1.25,
    }));

    static SceneObject Hail => Shots.Straight(new("Frost imp's hail", Size: .85), hail => hail.damageType = DamageType.Ice);

    protected override void Build()
    {
        // Head and body are one snowball; the hat and the scarf break its outline.
        Ball(V(0, .46, 0), V(.42, .42, .4), Fur).Fade(0x2A3FA0).Gloss();
        Ball(V(0, .36, .26), V(.26, .22, .14), Belly);
        Ball(V(0, .6, .3), V(.24, .16, .1), Belly);
        Eyes(V(.12, .64, .36), .12, 1.3, Ink, Ice);
        Smile(V(0, .53, .39), .09, .5);
        Ball(V(0, .58, .4), .05, 0xFF9AB0);
        Part("Hat", V(0, .8, 0), () =>
        {
            Lathe(V(0, .76, -.02), Wool, .36, 0, .38, .06, .3, .22, .16, .38, 0, .46).Rot(-12, 0, 0);
            Torus(V(0, .8, -.02), .33, .05, Stripe).Rot(-12, 0, 0);
            Ball(V(0, 1.24, -.12), .1, White);
        }).Swing(8, 0, 4, beats: 2);
        Torus(V(0, .3, 0), .36, .07, Wool);
        Part("Scarf", V(.18, .28, -.3), () =>
            Tube(Wool, .07, .05, V(.18, .28, -.3), V(.26, .22, -.46), V(.3, .1, -.58)).Fade(Stripe)).Swing(0, 0, 20, beats: 2);
        Mirror(() =>
        {
            Part("Arm", V(.38, .42, .04), () =>
            {
                Capsule(V(.38, .42, .04), V(.52, .3, .14), .06, Fur);
                Ball(V(.54, .28, .16), .1, Wool);
            }).Swing(10).WindUp(-60).Strike(45);
            Part("Foot", V(.18, .08, 0), () => Ball(V(.2, .05, .1), V(.14, .06, .18), Belly)).Stride(20);
        });
        Point("Muzzle", V(0, .6, .4));
    }
}
