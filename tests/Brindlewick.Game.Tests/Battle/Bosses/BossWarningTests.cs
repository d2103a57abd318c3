/*
 * Plays a cone attack of two bosses and checks that the warning picture lights while the hero is
 * still unhurt, goes out around the blow, and does not stay lit once its boss is destroyed.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle.Bosses;

public sealed class BossWarningTests : BossTest
{
    [Theory]
    [InlineData("Baron Burrow", "RoarAttack")]
    [InlineData("Plumed serpent", "DragonFireAttack")]
    public void A_cone_shows_before_the_blow_and_does_not_outlast_its_owner(string name, string attack)
    {
        Hero.position = Room.At(0, 4);
        var boss = Spawn<BossUnit>(Template(name));
        var cone = boss.GetInChildren<WarningFlash>()!.picture;
        Assert.False(cone.Enabled);

        Start(boss, attack);
        Room.Until(() => cone.Enabled);
        Room.Wait(.7f);
        Assert.Equal((true, 0), (cone.Enabled, HeroLoss));
        Room.Until(() => !cone.Enabled && HeroLoss > 0, 1);

        // Lit again by hand, because the attack has already put the cone out and Destroy would
        // otherwise have nothing to clear.
        boss.GetInChildren<WarningFlash>()!.Show();
        boss.Destroy();
        Assert.False(cone.Enabled);
    }
}
