/*
 * Builds the pine and the four attacks that its rules can choose from, each switched on by a flag
 * of its own. ProperPineBossUnit takes the shots, counts and cooldowns; BossKit binds one clip and
 * one sound to each attack. The With block looks up the paws, the heart and the cone holders in
 * the model, and these names must match its parts. Needles, quills and cones are lobbed shots,
 * while the root is a puddle with a warning.
 */
using static Brindlewick.Battle.Bosses.ProperPineBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A scowling pine that aims at the floor rather than at the hero: needles round him from one paw and the other, a hedgehog's
/// stream at the far cells, coloured cones into a ring about itself, and roots that break out anywhere.
/// </summary>
[Roster]
public static class Bristlebough
{
    /// <summary>
    /// The needle clip takes its number of strikes from the unit's own NEEDLESATTACKSCOUNT, so the
    /// swings keep in step with the rules, with 4 needles set for each strike. The 12 roots match
    /// the number preloaded and should change with it. A flag set to false would leave its attack's
    /// tuning here without effect.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Bristlebough", UnitID.dungeon_mob, Model.Of<BristleboughModel>(), new ProperPineBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            onNeedlesAttack = true,
            onHedgehogAttack = true,
            onBoolsAttack = true,
            onRootsAttack = true,
            needleBullet = Needle,
            needlesBulletsOnSingleStrikeCount = 4,
            needlesAttackCooldown = 4,
            hedgehogAttackBullet = Quill,
            bulletsInitCountPerSet = 2,
            hedgehogAttackDmgMult = .6f,
            hedgehogAttackCooldown = 5,
            boolsAttackBulletRed = Ball("Red pine cone", BristleboughModel.RedCone),
            boolsAttackBulletBlue = Ball("Blue pine cone", BristleboughModel.BlueCone),
            boolsAttackCooldown = 4,
            rootBullet = Root,
            rootsCount = 12,
            rootsAttackCooldown = 6,
        }, health: 28000, damage: 220, speed: 1.2)
            .Brain(BossKit.Stalker())
            .Unpushable()
            .Voice(VoiceKind.Rattle, pitch: .5)
            .Attack(Moves.Swipe(1.8, hits: NEEDLESATTACKSCOUNT, fireAt: .3).As(ProperPineBossUnitAnims.NeedlesAttack), Sfx.Throw)
            .Attack(Moves.Puff(2.6, fireAt: .2).As(ProperPineBossUnitAnims.HedgehogAttack), Sfx.Spit)
            .Attack(Moves.Slam(1.4, fireAt: .6).As(ProperPineBossUnitAnims.RootsAttack), Sfx.Dig)
            .Attack(Moves.Lob(1, fireAt: .55).As(ProperPineBossUnitAnims.BoolsAttack), Sfx.Pop)
            .With((pine, root) =>
            {
                (pine.rightPaw, pine.leftPaw, pine.bodyTransform) = (root.Find("PawTipR")!, root.Find("PawTipL")!, root.Find("Heart")!);
                // Right comes before left in both arrays, so the same index means the same paw for
                // red and blue. Keep that order if holders are added.
                pine.redBulletsHolders = [root.Find("RedHolderR")!, root.Find("RedHolderL")!];
                pine.blueBulletsHolders = [root.Find("BlueHolderR")!, root.Find("BlueHolderL")!];
            })
            .Preload(Quill, 20)
            .Preload(Root, 12)
            .Build());

    static SceneObject Needle => Assets.Once(() => Shots.Lob(new("Pine needle", Size: 1.1), lob => BossProps.Lob(lob, EnemyShot, .13)));

    static SceneObject Quill => Assets.Once(() => Shots.Lob(new("Pine quill", Size: .9), lob => BossProps.Lob(lob, EnemyShot, .1)));

    /// <summary>
    /// Called once for each colour, so it passes the name as the key; without it the two cones
    /// would share one entry. The colour isn't part of the key, so each name must keep to one
    /// colour. It tints the shot and its lob alike.
    /// </summary>
    static SceneObject Ball(string name, int colour) => Assets.Once(name, () =>
        Shots.Lob(new(name, colour, Size: 1.4), lob => BossProps.Lob(lob, colour, .15)));

    /// <summary>Shows where it will break out before it does.</summary>
    static SceneObject Root => Assets.Once(() => Shots.WarnedPuddle(new("Breaking root", Wood, Size: 1.4)));
}
