/*
 * Builds the bumblebee boss around three skills: a leeching lunge, a call for guards and a rain of
 * honey. Boss carries the numbers, sounds and clips, and hands Leech, Guard and Drop to the
 * matching skills. It needs no links into the model, so the chain goes straight from the attacks
 * to preloading and Build.
 */
using static Brindlewick.Battle.Bosses.BumblebeeBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A crowned bumblebee who rains honey, calls out the guard and drinks the hero's strength.</summary>
[Roster]
public static class Bumbleduke
{
    /// <summary>
    /// Tints both the body of the drop and the colour passed to BossProps.Thrown, which keeps the
    /// two alike.
    /// </summary>
    const int Honey = 0xFFB02E;

    /// <summary>
    /// The rain's 22 drops leave 21 gaps of .09, about 1.9 seconds from first to last, so either
    /// number changes how long it lasts.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Bumbleduke", UnitID.meadow_Boss_Bumblebee, Model.Of<BumbledukeModel>(), new BumblebeeBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            BeeBussSound = BossKit.Sounds(Sfx.BuzzLoop),
            Attack_Spawner = SpawnerTemplates.Summons,
            Attack_Minions = [Guard],
            Attack_MaxSummonedUnits = 4,
            Attack_SummonCooldown = 9,
            Attack_SummonAudio = BossKit.Sounds(Synth.Takes("Duke's bugle", Tone.Saw(392, .16).Muffle(1800).Run(.14, 0, 5, 9))),
            Attack_SuckBullet = Leech,
            Attack_SuckRestore = .04f,
            Attack_SuckReturnEnergy = EffectKit.Of("Stolen energy", root => Fx.Flames(root, 1.1, Energy)),
            Attack_SuckAudio = BossKit.Sounds(Synth.Takes("Slurp", Tone.Sine(220, .45).To(880).Wobble(24, .1))),
            Attack_RainObject = Drop,
            Attack_RainDropsCount = 22,
            Attack_RainDropDelay = .09f,
            Attack_RainAudio = BossKit.Sounds(Sfx.Magic),
        }, health: 15000, damage: 180, speed: 2.2, splash: .9)
            .Brain(BossKit.Roamer())
            .Unpushable()
            .Voice(VoiceKind.Buzz, pitch: .55)
            .Attack(Moves.Lunge(1).As(BumblebeeAnims.Suck))
            .Attack(Moves.Roar(1.3, fireAt: .45).As(BumblebeeAnims.Summon))
            .Attack(Moves.Spin(1.6, turns: 3).As(BumblebeeAnims.Rain))
            .Preload(Drop, 12)
            .Build());

    /// <summary>
    /// Shares BumbledukeModel with the boss through royal: false, under a model name of its own; a
    /// change to that class can alter both.
    /// </summary>
    static SceneObject Guard => Assets.Once(() =>
        BossProps.Biter("Duke's guard", Model.Of("Duke's guard", () => new BumbledukeModel(royal: false)),
            scale: .75, health: 200, damage: 70, speed: 2.9, VoiceKind.Buzz));

    /// <summary>
    /// Coloured with Energy, like the stolen energy effect that goes with the same skill.
    /// </summary>
    static SceneObject Leech => Assets.Once(() =>
        ShotKit.Enemy("Duke's leech", BossProps.Lob(new ParabolaBulletComponent(), Energy, .12), Magic, size: 1.7));

    /// <summary>
    /// After the colour, the lathe figures run in pairs of radius and height: the drop starts
    /// closed, swells to .13 at height .11 and closes again at .38. The base at -.1 puts its tip at
    /// .28, before size 3 enlarges it.
    /// </summary>
    static SceneObject Drop => Assets.Once(() => BossProps.Thrown("Honey drop", new TopDownBulletComponent
    {
        timeToFly = .05f,
        flyType = BulletFlyType.LookDefault,
        customHitSFX = BossKit.Sounds(Sfx.Splash),
    }, drop => drop.Lathe(V(0, -.1, 0), Honey, 0, 0, .1, .03, .13, .11, .08, .23, 0, .38).Gloss(), Honey, size: 3));
}
