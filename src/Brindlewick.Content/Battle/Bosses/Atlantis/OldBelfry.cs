/*
 * Builds the template of the Ctulhu boss, with a roar that throws bells, a slam that sends out
 * five lines of cracks, and a jump. The jump runs through three motions made here: Crouch before
 * it, Flight while he is in the air and Landing at its end. Their poses are made to meet, so the
 * end of one must be changed together with the start of the next.
 */
using static Brindlewick.Battle.Bosses.CtulhuBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>The last lord of the sunken city: he rings his bells down on the hero, splits the floor, and jumps, tower and all.</summary>
[Roster]
public static class OldBelfry
{
    /// <summary>
    /// The landing's effect, its splash and its floor warning share this reach, so what is shown
    /// matches what hurts.
    /// </summary>
    const double LandingReach = 2.4;

    /// <summary>
    /// The jump's warning is timed to the blow: Landing fires at .32 of its 1.4 seconds, which is
    /// .448, and the warning lasts .45. A change to either motion figure calls for new warning
    /// seconds.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Old Belfry", UnitID.atlantis_Boss_Ctulchu, Model.Of<OldBelfryModel>(), new CtulhuBossUnit
        {
            MinSkillAttackDelay = Brains.Seconds(1),
            Roar_Bullet = Bell,
            Roar_BulletsCount = 9,
            Roar_BulletsSpread = 3.5f,
            Roar_SFX = BossKit.Sounds(Synth.Takes("Belfry's toll", Tone.Bell(196, 1.4), Tone.Bell(294, 1.1).At(.22).Gain(.6))),
            Power_CollisionPrefab = BossProps.Crack(Fire),
            Power_CollisionFinishPrefab = BossProps.Landing(.9),
            Power_AttackLinesCount = 5,
            Power_AttackLinesSpread = 36,
            Power_CollisionsSplash = .9f,
            Jump_CollisionPrefab = BossProps.Landing(LandingReach),
            Jump_CollisionSplash = (float)LandingReach,
            Jump_DamageMult = 1.3f,
            Jump_Speed = 8,
            JumpSound = BossKit.Sounds(Sfx.Jump),
            LandSound = BossKit.Sounds(Sfx.Slam),
        }, health: 12000, damage: 130, speed: 2.3)
            .Brain(BossKit.Stalker(new Boss_CtulhuAttackState { firstPick = Brains.Seconds(1) }))
            .Voice(VoiceKind.Metal, pitch: .5)
            .Moves(Moves.Swipe(1).As(2), Flight.As(CtulhuAttacks.Jump_M))
            .Attack(Moves.Slam(1.4).As(CtulhuAttacks.Power), Sfx.Slam)
            .Attack(Moves.Roar(1.5, fireAt: .4).As(CtulhuAttacks.Roar))
            .Attack(Crouch.As(CtulhuAttacks.Jump_S))
            .Attack(Landing.As(CtulhuAttacks.Jump_F))
            .Warning(CtulhuAttacks.Jump_F, LandingReach, seconds: .45)
            .Preload(Bell, 9)
            .Build());

    /// <summary>
    /// Ends squashed instead of at Rest, because Flight follows; its Reload comes at .95 of .8
    /// seconds, or .76.
    /// </summary>
    static Motion Crouch =>
        new Motion("Crouch", .8).Event(AnimEvent.Reload, .95).Limbs((0, 0), (.8, -1)).Body((0, Rest), (.85, Squash(.35)));

    /// <summary>
    /// One key for limbs and one for body make this a held pose, so it can loop for as long as the
    /// jump lasts.
    /// </summary>
    static Motion Flight => new Motion("Flight", .5) { Loops = true, Blend = .2 }.Limbs((0, -1)).Body((0, Lift(1.1) + Squash(-.15)));

    /// <summary>
    /// Starts at Flight's lift of 1.1, rises to 1.3, and is down and squashed at .32, the very
    /// moment of the Fire event.
    /// </summary>
    static Motion Landing => new Motion("Landing", 1.4).Event(AnimEvent.Fire, .32).Event(AnimEvent.Reload, .95)
        .Limbs((0, -1), (.32, 1), (1, 0))
        .Body((0, Lift(1.1)), (.2, Lift(1.3) + Squash(-.2)), (.32, Squash(.35)), (.7, Squash(.1)), (1, Rest));

    static SceneObject Bell => Assets.Once(() =>
        BossProps.Thrown("Belfry's bell", BossProps.Lob(new ParabolaBulletComponent { flyType = BulletFlyType.LookDefault }, Fire), bell =>
        {
            bell.Lathe(V(0, -.2, 0), Brass, 0, 0, .27, 0, .2, .1, .15, .34, 0, .42).Gloss();
            // The clapper reaches from -.30 to -.16, so it shows below the rim at -.2.
            bell.Ball(V(0, -.23, 0), .07, Wood);
        }));
}
