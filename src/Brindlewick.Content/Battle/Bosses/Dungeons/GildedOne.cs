/*
 * Builds the idol with its four attacks: beams, sonic waves, rocks and a shield with circling
 * balls. Nearly every attack pairs a marker or effect with the thing that hurts, and
 * FinalGodBossUnit receives both as separate fields. BossKit binds the clips to the unit's states,
 * then the With block sets the points on the body for the beams and the ring of balls. Shots, lane
 * and shield are templates made through Assets.Once.
 */
using static Brindlewick.Battle.Bosses.FinalGodBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// The idol at the end of the road, which shows every blow before it falls: lines on the floor where its beams will burn, marks
/// where its sonic waves and rocks will come, and a shield that hides it while a ring of energy balls circles and flies out.
/// </summary>
[Roster]
public static class GildedOne
{
    /// <summary>
    /// One red for the beam, its scorch and the glow at the heart that announces it, so the sign
    /// and the danger read as one.
    /// </summary>
    const int Beam = 0xFF4A5A;

    /// <summary>
    /// The mask joins walls and player, so the beam is tested against both; without the walls it
    /// could reach through them. The 10 rocks match the number preloaded. The beams show their
    /// lines for 1.2, close to the 1.28 at which their clip fires, 3.2 * .4, so retime both
    /// together.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("The Gilded One", UnitID.dungeon_mob, Model.Of<GildedOneModel>(), new FinalGodBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_LazerHighLight = FloorLine,
            Attack_LazerBeam = BossProps.Beam(Beam, .4),
            Attack_LazerBeamImpact = EffectKit.Of("Gilded scorch", root => Fx.Flames(root, .8, Beam), 2),
            Attack_LazerLength = 9,
            Attack_LazerDamageMult = .12f,
            Attack_LazerPreparationTime = 1.2f,
            Attack_LazerCooldown = 5,
            lazerLayerMask = Layers.WallMask | Layers.PlayerMask,
            Attack_SonicHighlight = SonicMark,
            Attack_SonicBullet = Sonic,
            Attack_SonicCount = 3,
            Attack_SonicCooldown = 4,
            Attack_RocksBullet = Rock,
            Attack_RocksCount = 10,
            Attack_RocksCooldown = 5,
            Attack_ShieldMaterial = new Material("Gilded shield"),
            Attack_ShieldObject = Shield,
            Attack_ShieldDuration = 4,
            Attack_ShieldCooldown = 8,
            Attack_ShieldDamageMultiplier = .05f,
            Attack_ShieldEnergyBullet = EnergyBall,
            Attack_ShieldEnergyBulletRadius = 1.6f,
        }, health: 40000, damage: 260, speed: 1.4)
            .Brain(BossKit.Roamer())
            .Unpushable()
            .Voice(VoiceKind.Wail, pitch: .45)
            .Attack(Moves.Roar(1.2, fireAt: .6).As(FinalGodAnims.Sonic), Sfx.Zap)
            .Attack(Moves.Cast(3.2, fireAt: .4).As(FinalGodAnims.Lazer), Sfx.Laser)
            .Attack(Moves.Cast(1, fireAt: .55).As(FinalGodAnims.Rocks), Sfx.Slam)
            .Attack(Moves.Puff(1.2, fireAt: .5).As(FinalGodAnims.Shield), Sfx.PowerUp)
            .With((god, root) =>
            {
                // The middle beam has no part of the model to leave from, so it gets a spot of its
                // own in front of the chest; the other two use the palms.
                god.Attack_LazerMainPoint = root.Spot("Beam middle", V(0, 1.1, .6));
                god.Attack_Lazer1FirePoint = root.Find("PalmR")!;
                god.Attack_Lazer2FirePoint = root.Find("PalmL")!;
                god.Attack_LazerReady = Fx.Aura(root.Find("Heart")!, 1.2, Beam).OnCue();
                // The pivot at 1.25 lies close to the shield's glow at 1.3, so the balls circle
                // about the middle of the shield. Move one and the other should follow.
                god.Attack_ShieldEnergyBulletHolder = root.Spot("Ball pivot", V(0, 1.25, 0));
            })
            .Preload(Rock, 10)
            .Build());

    static SceneObject FloorLine => EffectKit.Of("Gilded floor line", root =>
    {
        var line = Fx.AimLine(root, .5);
        // The line is made first and recoloured afterwards, since AimLine is given only a width
        // here.
        line.Color = Tint(Palette.Warning, .8);
    });

    /// <summary>A red lane from the god's feet, along which a wave will come.</summary>
    static SceneObject SonicMark => Assets.Once(() =>
    {
        var mark = Roster.NewTemplate("Gilded sonic lane");
        // Drawn on the warnings layer, 1.4 wide and 9 long. The length is a number of its own and
        // doesn't follow Attack_LazerLength, though both are 9.
        mark.Add(new SpriteRenderer { Sprite = BossProps.Lane, SortingLayer = SortingLayer.Warnings, Size = V(1.4, 9) });
        return mark;
    });

    static SceneObject Sonic => Assets.Once(() => Shots.Swelling(new("Gilded sonic wave", Size: 1.5), wave => wave.speed = 7));

    static SceneObject Rock => Assets.Once(() => Shots.Falling(new("Gilded rock", Size: 1.5)));

    static SceneObject EnergyBall => Assets.Once(() => Shots.HeldBall(new("Gilded energy ball", Size: 1.2)));

    static SceneObject Shield => Assets.Once(() =>
    {
        var shield = Roster.NewTemplate("Gilded shield");
        // Only the glow is raised to the body's middle; the aura added next stays at the shield's
        // own origin.
        Fx.Glow(shield, 2.2, Energy, .45).SceneObject.LocalPosition = V(0, 1.3, 0);
        Fx.Aura(shield, 1.6, Energy);
        return shield;
    });
}
