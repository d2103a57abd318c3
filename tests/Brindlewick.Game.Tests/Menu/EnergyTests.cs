/*
 * Checks how menu energy comes back with time, while the game is stopped, by a gem purchase and by
 * ads. The tests set their start state straight in the live game objects, drive the headless menu,
 * then read the result through Energy, which goes to MenuCore on each access and so still holds
 * after a restart.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu;

public sealed class EnergyTests : MenuTest
{
    static int Energy
    {
        get => MenuCore.energy.CurrentEnergy;
        set => MenuCore.energy.CurrentEnergy = value;
    }

    [Fact]
    public void Energy_comes_back_point_by_point_up_to_the_cap()
    {
        // At 10 seconds a point, 8 seconds give nothing, 12 give one, and 37 would give three, but
        // the cap holds energy at 20.
        ConfigManager.gameData.onePointTime = 10;
        Energy = 18;

        game.Run(8);
        Assert.Equal(18, Energy);
        game.Run(4);
        Assert.Equal(19, Energy);
        game.Run(25);
        Assert.Equal(20, Energy);
    }

    [Fact]
    public void Time_away_refills_energy_once_and_keeps_the_started_point()
    {
        var point = TimeSpan.FromSeconds(MenuCore.energy.OnePointTime);
        Energy = 5;

        // 2.5 points of time give 2 and leave half a point; .5 + .6 later completes one more, so 7
        // becomes 8.
        Assert.Equal(7, EnergyAfter(point * 2.5));
        Assert.Equal(7, EnergyAfter(TimeSpan.Zero));
        Assert.Equal(8, EnergyAfter(point * .6));
        Assert.Equal(20, EnergyAfter(point * 100));

        int EnergyAfter(TimeSpan away)
        {
            game.Run(1).Stop().Clock.Advance(away);
            game.Start().RunToFirstScene();
            return Energy;
        }
    }

    [Theory]
    [InlineData(40, 24, 0)]
    [InlineData(39, 4, 39)]
    public void Play_without_energy_offers_it_for_gems_once(int gems, int energyAfter, int gemsAfter)
    {
        Energy = 4;
        game.Fund(gems: gems).Press("Play").Run(.5f);
        var offer = game.Find<EnergyPopupManager>().gemsButton;

        // Buy() right after the press acts as a double tap. One sale adds 20 for 40 gems, so 4
        // becomes 24, above the refill cap.
        game.Press(offer.button);
        offer.Buy();
        game.Run(2);

        Assert.Equal((energyAfter, gemsAfter), (Energy, ConfigManager.gameData.HardCurrency));
        Assert.False(MenuCore.windows.HasOpenedWindow);
    }

    [Fact]
    public void The_fifth_energy_ad_of_a_day_is_the_last()
    {
        GameCore.db.userData.Progress.adEnergyWatchCount = 4;

        game.Run(3).Press("Buy energy").Press("Energy for an ad").RunUntil(() => !MenuCore.windows.HasOpenedWindow).Press("Buy energy");

        var offer = game.Find<EnergyPopupManager>().adButton;
        Assert.Equal((25, "0/5", false), (Energy, offer.energyCountText!.Text, offer.button.Interactable));
    }
}
