using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// The halls of the old forge where a winter wind broke in and will not leave: frosted flags, walls of blue ice, seams of cold
/// light, and a spire of ice that the wind winds round.
/// </summary>
public sealed class VortexScenery : ForgeScenery
{
    const int Ice = 0xBFEFFF;

    public override SceneryColours Colours { get; } = new(
        Tile: 0x9CC6E2, OtherTile: 0x92BCDA, Grout: 0x6690BE, Drift: 0xEEF8FF, Wall: 0x6E82C2, Trim: 0xD6EEFF, Backdrop: 0x0E1A46,
        Pool: (0xA6F2FF, 0x2450B0));

    public override Motes Motes => new(FxSprites.Star, 0xF4FBFF, Rise: -.6);

    protected override int Seam => 0x9CF2FF;

    /// <summary>Only ice grows here: crystals, and rocks under a cap of snow.</summary>
    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        if (kind % 2 == 0)
        {
            Crystals(m, at, scale, kind % 4 == 0 ? Ice : 0xB8C8FF);
            return;
        }

        m.Rock(at, scale * .45, Colours.Wall);
        m.Ball(at + V(0, scale * .32, 0), V(scale * .3, .08, scale * .26), Colours.Drift);
    }

    /// <summary>A spire of ice with three rings of wind winding up it.</summary>
    protected override void Landmark(Model m)
    {
        m.Lathe(V(0, 0, 0), Ice, 2.4, 0, 1.6, 1.4, .9, 3.2, .3, 4.6, 0, 5).Fade(Colours.Wall).Gloss();
        for (var ring = 0; ring < 3; ring++)
            m.Torus(V(0, 1.2 + ring * 1.3, 0), 1.9 - ring * .45, .09, White).Rot(8 - ring * 6, ring * 40, 12).Glow();

        m.Halo(V(0, 4.4, 0), 2.2, Seam);
    }

    protected override void Skyline(Model m, Vector3 at, int kind)
    {
        double height = m.Vary.Between(1.2, 2.4);
        m.Prism(at, Ice, 5, .6, 0, .4, height * .7, .1, height).Fade(Colours.Wall);
    }
}
