/*
 * Builds the template of the plumed serpent, and holds in Serpent what he shares with other snake
 * bosses: scales, eggs, brain, voice, speed and two attacks. Serpent returns an unfinished draft,
 * to which the caller adds its own motions before calling Build. Boss adds the fire breath, whose
 * flame, motion and warning have to agree in length and time.
 */
using static Brindlewick.Battle.Bosses.ASnakeBoss;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The feathered god of the temple: he sheds scales in waves, lays eggs in the corners, and breathes fire.</summary>
[Roster]
public static class PlumedSerpent
{
    const double FlameLength = 7;

    /// <summary>
    /// Three figures meet at .9 seconds: the preparation time, the warning, and the roar's fire
    /// event at .41 of 2.2 seconds, which is .902. The warning is .8 longer than the flame because
    /// the maw sits .8 ahead of the root.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        Serpent("Plumed serpent", Model.Of<PlumedSerpentModel>(), health: 22000, damage: 210, pitch: .45, new SnakeBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_ScalesCount = 5,
            Attack_ScalesCooldown = 3,
            Attack_DragonFireBullet = Flame,
            Attack_DragonFirePreparationTime = .9f,
            Attack_DragonFireRangeAngle = 20,
        })
            .Attack(Moves.Roar(2.2, fireAt: .41).As(SnakeAnims.DragonFire), Voices.Roar(VoiceKind.Hiss))
            .Warning(SnakeAnims.DragonFire, FlameLength + .8, seconds: .9, opening: 80)
            .Build());

    static SceneObject Scale => Assets.Once(() => ShotKit.Enemy("Serpent's scale", new BulletComponent { speed = 5 }, size: 1.15));

    /// <summary>
    /// Bursts into 7 shards, so the 20 preloaded in Serpent nearly cover three eggs.
    /// </summary>
    static SceneObject Egg => Assets.Once(() => BossProps.Thrown(
        "Serpent's egg",
        BossProps.Lob(new ParabolaClusterBulletComponent { ClusterBullet = Shard, ClustersCount = 7 }, EnemyShot, .13),
        egg => egg.Ball(V(0), V(.22, .22, .29), Bone).Fade(0x3FD0B0).Gloss()));

    static SceneObject Shard => Assets.Once(() => ShotKit.Enemy("Eggshell", new BulletComponent { speed = 4 }, size: .9));

    static SceneObject Flame => Assets.Once(() => BossProps.Zone("Serpent's flame", radius: 0, seconds: 1.1, flame =>
    {
        // Centred at half its length, the box begins at the maw and ends 7 ahead of it.
        flame.Add(new BoxCollider { Size = V(.6, 2, FlameLength), Center = V(0, 0, FlameLength / 2), IsTrigger = true });
        // The speed is the length divided by the lifetime, 7 / .22 or about 32 a second, so a
        // flame dies just where the box ends. Change both .22 together.
        Fx.Flames(flame, 1.2).Stream(110).Life(.22).Size(.7, 2.2).Spray(Vector3.UnitZ, FlameLength / .22, 3).Attached();
    }, DamageType.Fire));

    /// <summary>All that he has in common with his young.</summary>
    internal static UnitDraft<T> Serpent<T>(string name, Model model, double health, double damage, double pitch, T snake)
        where T : ASnakeBoss
    {
        // These run after the caller has filled the snake, so a value given there for any of these
        // three fields is overwritten.
        snake.Attack_ScaleBullet = Scale;
        snake.Attack_ClusterBallsBullet = Egg;
        snake.Attack_ClusterBallsDamageMult = 1;
        return BossKit.Of(name, UnitID.aztec_Boss_Snake, model, snake, health, damage, speed: 1.7)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Hiss, pitch)

            // The waves keep their own time, and a second fire event would be a bite.
            .Attack(Moves.Attack(1.5, hits: 3, fireAt: .1).Event(AnimEvent.Fire, .1).As(SnakeAnims.Scales), Sfx.Spit)
            .Attack(Moves.Lob(1.3).As(SnakeAnims.ClusterBalls), Sfx.Throw)
            .With((_, root) => snake.weaponHolder = root.Spot("Maw", V(0, 1.3, .8)))
            .Preload(Shard, 20);
    }
}
