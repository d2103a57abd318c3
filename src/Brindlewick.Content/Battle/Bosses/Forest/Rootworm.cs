using static Brindlewick.Battle.Bosses.WormBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>
/// A worm of the forest floor that lives in holes. It sprays sparks every way, breathes out a poison cloud and lobs bombs round the
/// hero; after every third attack it sinks and comes up out of another hole.
/// </summary>
[Roster]
public static class Rootworm
{
    /// <summary>Where the holes lie from the first, in which the worm begins. The last is never chosen.</summary>
    static readonly Vector3[] Holes = [V(0, 0, 0), V(-4, 0, -3), V(4, 0, -3), V(0, 0, -5)];

    const double GasReach = 2.4;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Rootworm", UnitID.forest_Worm, Model.Of<RootwormModel>(), new WormBossUnit
        {
            MinSkillAttackDelay = 1.1f,
            Attack_LasersBullet = Spark,
            Attack_LasersCount = 18,
            Attack_LasersDelay = .1f,
            Attack_LasersCooldown = 4,
            Attack_GasBullet = Gas,
            Attack_GasCooldown = 5,
            Attack_BombsBullet = Bomb,
            Attack_BombsCount = 10,
            Attack_BombsDelay = .12f,
            Attack_BombsCooldown = 5,
            undergroundTime = 1.5f,
        }, health: 19000, damage: 215, splash: 1.3)
            .Brain(BossKit.Rooted())
            .Unpushable()
            .Voice(VoiceKind.Growl, pitch: .6)
            .Attack(Moves.Roar(2.4, fireAt: .25).As(WormAnims.Lasers), Sfx.Zap)
            .Attack(Moves.Puff(1.3, fireAt: .55).As(WormAnims.GasAttack), Sfx.Burn)
            .Warning(WormAnims.GasAttack, GasReach, seconds: .7)
            .Attack(Moves.Lob(1.1, fireAt: .5).As(WormAnims.Bombs), Sfx.Throw)
            .Moves(Rising().As(WormAnims.appearing), Sinking().As(WormAnims.hiding))
            .With((worm, root) =>
            {
                worm.Attack_SurroundVfx = Fx.Smoke(root.Spot("Breath", V(0, .6, 0)), Poison, 1.6).OnCue();
                worm.dirkaList = [.. Holes.Select((at, i) => Hole(root, i, at))];
            })
            .Preload(Spark, 18)
            .Build());

    // Played without events: the code times the coming-up and the sinking.
    static Motion Rising() => new Motion("Rising", appearing_time) { Blend = 0 }
        .Body((0, Grow(-.999)), (.25, Grow(-.999)), (.7, Lift(.2) + Squash(-.25)), (.85, Squash(.15)), (1, Rest));

    static Motion Sinking() => new Motion("Sinking", hiding_time)
        .Body((0, Rest), (.2, Squash(.25)), (.35, Lift(.15) + Squash(-.15)), (.9, Squash(.9) + Grow(-.3)), (1, Grow(-.999)));

    static SceneObject Hole(SceneObject worm, int index, Vector3 at)
    {
        var hole = worm.Spot($"Hole {index + 1}", at);
        var model = Model.Of<WormHoleModel>();
        model.Animate(model.Create(hole, ModelStyle.Prop),
            new Motion("Taken", 1) { Loops = true }.As(HoleTaken),
            new Motion("Empty", .6).Body((0, Rest), (1, Grow(-.35) + Squash(.4))).As(HoleEmpty));
        return hole;
    }

    static SceneObject Spark => Assets.Once(() => Shots.Straight(new("Rootworm's spark", Size: .9), spark => spark.speed = 7));

    static SceneObject Gas => Assets.Once(() => BossProps.Zone("Rootworm's gas", GasReach, seconds: 2.5, cloud =>
    {
        var floor = cloud.Spot("Floor", V(0, -2, 0));
        Fx.Decal(floor, FxSprites.Puddle(Poison), 2 * GasReach * .8, alpha: .6);
        Fx.Emit(floor, FxSprites.Cloud, Poison, .7).Stream(30).Life(.8).Size(.6, 2).Spray(Vector3.UnitY, 1, 3);
    }, DamageType.Poison));

    static SceneObject Bomb => Assets.Once(() => BossProps.Thrown("Rootworm's bomb", BossProps.Lob(new ParabolaBulletComponent(), Poison),
        bomb => bomb.Ball(V(0), V(.24), 0x9CE05A).Fade(0x3A8A4A).Gloss()));
}
