namespace Brindlewick.Content;

/// <summary>The hollow under the meadow's roots: mossy flags in the dusk, bark for walls, and toadstools that glow.</summary>
public sealed class HollowScenery : MeadowScenery
{
    /// <summary>The caps of the toadstools, which light the hollow.</summary>
    static readonly int[] Caps = [0x9AF0D0, 0xC8A0FF, 0xFFD27A];

    public override SceneryColours Colours { get; } = new(
        Tile: 0x6E9A74, OtherTile: 0x66916E, Grout: 0x46685A, Drift: 0xA8C878, Wall: 0x7A6450, Trim: 0xC0DC92, Backdrop: 0x132A26,
        Pool: (0x5CCAD4, 0x163E6C));

    public override Motes Motes => new(FxSprites.Glow, 0xD0FF9A, Rise: .35);

    protected override int[] Petals => [0xC8FFB0, 0xA8E8FF, 0xE0B8FF];

    protected override int[] Crowns => [0x4E9E62, 0x8E6CC8, 0x3E8E78];

    /// <summary>No sun reaches down here: toadstools, ferns and pale flowers.</summary>
    protected override void Plant(Model m, Vector3 at, double scale, int kind)
    {
        switch (kind % 3)
        {
            case 0:
                Toadstool(m, at, scale * .8, Caps[kind % Caps.Length]);
                break;
            case 1:
                m.Fern(at + V(0, .2, 0), scale * .8, Crowns[2]);
                break;
            default:
                m.Flower(at, scale * 1.2, m.Vary.Pick(Petals));
                break;
        }
    }

    /// <summary>An old stump whose roots hold up the roof of the hollow, with lights growing on it.</summary>
    protected override void Landmark(Model m)
    {
        m.Lathe(V(0, 0, 0), Colours.Wall, 2.2, 0, 1.5, .8, 1.3, 2.8, 1.4, 3.2, 0, 3.2).Fade(Colours.Backdrop);
        Toadstool(m, V(.9, 2.6, -.6), 1.3, Caps[0]);
        Toadstool(m, V(-1, 1.8, -.4), 1, Caps[1]);
    }

    /// <summary>Tall toadstools, unlit by halos so that the far end stays calm.</summary>
    protected override void Skyline(Model m, Vector3 at, int kind) =>
        Toadstool(m, at, m.Vary.Between(1.6, 2.4), Caps[kind % Caps.Length], halo: false);

    /// <summary>A pale stalk under a glowing cap.</summary>
    static void Toadstool(Model m, Vector3 at, double scale, int cap, bool halo = true) => m.In(at, default, scale, () =>
    {
        m.Capsule(V(0, 0, 0), V(0, .7, 0), .09, 0xEDE4C8).Fade(0x8A9A88);
        m.Ball(V(0, .72, 0), V(.42, .2, .42), cap).Glow();
        if (halo)
            m.Halo(V(0, .8, 0), .9, cap);
    });
}
