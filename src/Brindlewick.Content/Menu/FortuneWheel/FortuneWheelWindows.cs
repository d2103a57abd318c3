using static Brindlewick.Constants.Items;
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The wheel's button on the map, its window with the turning wheel and the week's stars, and the ticket shop.</summary>
public static class FortuneWheelWindows
{
    const int Sectors = 12;
    const int WheelSize = 820;

    /// <summary>From the wheel's middle to a sector's reward.</summary>
    const int SectorRadius = 300;

    const int SlotSize = 130;

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        var windows = MenuScene.Windows(stage);
        windows.Register<FortunaWheelWindow>(Window);
        windows.Register<TicketShopWindow>(Shop);
        AddButton(MenuScene.Page(stage, MenuButtonsCtrl.MapPage));
    }

    /// <summary>Open from Monday to Sunday: eleven prizes, the richest the rarest, and three packs that cost less a ticket the bigger.</summary>
    [Authors]
    static void Wheel(FortunaConfig wheel)
    {
        (wheel.startDay, wheel.endDay) = (WeekDay.Monday, WeekDay.Sunday);
        wheel.items =
        [
            Sector(Drop.Coin, 300, 140), Sector(Drop.Energy, 5, 120), Sector(Drop.RedRune, 3, 100), Sector(Drop.Crystal, 10, 90),
            Runes(5, 90), Sector(Drop.Coin, 1000, 80), Sector(Drop.Key, 1, 60, ItemType.Common), Sector(Drop.Energy, 15, 60),
            Equipment(ItemType.Rare, 40), Sector(Drop.Crystal, 50, 30), Sector(Drop.Key, 1, 10, ItemType.Rare),
        ];
        wheel.shopItems = [new() { itemsCount = 1, itemPrice = 30 }, new() { itemsCount = 5, itemPrice = 130 },
            new() { itemsCount = 12, itemPrice = 280 }];
    }

    static ItemWithChance Sector(Drop drop, int count, int weight, ItemType rarity = ItemType.Simple) => new()
    {
        selfData = new UltimateItem
        {
            regularItem = new RewardItem { item = ConfigManager.dataBase.GetMaterialItem(drop, 1, rarity), count = count },
        },
        dropChance = weight,
    };

    static ItemWithChance Runes(int count, int weight) => new()
    {
        selfData = new UltimateItem
        {
            typeOfItem = UltimateItem.ItemKind.randomRuneShard, randomRune = new RandomRuneShards { isRunePack = true, count = count },
        },
        dropChance = weight,
    };

    static ItemWithChance Equipment(ItemType rarity, int weight) => new()
    {
        selfData = new UltimateItem
        {
            typeOfItem = UltimateItem.ItemKind.randomItem,
            randomItem = new RandomRewardItem { rarity = rarity, equipType = EquipType.Weapon, count = 1 },
        },
        dropChance = weight,
    };

    /// <summary>
    /// Right of the world, under the free rewards and the one-time reward, named like its neighbours. The time left of the wheel's
    /// week stands on the button's foot, so that it reads as the wheel's and not as the free rewards' above; the holder is taller than
    /// theirs by what the name needs to hang clear below it.
    /// </summary>
    static void AddButton(UiRect page)
    {
        var holder = MapPage.AddSideHolder(page, "Fortune wheel button", 160, 210);
        var button = MailWindows.AddSideButton(holder, ItemIcons.Dice, "").Named("Fortune wheel");
        holder.Caption().Translated("MENU_WHEEL");
        // As wide as the week's days, hours, minutes and seconds take at the smallest size of text, a little past the button's sides.
        var timer = button.AddTag("", Bottom(0, 4, 178, 52), Palette.Well);
        var wheel = holder.SceneObject.Add(new FortunaButton
        {
            holder = holder.SceneObject,
            notification = button.AddBadge().Hidden().SceneObject,
            // A time reads from the left in every language, as the other countdowns do.
            timer = timer.SceneObject.Add(new TimerText { text = timer.Caption() }),
        });
        button.Does(wheel.OpenWindow);
    }

    static SceneObject Window()
    {
        // The top bar stays in sight over this window: the frame stands low enough that the title's banner is whole below it.
        var window = NewWindow<FortunaWheelWindow>("ID_LABEL_FORTUNE", 1800, out var body, lower: 60);
        window.ticketSprite = Icons.Ticket.ToSprite(96);

        var tickets = body.AddCounter(Icons.Ticket, "", TopLeft(125, 30, 230, 76));
        window.ticketCountText = tickets.Caption();
        window.ticketImage = tickets.IconImage().SceneObject;
        tickets.AddIconButton(Icons.Plus, Right(-10, 0, 64), Palette.Buy).Named("Buy tickets").Does(window.OpenShopWindow);
        body.AddIconButton(Icons.Info, TopRight(60, 58, 80)).Named("Wheel chances").Does(window.ShowTipInfo);

        AddStarRows(body, window);
        window.wheel = AddWheel(body, window);

        var roll = body.AddButton("", Bottom(0, 50, 420, 140), Palette.Action, Icons.Ticket).Named("Spin");
        roll.Caption().Translated("MENU_WHEEL_SPIN");
        window.rollButton = roll;
        window.rollBtnTween = roll.AddPop(.85, .3);
        window.rollBtnEffect = roll.AddGlow(Fill(-16), Palette.Title, .5).Pulsing(.05).SceneObject;
        window.rollBtnEffect.SiblingIndex = 0;

        window.infoTip = AddChances(body);
        window.reciveWindow = BattlePassWindows.AddReceived(body);
        return window.SceneObject;
    }

    /// <summary>The week's rewards for stars: a spin for the first, gems for the second and third.</summary>
    static void AddStarRows(UiRect body, FortunaWheelWindow window)
    {
        var rows = body.AddPanel(Top(0, 220, 860, 220), Palette.Darker(Palette.Window, .2)).Named("Star rewards");
        (StarsCtrl, List<SceneObject>, Label) Row(int stars, double x, Icon icon)
        {
            var cell = rows.AddGroup($"{stars} stars", At(x, 0, 270, 200));
            var slots = Enumerable.Range(0, stars)
                .Select(star => cell.AddIcon(Icons.EmptyStar, Top((star - (stars - 1) / 2.0) * 64, 44, 60)).SceneObject).ToList();
            var lit = slots.Select(slot => UiRect.Of(slot).AddIcon(Icons.Star, Fill()).Hidden().SceneObject).ToList();
            var ctrl = cell.SceneObject.Add(new StarsCtrl { stars = lit });
            cell.AddIcon(icon, Bottom(-60, 20, 80));
            // Clear of the icon on its left, which the first row's "+1 spin" would otherwise run under; a long word such as
            // "вращение" or "Drehung" takes a line of its own, with the height for both lines below the stars.
            var text = cell.AddLabel("", Bottom(64, 10, 168, 104), 40, Palette.Title);
            text.Wraps = true;
            return (ctrl, slots, text);
        }

        (window.firstStars, window.firstStarsTrans, window.descFirst) = Row(1, -280, Icons.Ticket);
        (window.secondStars, window.secondStarsTrans, window.descSecond) = Row(2, 0, Icons.Gem);
        (window.thirdStars, window.thirdStarsTrans, window.descThird) = Row(3, 280, Icons.Gems);
    }

    /// <summary>The face turns under a fixed pointer at its top; sector k sits k twelfths of a turn clockwise from it.</summary>
    static FortunaWheel AddWheel(UiRect body, FortunaWheelWindow window)
    {
        var stand = body.AddGroup("Wheel", Top(0, 450 + WheelSize / 2, WheelSize, WheelSize));
        var face = stand.AddImage(Face, Fill()).Named("Wheel face");
        var spin = face.SceneObject.Add(new RotationTween { Target = face.SceneObject, Duration = 4, Ease = TweenEase.Out });
        spin.Enabled = false;

        var highlight = face.AddGroup("Drawn sector", Fill()).Hidden();
        highlight.AddGlow(Top(0, 70 + SlotSize / 2, SlotSize + 90, SlotSize + 90), Palette.Title, .95).Pulsing(.08);
        var wheel = face.SceneObject.Add(new FortunaWheel { wheelTween = spin, selectedPice = highlight.SceneObject });
        wheel.rotateParticles = Fx.Sparkle(stand.SceneObject, Palette.Title).InWindow();
        wheel.finishParticles = Fx.Sparkle(stand.SceneObject, Palette.Action).InWindow();
        for (var k = 0; k < Sectors; k++)
            wheel.items.Add(AddSector(face, k, k * FortunaWheel.SectorAngle));

        stand.AddImage(Skins.Panel(Palette.Action, 75, 6), At(0, 0, 150, 156)).Named("Hub").AddIcon(Icons.Star, Fill(24));
        stand.AddIcon(Icons.Down, Top(0, -40, 110)).Named("Pointer");
        face.SceneObject.Add(new FortunaTouchController { wheel = wheel });
        return wheel;
    }

    /// <summary>The wheel's face: an ink-edged brass rim round twelve wedges of two blues, the jackpot's in violet.</summary>
    static Sprite Face => Picture.Paint("Wheel face", WheelSize, WheelSize, canvas =>
    {
        const double Middle = WheelSize / 2.0;
        const double Inner = Middle - 40;
        canvas.Disc(Middle, Middle, Middle - 2, Brush.Fill(Palette.Ink));
        canvas.Disc(Middle, Middle, Middle - 8, Brush.Fill(Palette.Brass));
        canvas.Disc(Middle, Middle, Inner + 6, Brush.Fill(Palette.Ink));
        string Point(double degrees, double radius)
        {
            var (sin, cos) = Math.SinCos(degrees * Math.PI / 180);
            return $"{Middle + sin * radius:0.#} {Middle - cos * radius:0.#}";
        }

        for (var k = 0; k < Sectors; k++)
        {
            var (from, to) = (k * FortunaWheel.SectorAngle - 15, k * FortunaWheel.SectorAngle + 15);
            var colour = k == 0 ? Palette.Violet : k % 2 == 0 ? Palette.Card : Palette.Bar;
            canvas.Shape($"M{Middle} {Middle}L{Point(from, Inner)}A{Inner} {Inner} 0 0 1 {Point(to, Inner)}Z", Brush.Fill(colour));
            canvas.Shape($"M{Point(from, 80)}L{Point(from, Inner)}", Brush.Pen(Palette.Title, 5, .8));
        }

        for (var k = 0; k < Sectors; k++)
        {
            var (sin, cos) = Math.SinCos((k * FortunaWheel.SectorAngle + 15) * Math.PI / 180);
            canvas.Disc(Middle + sin * (Inner + 20), Middle - cos * (Inner + 20), 9, Brush.Fill(Palette.Bone));
        }
    }, 100);

    static FortunaItem AddSector(Component face, int k, double angle)
    {
        var (sin, cos) = Math.SinCos(angle * Math.PI / 180);
        var slot = face.AddGroup($"Sector {k}", At(sin * SectorRadius, cos * SectorRadius, SlotSize, SlotSize)).Tilted(-angle);
        var shine = slot.AddGlow(Fill(-30), Palette.Title, .9).Hidden();
        var icon = slot.AddImage(null, Top(0, 50, 96));
        var item = slot.SceneObject.Add(new FortunaItem
        {
            itemIcon = icon,
            shineTween = shine.SceneObject,
            textCounter = slot.AddLabel("", Bottom(0, 0, 170, 44), 32),
        });
        slot.AddTapArea(Fill()).Named($"Wheel sector {k}").Does(item.OnClick);
        return item;
    }

    /// <summary>The chances, over the window until it is tapped.</summary>
    static FortunaTip AddChances(UiRect body)
    {
        var shade = body.AddGroup("Chances", Fill()).Hidden();
        // From the top of the body down to just above the spin button, which stays in sight and is not covered by the close.
        var panel = shade.AddPanel(Bottom(0, 190 + 1400 / 2, 760, 1400), Palette.Violet).Named("Wheel chances list");
        panel.AddLabel("ID_LABEL_FORTUNE", Top(0, 30, 600, 60), 44, Palette.Title);
        var column = panel.AddColumn(Inset(30, 110, 30, 150), spacing: 8);
        var tip = shade.SceneObject.Add(new FortunaTip());
        for (var row = 0; row < Sectors; row++)
        {
            var line = column.AddPanel(Sized(700, 86), Palette.Darker(Palette.Violet, .25)).Named($"Chance {row}");
            var icon = line.AddImage(null, Left(60, 0, 76));
            var entry = line.SceneObject.Add(new FortunaTipItem
            {
                rewardIcon = icon,
                countText = line.AddLabel("", Left(220, 0, 200, 60), 34, align: TextAlign.Left),
                percentText = line.AddLabel("", Right(100, 0, 200, 60), 36, Palette.Title),
            });
            line.SceneObject.Add(new Button { Image = line }).Does(entry.OnClick);
            tip.items.Add(entry);
        }

        panel.AddButton("ID_CLOSE", Bottom(0, 70, 300, 100), Palette.Action).Named("Close chances").Does(tip.HideTip);
        return tip;
    }

    static SceneObject Shop()
    {
        var window = NewWindow<TicketShopWindow>("ID_LABEL_FORTUNE", 1120, out var body);
        var rate = body.AddGroup("Ticket rate", Top(0, 70, 600, 90));
        rate.AddIcon(Icons.Ticket, Left(80, 0, 90));
        window.wheelRollText = rate.AddLabel("", Inset(150, 0, 0, 0), 44, align: TextAlign.Left);
        var column = body.AddColumn(Inset(40, 160, 40, 40), spacing: 24);
        for (var pack = 0; pack < 3; pack++)
            window.items.Add(AddPack(column, pack));
        return window.SceneObject;
    }

    static FortunaShopItem AddPack(StackLayout column, int index)
    {
        var card = column.AddPanel(Sized(820, 230), Palette.Violet).Named($"Ticket pack {index + 1}");
        card.AddRays(Left(130, 0, 240, 240), Palette.Title);
        card.AddIcon(Icons.Ticket, Left(130, 0, 160 + index * 20));
        var buy = card.AddBlankButton(Right(160, 0, 260, 120), Palette.Buy).Named($"Buy ticket pack {index + 1}");
        buy.AddIcon(Icons.Gem, Left(50, 0, 70));
        var pack = card.SceneObject.Add(new FortunaShopItem
        {
            // Between the ticket and the price, clear of both, for a long count such as "12 билетов".
            countText = card.AddLabel("", Left(385, 0, 270, 70), 46, Palette.Title).FollowsLanguage(),
            priceText = buy.AddLabel("", Inset(90, 10, 20, 10), 44),
            ticketSprite = Icons.Ticket.ToSprite(96),
        });
        buy.Does(pack.BuyOffer);
        return pack;
    }
}
