using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The crypts below the churchyard: violet flags, purple stone and the flames burning blue.</summary>
public sealed class CryptScenery : GraveScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x7A6E9E, OtherTile: 0x716594, Grout: 0x4A3E72, Drift: 0x9AA0C8, Wall: 0x9A86B4, Trim: 0xC8B8E0, Backdrop: 0x120E30,
        Pool: (0x7AB8FF, 0x1A1A60));

    public override Motes Motes => new(FxSprites.Glow, 0x9AD8FF, Rise: .5);

    protected override int Flame => 0x8AD0FF;

    protected override int Headstones => 0xA89CC8;

    /// <summary>A niche in the wall with a skull between two candles.</summary>
    protected override void WallOrnament(Model m, double x)
    {
        var recess = Mix(Colours.Wall, Colours.Backdrop, .55);
        m.Box(V(x, 1.15, -.03), V(.8, .8, .05), .03, recess).Flat();
        m.Drum(V(x, 1.55, -.03), .4, .05, recess).Rot(90).Flat();
        m.In(V(x, 1.05, -.1), V(0, 180, 0), .55, () => m.Skull(Vector3.Zero, Flame));
        m.Mirror(() =>
        {
            m.Drum(V(x + .3, .75, -.12), .06, .24, Bone);
            m.Ball(V(x + .3, 1.05, -.12), V(.05, .09, .05), Lighter(Flame, .4)).Glow();
        });
        m.Halo(V(x, 1.1, -.2), 1, Darker(Flame, .4));
    }
}
