/*
 * Checks that the name labels of drops lying close together do not show on top of each other. Lay
 * puts a pick-up at a given spot, the game runs for a second so that the labels can settle, and
 * Shown reads the label's opacity, 1 for visible and 0 for hidden.
 */
using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Game.Tests;

public sealed class DropLabelTests : BattleInterfaceTest
{
    [Theory]
    [InlineData(Drop.VioletRune, Drop.VioletRune)]
    [InlineData(Drop.VioletRune, Drop.Weapon_Harpoon)]
    public void Of_finds_heaped_in_one_spot_only_the_first_name_shows_until_it_is_taken(Drop first, Drop second)
    {
        var spot = Hero.position + new Vector3(0, 0, 3);
        var under = Lay(first, spot);
        var over = Lay(second, spot + new Vector3(0.2f, 0, 0.1f));
        Game.Run(1);
        Assert.Equal((1f, 0f), (Shown(under), Shown(over)));

        GameCore.battle.drop.removeDrop(under);
        Game.Run(1);
        Assert.Equal(1f, Shown(over));
    }

    [Fact]
    public void Finds_apart_keep_their_names()
    {
        var left = Lay(Drop.VioletRune, Hero.position + new Vector3(-3, 0, 3));
        var right = Lay(Drop.VioletRune, Hero.position + new Vector3(3, 0, 3));
        Game.Run(1);
        Assert.Equal((1f, 1f), (Shown(left), Shown(right)));
    }

    static ADrop Lay(Drop find, Vector3 spot)
    {
        var item = ConfigManager.dataBase.GetItem(find, ItemType.Simple)!;
        var pickUp = UtilsManager.objects.GetOrCreateObject<ADrop>(item.itemPrefab);
        pickUp.d_position = spot;
        pickUp.Init(item, 1, spot);
        return pickUp;
    }

    /// <summary>How much of the drop's label can be seen.</summary>
    static float Shown(ADrop drop)
    {
        // Inactive labels are passed over, and Single throws unless just one active label belongs
        // to the drop.
        var label = Scenes.FindAll<DefaultDropInfo>().Single(label => label.SceneObject.ActiveInHierarchy && label.Owner == drop);
        // A label without a group has no alpha of its own here and counts as fully visible.
        return label.Get<UiGroup>()?.Alpha ?? 1;
    }
}
