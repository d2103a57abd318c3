/*
 * Builds a boss template around a YetiBossUnit with four skills: a thrown bat, falling icicles, a
 * row of spikes and a slide on ice. The slide is spread over three clips, start, middle and
 * finish, and the middle one is a movement, not an attack. The shots and the ice path come from
 * the getters below, while With ties the effects to the hands and to spots in front of the body.
 */
using static Brindlewick.Battle.Bosses.YetiBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The yeti of the passes: it throws a bat, beats ice down from the sky, raises a row of spikes, and slides in on a path of ice.</summary>
[Roster]
public static class OldShagfoot
{
    /// <summary>
    /// Used three times in Boss: for the jump that ends the slide, for the size of its landing
    /// effect and for the circle that warns of it. Keeping one constant stops the mark from showing
    /// a different reach than the unit is given.
    /// </summary>
    const double JumpReach = 2.5;

    /// <summary>
    /// The rage and spike clips raise a Custom event at the same moment as Fire, .6 and .55 of the
    /// way through, so a change to either fireAt needs the same change in the Event beside it.
    /// Icicle is preloaded 15 times to match Attack_RageCount.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Old Shagfoot", UnitID.snow_Boss_SnowYeti, Model.Of<ShagfootModel>(), new YetiBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_BatThrowBullet = Bat,
            Attack_BatThrowCooldown = 4,
            Attack_RageBullet = Icicle,
            Attack_RageCount = 15,
            Attack_RageWavesCount = 3,
            Attack_RageSplashRadius = 1.2f,
            Attack_RageDelay = .55f,
            Attack_RageCooldown = 5,
            Attack_RageVFX = BossProps.Landing(.8, Ice),
            Attack_SpikesBullet = Spike,
            Attack_SpikesCount = 7,
            Attack_SpikesDamageMult = .8f,
            Attack_SpikesCooldown = 5,
            Attack_IceRushDamageMult = 1.2f,
            Attack_IceRushRange = 7,
            Attack_IceRushFreezeSpeed = 4,
            Attack_IceRushYetiSpeed = 7,
            Attack_IceRushJump = (float)JumpReach,
            Attack_IceRushCooldown = 6,
            IcePathFinishJumpParticles = BossProps.Landing(JumpReach, Ice),
            IcePath = Path,
            icePathCollisionMask = Layers.WallMask,
            freezeLayerMask = Layers.PlayerMask,
            FreezeSkill = ElementSkills.Frost,
        }, health: 30000, damage: 235, speed: 1.6, splash: 1.2)
            .Voice(VoiceKind.Growl, pitch: .35)
            .Moves(Moves.Dash().As(YetiAnims.IcePath_Mid))
            .Attack(Moves.Attack(1, fireAt: .5).As(YetiAnims.BatThrow), Sfx.Throw)
            .Attack(Moves.Attack(.8, fireAt: .4).As(YetiAnims.BatCatch))
            .Attack(Moves.Slam(1.3, fireAt: .6).Event(AnimEvent.Custom, .6).As(YetiAnims.Rage), Sfx.Slam)
            .Attack(Moves.Slam(1.1, fireAt: .55).Event(AnimEvent.Custom, .55).As(YetiAnims.Spikes), Sfx.Break)
            .Attack(Moves.Roar(1.4, fireAt: .25).As(YetiAnims.IcePath_Start), Sfx.Freeze)
            .Attack(Moves.Jump(.8, .5).As(YetiAnims.IcePath_Finish), Sfx.Slam)
            .Warning(YetiAnims.IcePath_Finish, JumpReach, seconds: .5)
            .With((yeti, root) =>
            {
                // The right hand does double duty, as the right rage point and as the place where
                // the bat leaves, and the bat's sparkle hangs on it too.
                var (left, right) = (root.Find("HandL")!, root.Find("HandR")!);
                (yeti.Attack_RageLeftVFXTransform, yeti.Attack_RageRightVFXTransform, yeti.Attack_BatThrowAttackPoint) = (left, right, right);
                yeti.Attack_BatThrowVFX = Fx.Sparkle(right, Ice).OnCue();
                yeti.Attack_SpikesVfx = Fx.Aura(root.Spot("Spikes glow", V(0, .1, 1.5)), 1.5, Ice).OnCue();
                yeti.freezeSnowParticles = Fx.Smoke(root.Spot("Snow spray", V(0, .2, .6)), White).OnCue();
            })
            .Preload(Icicle, 15)
            .Build());

    static SceneObject Bat => Assets.Once(() => Shots.Orbiting(new("Shagfoot's bat", Size: 1.4), bat => bat.damageType = DamageType.Ice));

    static SceneObject Icicle => Assets.Once(() => Shots.Falling(new("Shagfoot's icicle", Size: 1.2)));

    static SceneObject Spike => Assets.Once(() =>
    {
        // The cone runs along z from -.3 to its tip at .35, so the spike points the way that the
        // model faces.
        var spike = BossProps.Hooped("Shagfoot's spike", new BulletComponent { speed = 6.5f, damageType = DamageType.Ice }, shape =>
            shape.Cone(V(0, 0, -.3), V(0, 0, .35), .12, Ice).Gloss(), size: 1.2);
        // A second destroyer is not added if the thrown template already carries one.
        if (spike.Get<DelayedObjectDestroyer>() == null)
            spike.Add(new DelayedObjectDestroyer());

        return spike;
    });

    /// <summary>
    /// In this class Path means this template, not the framework's file path type.
    /// </summary>
    static SceneObject Path => Assets.Once("Shagfoot's ice path", () =>
    {
        // This beam is made on a template of its own only to read its sprite and width. The path
        // gets a fresh LineRenderer with those two values and four points, so later changes to the
        // beam object do not reach it.
        var look = Fx.Beam(SceneObject.NewTemplate("Shagfoot's ice"), Ice, 1.1);
        var path = Roster.NewTemplate("Shagfoot's ice path");
        path.Add(new LineRenderer { Sprite = look.Sprite, Width = look.Width, PositionCount = 4 });
        path.Add(new IcePathDestroyer());
        return path;
    });
}
