/*
 * Builds a boss template around a DeerBossUnit with four skills: a run that sheds sparks, a bolt,
 * coloured balls and meteors. One colour table, Colours, ties the garland together: it tints the
 * lamps on the body and the bulbs that fall as meteors. Lamps are sorted into the unit's three
 * lists by their index modulo three, so the order of that table matters. Ball is a method and not
 * a property, because it is called once for each of three colours.
 */
using static Brindlewick.Battle.Bosses.DeerBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The reindeer at the end of the world: it runs on the air shedding shots, fires a beam, throws its garland's lamps and calls meteors.</summary>
[Roster]
public static class Blitzhoof
{
    /// <summary>
    /// Index 0 colours the lamps that go to redLamps, index 1 those for yellowLamps and index 2
    /// those for greenLamps. Reordering the model's array would therefore put the wrong hue in each
    /// list, and the lookup by k % 3 needs at least three entries.
    /// </summary>
    static readonly int[] Colours = BlitzhoofModel.LampColours;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Blitzhoof", UnitID.snow_Boss_Deer, Model.Of<BlitzhoofModel>(), new DeerBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_SkyRunBullet = Spark,
            Attack_SkyRunCount = 12,
            Attack_SkyRunDelay = .12f,
            Attack_SkyRunCooldown = 4,
            Attack_LaserBullet = Bolt,
            Attack_LaserDamageMult = 1.4f,
            Attack_LaserCooldown = 3,
            Attack_BallsBullet_Red = Ball("red"),
            Attack_BallsBullet_Yellow = Ball("yellow"),
            Attack_BallsBullet_Green = Ball("green"),
            Attack_BallsCount = 8,
            Attack_BallsDelay = .05f,
            Attack_BallsCooldown = 5,
            Attack_MeteorBullet = Meteor,
            Attack_MeteorCount = 9,
            Attack_MeteorDelay = .12f,
            Attack_MeteorCooldown = 5,
        }, health: 48000, damage: 290, speed: 2)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Chirp, pitch: .45)
            .Attack(Moves.Cast(2, fireAt: .15).As(DeerAnims.SkyRun), Sfx.Dash)
            .Attack(Moves.Roar(1.2, fireAt: .5).As(DeerAnims.Laser), Sfx.Laser)
            .Attack(Moves.Puff(1, fireAt: .5).As(DeerAnims.Balls), Sfx.Pop)
            .Attack(Moves.Cast(1.2, fireAt: .6).As(DeerAnims.Meteor), Sfx.Magic)
            .With((deer, root) =>
            {
                deer.Attack_SkyRunVfx = Fx.Sparkle(root.Spot("Sky run", V(0, .3, 0)), Lightning).OnCue();
                deer.Attack_LaserChargeVFX = Fx.Sparkle(root.Spot("Nose", V(0, 1.16, 1)), Ice).OnCue();
                // Each lamp gets its own spot, named by index, and a twinkle in the colour for
                // that index. ToArray makes the effects once, here; a lazy query read by three
                // calls of Every would make them anew each time.
                var lamps = BlitzhoofModel.Lamps.Select((at, k) =>
                    Fx.Twinkle(root.Spot($"Lamp {k}", at), Colours[k % 3], .12)).ToArray();
                (deer.redLamps, deer.yellowLamps, deer.greenLamps) = (Every(lamps, 0), Every(lamps, 1), Every(lamps, 2));
            })
            .Preload(Spark, 12)
            .Build());

    /// <summary>
    /// Picks every third lamp, starting at the given colour's index: for colour 1 it keeps lamps 1,
    /// 4, 7 and so on. It must use the same modulo as the colouring above, or a list would hold
    /// lamps of mixed hues.
    /// </summary>
    static List<ParticleEmitter> Every(ParticleEmitter[] lamps, int colour) => [.. lamps.Where((_, k) => k % 3 == colour)];

    static SceneObject Spark => Assets.Once(() => Shots.Straight(new("Blitzhoof's spark", Lightning), spark => spark.speed = 5));

    static SceneObject Bolt => Assets.Once(() => Shots.Straight(new("Blitzhoof's bolt", Size: 1.5), bolt =>
        (bolt.speed, bolt.damageType) = (10, DamageType.Ice)));

    /// <summary>The lamp's colour stays on the garland: the ball that it throws is an enemy's shot like any other.</summary>
    static SceneObject Ball(string colour) => Assets.Once($"Blitzhoof's {colour} lamp", () =>
        Shots.Straight(new($"Blitzhoof's {colour} lamp"), ball => ball.speed = 4.5f));

    /// <summary>
    /// The shot has to be built before the randomer is added, because the randomer is given the
    /// renderer found inside it. The bulb's glass is plain white, and the garland's hues reach the
    /// randomer as tints.
    /// </summary>
    static SceneObject Meteor => Assets.Once(() =>
    {
        var meteor = Shots.Lob(new("Blitzhoof's meteor", EnemyShot, 1.3, Model.Of("Garland bulb", bulb =>
        {
            bulb.Ball(V(0, 0, 0), V(.2, .26, .2), White).Glow();
            bulb.Drum(V(0, .22, 0), .1, .1, 0x2A7A3A);
        })), lob => BossProps.Lob(lob, Lightning, .14));
        meteor.Add(new GarlandColorRandomer { garlandColors = [.. Colours.Select(hue => Tint(hue))], mRenderer = meteor.GetInChildren<MeshRenderer>()! });
        return meteor;
    });
}
