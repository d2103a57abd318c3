/*
 * Builds the three gargoyle statues and the bullets they fire. One, Two and Three each hand Statue
 * a name, a gem colour and a unit with its attack settings; Statue returns a draft with the shared
 * body, health, brain, voice and poses, and each property then adds its own attack before calling
 * Build. SleepingLord lists all three as its gorgulsPrefabs and fires Wave itself, so changes here
 * reach his fight too.
 */
using static Brindlewick.Battle.Bosses.AGorgulBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The three stone gargoyles that guard the sleeping lord: one dashes, one screams, one lobs into the corners.</summary>
[Roster]
public static class Gorguls
{
    /// <summary>
    /// The lane decal lies .08 above the root's origin, just clear of the floor, and is handed to
    /// the unit as its dash highlight, so the unit class and not this draft decides when it shows.
    /// </summary>
    public static SceneObject One => Assets.Once(() =>
        Statue("Yellow-eyed gargoyle", Lightning, new GorgulOneBossUnit
        {
            Attack_LightningBullet = Spark,
            Attack_LightningFlyDistance = 7,
            Attack_LightningDashSpeed = 7,
            Attack_LightningDelay = .3f,
            Attack_LightningCooldown = 3,
        })
            .Attack(Moves.Blow("Dash", .6, Poses.Tip(-15), Poses.Tip(25)).As(GorgulOneBossUnit.GorgulAnims.LightningAttack))
            .With((statue, root) => statue.Attack_LightningDashHighlight = Fx.Decal(root.Spot("Lane", V(0, .08, 0)), BossProps.Lane, 1))
            .Build());

    /// <summary>
    /// The spread is 4 waves with an angle of 40, a weaker version of the lord's own scream, which
    /// uses the same bullet with 5 and 50.
    /// </summary>
    public static SceneObject Two => Assets.Once(() =>
        Statue("Blue-eyed gargoyle", Ice, new GorgulTwoBossUnit { Attack_SonicBullet = Wave, Attack_SonicCount = 4, Attack_SonicAngle = 40 })
            .Attack(Moves.Roar(1, fireAt: .45).As(GorgulTwoBossUnit.GorgulAnims.SonicAttack), Sfx.Zap)
            .Build());

    /// <summary>
    /// Only the bullet and its damage multiplier are set, so every other cluster setting keeps the
    /// default of GorgulThreeBossUnit.
    /// </summary>
    public static SceneObject Three => Assets.Once(() =>
        Statue("Red-eyed gargoyle", Fire, new GorgulThreeBossUnit { Attack_ClusterBallsBullet = Egg, Attack_ClusterBallsDamageMult = 1 })
            .Attack(Moves.Lob(1.1).As(GorgulThreeBossUnit.GorgulAnims.ClusterBalls), Sfx.Throw)
            .Build());

    /// <summary>
    /// Public because SleepingLord uses it as his Attack_SonicBullet; a new speed or size here
    /// alters his scream as well as the blue-eyed statue's.
    /// </summary>
    public static SceneObject Wave => Assets.Once(() => Shots.Swelling(new("Sonic wave", Size: 1.2), wave => wave.speed = 5));

    static SceneObject Spark => Assets.Once(() => Shots.Straight(new("Gargoyle spark", Size: 1), spark => spark.speed = 5));

    static SceneObject Egg => Assets.Once(() => Shots.ClusterLob(new("Stone egg", Size: 1.3), lob => BossProps.Lob(lob, Dust, .13)));

    // Small beside the lord, with the bar of an ordinary enemy, so that the three read as his guard and not as bosses of their own.
    static UnitDraft<T> Statue<T>(string name, int gem, T statue) where T : AGorgulBossUnit =>
        BossKit.Of(name, UnitID.grave_Gorgul, Model.Of(name, () => new GorgulModel(gem)), statue, health: 6000, damage: 180, speed: 1.5)
            .Bar(HealthBars.Enemy)
            .Size(radius: .6, mass: 20)
            .Brain(BossKit.Stalker())
            .Voice(VoiceKind.Growl, pitch: .7)
            .Moves(Moves.Sleep().Named("Stone").As(StonePose), Moves.Cheer().Named("Waking").As(WakingPose), Moves.Brace().Named("United").As(UnitePose));
}
