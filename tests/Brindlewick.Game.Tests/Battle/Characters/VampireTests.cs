/*
 * Checks the vampire's bargain, in which a skill is paid for with maximum health. The game is
 * already in his room when a test begins; Approach plants a known skill in the first offer, waits
 * for him to appear and walks the hero up to open the window. The tests then choose, refuse or
 * long-press, and read the hero's stats and skills.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public sealed class VampireTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InRun().EnterRoom(21, Constants.MapData.MapListType.VampireMap);

    StatsComponent HeroStats => game.Hero.stats;
    ActiveVampireUnit Vampire => game.Find<ActiveVampireUnit>();
    VampireWindow Window => game.Find<VampireWindow>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Of a limit of 1000, a price of 100 takes 150 and one of 50 takes 500. At 105 the label says
    /// 1050, more than there is, yet a limit of 50 is left. Current health drops only if it exceeds
    /// the new limit: 800 stays under 850, but 1000 is cut to 850.
    /// </summary>
    [Theory]
    [InlineData(100, 800, "-150", 850, 800)]
    [InlineData(100, 1000, "-150", 850, 850)]
    [InlineData(50, 1000, "-500", 500, 500)]
    [InlineData(105, 1000, "-1050", 50, 50)]
    public void A_skill_costs_maximum_health(float price, float health, string label, float limitAfter, float healthAfter)
    {
        // Both calls add a difference, so the present value is subtracted first: a limit of 600
        // would get 400 more.
        HeroStats.AddStatLimiter(Stats.Health, 1000 - HeroStats.GetStatLimit(Stats.Health));
        HeroStats.AddStat(Stats.Health, health - HeroStats.GetStatValue(Stats.Health));
        var skill = Approach(price);
        Assert.Equal(label, Window.leftItem.ItemPrice.Text);

        // The first choice must settle the visit, so that neither the repeated choice nor the
        // refusal changes the outcome.
        Window.OnSkillSelected(skill);
        Window.OnSkillSelected(skill);
        Window.OnRefuseVampire();
        game.Run(1);

        Assert.Equal(limitAfter, HeroStats.GetStatLimit(Stats.Health), 0.01);
        Assert.Equal(healthAfter, HeroStats.GetStatValue(Stats.Health), 0.01);
        Assert.Equal(1, game.Hero.skills.SkillsCount(skill));
        Assert.Equal((Vector3.Zero, false), (Vampire.SceneObject.LocalScale, Vampire.Helper_CanInteract));
    }

    [Fact]
    public void Nothing_is_sold_while_the_window_closes_after_a_refusal()
    {
        var skill = Approach(price: 100);

        game.Press("Refuse").Press(Window.leftItem).Run(1);

        Assert.Equal(0, game.Hero.skills.SkillsCount(skill));
    }

    [Fact]
    public void An_offer_whose_icon_fails_to_load_still_shows_its_price()
    {
        game.ExpectReport("no such icon");

        // The loader throws while the offer is being filled in, and the price must be shown
        // regardless.
        Approach(price: 50, icon: new AssetData(() => throw new IOException("no such icon")));

        Assert.Equal($"-{HeroStats.GetStatLimit(Stats.Health) / 2:0}", Window.leftItem.ItemPrice.Text);
    }

    [Fact]
    public void A_long_press_only_explains_and_a_tap_buys()
    {
        var skill = Approach(price: 100);

        // Holding for 0.7 seconds brings up the hint, and the release that ends such a hold must
        // not count as a tap.
        Finger.Press(Window.leftItem);
        game.Run(0.7f);
        Assert.True(Window.hintController!.panel.ActiveSelf);
        Finger.Release();
        Assert.Equal(0, game.Hero.skills.SkillsCount(skill));

        game.Press(Window.leftItem);
        Assert.Equal(1, game.Hero.skills.SkillsCount(skill));
    }

    ASkill Approach(float price, AssetData? icon = null)
    {
        // Replaced before the hero walks up, since the window takes its left offer from this slot.
        var skill = Vampire.generatedSkills[0] = new MoreDropSkill { Name = "Test", skillVampirePrice = price, skillSprite = icon };
        game.Run(1);
        Assert.Equal(Vector3.One, Vampire.SceneObject.LocalScale);
        game.Walk(Key.W, until: () => !Vampire.Helper_CanInteract).Run(0.4f);
        return skill;
    }
}
