using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// The desert beyond the pyramid at dusk, where the sinners were sent: rose sand and violet shadow, walls of dark stone, dead palms,
/// and braziers that nobody tends.
/// </summary>
public sealed class SinnersScenery : DesertScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0xC4A890, OtherTile: 0xBBA088, Grout: 0x86687A, Drift: 0xE4C4A4, Wall: 0x84607E, Trim: 0xE2BE98, Backdrop: 0x2A1240,
        Pool: (0x78D2CC, 0x1C4870));

    public override Motes Motes => new(FxSprites.Glow, 0xFFB878, Rise: .3);

    protected override int Inlay => 0xA878E8;

    /// <summary>Nothing lives out here: bare palms, bones of the old carts and braziers.</summary>
    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        if (kind % 3 == 0)
            m.Brazier(at);
        else if (kind % 3 == 1)
            m.Rock(at, scale * .5, Mix(Colours.Wall, Colours.Drift, .3));
        else
            m.Prism(at, Colours.Trim, 4, .24 * scale, 0, .18 * scale, 1.5 * scale, 0, 1.8 * scale).Rot(0, 45, 0).Fade(Colours.Wall);
    }
}
