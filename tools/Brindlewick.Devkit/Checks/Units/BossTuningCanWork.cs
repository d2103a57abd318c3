/*
 * Looks for tuned numbers, lists and parts with which a boss's attack would divide by zero, fire
 * nothing or never begin. Speeds and beam masks are found by reflection, from the type of a public
 * field and the ending of its name. The other values are named outright, in Mistakes, in the
 * Divisors table and in three helpers whose messages Mistakes passes on. Renaming a field can
 * therefore drop it from the reflected checks without any compile error. A boss class that is
 * named nowhere here still gets the reflected checks and the one on its weapon holder.
 */
using System.Reflection;

namespace Brindlewick.Devkit;

/// <summary>Values that a boss's attacks divide by or cast with, and what its first initialisation throws away.</summary>
public sealed class BossTuningCanWork : RuleForEach<BossUnit>
{
    protected override IEnumerable<string> Mistakes(BossUnit boss)
    {
        // Times are distances divided by them.
        foreach (var speed in Fields(boss, typeof(float)).Where(field => field.Name.EndsWith("Speed", StringComparison.Ordinal)))
        {
            // The cast unboxes and would throw for anything but a float, which the type given to
            // Fields rules out. Zero is as bad as a negative speed: 10 units at speed 0 take an
            // infinite time.
            if ((float)speed.GetValue(boss)! <= 0)
                yield return $"its {speed.Name} must be above 0";
        }

        // Counts arrive here as floats beside times and distances. A count of 0 stays exactly 0,
        // so one comparison serves them all.
        foreach (var (name, _) in Divisors(boss).Where(each => each.Value <= 0))
            yield return $"its {name} must be above 0, since an attack divides by it";

        // One mask can give two messages, since what it lacks and what it holds too much of are
        // tested apart.
        foreach (var mask in BeamMasks(boss))
        {
            int value = (int)mask.GetValue(boss)!;
            // Both layers are required. If the walls were 4 and the hero 8, a mask of 4 would
            // fail, because 4 & 8 is 0.
            if ((value & Layers.WallMask) == 0 || (value & Layers.PlayerMask) == 0)
                yield return $"its {mask.Name} must hold the walls and the hero, or its beams go through them";

            // Layer is an index and the mask is a set of bits, hence the shift: layer 3 becomes 8,
            // which a mask of 12 contains.
            if ((value & (1 << boss.SceneObject.Layer)) != 0)
                yield return $"its {mask.Name} holds its own layer, so its beams stop at itself";
        }

        if (boss is ProtonBossUnit { listOfShotsOrigins.Count: 0 })
            yield return "its small shots need at least one origin, and the last of several is never drawn";

        if (boss is OverlordBossUnit { Attack_UniteDamageMult: <= 0 })
            yield return "its Attack_UniteDamageMult must be above 0, or the meteors of its united statues do no harm";

        // SequenceEqual compares number, order and exact class. An empty slot, or a statue without
        // a boss component, becomes null and so fails too, as would a subclass of the right
        // statue.
        if (boss is OverlordBossUnit lord && !lord.gorgulsPrefabs.Select(statue => statue?.Get<BossUnit>()?.GetType())
                .SequenceEqual([typeof(GorgulOneBossUnit), typeof(GorgulTwoBossUnit), typeof(GorgulThreeBossUnit)]))
            yield return "its statues must be the first, the second and the third, in that order";

        // Four balls pass, one for each corner, and five are reported.
        if (boss is GorgulThreeBossUnit { Attack_ClusterBallsCount: > 4 })
            yield return "it has four corners to lob into, and a fifth ball would fall in the middle of the world";

        // Every life begins by sending the head out, and every flight by showing the look-alike.
        if (boss is UnderlordBossUnit king && (king.BossHead?.Get<MeleeRushUntargetableUnit>() == null || king.FakeHead == null))
            yield return "it needs a head that rushes by itself and a look-alike of it, or no life of it can begin";

        // Each helper yields nothing for a boss it does not know, so all three can be asked about
        // every boss. Their order affects only the order of the messages.
        foreach (var mistake in DesertMistakes(boss).Concat(ForestMistakes(boss)).Concat(SnowMistakes(boss)))
            yield return mistake;

        // Spare places do no harm: 5 places for 4 crystals pass, 3 places do not.
        if (boss is FinalSkyBossUnit { Attack_CrystalOrigins.Count: var homes } sky && homes < sky.Attack_CrystalCount)
            yield return "each of its crystals needs a home place of its own in Attack_CrystalOrigins";

        // Equal bounds are allowed and give a charge of fixed length.
        if (boss is CloudBossUnit cloud && cloud.lightningStrikeTimeOfChargingMin > cloud.lightningStrikeTimeOfChargingMax)
            yield return "its shortest lightning charge is longer than its longest";

        // An empty list is accepted while the summoning is switched off.
        if (boss is BaloonBossUnit { useSummonAttack: true, minions.Count: 0 })
            yield return "its summons needs at least one minion, or its spawners stand empty";

        // A boss without a weapon holder does not match the pattern and passes.
        if (boss.weaponHolder is { ChildCount: > 0 })
            yield return "something hangs on its weapon holder, which the first initialisation empties";
    }

