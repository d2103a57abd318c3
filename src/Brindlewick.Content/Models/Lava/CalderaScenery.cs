namespace Brindlewick.Content;

/// <summary>The floor of the caldera, deep under the mountain: dark basalt, and seams that burn white-hot.</summary>
public sealed class CalderaScenery : ForgeScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x5A5274, OtherTile: 0x534B6C, Grout: 0x302642, Drift: 0x8A7A96, Wall: 0x4E3458, Trim: 0x84587E, Backdrop: 0x180A1A,
        Pool: (0xFFE870, 0xF0602A));

    public override Motes Motes => new(FxSprites.Glow, 0xFFE090, Rise: 1.3);

    protected override int Seam => 0xFFD870;

    /// <summary>Nothing green grows this deep: only crystals, and rocks with lava in their cracks.</summary>
    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        if (kind % 2 == 0)
        {
            Crystals(m, at, scale, kind % 4 == 0 ? 0xFFB0E8 : 0xC8A0FF);
            return;
        }

        m.Rock(at, scale * .45, Colours.Wall);
        m.Ball(at + V(0, scale * .3, 0), V(scale * .22, .04, scale * .12), Seam).Glow().Flat();
    }
}
