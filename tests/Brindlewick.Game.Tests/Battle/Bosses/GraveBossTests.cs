using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class GraveBossTests : BossTest
{
    [Fact]
    public void The_lord_sleeps_until_his_statues_fall_and_then_fights_with_one_brain()
    {
        var lord = Spawn<OverlordBossUnit>(SleepingLord.Boss);
        Assert.Equal(3, lord.GorgulsList.Count);
        Assert.False(lord.TakeDamage(Hero, 1e9f, DamageType.Default, DmgSource.ByBullet));
        Assert.True(lord.isAlive);

        lord.GorgulsList.ForEach(statue => Wound(statue, 2));
        Room.Until(() => lord.canBeAttacked, 12);
        Assert.Equal(["SonicAttack", "StormAttack", "MeteorsAttack", "BatsAttack"], Ready(lord));
        Room.Until(() => HeroLoss > 0, 30);
    }
}