    /// <summary>Fans of one shot that fire none, lists too short for their attack, and a change that could never come.</summary>
    static IEnumerable<string> ForestMistakes(BossUnit boss)
    {
        (string Name, int Count)[] fans = boss switch
        {
            ShrederBossUnit saw => [(nameof(saw.conusBulletsCount), saw.conusBulletsCount)],
            ElfGolemBossUnit golem => [(nameof(golem.conusBulletsCount), golem.conusBulletsCount)],
            VertuBossUnit vertu => [(nameof(vertu.arcBulletsAmount), vertu.arcBulletsAmount)],
            _ => [],
        };
        // Catches 0 along with 1, so the smallest fan that passes has 2 shots.
        foreach (var (name, count) in fans.Where(fan => fan.Count < 2))
            yield return $"its {name} must be at least 2: a count of 1 fires nothing";

        if (boss is GrudaBossUnit { bulletSizes.Length: < 3 })
            yield return "its bulletSizes need three entries, one for each shot of an arrowhead";

        // The empty array needs a test of its own, because Any is false for it. A list of 3, 0, 5
        // fails for its middle wave.
        if (boss is GrudaBossUnit { bulletsInWave: var waves } && (waves.Length == 0 || waves.Any(count => count < 1)))
            yield return "its bulletsInWave must list at least one wave, and every wave a shot, or its waves throw nothing";

        // Both bounds are allowed: 1 and 99 pass, 0 and 100 are reported. The golem's template
        // must itself carry an ElfGolemBossUnit.
        if (boss is ElfBossUnit elf && (elf.percentHpToChange is < 1 or > 99 || elf.golem?.Get<ElfGolemBossUnit>() == null))
            yield return "it needs a golem to change into, at a share of its health between 1 and 99";

        // A single hole without an animator is enough to report the boss.
        if (boss is WormBossUnit worm && (worm.dirkaList.Count == 0 || worm.dirkaList.Any(hole => hole.GetInChildren<Animator>() == null)))
            yield return "it needs holes, each with an animator for its state, to come up out of";
    }

    // Tunings of the snow's lords whose defaults of 0 or off silently lose an attack, and the yeti's masks, which are no beams.
    static IEnumerable<string> SnowMistakes(BossUnit boss)
    {
        // One attack switched on is enough to pass.
        if (boss is QueenBossUnit { onConusThrowAttack: false, onHurricanesAttack: false, onDronsAttack: false })
            yield return "none of its three attacks is switched on, so it never attacks";

        // BeamMasks leaves the yeti out, so its two masks are tested here, each for the one layer
        // it cannot do without. The separate tests can report several mistakes at once.
        if (boss is YetiBossUnit yeti)
        {
            // A factor of 0 turns whatever damage it multiplies into 0.
            if (yeti.Attack_IceRushDamageMult <= 0)
                yield return "its Attack_IceRushDamageMult must be above 0, or its landing does no harm";

            if ((yeti.icePathCollisionMask & Layers.WallMask) == 0)
                yield return "its icePathCollisionMask must hold the walls, or its ice path runs through them";

            if ((yeti.freezeLayerMask & Layers.PlayerMask) == 0)
                yield return "its freezeLayerMask must hold the hero, or its ice path freezes nobody";

            // A skill that is not set fails as well, since null is not a FreezeArrowSkill.
            if (yeti.FreezeSkill is not FreezeArrowSkill)
                yield return "its FreezeSkill must be a freezing skill, or its ice path freezes nobody";
        }

        // Either lack alone is enough: 3 minions with a count of 0 call nobody, and neither does a
        // count of 3 with no minions.
        if (boss is SantaBossUnit { Attack_SummonSpawnCount: <= 0 } or SantaBossUnit { Minions.Count: 0 })
            yield return "its staff needs minions and a count of them above 0, or it calls nobody";
    }

