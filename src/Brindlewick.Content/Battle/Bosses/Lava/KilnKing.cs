/*
 * Assembles the flying furnace boss and what it fights with. Boss fills an UnderlordBossUnit with
 * skill numbers and prefabs, and the BossKit chain then adds voice, clips, links into the model
 * and preloaded shots before Build. Fireball serves both the fan and the ring, while Stone is
 * dropped in flight. The head exists twice: Head is a unit with its own brain and stats, and
 * FakeHead is a bare model hung under the king's own root.
 */
using static Brindlewick.Battle.Bosses.UnderlordBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>
/// The lord of the lava world: a furnace on wings whose horned head charges about the room by itself. It cracks the floor, fans out
/// fireballs, and flies over the room out of all reach, dropping burning stones on the hero.
/// </summary>
[Roster]
public static class KilnKing
{
    /// <summary>
    /// Colours the floor crack and the stone. The fireball and the landing effect take Fire from
    /// the palette, so a change here leaves them as they are.
    /// </summary>
    const int Lava = 0xFF8A2A;

    /// <summary>
    /// Rise ends on Lift(.3) and Land starts from the same pose, so change the two together or the
    /// body will jump between clips. Seven radial fireballs over three waves make 21, which the 24
    /// preloaded ones cover.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Kiln King", UnitID.lava_Boss_Underlord, Model.Of<KilnKingModel>(), new UnderlordBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            BossHead = Head,
            Attack_SplashCollisionPrefab = BossProps.Crack(Lava),
            Attack_SplashCollisionFinishPrefab = BossProps.Landing(1.2, Fire),
            Attack_SplashCollisionsSplash = 1.2f,
            Attack_SplashCooldown = 4,
            Attack_FireballsBullet = Fireball,
            Attack_FireballsCount = 9,
            Attack_FireballsAngle = 80,
            Attack_FireballsCooldown = 4,
            Attack_FireballsRadialBullet = Fireball,
            Attack_FireballsRadialCount = 7,
            Attack_FireballsRadialAngle = 360,
            Attack_FireballsRadialWaves = 3,
            Attack_FireballsRadialDelayWavesBetween = .45f,
            Attack_FireballsRadialCooldown = 5,
            Attack_FlyBullet = Stone,
            Attack_FlyCount = 2,
            Attack_FlyCooldown = 8,
            FlyUp = BossKit.Sounds(Sfx.Jump),
            FlyDown = BossKit.Sounds(Sfx.Dash),
            Fly = BossKit.Sounds(Sfx.Throw),
            LavaFireballs = BossKit.Sounds(Sfx.Burn),
        }, health: 20000, damage: 200, speed: 1.3)
            .Voice(VoiceKind.Metal, pitch: .4)
            .Attack(Moves.Slam(1.3, fireAt: .55).As(UnderlordAnims.Splash))
            .Attack(Moves.Cast(1.1, fireAt: .5).As(UnderlordAnims.Fireballs), Sfx.Magic)
            .Moves(
                new Motion("Rise", .67).Body((0, Rest), (.4, Squash(.15)), (1, Lift(.3))).As(UnderlordAnims.Up),
                new Motion("Fly", .5) { Loops = true }.Body(Sway(Lift(.15))).As(UnderlordAnims.Fly),
                new Motion("Land", .67).Body((0, Lift(.3)), (.6, Squash(.2)), (1, Rest)).As(UnderlordAnims.Down))
            .With((king, root) =>
            {
                // The name must match a part of KilnKingModel. The ! only quiets the compiler and
                // checks nothing, so a renamed part shows up at run time.
                king.headTransform = root.Find("Neck")!;
                // One spot is shared by both fireball attacks, so moving it shifts the fan and the
                // ring together.
                king.Attack_FireballsAttackPoint = king.Attack_FireballsRadialAttackPoint = root.Spot("Door", V(0, .8, .8));
                king.FakeHead = FakeHead(root);
            })
            .Preload(Fireball, 24)
            .Build());

    /// <summary>
    /// Health, damage and speed here belong to the head alone and do not follow the king's figures.
    /// </summary>
    static SceneObject Head => Assets.Once(() =>
        UnitKit.Enemy("Kiln King's head", UnitID.lava_Boss_Underlord_head, Model.Of<KilnHeadModel>(), new MeleeRushUntargetableUnit
        {
            AimingTime = Brains.Seconds(.9),
            DashSpeed = 8,
        })
            .Stats(health: 1000, damage: 160, speed: 2.2, cooldown: 2.2, more: (Stats.Range, 5))
            .Size(radius: .45, mass: 3)
            .Rushing()
            .Voice(VoiceKind.Metal, pitch: .8)
            .Build());

    // Its picture is turned back against the turn that the flight gives the look-alike.
    static SceneObject FakeHead(SceneObject root)
    {
        // The outer object is the one handed to the king and turned in flight; the correction sits
        // on a child so that the turn doesn't overwrite it.
        var fake = new SceneObject("Fake head", root);
        var upright = new SceneObject("Upright", fake) { LocalEulerAngles = V(0, 90, -90) };
        // The angles are set first and then inverted as a quaternion. Negating the three angles
        // would not do, because an inverse also reverses the order of the turns.
        upright.LocalRotation = Quaternion.Inverse(upright.LocalRotation);
        Model.Of<KilnHeadModel>().Create(upright, ModelStyle.Enemy);
        // Starts switched off, so the look-alike stays unseen until something activates it.
        fake.SetActive(false);
        return fake;
    }

    static SceneObject Fireball => Assets.Once(() => Shots.Bursting(new("Kiln King's fireball", Fire, Size: 1.2), ball =>
        (ball.speed, ball.damageType) = (5.5f, DamageType.Fire)));

    /// <summary>
    /// Sets a splash value of 2.2 besides speed and damage type; Fireball leaves its splash as
    /// Shots.Bursting made it.
    /// </summary>
    static SceneObject Stone => Assets.Once(() => Shots.Bursting(new("Kiln King's stone", Lava, Size: 2), stone =>
        (stone.speed, stone.splashValue, stone.damageType) = (7, 2.2f, DamageType.Fire)));
}
