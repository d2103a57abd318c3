using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The pet menu's windows, and the pet button of the map with its badges.</summary>
public static class PetMenu
{
    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        var windows = MenuScene.Windows(stage);
        windows.Register<HelperWindow>(PetWindow.Build);
        windows.Register<HelperSelectWindow>(PetSelect.Window);
        windows.Register<HelperShowcaseWindow>(PetShowcase.Window);
        windows.Register<ShardsStoreWindow>(ShardStore.Window);
        AddButton(MenuScene.Page(stage, MenuButtonsCtrl.MapPage));
    }

    /// <summary>Left of the world, under the quests; hidden, with its badges, until the Sunken City is done.</summary>
    static void AddButton(UiRect page)
    {
        var holder = MapPage.AddSideHolder(page, "Pets button", 170, 170);
        var button = MapPage.AddCaptionedSideButton(holder, Icons.Paw, "ID_LABEL_HELPER_WND").Named("Pets");
        var badge = button.AddGroup("Badge holder", Inset(right: 4, top: 4)).AddBadge().Hidden();
        var unlocked = button.AddGroup("New pet holder", TopLeft(34, 30, 60, 60)).AddBadge("+", Palette.Buy).Hidden();
        var hand = button.AddIcon(Icons.Hand, BottomRight(-30, -40, 110)).Pulsing(.12).WaitsBehindWindows().Hidden();
        holder.SceneObject.Add(
            new HelperNotification { findAllShards = true, notification = badge.SceneObject, handImage = hand.SceneObject });
        holder.SceneObject.Add(new HelperButtonNotification { notification = unlocked.SceneObject });
        button.Does(() => MenuCore.helper.OpenHelperWindow());
    }
}
