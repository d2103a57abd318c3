using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The overlord's tomb: a long slab with three stones, each of which lights when its statue falls.</summary>
public sealed class TombModel : Model
{
    const int Slab = 0xB8BCD8;

    protected override void Build()
    {
        Box(V(0, .12, 0), V(2.4, .24, 1.3), .08, Slab).Fade(0x6E7098);
        Box(V(0, .3, 0), V(2.1, .12, 1.1), .06, Lighter(Slab));
        for (int stone = 0; stone < 3; stone++)
        {
            var at = V(stone - 1, .36, -.4);
            Box(at + V(0, .32, 0), V(.4, .64, .14), .1, Slab).Fade(0x6E7098);
            Part($"Grave {stone + 1}", at + V(0, .82, .02), () => Halo(at + V(0, .82, .02), .22, 0x6CF5E8));
        }
    }
}
