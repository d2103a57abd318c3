/*
 * Builds the pharaoh and what he sends out: tomb guards, a strip of rising sand and a hunting
 * scarab. PharaohBossUnit gets the templates and cooldowns as fields, and each attack clip is
 * bound to one of its states. The sand strip joins three things that have to agree in size, namely
 * the rows given to the unit, the trigger that hurts and the painted picture. The With block comes
 * last, since the scarab's glow needs a point on the finished body.
 */
using static Brindlewick.Battle.Bosses.PharaohBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The king of the dunes: his guards step out of the walls, the sand rises across the room under the hero, and his scarab hunts.</summary>
[Roster]
public static class PharaohNebkhet
{
    const int Sand = 0xE8B860;
    const int Scarab = 0x58CC48;

    /// <summary>The width of every desert room, which the strip spans.</summary>
    const int RoomWidth = 11;

    /// <summary>
    /// Depth of the strip in rows, given to the unit as Attack_SandWidth and used for the trigger.
    /// The picture's proportions below follow it too, but as plain numbers.
    /// </summary>
    const int StripRows = 5;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Pharaoh Nebkhet", UnitID.desert_Boss_Pharaoh, Model.Of<NebkhetModel>(), new PharaohBossUnit
        {
            MinSkillAttackDelay = 1.3f,
            Attack_SummonSpawnCount = 3,
            Attack_SummonMaxSummonedCount = 5,
            Attack_SummonCooldown = 7,
            Minions = [Guard],
            SpawnerPrefab = SpawnerTemplates.Summons,
            Attack_SandWidth = StripRows,
            Attack_SandBullet = SandStrip,
            Attack_SandHighlight = ShotKit.NewMarker("Sand strip marker", BossProps.Strip, shown: true),
            Attack_SandCooldown = 4,
            Attack_SandDamageMult = .8f,
            Attack_ScarabBullet = HuntingScarab,
            Attack_ScarabCooldown = 5,
        }, health: 21000, damage: 200, speed: 1.4)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Rattle, pitch: .5)
            .Attack(Moves.Cast(1.9, fireAt: .8).As(PharaohAnims.Scarabs), Sfx.Magic)
            .Attack(Moves.Slam(1.4, fireAt: .75).As(PharaohAnims.Sand), Sfx.Slam)
            .Attack(Moves.Roar(1.5, fireAt: .5).As(PharaohAnims.Summon), Sfx.Spawn)
            .With((king, root) =>
            {
                // Must be set before the next line, which hangs the gathering glow on this very
                // point.
                king.Attack_ScarabAttackPoint = root.Find("ScarabPoint")!;
                king.Attack_ScarabVfx = SwitcherKit.Gathering(king.Attack_ScarabAttackPoint, Scarab);
            })
            .Build());

    /// <summary>Rises over the hero's rows and sinks into the floor, hurting those who stay in it.</summary>
    static SceneObject SandStrip => Assets.Once(() =>
    {
        var zone = new StaticPosionBulletComponent { dieDelayTime = 3, damageDelay = .6f, damageType = DamageType.Ground };
        return ShotKit.Of("Rising sand", zone, 0, strip =>
        {
            strip.Layer = Layers.Projectile;
            // The trigger is .4 shallower than the strip, 4.6 instead of 5, so a hero just on the
            // edge of the sand isn't hurt. Being a trigger, it doesn't block his way out.
            strip.Add(new BoxCollider { Size = V(RoomWidth, 1.5, StripRows - .4), Center = V(0, .5, 0), IsTrigger = true });
            Fx.Decal(strip, Drift, RoomWidth);
            Fx.Smoke(strip, Sand, 2.4).Stream(40).Size(1.4, 3);
            strip.Add(new DelayedObjectDestroyer());
        });
    });

    // Wind-combed sand, darker at its rim so that it stands out of the floor.
    static Sprite Drift => Picture.Paint("Rising sand", 352, 160, canvas =>
    {
        // The canvas of 352 by 160 is 11 by 5 at 32 pixels each, the room's width by the strip's
        // rows; change either and this must follow, or the sand is drawn out of step with its
        // trigger. The slab keeps 4 pixels clear on each side, and the pen of 6 spills only 3 of
        // them.
        canvas.Slab(4, 4, 344, 152, 26, Brush.Fill(Sand, .85));
        canvas.Slab(4, 4, 344, 152, 26, Brush.Pen(Darker(Sand, .35), 6));
        // Four waves at heights 34, 66, 98 and 130. Each starts at 24 and runs two spans of 160 to
        // 344, inside the slab's edge at 348; the second span mirrors the first, so it dips where
        // the first rose.
        for (int ripple = 0; ripple < 4; ripple++)
            canvas.Shape(FormattableString.Invariant($"M24 {34 + 32 * ripple}q80 -18 160 0t160 0"), Brush.Pen(Lighter(Sand, .4), 5, .8));
    });

    static SceneObject HuntingScarab => Assets.Once(() => Shots.Cloud(new("Hunting scarab", Size: .8), scarab =>
        (scarab.speed, scarab.explosionTimer) = (2.3f, 4.5f)));

    static SceneObject Guard => Assets.Once(() =>
        BossProps.Biter("Tomb guard", Model.Of("Tomb guard", guard =>
        {
            // The numbers after the colour are pairs of radius and height. The outline begins and
            // ends at radius 0, which closes the body at the floor and at .64.
            guard.Lathe(V(0, 0, 0), Dust, 0, 0, .3, 0, .28, .4, .24, .6, 0, .64).Fade(0xC8B890);
            guard.Ball(V(0, .8, .02), V(.24, .24, .22), Dust);
            guard.Box(V(0, .82, .2), V(.4, .04, .04), .01, 0xC8B890).Flat();
            guard.Eyes(V(.08, .86, .21), .1, 1.4, white: 0xFF5A4A);
            guard.Box(V(0, 1.02, -.02), V(.36, .12, .3), .04, 0x3F7FE0);
        }), scale: 1, health: 320, damage: 95, speed: 2.2, VoiceKind.Rattle));
}
