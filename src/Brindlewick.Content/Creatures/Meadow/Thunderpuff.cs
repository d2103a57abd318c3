/*
 * Joins a plain EnemyUnit to a weapon made of three lightning attacks, so the attacks live in the
 * weapon and not in the unit. Two of them come ready from Shots, while BallLightning is put
 * together here. Build draws the cloud, with side puffs and a hanging bolt that move on their own.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A sulking cloud that calls lightning down on the hero, and rolls rings and balls of it at him.</summary>
[Roster]
public sealed class Thunderpuff : Model
{
    const int Cloud = 0x9AA6DC;
    const int Storm = 0x4F5698;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Thunderpuff", UnitID.dungeon_mob, Of<Thunderpuff>(), new EnemyUnit())
            .Stats(health: 200, damage: 70, speed: 1.4, cooldown: 3)
            .Moves(Moves.Puff(1.1).As(2))
            .Brain(Brains.Wanderer())
            .Weapon(WeaponKit.Tricks(
                Sfx.Zap,
                Shots.Thunderhead("Thunderpuff"),
                Shots.LightningRing("Thunderpuff"),
                BallLightning))
            .Voice(VoiceKind.Growl, 1.1)
            .Build());

    public override double Hover => 0.4;

    // It turns so widely that a wall ends it after one pass.
    static SceneObject BallLightning => ShotKit.Enemy(
        "Thunderpuff's ball", new DragonHelperAutoaimBComponent { speed = 5, rotationSpeed = .6f, destroyOnHitObstacles = true },
            size: 1.3);

    protected override void Build()
    {
        Ball(V(0, .62, 0), V(.42, .34, .36), Cloud).Fade(Storm);
        Mirror(() => Part("Puff", V(.3, .55, 0), () => Ball(V(.42, .54, -.02), .24, Cloud).Fade(Storm)).Swing(0, 0, 10));
        // The two upper puffs stand outside Mirror, with different places and sizes, which keeps
        // the cloud lopsided.
        Ball(V(-.14, .92, -.06), .25, Lighter(Cloud));
        Ball(V(.2, .87, -.08), .2, Lighter(Cloud));
        Eyes(V(.16, .68, .3), .12, 1, white: Lightning);
        Smile(V(0, .49, .34), .09, -.5);
        // The outline is read as x and y pairs around the plate's centre. Its top, .1 + .26 = .36,
        // is near the pivot at .35, so the bolt dangles from there. Its tip is at .1 - .32 = -.22,
        // below the model's origin, and relies on Hover for room.
        Part("Bolt", V(0, .35, .05), () =>
            Plate(V(0, .1, .1), Lightning, .07, -.02, .26, .18, .26, .06, .06, .18, .06, -.1, -.32, -.02, -.06, -.14, -.06).Glow())
                .Swing(0, 0, 12, beats: 2);
    }
}
