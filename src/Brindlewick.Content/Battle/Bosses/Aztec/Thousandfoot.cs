/*
 * Assembles the caterpillar boss: the Boss property hands numbers, shots and clips to BossKit, and
 * CatepillarBossUnit receives them as its fields. As ties each clip to a state of that unit, so a
 * clip bound to the wrong state would play for the wrong step of an attack. Spine, silk and lash
 * come through Assets.Once, while the three segments are made in the course of building the boss.
 * The With block then fills the fields that need a place on the finished body.
 */
using static Brindlewick.Battle.Bosses.CatepillarBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A caterpillar in gold rings, bristling with spines. What is left of it goes on fighting.</summary>
[Roster]
public static class Thousandfoot
{
    /// <summary>
    /// Shared by the warning and the lash, so that what is shown and what is hit move together. The
    /// shockwave and the warning take the full 2.6, the zone 2.3, which leaves a margin of .3 in
    /// the hero's favour.
    /// </summary>
    const double LashReach = 2.6;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Thousandfoot", UnitID.aztec_Boss_Caterpillar, Model.Of<ThousandfootModel>(), new CatepillarBossUnit
        {
            MinSkillAttackDelay = 1.6f,
            Attack_SpikeBullet = Spine,
            Attack_SpikeCooldown = 3,
            Attack_SurroundBullet = Lash,
            Attack_SphereBullet = Silk,
            Attack_SphereCount = 8,
            Attack_SphereDelay = .08f,
            Attack_SphereCooldown = 4,
            OnDeath_Start = Segment("head", 650, speed: 2.8),
            OnDeath_Middle = Segment("middle", 500, speed: 2.2),
            OnDeath_End = Segment("tail", 400, speed: 3.1),
        }, health: 15000, damage: 180, speed: 2.8)
            .Voice(VoiceKind.Hiss, pitch: .6)
            .Moves(
                Moves.Lunge(.9).As(2).Then("Idle"),
                new Motion("Gather", .2).Body((0, Squash(.1))).As(CatepillarAnims.MoveStart),
                Moves.Run(.4).As(CatepillarAnims.Move),
                new Motion("Settle", .4).Body((0, Squash(.1)), (1, Rest)).As(CatepillarAnims.MoveEnd).Then("Idle"))
            .Attack(Swell(0, 1).As(CatepillarAnims.Attack_Spikes_Pre))
            .Attack(Moves.Puff(.9, fireAt: .25).As(CatepillarAnims.Attack_Spikes), Sfx.Bow)
            .Moves(Swell(.3, 0).Lasting(.4).As(CatepillarAnims.Attack_Spikes_End).Then("Idle"))
            .Attack(Moves.Slam(1.4, fireAt: .5).As(CatepillarAnims.Attack_Break).Then("Idle"), Sfx.Spit)
            .Attack(Moves.Spin(2).As(CatepillarAnims.Attack_360).Then("Idle"), Sfx.Dash)
            .Warning(CatepillarAnims.Attack_360, LashReach, seconds: 1.5)
            .With((crawler, root) =>
            {
                crawler.CatepillarHead = root.Spot("Front", V(0, 1, .8));
                crawler.CatepillarTail = root.Spot("Rear", V(0, 1, -.8));
                // Reads back the two spots set just above, so it has to follow them. The order
                // runs front, waist, rear.
                crawler.MinionsSpawns = [crawler.CatepillarHead, root.Spot("Waist", Vector3.UnitY), crawler.CatepillarTail];
                crawler.Attack_SurroundVfx = Fx.Smoke(root, size: 1.6).Stream(30).OnCue();
            })
            .Preload(Spine, 11)
            .Build());

    static SceneObject Spine => Assets.Once(() =>
        BossProps.Thrown("Thousandfoot's spine", new BulletComponent { speed = 7 }, spine =>
            spine.Cone(V(0, 0, -.15), V(0, 0, .35), .14, EnemyShot).Gloss(), size: 1.2));

    static SceneObject Silk => Assets.Once(() => Shots.Swelling("Ball of silk", silk => silk.speed = 4.5f));

    static SceneObject Lash => Assets.Once(() => BossProps.Zone("Thousandfoot's lash", LashReach - .3, seconds: .7, root =>
        Fx.Shockwave(root, LashReach, EnemyShot)));

    /// <summary>
    /// Both arguments are degrees of swelling: 1 means limbs at -1 and a body grown by .2. Swell(0,
    /// 1) goes from rest to that; Swell(.3, 0) starts at limbs -.3 and growth .06 and returns to
    /// rest. The body reaches its end at .9, together with the Reload event.
    /// </summary>
    static Motion Swell(double from, double to) =>
        new Motion("Swell", .7).Event(AnimEvent.Reload, .9).Limbs((0, -from), (1, -to)).Body((0, Grow(.2 * from)), (.9, Grow(.2 * to)));

    static SceneObject Segment(string part, double health, double speed) =>
        BossProps.Biter($"Thousandfoot's {part}", Model.Of<CrawlerSegmentModel>(), 1.4, health, damage: 90, speed, VoiceKind.Hiss);
}
