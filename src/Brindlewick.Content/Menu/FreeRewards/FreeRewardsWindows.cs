using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The day's three free rewards for ads, with their button on the map, and the one-time coins for an ad.</summary>
public static class FreeRewardsWindows
{
    const int RowWidth = 840;
    const int RowHeight = 300;

    /// <summary>Coins of the one-time reward.</summary>
    const int OneTimeCoins = 500;

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        var windows = MenuScene.Windows(stage);
        windows.Register<FreeRewardWindow>(Window);
        windows.Register<FreeRewardWindowOneReward>(OneTimeWindow);
        var page = MenuScene.Page(stage, MenuButtonsCtrl.MapPage);
        AddButton(page);
        AddOneTimeButton(page);
    }

    /// <summary>Energy at once, coins ten minutes later, a chest half an hour after that; paying players skip the ads.</summary>
    [Authors]
    static void Rewards(FreeRewardScriptable rewards)
    {
        rewards.countReward = [5, 300, 0];
        rewards.timeNextReward = [600, 1800, 0];
        rewards.costToFreeReward = [4.99f, 9.99f, 19.99f];
    }

    /// <summary>Right of the world, under the offers.</summary>
    static void AddButton(UiRect page)
    {
        var holder = MapPage.AddSideHolder(page, "Free rewards button", 160, 180);
        // The window's long name would not fit beside the screen's edge in every language.
        var button = MailWindows.AddSideButton(holder, Icons.Gift, "").Named("Free rewards");
        holder.SceneObject.GetInChildren<Label>()!.Translated("Free");
        // Over the name while the next reward waits: below it the wheel's button begins.
        var timer = holder.AddCounter(Icons.Clock, "", Bottom(-24, 18, 184, 48)).Hidden();
        var free = holder.SceneObject.Add(new OpenFreeRewardWindow
        {
            notification = button.AddBadge().Hidden().SceneObject,
            txtTimerHolder = timer.SceneObject,
            txtTimerNextReward = timer.Caption(),
        });
        button.Does(free.OpenFreeRewardWindowF);
    }

    static SceneObject Window()
    {
        var window = NewWindow<FreeRewardWindow>("ID_LABEL_FREEREW", 1320, out var body);
        window.config = GameContent.Config<FreeRewardScriptable>();
        window.txtTimer = body.AddLabel("", Top(0, 40, 800, 60), 38, Palette.SoftText).FollowsLanguage();
        var column = body.AddColumn(Inset(0, 110, 0, 20), spacing: 24);
        window.freeRewardElements =
        [
            AddRow(column, 0, Icons.Bolt, "Free energy"),
            AddRow(column, 1, Icons.Coins, "Free coins"),
            AddRow(column, 2, Icons.Chest, "Free chest"),
        ];
        return window.SceneObject;
    }

    static FreeRewardElement AddRow(StackLayout column, int index, Icon icon, string name)
    {
        var row = column.AddPanel(Sized(RowWidth, RowHeight), Palette.Card).Named(name);
        var bg = row.SceneObject.Add(new Button { Image = row });
        var info = row.AddGroup("Reward", Left(150, 10, 240, 240));
        info.AddRays(Fill(-20), Palette.Title);
        var picture = info.AddIcon(icon, Top(0, 90, 150));
        // The chest's name with its rarity takes two lines under the picture where it runs long, as "Сундуки (редкий)" does.
        var count = info.AddLabel("", Bottom(0, 27, 290, 90), 38, align: TextAlign.Bottom).Wrapping().FollowsLanguage();

        var take = row.AddBlankButton(Right(170, 20, 300, 130), Palette.Violet).Named($"Take {name.ToLowerInvariant()}");
        var ad = take.AddGroup("Ad", Fill());
        ad.AddIcon(Icons.Ad, Left(64, 0, 76));
        ad.AddLabel("ID_LABEL_TAKE", Inset(110, 10, 20, 10), 40);
        
        // Under the take button and hidden with it.
        var tips = take.AddLabel("", Bottom(-90, -46, 520, 40), 26, Palette.SoftText).FollowsLanguage();
        var taken = row.AddGroup("Taken", Fill()).Hidden();
        taken.AddIcon(Icons.Tick, Left(150, 10, 150));
        taken.AddLabel("ID_LABEL_COLLECTED", Right(170, 10, 300, 70), 42, Palette.Title);

        var element = row.SceneObject.Add(new FreeRewardElement
        {
            rewardInfo = info.SceneObject,
            btnTakeReward = take,
            btnTakeImage = take.Image!,
            takeRewardHolder = taken.SceneObject,
            imageReward = picture.Pressable(),
            bg = bg,
            txtRewardCount = count,
            txtTimer = take.AddLabel("", Inset(20, 10, 20, 10), 42).FollowsLanguage(),
            btnInteractable = ad.SceneObject,
            txtNextChest = row.AddLabel("", Right(170, 112, 320, 44), 30, Palette.Title).FollowsLanguage(),
            txtTips = tips,
            zirka = tips.SceneObject,
        });
        foreach (var button in new[] { take, bg, element.imageReward })
            button.Does(element.WatchFreeAd);
        return element;
    }

    /// <summary>Right of the world, under the free rewards; gone once taken.</summary>
    static void AddOneTimeButton(UiRect page)
    {
        var holder = MapPage.AddSideHolder(page, "One-time reward button", 160, 180);
        var button = MailWindows.AddSideButton(holder, Icons.Coins, $"+{OneTimeCoins}").Named("One-time reward");
        button.AddIcon(Icons.Ad, TopRight(8, 8, 56));
        var once = holder.SceneObject.Add(new OpenFreeRewardWindowOneReward());
        button.Does(once.OpenFreeRewardWindow);
    }

    static SceneObject OneTimeWindow()
    {
        var window = NewWindow<FreeRewardWindowOneReward>("ID_LABEL_FREEREW", 900, out var body);
        window.countCurrency = OneTimeCoins;
        body.AddRays(Top(0, 230, 480, 480), Palette.Title);
        body.AddIcon(Icons.Coins, Top(0, 230, 260));
        window.txtReward = body.AddLabel("", Top(0, 440, 400, 80), 60, Palette.Title);
        var take = body.AddBlankButton(Bottom(0, 60, 420, 140), Palette.Buy).Named("Take the coins");
        take.AddIcon(Icons.Ad, Left(70, 0, 84));
        take.AddLabel("ID_LABEL_TAKE", Inset(120, 10, 30, 10), 48);
        window.btnReward = take.Does(window.WatchFreeAd);
        return window.SceneObject;
    }
}