    /// <summary>
    /// An attack that comes to divide by a new field needs an entry here, unless reflection already
    /// finds it as a speed. The names come from nameof, so the messages follow a renaming. A boss
    /// without an arm has nothing to test.
    /// </summary>
    static (string Name, float Value)[] Divisors(BossUnit boss) => boss switch
    {
        YetiBossUnit yeti => [(nameof(yeti.Attack_RageWavesCount), yeti.Attack_RageWavesCount),
            (nameof(yeti.Attack_IceRushFreezeSpeed), yeti.Attack_IceRushFreezeSpeed),
            (nameof(yeti.Attack_IceRushYetiSpeed), yeti.Attack_IceRushYetiSpeed)],
        FrostSpiderBossUnit spider => [(nameof(spider.Attack_IceLinesCount), spider.Attack_IceLinesCount)],
        SkeletonBossUnit skeleton => [(nameof(skeleton.SpawnMimionCount), skeleton.SpawnMimionCount),
            (nameof(skeleton.FireballsCount), skeleton.FireballsCount)],
        AngelFishBossUnit angler => [(nameof(angler.CircleBulletsCount), angler.CircleBulletsCount)],
        RabbitBossUnit rabbit => [(nameof(rabbit.Attack_SummonCount), rabbit.Attack_SummonCount)],
        BumblebeeBossUnit bee => [(nameof(bee.Attack_SummonCount), bee.Attack_SummonCount)],
        TreeBossUnit tree => [(nameof(tree.Attack_RocksAttackCount), tree.Attack_RocksAttackCount),
            (nameof(tree.Attack_ForestSpiritsCount), tree.Attack_ForestSpiritsCount),
            (nameof(tree.Attack_GroundHandsCount), tree.Attack_GroundHandsCount)],
        ShamantBossUnit shaman => [(nameof(shaman.Attack_FireBallCount), shaman.Attack_FireBallCount)],
        CatepillarBossUnit crawler => [(nameof(crawler.Attack_SphereCount), crawler.Attack_SphereCount)],
        LianaBossUnit liana => [(nameof(liana.Attack_ClusterCount), liana.Attack_ClusterCount)],
        ProtonBossUnit proton => [(nameof(proton.Attack_ShootSmallCount), proton.Attack_ShootSmallCount)],
        ZignariumBossUnit zignarium => [(nameof(zignarium.runAttackSpeedOfRuning), zignarium.runAttackSpeedOfRuning)],
        ShrederBossUnit saw => [(nameof(saw.Attack_SummonCount), saw.Attack_SummonCount)],
        ElfGolemBossUnit golem => [(nameof(golem.distToPlayerBush), golem.distToPlayerBush), (nameof(golem.RangeCount), golem.RangeCount),
            (nameof(golem.timeToScaleUp), golem.timeToScaleUp), (nameof(golem.LaserTime), golem.LaserTime)],
        ElfBossUnit elf => [(nameof(elf.changeDuration), elf.changeDuration)],
        KnightBossUnit knight => [(nameof(knight.Attack_SwordsSideDistance), knight.Attack_SwordsSideDistance)],
        SpiderBossUnit spider => [(nameof(spider.Attack_JumpCount), spider.Attack_JumpCount)],
        SingulBossUnit singul => [(nameof(singul.bulletsCount), singul.bulletsCount),
            (nameof(singul.damaggerRoutFrequency), singul.damaggerRoutFrequency)],
        BaloonBossUnit balloon => [(nameof(balloon.attack_SummonSpawnCount), balloon.attack_SummonSpawnCount),
            (nameof(balloon.laserWaveBulletsCount), balloon.laserWaveBulletsCount)],
        FinalSkyBossUnit sky => [(nameof(sky.Attack_LaserCount), sky.Attack_LaserCount),
            (nameof(sky.Attack_CrystalCount), sky.Attack_CrystalCount)],
        DracolunBossUnit dragon => [(nameof(dragon.Attack_LavaFlowCount), dragon.Attack_LavaFlowCount)],
        UnderlordBossUnit king => [(nameof(king.Attack_FlyCount), king.Attack_FlyCount)],
        GinBossUnit gin => [(nameof(gin.Attack_GinSpawnCount), gin.Attack_GinSpawnCount)],
        RuinedShrineBossUnit shrine => [(nameof(shrine.rocksAttackRocksAmount), shrine.rocksAttackRocksAmount),
            (nameof(shrine.bulletsInWaveAmount), shrine.bulletsInWaveAmount)],
        DesertSnakeBossUnit snake => [(nameof(snake.Attack_PoisonBallsSplash), snake.Attack_PoisonBallsSplash)],
        _ => [],
    };

