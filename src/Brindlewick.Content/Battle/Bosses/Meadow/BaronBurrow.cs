/*
 * Puts together the hare boss, who throws carrots, roars, eats to heal and calls in small copies
 * of himself. Boss holds the numbers for the four skills and ties a clip to each through
 * RabbitAnims. The other members supply what those skills use: Carrot is the thrown shot, Nephew
 * the summoned unit and Bellow the roar's effect.
 */
using static Brindlewick.Battle.Bosses.RabbitBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A fat hare in a top hat, with more carrots and more nephews than anyone needs.</summary>
[Roster]
public static class BaronBurrow
{
    /// <summary>
    /// Shared by the carrot and the crumbs of the eating effect, so that the two match.
    /// </summary>
    const int Orange = 0xFF8A2A;

    /// <summary>
    /// Taking fireAt as a share of the clip, the roar lands at .42 of 2 seconds, or .84, and the
    /// .85 second warning is timed to it. Change the length, fireAt and the warning together. Ten
    /// preloaded carrots cover two throws of five.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Baron Burrow", UnitID.meadow_Boss_Rabbit, Model.Of<BaronBurrowModel>(), new RabbitBossUnit
        {
            MinSkillAttackDelay = 1.3f,
            Attack_ThrowBullet = Carrot,
            Attack_ThrowCount = 5,
            Attack_ThrowAngle = 64,
            Attack_ThrowCooldown = 1.5f,
            Attack_RoarVfx = Bellow,
            Attack_RoarAudio = BossKit.Sounds(Voices.Roar(VoiceKind.Growl, .8)),
            Attack_EatingVfx = EffectKit.Of("Carrot crumbs", root => Fx.Debris(root, Orange, .7)),
            Attack_EatingAudio = BossKit.Sounds(Synth.Takes("Munch", Tone.Noise(1500, .06).Run(.1, 0, -3, 2, -2))),
            Attack_EatHeal = .06f,
            Attack_EatCooldown = 18,
            Attack_Spawner = SpawnerTemplates.Summons,
            Attack_Minions = [Nephew],
            Attack_MaxSummonedUnits = 4,
            Attack_SummonCooldown = 10,
        }, health: 9000, damage: 130, speed: 2.3)
            .Voice(VoiceKind.Squeak, pitch: .45)
            .Moves(Moves.Hop(.65))
            .Attack(Moves.Swipe(1).As(RabbitAnims.Throw))
            .Attack(Moves.Jump(1.2, .6).As(RabbitAnims.Summon), Sfx.Slam)
            .Attack(Moves.Attack(1.6, fireAt: .45).Body(Sway(Squash(.05), 7)).As(RabbitAnims.Eat))
            .Attack(Moves.Roar(2, fireAt: .42).As(RabbitAnims.Roar))
            .Warning(RabbitAnims.Roar, radius: 6, seconds: .85, opening: 45)
            .With((baron, root) => baron.Attack_EatSpillZone = root.Find("Muzzle")!)
            .With((baron, root) => baron.Attack_RoarSrc = root.Spot("Roar", V(0, 1.2, .9)))
            .Preload(Carrot, 10)
            .Build());

    /// <summary>
    /// Uses the Baron's own model class with grown: false, so edits to that model can reach the
    /// nephews too.
    /// </summary>
    static SceneObject Nephew => Assets.Once(() =>
        BossProps.Biter("Baron's nephew", Model.Of("Baron's nephew", () => new BaronBurrowModel(grown: false)),
            scale: .8, health: 200, damage: 65, speed: 2.7, VoiceKind.Squeak));

    static SceneObject Carrot => Assets.Once(() =>
        BossProps.Hooped("Baron's carrot", new BulletComponent { speed = 7 }, carrot =>
        {
            // The carrot lies along z with its tip at +.36, and the mirrored leaves trail back to
            // -.46.
            carrot.Cone(V(0, 0, -.16), V(0, 0, .36), .14, Orange);
            carrot.Mirror(() => carrot.Cone(V(0, 0, -.22), V(.12, 0, -.46), .06, 0x4FC23A));
        }, size: 1.3));

    /// <summary>
    /// Not wrapped in Assets.Once, so each read makes the effect anew; Boss reads it once while it
    /// is being built.
    /// </summary>
    static SceneObject Bellow => EffectKit.Of("Baron's bellow", root =>
        Fx.Emit(root, FxSprites.Ring, EnemyShot).Stream(20).Life(.55).Size(1.2, 4.5).Spray(Vector3.UnitZ, 10, 6));
}
