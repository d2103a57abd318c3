using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A will-o'-the-wisp in a lantern of woven twigs. It flings a spark across the room and flares up where the spark ends.</summary>
[Roster]
public sealed class Wisp : Model
{
    const int Flame = 0xFFB84A, Core = 0xFFF2A0, Twig = 0x7A4A8A;

    static SceneObject Spark => Shots.Blink(new("Wisp's spark"));

    public static SceneObject Template => Assets.Once(() => BlinkerKit.Template(new("Wisp", UnitID.forest_Svetoch, Of<Wisp>(), Spark, Flame, Core)
    {
        Health = 230,
        Damage = 80,
        Cooldown = 2.3,
        Pitch = 1.3,
    }));

    public override double Hover => .4;

    protected override void Build()
    {
        Ball(V(0, .55, 0), V(.36, .42, .34), Lighter(Flame, .2)).Fade(Flame).Gloss();
                Eyes(V(.13, .64, .32), .13, .8);
        Smile(V(0, .46, .33), .09, -.4);
        // The cage's bars stand behind it, so that its face shows.
        foreach (var turn in new[] { 100, 150, 210, 260 })
            In(Vector3.Zero, V(0, turn, 0), 1, () => Tube(Twig, .035, .03, V(0, .12, .34), V(0, .55, .44), V(0, .98, .3)));
        Lathe(V(0, .96, 0), Twig, .22, 0, .14, .08, .04, .26, 0, .3);
        Torus(V(0, .14, 0), .3, .04, Twig);
        Mirror(() => Part("Flicker", V(.3, .6, 0), () => Cone(V(.3, .6, 0), V(.56, .86, -.06), .1, Flame).Glow())
            .Swing(0, 0, 14, beats: 3).WindUp(0, 0, 40).Strike(0, 0, -30));
        Halo(V(0, .55, 0), .75, Darker(Fire, .2));
        Point("Muzzle", V(0, .6, .4));
    }
}
