/*
 * Builds a boss whose attacks are fed by three templates, Spore, Puffball and Root, and by effects
 * sized from two shared reach constants. Boss passes these to ProtonBossUnit, ties motions to its
 * attacks, and in With makes new spots on the model for shots to start from. Root differs from the
 * other two templates: it is a timed damage zone with an animated model inside.
 */
using static Brindlewick.Battle.Bosses.ProtonBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A one-eyed toadstool of the deep forest. It gathers spores round a puffball, hops, and sends its roots up anywhere.</summary>
[Roster]
public static class Gloomcap
{
    /// <summary>
    /// Shared by the unit's splash range, the shock effect and the warning, so that what the player
    /// sees matches the reach of the shock. The warning's 1.05 seconds is the motion's 1.5 times
    /// its fireAt of .7; change them together.
    /// </summary>
    const double ShockReach = 3.2;
    /// <summary>
    /// Sizes both the landing effect and the boss's splash, to keep the two equal.
    /// </summary>
    const double LandingReach = 2;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Gloomcap", UnitID.forest_Boss_Proton, Model.Of<GloomcapModel>(), new ProtonBossUnit
        {
            MinSkillAttackDelay = 1,
            CommonBulletsHighlight = BossProps.Marker(.7),
            Attack_ShockSplashRange = (float)ShockReach,
            Attack_ShockOnLandVfx = BossProps.Landing(ShockReach, Magic),
            Attack_ShootBigBullet = Puffball,
            Attack_ShootSmallBullet = Spore,
            Attack_ShootSmallBulletRadius = 1.6f,
            Attack_JumpSpeed = 8,
            Attack_JumpOnLandVfx = BossProps.Landing(LandingReach),
            Attack_Tentacle = Root,
            Attack_TentaclesCount = 9,
        }, health: 15000, damage: 190, splash: LandingReach)
            .Voice(VoiceKind.Blub, pitch: .4)
            .Moves(Moves.Hop(.7))
            .Attack(Moves.Puff(1.5, fireAt: .7).As(ProtonAnims.Shock), Sfx.Zap)
            .Warning(ProtonAnims.Shock, ShockReach, seconds: 1.05)
            .Attack(Moves.Cast(1.6, fireAt: .4).As(ProtonAnims.Shoot), Sfx.Magic)
            .Attack(Leap.As(ProtonAnims.Jump), Sfx.Jump)
            .Attack(Moves.Slam(1.4).As(ProtonAnims.Ground), Sfx.Dig)
            .With((cap, root) =>
            {
                cap.Attack_ShootAttackPoint = root.Spot("Gills", V(0, 1, .8));
                cap.listOfShotsOrigins = [root.Spot("Left", V(-1, 2, 0)), root.Spot("Right", V(1, 2, 0)), root.Spot("Spare", V(0, 2, 0))];
            })
            .Preload(Spore, 12)
            .Build());

    // Long enough for a jump across the room: the landing cuts it short.
    static Motion Leap => new Motion("Leap", 3.2).Event(AnimEvent.Fire, .18).Event(AnimEvent.Reload, .98)
        .Body((0, Rest), (.15, Squash(.4)), (.2, Squash(-.25)), (.5, Rest));

    static SceneObject Spore => Assets.Once(() => ShotKit.Enemy("Gloomcap's spore", new BulletComponent { speed = 6 }));

    /// <summary>
    /// Slow and large beside the spores: speed 2.5 against their 6.
    /// </summary>
    static SceneObject Puffball => Assets.Once(() =>
        ShotKit.Enemy("Gloomcap's puffball", new ProtonBulletComponent { speed = 2.5f }, Magic, size: 2.8));

    static SceneObject Root => Assets.Once(() => BossProps.Zone("Gloomcap's root", radius: .55, seconds: 3.9, zone =>
    {
        // The tube narrows from .26 at the floor to .04 at the tip, 1.6 up. Its foot is thinner
        // than the zone's radius of .55, so the damage reaches a little past the visible root.
        var model = Model.Of("Gloomcap's root", root => root.Part("Tip", V(0), () =>
            root.Tube(EnemyShot, .26, .04, V(0), V(.2, .6, 0), V(-.15, 1.2, 0), V(.2, 1.6, 0)).Fade(0x4A2E7A).Gloss()).Swing(12, 0, 16));
        model.Animate(model.Create(zone, ModelStyle.Enemy));
    }, DamageType.Ground));
}
