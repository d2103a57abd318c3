/*
 * Builds units and boss states by reflection, straight from their constructors, and compares their
 * public fields with the values written in the rows. A row gives a type, a prefix shared by its
 * field names, and strings of name=value pairs. The test joins the strings into one list, reads
 * each named field from the new object and writes it back in the same form, so that expected and
 * actual values are compared as text. Rows share no state, and no room or game is started. After a
 * deliberate change to a default, its row has to change with it.
 */
using System.Globalization;

namespace Brindlewick.Game.Tests.Battle.Bosses;

/// <summary>Templates name only what they change, so a default that slips retunes a fight unseen.</summary>
public sealed class BossDefaultsTests
{
    /// <summary>
    /// The prefix is put before each name: "on" with LightningThrowAttack=True checks the field
    /// onLightningThrowAttack. A type whose fields do not share one prefix has a second row with an
    /// empty one, as OverlordBossUnit does. Names must match the fields letter for letter, odd
    /// spellings such as Cooldwon included, because the lookup is exact and case-sensitive. Values
    /// are written as .NET prints them in the invariant culture: 0.5 and not .5, 5 for a whole
    /// float, True with a capital. Pairs are parted by exactly one space, since a second space
    /// would yield an empty entry that can match nothing.
    /// </summary>
    [Theory]
    [InlineData(typeof(SkeletonBossUnit), "",
        "MinSkillAttackDelay=3 MaxSummonedUnits=6 SpawnMimionCount=3 SpawnMinionsCooldown=8 PowerAttackCooldown=4 Power_CollisionsCount=15",
        "Power_AttackLinesCount=3 Power_AttackLinesSpread=25 Power_AttackLinesSplash=1.5 SpinAttackDistance=0.5 SpinAttackSpeed=4",
        "SpinAttackSplash=2 SpinAttackCooldown=6 FireballsCooldown=5 FireballsAngle=360 FireballsDelay=0 FireballsCount=8")]
    [InlineData(typeof(AngelFishBossUnit), "",
        "ShieldAttackCooldown=4 ShieldDuration=4 CircleAttackCooldown=5 CircleBulletsCount=12 CircleBRicochetsCount=1",
        "ForwardAttackCooldown=3.5 ForwardBulletsCount=5 ShotDelay=0.1")]
    [InlineData(typeof(CtulhuBossUnit), "",
        "Roar_BulletsCount=5 Roar_BulletsSpread=2 Roar_Cooldwon=3 Power_CollisionsCount=15 Power_CollisionsSplash=1 Power_Cooldwon=3",
        "Power_AttackLinesCount=3 Power_AttackLinesSpread=25 Jump_Distance=7 Jump_Speed=3 Jump_CollisionSplash=5 Jump_Cooldwon=6")]
    [InlineData(typeof(RabbitBossUnit), "Attack_",
        "EatCooldown=10 EatHeal=0.15 RoarCooldown=3 RoarAngle=45 RoarDistance=6 ThrowAngle=30 ThrowCount=3 ThrowCooldown=3",
        "MaxSummonedUnits=6 SummonCooldown=3 SummonCount=3")]
    [InlineData(typeof(OnionBossUnit), "",
        "GrowCount=4 GrowPlayerMaxDist=5 GrowCooldown=2 ThrowCount=1 ThrowPlayerMaxDist=2 ThrowCooldown=2")]
    [InlineData(typeof(ButterflyBossUnit), "Attack_",
        "LaserCooldown=3 LaserRicochets=5 LasersCount=3 LasersAngle=25 TornadoCooldown=3 TornadoAngle=45 TornadoCount=3",
        "BulletsCooldown=3 BulletsAngle=3 BulletsCount=3")]
    [InlineData(typeof(BumblebeeBossUnit), "Attack_",
        "MaxSummonedUnits=6 SummonCooldown=3 SummonCount=3 SuckCooldown=3 SuckFromPlayer=0.2 SuckRestore=0.1 RainCooldown=3",
        "RainDropsCount=15 RainDropDelay=0.15")]
    [InlineData(typeof(TreeBossUnit), "Attack_",
        "GroundHandsCount=2 GroundHandsCooldown=5 GroundHandsWidth=5 RocksAttackCount=2 RocksAttackCooldown=5 RocksAttackBulletRadius=3",
        "RocksAttackBulletRotationSpeed=100 ForestSpiritsCount=4 ForestSpiritsCooldown=5 ForestSpiritsRadius=1")]
    [InlineData(typeof(TreeTutorBossUnit), "Attack_Range",
        "RicochetCount=2 RicochetRicochetCount=2 RicochetCooldown=5 RicochetDelayBetween=0 RicochetAngle=360",
        "ParabolaCount=2 ParabolaCooldown=5 ParabolaDelayBetween=0.15 ParabolaWaves=3")]
    [InlineData(typeof(ShamantBossUnit), "Attack_",
        "MeteorCount=10 MeteorCreateDelay=0.1 MeteorsCooldown=5 FireWallCreateDelay=0.1 FireWallCount=5 FireWallCooldown=5",
        "FireBallCreateDelay=0.1 FireBallCount=5 FireBallCooldown=5")]
    [InlineData(typeof(CatepillarBossUnit), "Attack_",
        "SpikePerSide=5 SpikeCreateDelay=0.1 SpikeCooldown=5 SurroundCooldown=5 SphereCount=5 SphereDelay=0.15 SphereCooldown=5")]
    [InlineData(typeof(LianaBossUnit), "Attack_", "HivesCount=0 ClusterCount=4 ClusterCooldown=5 ClusterRangeAngle=45")]
    [InlineData(typeof(SnakeBossUnit), "Attack_",
        "ScalesCooldown=5 ScalesWavesCount=3 ScalesWavesCooldown=0.5 ScalesRangeAngle=90 ScalesCount=3 DragonFirePreparationTime=2",
        "DragonFireCooldown=5 DragonFireCount=3 DragonFireRangeAngle=30 ClusterBallsCooldown=5 ClusterBallsCount=4",
        "ClusterBallsDamageMult=2 ClusterBallsMaxOffsetFromCorner=3")]
    [InlineData(typeof(ProtonBossUnit), "Attack_",
        "ShockCooldown=5 ShockSplashRange=5 ShootCooldown=5 ShootSmallBulletRadius=3 ShootSmallCount=12 JumpCooldown=5 JumpSpeed=5",
        "JumpMinDistance=2 TentaclesCooldown=5 TentaclesDelay=0.15 TentaclesCount=6")]
    [InlineData(typeof(KrabslerBossUnit), "Attack_",
        "FontainsDamageMult=1 FontainsCount=5 FontainsCreateDelay=0.1 FontainsCooldown=5 SparksDamageMult=1 SparksCount=8",
        "SparksCooldown=5 BallsDamageMult=1 BallsCount=2 BallsCooldown=5")]
    [InlineData(typeof(DracolunBossUnit), "Attack_",
        "LavaFlowDamageMult=1 LavaFlowCount=8 LavaFlowCooldown=5 FireballsDamageMult=1 FireballsCount=1 FireballsWaves=3",
        "FiraballsDelayBetweenShots=0.5 FireballsCooldown=5 CrystalFallDamageMult=1 CrystalFallCount=8 CrystalFallCooldown=5",
        "CrystalFallDelayBetweenShots=0.1 CrystalFallRadius=3")]
    [InlineData(typeof(BeesterBossUnit), "",
        "Attack_SpinSparksCount=8 Attack_SpinSparksCooldown=5 Attack_SpinSparksCreateDelay=0.15 Attack_SpinSparksSpins=2",
        "Attack_SpinSparksAngle=360 isClockwise=True Attack_SpinSparksRicochets=1 Attack_BomberCount=5 Attack_BomberCooldown=5",
        "Attack_BomberJumpSpeed=1 Attack_MinBoomDistance=1 Attack_BomberCreateDelay=0.15 Attack_JumpSparksCooldown=5",
        "Attack_JumpSparksDistance=7 Attack_JumpSparksCollisionSplash=5 Attack_JumpSparksSpeed=3 Attack_JumpRicochetBallsCount=8",
        "Attack_JumpRicochetBallsRicochetCount=2 Attack_JumpRicochetBallsAngle=360 JumpisClockwise=True")]
    [InlineData(typeof(KlatchBossUnit), "",
        "Attack_RicochetBallsCooldown=5 Attack_RicochetBallsCount=8 Attack_RicochetBallsDelayBetween=0.15",
        "Attack_RicochetBallsRicochetCount=1 Attack_RicochetBallsAngle=360 isClockwise=True Attack_LavaSplashesCooldown=5",
        "Attack_LavaSplashesDelayBetween=0.1 Attack_LavaSplashesCount=8 Attack_CrystalsCooldown=5 Attack_CrystalsDelayBetween=0",
        "Attack_CrystalsPerSide=9 Attack_CrystalsWaves=2")]
    [InlineData(typeof(UnderlordBossUnit), "",
        "Attack_SplashCooldown=5 Attack_SplashLinesSpread=25 Attack_SplashLinesCount=3 Attack_SplashCollisionsCount=15",
        "Attack_SplashCollisionsSplash=1 Attack_FireballsCooldown=5 Attack_FireballsCount=15 Attack_FireballsRicochetsCount=1",
        "Attack_FireballsAngle=90 Attack_FireballsIsClockwise=True Attack_FireballsDelayBetween=0 Attack_FireballsRadialCount=15",
        "Attack_FireballsRadialWaves=3 Attack_FireballsRadialAngle=90 Attack_FireballsRadialDelayWavesBetween=0 Attack_FlyCooldown=5",
        "Attack_FlyDelayBeforeFly=0.5 Attack_FlyDelayBetween=0.5 Attack_FlyCount=3 isImmortal=False")]
    [InlineData(typeof(KnightBossUnit), "Attack_",
        "SwordsThrowDamageMult=1 SwordsThrowCooldown=5 SwordsThrowCount=2 SpinDamageMult=1 SpinDistance=3 SpinCooldown=5 SpinSpeed=4",
        "SpinSplash=2 SpinStunCooldown=3 ShieldCooldown=3")]
    [InlineData(typeof(WitchBossUnit), "Attack_",
        "GreenMeteorsDamageMult=1 GreenMeteorsCooldown=5 GreenMeteorsDelay=0.5 GreenMeteorsCount=5 GreenSkullsDamageMult=1",
        "GreenSkullsCooldown=5 GreenSkullsCount=3 GreenSkullsDelay=0 PumpkinCooldown=5 PumpkinSpawnCount=3 PumpkinMaxSummonedCount=6")]
    [InlineData(typeof(UndertakerBossUnit), "Attack_",
        "MouseDamageMult=1 MouseCooldown=5 MouseDelay=0.1 MouseCount=8 ShovelDamageMult=1 ShovelCooldown=5 ShovelDelay=0.1 ShovelWaves=3",
        "ShovelCount=8 BonesDamageMult=1 BonesCooldown=5 BonesDelay=0.1 BonesAngle=30 BonesCount=3 BonesIsClockwise=True")]
    [InlineData(typeof(SpiderBossUnit), "Attack_",
        "WebShootDamageMult=1 WebShootCooldown=5 WebShootDelay=0.1 WebShootCount=1 WebShootSplash=3 SummonCooldown=5 SummonSpawnCount=3",
        "SummonMaxSummonedCount=12 JumpDamageMult=1 JumpCooldown=5 JumpDelay=0.25 JumpCount=3 JumpSplash=3 JumpClimbTime=2",
        "JumpClimbHeight=20 JumpZahodTime=1")]
    [InlineData(typeof(OverlordBossUnit), "Attack_",
        "UniteDamageMult=0 UniteCooldown=30 UniteLerpToCenterTime=2 UniteMeteorsCount=15 UniteMeteorsDelay=0.1 SonicDamageMult=1",
        "SonicCooldown=5 SonicCount=3 SonicBetweenDelay=0.15 SonicAngle=15 StormDamageMult=1 StormCooldown=5 StormCount=3",
        "StormBetweenDelay=0.15 StormAngle=15 MeteorsDamageMult=1 MeteorsCooldown=5 MeteorsCount=8 MeteorsCreateDelay=0.1",
        "BatsDamageMult=1 BatsCooldown=5 BatsCount=1 BatsTime=4")]
    [InlineData(typeof(OverlordBossUnit), "", "TimeToDie=1 isSleeping=True UniteAttackReady=True")]
    [InlineData(typeof(GorgulOneBossUnit), "Attack_",
        "LightningRushDamageMult=1 LightningDamageMult=1 LightningCooldown=5 LightningCount=1 LightningFlyDistance=8",
        "LightningAimingTime=1.5 LightningDashSpeed=4 LightningDelay=0.2")]
    [InlineData(typeof(GorgulTwoBossUnit), "Attack_",
        "SonicDamageMult=1 SonicCooldown=5 SonicCount=3 SonicBetweenDelay=0.15 SonicAngle=15")]
    [InlineData(typeof(GorgulThreeBossUnit), "Attack_",
        "ClusterBallsCooldown=5 ClusterBallsCount=4 ClusterBallsDamageMult=2 ClusterBallsMaxOffsetFromCorner=3")]
    [InlineData(typeof(GorgulOneBossUnit), "", "isStatue=True busy=True")]
    [InlineData(typeof(GinBossUnit), "Attack_",
        "HandDamageMult=1 HandCooldown=5 HandSplash=3 BlastDamageMult=1 BlastCooldown=5 BlastCount=1 BlastSplash=3 GinCooldown=5",
        "GinSpawnCount=3 GinMaxSummonedCount=6")]
    [InlineData(typeof(DesertSnakeBossUnit), "Attack_",
        "WindDamageMult=1 WindCooldown=5 WindAngle=90 WindBetweenDelay=0.15 WindStormCount=5 WindCount=5 WindIsClockwise=True",
        "JumpCooldown=5 JumpDamageMult=1 JumpCount=1 JumpSplash=3 JumpBulletCount=8 JumpBulletAngle=360 JumpBulletDamageMult=1",
        "JumpBulletDelayBetween=0.15 JumpBulletIsClockwise=True BigBlastCooldown=5 BigBlastDamageMult=1 BigBlastAngle=120",
        "BigBlastDelayBetween=0.15 BigBlastCount=1 PoisonBallsCooldown=5 PoisonBallsDamageMult=1 PoisonBallsBulletSpeedUpKoef=1",
        "PoisonBallsDelayBetween=0 PoisonBallsSplash=2 SummonScarabsCooldown=5 SummonScarabsSpawnCount=4 SummonScarabsMaxSummonedCount=4",
        "RedCrystalCooldown=5 RedCrystalDamageMult=1 RedCrystalAngle=0 RedCrystalDelayBetween=0.15 RedCrystalCount=4 RedCrystalSplash=1.5")]
    [InlineData(typeof(DesertSnakeBossUnit), "", "Jump_Distance=8 Jump_Speed=12 isArmorHelmet=True isArmorWings=True isArmorBody=True")]
    [InlineData(typeof(PharaohBossUnit), "Attack_",
        "SummonCooldown=5 SummonSpawnCount=3 SummonMaxSummonedCount=6 SandCooldown=5 SandDamageMult=1 SandDelayBetwee=0.15 SandCount=3",
        "SandWidth=5 ScarabCooldown=5 ScarabDamageMult=1")]
    [InlineData(typeof(CloakSnakeBossUnit), "",
        "BladesRainDamageMult=1 BladesAttacksCount=8 BladesRainDropDelay=0.1 BladesRainCoolDown=5 MagnetoAttackDamageMult=1",
        "MagnetoAttackBulletsAmount=6 MagnetoAttackCoolDown=5 RaysAttackDamageMult=1 RaysAttackCoolDown=5 RaysAttackRicochetsAmount=5",
        "RaysAttackBulletsAmount=5 RaysAttackBulletAngle=5")]
    [InlineData(typeof(ShrederBossUnit), "", "Attack_MaxSummonedUnits=6 Attack_SummonCount=3 percentHpToUseSkill=40")]
    [InlineData(typeof(ElfGolemBossUnit), "", "RangeCount=1 RangeAngle=120")]
    [InlineData(typeof(WormBossUnit), "Attack_",
        "LasersDamageMult=1 LasersCooldown=5 LasersCount=20 LasersDelay=0.15 GasDamageMult=1 GasCooldown=5 BombsDamageMult=1",
        "BombsCooldown=5 BombsDelay=0.15 BombsCount=20")]
    [InlineData(typeof(WormBossUnit), "", "appearing_time=2.4 hiding_time=2 undergroundTime=1.5 maxAttacks=3 dibilAttack=False")]
    [InlineData(typeof(BaloonBossUnit), "", "MinSkillAttackDelay=3 attack_SummonSpawnCount=3 attack_SummonMaxSummonedCount=6",
        "useSummonAttack=False useLaserWaves=False useArchRainAttack=False")]
    [InlineData(typeof(CloudBossUnit), "on", "LightningThrowAttack=True HandBurrelsAttack=True PunchCloudsWavesAttack=True LightningsAttack=True")]
    [InlineData(typeof(SkyKnightBossUnit), "Attack_",
        "DashDamageMult=1 DashCooldown=5 DashSpeed=1 DashSplash=1 SpikeShootDamageMult=1 SpikeShootCooldown=5",
        "SpikeShootDelayBetweenShoots=1 SpikeShootCount=1 SpikeShootWaves=5 ShieldThrowDamageMult=1 ShieldThrowCooldown=5",
        "ShieldThrowTimeToFly=1 SonicWavesDamageMult=1 SonicWavesCooldown=5 SonicWavesDelayBetween=0.15 SonicWavesCount=2",
        "SonicWavesAngle=90")]
    [InlineData(typeof(FinalSkyBossUnit), "Attack_",
        "SpinDamageMult=1 SpinCooldown=5 SpinCount=12 SpinDelayBetween=0.15 SpinAngle=360 CrystalDamageMult=1 CrystalCooldown=5",
        "CrystalDelayBetween=0.15 CrystalDistanceFromCenter=5 CrystalCount=3 CannonDamageMult=1 CannonCooldown=5",
        "CannonDelayBetween=0.15 CannonCount=3 CannonAngle=90 LaserDamageMult=1 LaserCooldown=5 LaserAngleSpeed=120 LaserTime=5",
        "LaserCount=4 isLaserClockwise=True")]
    [InlineData(typeof(FinalSkyBossUnit), "", "Attacl_RotationSpeed=100 isClockwise=False")]
    [InlineData(typeof(QueenBossUnit), "",
        "onConusThrowAttack=False onHurricanesAttack=False onDronsAttack=False conusAttackDirShift=30 conusAngleOfAttack=60",
        "conusBulletsCount=7 conusAttackSetsCount=2 conusAttackDmgMult=1 conusAttackCooldown=0 hurricaneAngleOfAttack=90",
        "hurricaneBulletsCount=5 hurricaneAttackSetsCount=3 hurricanesAttackDmgMult=1 hurricanesAttackCooldown=0 dronBulletsCount=5",
        "dronsRicoshets=5 dronDelayBetweenBulletsInit=0.25 dronsAttackDmgMult=1 dronsAttackCooldown=0")]
    [InlineData(typeof(YetiBossUnit), "Attack_",
        "BatThrowDamageMult=1 BatThrowCooldown=5 BatThrowTimeToFly=1 RageDamageMult=1 RageCooldown=5 RageSplashRadius=2 RageDelay=0.45",
        "RageCount=21 RageWavesCount=3 SpikesDamageMult=1 SpikesCooldown=5 SpikesCount=10 SpikesRadius=5 IceRushDamageMult=0",
        "IceRushCooldown=5 IceRushRange=5 IceRushFreezeSpeed=2 IceRushYetiSpeed=6 IceRushJump=5")]
    [InlineData(typeof(FrostSpiderBossUnit), "Attack_",
        "StormDamageMult=1 StormCooldown=5 StormAngle=360 StormDelayBetween=0.15 StormDelayBetweenWaves=0.15 StormCount=3",
        "StormMaxCount=6 StormWavesCount=3 StormIsClockwise=True IceDamageMult=1 IceCooldown=5 IceRadius=10 IceLinesCount=4",
        "IceBulletCount=0 LaserSpikesCount=8 LaserSpikesDieDelay=5 LaserSpikesMoveUpTime=0.5 LaserDamageMult=1 LaserCooldown=5",
        "LaserChargeTime=1.5 LaserTime=3")]
    [InlineData(typeof(SantaBossUnit), "Attack_",
        "BagDamageMult=1 BagCooldown=5 BagDelay=0.15 BagCount=5 ColdBreathDamageMult=1 ColdBreathCooldown=5 FrozenLazerDamageMult=1",
        "FrozenLazerCooldown=5 LaserTime=2 StaffCooldown=5 SummonSpawnCount=0 SummonMaxSummonedCount=6 SplashDamageMult=1",
        "SplashCooldown=5 SplashLinesSpread=25 SplashLinesCount=3 SplashCollisionsCount=15 SplashCollisionsSplash=1")]
    [InlineData(typeof(DeerBossUnit), "Attack_",
        "SkyRunDamageMult=1 SkyRunCooldown=5 SkyRunDelay=0.15 SkyRunTime=2 SkyRunCount=10 LaserDamageMult=1 LaserCooldown=5",
        "BallsDamageMult=1 BallsCooldown=5 BallsDelay=0.15 BallsBigDelay=0.5 BallsCount=12 MeteorDamageMult=1 MeteorCooldown=5",
        "MeteorDelay=0.15 MeteorCount=15")]
    [InlineData(typeof(Boss_JellyfishState), "", "StorePathRays=2 AgroRange=6 PlayerAgrTimer=0.5 AimTime=1.5")]
    [InlineData(typeof(Boss_MultiAttackState), "", "walkRange=5")]
    [InlineData(typeof(MultiAttackUnit), "", "MinSkillAttackDelay=3")]
    public void An_untuned_boss_has_its_design_values(Type kind, string prefix, params string[] lines)
    {
        // Only the constructor and the field initialisers have run here: no template is applied
        // and nothing is spawned, so the fields hold what a template inherits when it leaves them
        // out. The type needs a public constructor without parameters, or this call throws and the
        // row fails before anything is compared. A plain object is enough because the fields are
        // read by name, which also lets rows cover types that are not bosses, such as
        // MultiAttackUnit and Boss_JellyfishState.
        object? boss = Activator.CreateInstance(kind);
        // Where a row breaks its text into several strings has no meaning; the breaks only keep
        // the source lines short. Joining with a space stops the last pair of one string from
        // running into the first of the next: SpinAttackSpeed=4 and SpinAttackSplash=2 stay two
        // entries. Splitting then gives one entry per field, in the order of the row.
        string[] expected = string.Join(' ', lines).Split(' ');

        // Goes through the expected pairs, keeps the name before the equals sign and puts the live
        // value behind it, so both lists have the same length and order and a mismatch shows the
        // field with its real value. For RabbitBossUnit, EatHeal=0.15 reads Attack_EatHeal and
        // gives EatHeal=0.15 again. A field that is missing, renamed, not public or turned into a
        // property yields "EatHeal=" and fails instead of being skipped. The invariant culture
        // keeps the decimal point on machines that write a comma. Fields that no row names go
        // unchecked.
        Assert.Equal(
            expected,
            from setting in expected
            let field = setting.Split('=')[0]
            select string.Create(CultureInfo.InvariantCulture, $"{field}={kind.GetField(prefix + field)?.GetValue(boss)}"));
    }
}
