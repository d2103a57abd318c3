/*
 * Makes the prize dais in two parts: Build models the stone, and Template wraps that model in an
 * intangible, unbreakable prop and hangs the scroll and its effects on it.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The reward of a hard room: a dais on which a scroll appears when the fight is won.</summary>
[Roster]
public sealed class PrizePlatform : Model
{
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Prop("Prize platform", UnitID.boost_platform, Of<PrizePlatform>(), new BoostPlatformUnit())
            .Stats(health: TrapKit.Unbreakable, damage: 0)
            .Size(radius: .8)
            .Intangible()
            .With((platform, root) =>
            {
                platform.pickupVfx = EffectKit.Of("Prize taken", effect => Fx.Sparkle(effect, Brass, 1.6));
                // Must be made before the next two calls, which attach the glow and the scroll's
                // picture to it.
                platform.scrollHolder = new SceneObject("Scroll", root) { LocalPosition = V(0, 1.1, 0) };
                Fx.Glow(platform.scrollHolder, .9, Brass, .35);
                Fx.Billboard(platform.scrollHolder, Icons.Scroll, 1.3, SortingLayer.Glows).SortingOrder = 1;
            })
            .Build());

    protected override void Build()
    {
        // The numbers after the 8 run in pairs of radius and height: .85 at the floor, .8 at .12,
        // where the brass ring lies.
        Prism(default, Masonry.Stone, 8, 0, 0, .85, 0, .8, .12, 0, .12).Fade(Masonry.WornStone);
        Torus(V(0, .12, 0), .58, .06, Brass).Gloss();
        Drum(V(0, .08, 0), .54, .06, Violet).Flat();
        Around(4, _ => Ball(V(0, .14, .2), V(.08, .02, .22), Title).Flat());
    }
}
