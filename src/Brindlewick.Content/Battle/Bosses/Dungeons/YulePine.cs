/*
 * Arranges a boss around four attacks, each switched on by a flag on PineBossUnit and tied to its
 * own motion. Bauble serves the circle attack, Pinecone the cone attack, and Firework, which
 * bursts into Spark, the third. The fourth hides the tree with Vanish, uses the three Tier
 * templates as flying parts and brings the tree back with Emerge. The With callback hands over the
 * crown, the cannons and the tree's own three tiers, which are model nodes and distinct from the
 * flying copies.
 */
using static Brindlewick.Battle.Bosses.PineBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A fir with cannons in its boughs, dressed for the winter feast: it turns and fires all round, pelts the hero from one cannon,
/// sends fireworks up that burst over the room, and flies apart into three whirling tiers.
/// </summary>
[Roster]
public static class YulePine
{
    /// <summary>
    /// Tiers are numbered from the bottom: Tier(0) is the low part and Tier(2) the top, so keep
    /// them in step with the fields they fill. The cone motion takes its hits from
    /// shootsCountConeAttack, not a literal, so that motion and unit share one count.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Yule Pine", UnitID.dungeon_mob, Model.Of<YulePineModel>(), new PineBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            onCircleCannonAttack = true,
            onConeBulletsAttack = true,
            onFireworkAttack = true,
            onTransformerAttack = true,
            cannonBullet = Bauble,
            bodyRotationSpeedOnSkill = 140,
            howFarToFireParabola = 4,
            angleShiftAngle = 20,
            circleAttackDmgMult = .9f,
            circleAttackCooldown = 4,
            cannonBulletCone = Pinecone,
            coneAttackSets = 2,
            coneAttackDmgMult = .6f,
            coneAttackCooldown = 5,
            fireworkBullet = Firework,
            fireworkHowFarToFire = 3,
            FireworkAttackCooldown = 5,
            posesToMoveCountForFakeBullets = 3,
            fakeBulletsSpeed = 7,
            fakeBulletsRotationSpeed = 540,
            attackRange = 1.3f,
            attackRate = .5f,
            TransformerAttackDmgMult = .8f,
            TransformerAttackCooldown = 7,
            topBPartFakeBullet = Tier(2),
            midBPartFakeBullet = Tier(1),
            lowBPartFakeBullet = Tier(0),
        }, health: 30000, damage: 230, speed: 1.3)
            .Brain(BossKit.Roamer())
            .Unpushable()
            .Voice(VoiceKind.Rattle, pitch: .55)
            .Attack(Moves.Spin(3.4, hits: 13, turns: 3).As(PineAnims.CircleCannonAttack), Sfx.Gun)
            .Attack(Moves.Shoot(2.6, hits: shootsCountConeAttack, fireAt: .12).As(PineAnims.ConeCannonAttack), Sfx.Gun)
            .Attack(Moves.Puff(1.1, fireAt: .55).As(PineAnims.FireworkAttack), Sfx.Explosion)
            .Attack(Moves.Vanish(.8).As(PineAnims.TransformerAttack_start), Sfx.Swing)
            .Moves(Moves.Emerge(.7).As(PineAnims.TransformerAttack_fin))
            .Warning(PineAnims.CircleCannonAttack, 4.5, seconds: 1.2)
            .With((pine, root) =>
            {
                pine.bodyTrans = root.Find("Crown")!;
                // Looks up Cannon0 to Cannon3; a fifth cannon in the model would be passed over
                // until the range is raised.
                pine.cannonsTransArr = [.. Enumerable.Range(0, 4).Select(cannon => root.Find($"Cannon{cannon}")!)];
                // Built from the array just filled, so it has to come second. The order is kept:
                // flash 2 sits on cannon 2.
                pine.cannonsOnFireVFXArr = [.. pine.cannonsTransArr.Select(cannon => Fx.Flash(cannon, Fire, .8).OnCue())];
                (pine.topBPartTrans, pine.midBPartTrans, pine.lowBPartTrans) =
                    (root.Find("TierTop")!, root.Find("TierMid")!, root.Find("TierLow")!);
            })
            .Preload(Bauble, 12)
            .Preload(Pinecone, 15)
            .Build());

    static SceneObject Bauble => Assets.Once(() => Shots.Lob(new("Cannon bauble", Size: 1.2), lob => BossProps.Lob(lob, EnemyShot, .2)));

    static SceneObject Pinecone => Assets.Once(() => Shots.Lob(new("Cannon pinecone", Size: 1.1), lob => BossProps.Lob(lob, Wood, .18)));

    /// <summary>Climbs over the room and bursts into sparks that come down on marked cells.</summary>
    static SceneObject Firework => Assets.Once(() => Shots.ClusterLob(new("Pine firework", Size: 1.3), lob =>
    {
        // One rocket yields 3 sparks, which are lobs of their own in the same Brass.
        BossProps.Lob(lob, Brass, .09);
        (lob.clusterType, lob.ClusterBullet, lob.ClustersCount) = (ParabolaClusterBulletComponent.ClusterType.ParabollaBullet, Spark, 3);
    }));

    static SceneObject Spark => Assets.Once(() => Shots.Lob(new("Firework spark", Size: 1), lob => BossProps.Lob(lob, Brass, .08)));

    /// <summary>A tier that flies by itself: it spins, sparkles and cuts whoever comes near.</summary>
    static SceneObject Tier(int tier) => Assets.Once($"Flying pine tier {tier}", () =>
    {
        // The tier number is in the Once key too, so that the three tiers don't share one
        // template. Only looks are added here; speed and spin are set on the unit, as
        // fakeBulletsSpeed and fakeBulletsRotationSpeed.
        var part = Roster.NewTemplate($"Flying pine tier {tier}");
        Model.Of($"Flying pine tier {tier}", () => new YulePineTierModel(tier)).Create(part, ModelStyle.Boss with { Detail = 1 });
        Fx.Twinkle(part, Ice, .8).Stream(14);
        Fx.Glow(part, .9, Ice, .35);
        return part;
    });
}
