/*
 * Configures the glass crab and its three bullets: fountains that rise from the floor, lobbed
 * sparks and weaving embers. KrabslerBossUnit holds the counts, delays and cooldowns, and each
 * attack's move is bound to its KrabslerAnims key. The With step gives the unit the model parts
 * the shots leave from, both hands and the chimney, so those part names must stay as they are in
 * CinderclawModel.
 */
using static Brindlewick.Battle.Bosses.KrabslerBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A crab of volcanic glass that makes the floor spout, and throws sparks and weaving embers from its claws.</summary>
[Roster]
public static class Cinderclaw
{
    const int Lava = 0xFF9A2A;

    /// <summary>
    /// The fountain slam is the one attack registered without a sound, because its noises,
    /// LavaSplash and PrepareAndGroundHit, are handed to the unit instead; adding one here would
    /// double them. Eight sparks are preloaded, one more than the 7 of a single throw.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Cinderclaw", UnitID.lava_Boss_Krabsler, Model.Of<CinderclawModel>(), new KrabslerBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_FontainsBullet = Fountain,
            Attack_FontainsCount = 7,
            Attack_FontainsCreateDelay = .18f,
            Attack_FontainsCooldown = 4,
            Attack_SparksBullet = Spark,
            Attack_SparksCount = 7,
            Attack_SparksCooldown = 4,
            Attack_BallsBullet = Ember,
            Attack_BallsCount = 4,
            Attack_BallsBetweenDelay = .25f,
            Attack_BallsCooldown = 3,
            ElectroBallPrepare = BossKit.Sounds(Sfx.Charge),
            LavaSplash = BossKit.Sounds(Sfx.Burn),
            PrepareAndGroundHit = BossKit.Sounds(Sfx.Slam),
        }, health: 10000, damage: 150, speed: 1.7)
            .Voice(VoiceKind.Stone, pitch: .55)
            .Moves(Moves.Run(.45))
            .Attack(Moves.Attack(1.1, fireAt: .55).As(KrabslerAnims.Balls), Sfx.Swing)
            .Attack(Moves.Lob(1.2, fireAt: .6).As(KrabslerAnims.Sparks), Sfx.Pop)
            .Attack(Moves.Slam(1.5, fireAt: .62).As(KrabslerAnims.LavaFontains))
            .With((crab, root) =>
            {
                (crab.Attack_LeftHand, crab.Attack_RightHand) = (root.Find("HandL")!, root.Find("HandR")!);
                // The sparks leave from the chimney on its back and not from the claws, so moving
                // that part moves their starting point.
                crab.Attack_SparksSpawner = root.Find("Chimney")!;
            })
            .Preload(Spark, 8)
            .Build());

    // The red mark wells up under the hero's feet before the lava does.
    static SceneObject Fountain => Assets.Once(() => Shots.WarnedPuddle(new("Cinderclaw's fountain", Lava, Size: 1.1), fountain =>
    {
        (fountain.damageType, fountain.timeToWait, fountain.dieDelayTime) = (DamageType.Fire, .35f, 6);
        // The flames are put on the bullet's own object, so they belong to the fountain and go
        // when it goes. With a die delay of 6 against a cooldown of 4, fountains from one cast can
        // still be burning when the next 7 begin, so the floor may hold more than 7 at once.
        Fx.Flames(fountain.SceneObject, 1.2).Stream(40);
    }));

    /// <summary>
    /// Size and look come from two places, the shot's Size of 1.2 and the .14 given to
    /// BossProps.Lob, so adjust them together.
    /// </summary>
    static SceneObject Spark => Assets.Once(() =>
        Shots.Lob(new("Cinderclaw's spark", Fire, Size: 1.2), spark => BossProps.Lob(spark, Fire, .14)));

    /// <summary>
    /// The four values are set in one tuple assignment. Amplitude and frequency shape the sideways
    /// weave while speed carries the ember forward, so a faster ember at the same frequency draws
    /// longer, gentler bends.
    /// </summary>
    static SceneObject Ember => Assets.Once(() => Shots.Weaving(new("Cinderclaw's ember", Fire, Size: 1.2), ember =>
        (ember.speed, ember.dizzyAmplitude, ember.dizzyFrequency, ember.damageType) = (4.8f, 1.6f, 1.3f, DamageType.Fire)));
}
