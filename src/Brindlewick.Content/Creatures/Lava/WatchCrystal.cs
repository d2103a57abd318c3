/*
 * Defines a sentry trap: Template hands the model, a straight shot and the stats to
 * TrapKit.Sentry, and Build shapes the crystal on its ring of rocks.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>An eye in a crystal that draws a line on the hero, bounce and all, and fires down it.</summary>
[Roster]
public sealed class WatchCrystal : Model
{
    const int Gem = 0x6FE0FF;

    public static SceneObject Template => Assets.Once(() => TrapKit.Sentry("Watch crystal", UnitID.lava_Crystal, Of<WatchCrystal>(),
        Shots.Straight("Watch crystal", shot => shot.speed = 12), Sfx.Laser, health: 220, damage: 85, pitch: 1.4));

    protected override void Build()
    {
        // The remainder makes odd rocks .14 taller, so tops alternate between .3 and .44. With
        // five rocks, numbers 4 and 0 are neighbours and both low.
        Around(5, rock => Prism(V(0, 0, .34), 0xB8683A, 5, 0, 0, .19, 0, .16, .18 + rock % 2 * .14, 0, .3 + rock % 2 * .14));
        Part("Crystal", Vector3.Zero, () =>
        {
            Prism(V(0, .2, 0), White, 6, 0, 0, .36, .35, .36, .8, 0, 1.3).Fade(0x2FA8E8).Gloss();
            Mirror(() => Prism(V(.34, .5, -.05), Gem, 4, 0, 0, .12, .2, 0, .55).Rot(0, 0, -35));
            Eye(V(0, .78, .33), .2, frown: 1, white: 0xFFF07A);
            Halo(V(0, .8, 0), .8, 0x205080);
        });
    }
}
