using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Inside the glacier: floors of blue ice, walls of deeper ice, and crystals that grow where pines grew outside.</summary>
public sealed class GlacierScenery : SnowScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x9CC4F0, OtherTile: 0x92BAEA, Grout: 0x5A84C8, Drift: 0xDDEEFF, Wall: 0x4A6AB8, Trim: 0xB8E0FF, Backdrop: 0x101A48,
        Pool: (0xCFF4FF, 0x2A6AD0));

    public override Motes Motes => new(FxSprites.Spark, 0xCFF4FF, Rise: .3);

    protected override void Plant(Model m, Vector3 at, double scale, int kind) => m.In(at, V(0, m.Vary.Within(40), 0), scale * .9, () =>
    {
        int colour = kind % 2 == 0 ? 0x8FE8FF : 0xB8C8FF;
        m.Prism(V(0, 0, 0), Lighter(colour, .3), 5, .12, 0, .08, .6, 0, .9).Fade(colour).Gloss();
        m.Prism(V(.16, 0, .05), colour, 5, .08, 0, .05, .35, 0, .55).Rot(0, 0, -22).Fade(Darker(colour, .2));
        m.Prism(V(-.14, 0, -.04), colour, 5, .07, 0, .05, .3, 0, .45).Rot(0, 0, 25).Fade(Darker(colour, .2));
    });

    /// <summary>A throne cut out of the ice, under a crown of icicles.</summary>
    protected override void Landmark(Model m)
    {
        m.Box(V(0, .4, 0), V(2.4, .8, 1.6), .1, Colours.Trim).Fade(Colours.Wall).Gloss();
        m.Box(V(0, 1.8, -.6), V(2, 2.2, .4), .1, Colours.Trim).Fade(Colours.Wall).Gloss();
        m.Around(7, spike => m.Cone(V(.8, 2.9, 0), V(.8, 3.6 + spike % 2 * .4, 0), .16, 0xCFF4FF).Gloss(), 0);
        m.Halo(V(0, 2, -.4), 1.8, Ice);
    }
}
