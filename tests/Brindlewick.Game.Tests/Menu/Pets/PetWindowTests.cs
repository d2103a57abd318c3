using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Pets;

public sealed class PetWindowTests : MenuTest
{
    static HelperData Prud => MenuCore.helper.GetLoadedHelper((int)UnitID.player_helper_cherepachka)!;

    [Fact]
    public void Smoke()
    {
        game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue").Run(2);
        game.Press("Pets").Run(1);
        var window = game.Find<HelperWindow>();
        Assert.Equal(1, Prud.stars);
        game.Fund(coins: 5000).Give(Drop.Shard_Atlantis, 30).Give(Drop.Helper_Flask, 3, ItemType.Rare);
        game.Press("Helper_UpgradeButton").Run(1);
        game.Press("Raise star").Run(2);
        Assert.Equal(2, Prud.stars);
        game.Press("Raise skill").Run(2);
        Assert.Equal(2, Prud.skills[0].SkillLevel);
        game.Press("Pet flasks").Run(1);
        game.Press("Flask 2").Run(1);
        Assert.Equal(100, Prud.allExp - 1);
    }
}
public sealed class PetStoreSmoke : MenuTest
{
    [Fact]
    public void Store()
    {
        game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue").Run(2);
        var seen = new List<string>();
        MenuCore.windows.OpenMenu += () => seen.Add("open " + MenuCore.windows.curOpenedWnd?.GetType().Name);
        MenuCore.windows.CloseMenu += () => seen.Add("close " + MenuCore.windows.curOpenedWnd?.GetType().Name);
        game.Give(Constants.Items.Drop.Shard_Dust, 240).Press("Pets").Press("All pets").Press("Shard store").Run(1);
        File.WriteAllText("/tmp/seen.txt", string.Join("|", seen) + " now " + MenuCore.windows.curOpenedWnd?.GetType().Name); Assert.Fail("see");
    }
}
