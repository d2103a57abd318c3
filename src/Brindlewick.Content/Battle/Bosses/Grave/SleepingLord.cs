/*
 * Configures the sleeping overlord, the tomb he lies on and his meteor and storm bullets. The unit
 * takes the three statues from Gorguls and the Tomb template as prefabs, and shares Gorguls.Wave
 * with the blue-eyed statue for his scream. The tomb holds an Animator whose flags tomb1 to tomb3
 * are the link between the fight and the lit graves: TombGraves clears them when enabled, then
 * reads them every frame and shows or hides each grave to match.
 */
using static Brindlewick.Battle.Bosses.OverlordBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// The lord of the graveyard sleeps on his tomb behind three stone gargoyles, and wakes when they have fallen: then his screams
/// and storms fill the room, meteors fall, and he bursts into a swarm of bats.
/// </summary>
[Roster]
public static class SleepingLord
{
    const int Nightglow = 0x6CF5E8;

    /// <summary>
    /// Two attacks draw on Meteor, 12 for the united one and 10 for the ordinary one, and the
    /// preload of 12 covers the larger. Raise Attack_UniteMeteorsCount and the preload should rise
    /// with it. The sleeping, waking and reforming poses are bound to keys beside the OverlordAnims
    /// ones, so those states have clips as well as the attacks.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("The Sleeping Lord", UnitID.grave_Boss_Overlord, Model.Of<OverlordModel>(), new OverlordBossUnit
        {
            MinSkillAttackDelay = 1.1f,
            gorgulsPrefabs = [Gorguls.One, Gorguls.Two, Gorguls.Three],
            tombPrefab = Tomb,
            Attack_UniteDamageMult = 1,
            Attack_UniteMeteorsBullet = Meteor,
            Attack_UniteMeteorsCount = 12,
            Attack_UniteMeteorsDelay = .15f,
            Attack_UniteCooldown = 22,
            Attack_SonicBullet = Gorguls.Wave,
            Attack_SonicCount = 5,
            Attack_SonicAngle = 50,
            Attack_StormBullet = Bolt,
            Attack_StormCount = 7,
            Attack_StormAngle = 90,
            Attack_StormBetweenDelay = .08f,
            Attack_MeteorsBullet = Meteor,
            Attack_MeteorsCount = 10,
            Attack_BatsTime = 3.5f,
            Attack_BatsCooldown = 8,
            burnToDustMaterial = new Material("Burning to dust").With("_DissolveAmount", MaterialEffect.Dissolve),
        }, health: 26000, damage: 220, speed: 1.6)
            .Brain(BossKit.Roamer())
            .Unpushable()
            .Voice(VoiceKind.Wail, pitch: .4)
            .Moves(
                Moves.Sleep().As(SleepingPose), Moves.Cheer().Named("Waking").As(WakingPose), Moves.Whirl().As(OverlordAnims.Bats),
                Moves.Cheer().Named("Reforming").As(ReformingPose))
            .Attack(Moves.Cast(1.2, fireAt: .6).As(OverlordAnims.StormAttack), Sfx.Zap)
            .Attack(Moves.Cast(1.4, fireAt: .6).As(OverlordAnims.Meteors), Sfx.Magic)
            .Attack(Moves.Roar(1.1, fireAt: .45).As(OverlordAnims.SonicAttack), Voices.Roar(VoiceKind.Wail))
            .With((lord, root) =>
            {
                // Takes the root's first child by position, not by name, so anything that comes to
                // stand ahead of it among the children would change which object the bat attack is
                // given.
                lord.Attack_BatsOverlordVfx = root.Child(0);
                // The swarm gets its own spot at height 1, apart from his figure, so that the unit
                // can handle the bats and the body separately.
                var swarm = root.Spot("Swarm", V(0, 1, 0));
                Fx.Emit(swarm, FxSprites.Zigzag, 0x3A2A78, .7).Stream(40).Life(.5).Size(.6).Scatter(3, 1).From(.9).Attached();
                lord.Attack_BatsVfx = swarm;
            })
            .Preload(Meteor, 12)
            .Build());

    /// <summary>
    /// Unlike Mother Hemlock's meteor, this one sets no damageType and keeps the component's
    /// default. The rock is a five-sided prism from radius and height pairs, .3 tall and lowered by
    /// .14, so it sits roughly centred on the bullet's origin.
    /// </summary>
    static SceneObject Meteor => Assets.Once(() => BossProps.Thrown("Crypt meteor", new TopDownBulletComponent
    {
        timeToFly = .05f,
        OnCollisionEffect = EffectKit.Of("Crypt blast", root => Fx.Explosion(root, 1, Nightglow)),
        customHitSFX = BossKit.Sounds(Sfx.Explosion),
    }, rock => rock.Prism(V(0, -.14, 0), 0x8A98D8, 5, 0, 0, .12, .02, .17, .14, .1, .27, 0, .3).Fade(0x2A3070), Nightglow, size: 3));

    static SceneObject Bolt => Assets.Once(() => Shots.Straight(new("Storm bolt", Size: 1.1), bolt => bolt.speed = 6.5f));

    static SceneObject Tomb => Assets.Once("The lord's tomb", () =>
    {
        var tomb = Roster.NewTemplate("The lord's tomb");
        // The figure has to exist before the next steps, since both the Animator and the graves
        // are taken from it.
        var figure = Model.Of<TombModel>().Create(tomb, ModelStyle.Prop);
        // One Animator serves both components below. TombGraves reads the flags from it, so giving
        // the two different animators would leave the graves dark whatever was set on the other.
        var animator = figure.GetOrAdd<Animator>();
        tomb.Add(new TombAnimations { tombAnimator = animator });
        // The order matters: TombGraves pairs graves with its flags by index, so "Grave 1" follows
        // tomb1 and so on. It has three flags, and a fourth grave here would read past the end of
        // that array.
        tomb.Add(new TombGraves { animator = animator, graves = [figure.Find("Grave 1")!, figure.Find("Grave 2")!, figure.Find("Grave 3")!] });

        // It outlasts its lord, with all three graves on it, until the room is left.
        tomb.Add(new OnNextLevelDestroyer());
        return tomb;
    });
}
