/*
 * Builds the template of a skeleton boss in one chain: BossKit.Of joins the model, the tuned
 * SkeletonBossUnit and the base stats, the calls after it add brain, voice, motions and sounds,
 * and Build closes it. Boss reads the private properties while it fills the unit, so Swab becomes
 * the minion, Herring the fireball and Whirlpool the spin effect. The SkeletonAnims values given
 * to As tie motions to the unit's attacks.
 */
using static Brindlewick.Battle.Bosses.SkeletonBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>The drowned captain: he whistles up his crew, splits the deck with his anchor and whirls it across the room.</summary>
[Roster]
public static class CaptainMarrow
{
    const int Ghostlight = 0x6CF5C8;

    /// <summary>
    /// The spin is told in three motions: CircleAttack_S winds up, CircleAttack_M whirls and
    /// CircleAttack_F slams. fireAt is a share of the motion's length, so the wind-up fires at .85
    /// of 1.1 seconds, about .94.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Captain Marrow", UnitID.atlantis_Boss_Skeleton, Model.Of<CaptainMarrowModel>(), new SkeletonBossUnit
        {
            MinSkillAttackDelay = Brains.Seconds(1.8),
            SpawnerPrefab = SpawnerTemplates.Summons,
            Minions = [Swab],
            SpawnMimionCount = 2,
            MaxSummonedUnits = 3,
            SpawnMinionsCooldown = 12,
            PowerAttackCollisionEffect = BossProps.Crack(EnemyShot),
            PowerAttackFinishEffect = BossProps.Landing(.9),
            Power_AttackLinesSplash = 1,
            Power_AttackLinesSpread = 32,
            SpinAttackEffect = Whirlpool,
            SpinAttackFinishEffect = BossProps.Landing(1.5),
            SpinAttackDistance = 9,
            SpinAttackSpeed = 7,
            SpinAttackSplash = 1.7f,
            Spin_SFX = BossKit.Sounds(Sfx.Dash),
            FireballsBullet = Herring,
            FireballsCount = 9,
        }, health: 3400, damage: 85)
            .Brain(BossKit.Stalker(new Boss_SkeletonAttackState { firstPick = Brains.Seconds(1) }))
            .Voice(VoiceKind.Rattle, pitch: .55)
            .Moves(Moves.Swipe(1).As(2), Moves.Whirl().As(SkeletonAnims.CircleAttack_M))
            .Attack(Moves.Slam(1.3).As(SkeletonAnims.PowerAttack), Sfx.Slam)
            .Attack(Moves.Cast(1.3).As(SkeletonAnims.SummonMinions), Sfx.Spawn)
            .Attack(Moves.Blow("Wind", 1.1, Turn(-8, -70, 0) + Squash(.2), Turn(0, 30, 0), fireAt: .85).As(SkeletonAnims.CircleAttack_S))
            .Attack(Moves.Slam(1.1, fireAt: .25).As(SkeletonAnims.CircleAttack_F), Sfx.Slam)
            .With((captain, root) =>
            {
                captain.SpinDirectionHighlight = Fx.Decal(root.Spot("Lane", V(0, .08, 0)), BossProps.Lane, 1);
                // Stretches the lane along x alone; the decal's size of 1 still holds on the other
                // axes.
                captain.SpinDirectionHighlight.SceneObject.LocalScale = V(3, 1, 1);
            })
            .Preload(Herring, 9)
            .Build());

    static SceneObject Swab => Assets.Once(() =>
        BossProps.Biter("Marrow's swab", Model.Of<DeckhandModel>(), scale: 1.05, health: 110, damage: 45, speed: 2.1,
            VoiceKind.Rattle));

    /// <summary>
    /// FireballsCount and the Preload of this shot are both 9, one full volley, so change them
    /// together.
    /// </summary>
    static SceneObject Herring => Assets.Once(() => Shots.Fish("Ghost herring"));

    static SceneObject Whirlpool => EffectKit.Of("Marrow's whirlpool", root =>
        Fx.Emit(root, FxSprites.Wave, Ghostlight, .8).Stream(9).Life(.4).Size(2.4, 1.5).Flat().Attached().At(V(0, .4, 0)));
}
