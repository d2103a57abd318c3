using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The upper isles, in the storm that circles the high lord's keep: slate flags, grey walls with silver bands, and thunderheads.</summary>
public sealed class StormScenery : SkyScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0xA8AECC, OtherTile: 0xA0A6C4, Grout: 0x6A6E98, Drift: 0xD0D8F0, Wall: 0xB0B8D4, Trim: 0xD8DCEC, Backdrop: 0x24306A,
        Pool: (0x8AC8FF, 0x1A3A80));

    public override Motes Motes => new(FxSprites.Glow, 0xFFF07A, Rise: .5);

    protected override int Inlay => 0xDDEBFA;

    /// <summary>Thunderheads in the place of the lower isles' windmills.</summary>
    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        CloudPuff(m, at, scale * (kind % 2 == 0 ? 1.1 : .8));
        if (kind % 3 == 1)
            m.Plate(at + V(0, .2, .3), Lightning, .04, -.08, 0, .04, 0, -.02, .2, .12, .2, 0, .46).Glow();
    }
}