    /// <summary>Counts that fire nothing, lists that run short, and parts that an attack or a phase change cannot do without.</summary>
    static IEnumerable<string> DesertMistakes(BossUnit boss)
    {
        // At most one section runs, the first whose pattern fits, so the order of the cases
        // decides which message comes first. Where a pattern contains a value, it matches only a
        // boss that already has the mistake; where it names just the class, the tests follow
        // inside.
        switch (boss)
        {
            case GinBossUnit { Attack_BlastCount: < 1 }:
                yield return "its Attack_BlastCount must be 1 or more, or its blast throws nothing";
                break;
            case GinBossUnit { Minions.Count: 0 } or PharaohBossUnit { Minions.Count: 0 } or DesertSnakeBossUnit { Minions.Count: 0 }:
                yield return "its summoning needs at least one minion, or its spawners stand empty";
                break;
            case DesertSnakeBossUnit snake:
                // One missing part is enough, and the single message does not say which of the
                // five it is.
                if (snake.Body2 == null || snake.Armor_Helmet == null || snake.Armor_LWing == null || snake.Armor_RWing == null
                    || snake.Armor_Body == null)
                    yield return "it needs its four armour parts and a second body, or it cannot shed its armour";

                // The patterns are joined by "or", so one count below 1 among the six is enough.
                if (snake is { Attack_WindStormCount: < 1 } or { Attack_WindCount: < 1 } or { Attack_BigBlastCount: < 1 }
                    or { Attack_JumpBulletCount: < 1 } or { Attack_RedCrystalCount: < 1 } or { Attack_JumpCount: < 1 })
                    yield return "each of its counts must be 1 or more, or an attack plays and fires nothing";

                if (snake.Attack_RedCrystalAttackPoint == null)
                    yield return "its red crystals need a point on the second body to leave from";
                break;
            // Count and width are both needed to cover ground: 5 strips of width 0 still cover
            // nothing.
            case PharaohBossUnit { Attack_SandCount: < 1 } or PharaohBossUnit { Attack_SandWidth: < 1 }:
                yield return "its sand needs a count and a width of 1 or more, or the attack covers nothing";
                break;
            // The four tests are independent, so one boss can get up to four messages.
            case CloakSnakeBossUnit asp:
                if (asp.Zmeuka == null)
                    yield return "it needs its small snake, which comes out of it at its death";

                // The spacing may be a fraction, so it must only exceed 0, while the count must
                // reach a whole 1.
                if (asp.RaysAttackBulletAngle <= 0 || asp.RaysAttackBulletsAmount < 1)
                    yield return "its rays need a spacing above 0 and a count of 1 or more, or the attack fires none";

                // Two is the smallest count that makes a pair.
                if (asp.MagnetoAttackBulletsAmount < 2)
                    yield return "its magnets come in pairs, so a count under 2 throws none";

                if (asp.BladesAttacksCount < 1)
                    yield return "its blade rain needs a count of 1 or more";
                break;
            case RuinedShrineBossUnit shrine:
                // More than six entries pass; only a shorter list is reported.
                if (shrine.rockBullets.Count < 6)
                    yield return "it throws six kinds of rock and needs all six, or a storm runs out of them";

                if (shrine.leftFist == null || shrine.rightFist == null)
                    yield return "its flying fists need both fists, or the glide hurts no one";

                if (shrine is { flyingFistAttackDamageMult: <= 0 } or { dustWaveAttackDamageMult: <= 0 } or { rocksAttackDamageMult: <= 0 })
                    yield return "each of its damage factors must be above 0, for its template sets them all";
                break;
        }
    }

    /// <summary>
    /// Finds public instance fields, inherited ones included, but no private or static fields and
    /// no properties. The type must match exactly, so a tuning value of another numeric type is not
    /// found here.
    /// </summary>
    static IEnumerable<FieldInfo> Fields(BossUnit boss, Type type) =>
        boss.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => field.FieldType == type);

    // The tree's mask finds walls only, for its bushes to stand at; the knight's finds the walls that end its dash; the yeti's are checked on their own.
    static IEnumerable<FieldInfo> BeamMasks(BossUnit boss) =>
        boss is TreeBossUnit or YetiBossUnit
            ? []
            : Fields(boss, typeof(int)).Where(field => field.Name.EndsWith("Mask", StringComparison.OrdinalIgnoreCase)
                && field.Name != nameof(SkyKnightBossUnit.dashCollisionLayerMask));
}
