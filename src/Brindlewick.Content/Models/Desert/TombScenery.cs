using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Inside the pyramid: dark ochre flags, walls painted blue and gold, and the light of braziers.</summary>
public sealed class TombScenery : DesertScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0xA89A88, OtherTile: 0xA09280, Grout: 0x6E6078, Drift: 0xC8B898, Wall: 0x8A6E7A, Trim: 0xC8A880, Backdrop: 0x1A1230,
        Pool: (0x8AE0FF, 0x1A3A70));

    public override Motes Motes => new(FxSprites.Glow, 0xFFC070, Rise: .6);

    protected override int Inlay => 0x3FA8F5;

    /// <summary>No plant grows inside: obelisks, burial jars and braziers line the halls instead.</summary>
    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        if (kind % 3 == 0)
            m.Prism(at, Colours.Trim, 4, .28 * scale, 0, .2 * scale, 1.8 * scale, 0, 2.1 * scale).Rot(0, 45, 0).Fade(Colours.Wall);
        else if (kind % 3 == 1)
            m.Amphora(at, scale * .9, 0xB8704A);
        else
            m.Brazier(at);
    }

    /// <summary>Offerings on the blocks in the place of the courts' cacti.</summary>
    protected override void DecorateBlock(Model m, Vector3 top, int kind)
    {
        if (kind == 2)
            m.Amphora(top, .4, 0xB8704A);
        else if (kind == 3)
            m.Ball(top + V(.1, .05, -.05), V(.3, .1, .25), Colours.Drift);
    }

    /// <summary>A painted panel of the king's boat under a brazier.</summary>
    protected override void WallOrnament(Model m, double x)
    {
        m.Box(V(x, 1.2, -.04), V(1.2, .8, .05), .03, Mix(Colours.Wall, Colours.Backdrop, .35)).Flat();
        m.Box(V(x, .95, -.08), V(.8, .1, .03), .02, Brass).Flat();
        m.Ball(V(x, 1.3, -.08), V(.14, .14, .03), Inlay).Glow();
        m.Brazier(V(x, 1.95, .35));
    }
}
