using static Brindlewick.Battle.Bosses.GrudaBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A bark troll of the deep wood. Its fists glow before every blow: it pounds the ground, which stays sore where they fell, showers
/// seeds on the hero, bellows waves of thorns and whirls, flinging arrowheads from both hands.
/// </summary>
[Roster]
public static class Thornfist
{
    const double Sore = 1.4;
    const double SoreSeconds = 3;
    const int Sap = 0x9CFF5A;

    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Thornfist", UnitID.forest_Boss_Gruda, Model.Of<ThornfistModel>(), new GrudaBossUnit
        {
            MinSkillAttackDelay = 1.1f,
            skillCustVFX = EffectKit.Of("Thornfist's glowing fist", root => Fx.Aura(root, .5, Sap), 4),
            rocksVFX = SoreGround("Thornfist's pounding", 1, 4),
            rocksVFXshort = SoreGround("Thornfist's double pounding", -1 / 3.0),
            groundMassAttackRange = (float)Sore,
            groundMassAttackDamageMult = 1,
            groundMassAttackCooldown = 5,
            parabolaConusBullet = Seed,
            parabolaConusBulletsAmount = 7,
            parabolaConusBulletStartOffset = 1,
            parabolaConusBulletFinishOffset = 3,
            parabolaConusBulletInitDelay = .1f,
            groundMassAttackWithBulletsDamageMult = 1,
            groundMassAttackWithBulletsCooldown = 6,
            conusBullet = Thorn,
            angleBetweenBulletsInit = 15,
            ricoshets = 1,
            bulletsInWave = [5, 4, 5],
            delayBetweenWaves = .45f,
            zidanAttackDamageMult = 1,
            zidanAttackCooldown = 4,
            spinConusBullet = Arrowhead,
            spinRicoshets = 1,
            spinAttacksCount = 6,
            delayBetweenSpinAttacks = .22f,
            bulletSizes = [.8f, 1.1f, .8f],
            spinAttackDamageMult = 1,
            spinAttackCooldown = 5,
        }, health: 15000, damage: 160, speed: 1.5, splash: 1.3)
            .Voice(VoiceKind.Growl, pitch: .35)
            .Attack(Moves.Slam(1.8, hits: 2, fireAt: .45).As(GrudaAnims.GroundMassAttack), Sfx.Slam)
            .Attack(Moves.Slam(1.3, fireAt: .6).As(GrudaAnims.GroundBulletsAttack), Sfx.Slam)
            .Warning(GrudaAnims.GroundBulletsAttack, Sore + .9, seconds: .75)
            .Attack(Moves.Spin(1.8, turns: 2).As(GrudaAnims.SpinAttack), Sfx.Dash)
            .Attack(Moves.Roar(1.7, fireAt: .35).As(GrudaAnims.ZidanAttack), Sfx.Spit)
            .With((troll, root) => (troll.leftHand, troll.rightHand) = (root.Find("HandL")!, root.Find("HandR")!))
            .Preload(Thorn, 14)
            .Build());

    /// <summary>
    /// Where a fist fell: a red ring on each circle that hurts, and dust. The effect lies turned to the troll's facing, behind or
    /// ahead of the fist, so the rings are laid that many cells ahead of it; each ring itself stays unturned, its "!" upright.
    /// </summary>
    static SceneObject SoreGround(string name, params double[] ahead) => EffectKit.Of(name, root =>
    {
        foreach (double cells in ahead)
        {
            var ring = root.Spot("Sore ground", V(0, 0, cells));
            RushKit.KeepLevel(ring);
            Fx.GroundWarning(ring, Sore, SoreSeconds);
            Fx.Debris(ring, Wood, 1.2);
            Fx.Slam(ring, Sore, Dust);
        }
    }, 5);

    static SceneObject Seed => Assets.Once(() => Shots.Lob(new("Thornfist's seed", Size: 1.1)));

    static SceneObject Thorn => Assets.Once(() => Shots.Straight(new("Thornfist's thorn", Size: 1.1), thorn => thorn.speed = 5.5f));

    static SceneObject Arrowhead => Assets.Once(() => Shots.Straight(new("Thornfist's arrowhead"), shot => shot.speed = 6));
}
