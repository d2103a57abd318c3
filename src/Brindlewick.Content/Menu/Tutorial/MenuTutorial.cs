using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>
/// The menu lesson's hand, message box and glows, over every page and window. Each place that the hand points at is laid over the
/// real control, so that the hand always points at what the player must press.
/// </summary>
public static class MenuTutorial
{
    /// <summary>The fingertip's place in the hand's picture, from its centre.</summary>
    static readonly Vector2 Fingertip = new(-34, 62);

    [AuthorsScene(Constants.System.Scene.Menu, Order = 20)]
    static void Build(SceneObject stage)
    {
        var canvas = Canvas.Create("Tutorial", MenuScene.Order.Tutorial, stage);
        var layer = UiRect.Of(canvas.SceneObject).Untouchable();
        // The links outlive the pieces that they name; the manager has an object of its own, which it may destroy.
        var links = new SceneObject("Menu tutorial links", stage).Add<TutorialLinks>();
        links.mainCanvas = canvas.SceneObject;
        new SceneObject("Menu tutorial", stage).Add<MenuTutorialManager>();

        AddHand(layer, links);
        AddMessage(layer, links);
        AddMapPieces(stage, links);
        AddAnchors(stage, links);
        links.tutorialObjects = [canvas.SceneObject, links.playHand!, links.tutorialGlow!, links.chestPointer!, links.particles!.SceneObject];
    }

    static void AddHand(UiRect layer, TutorialLinks links)
    {
        var hand = layer.AddGroup("Pointing hand", Sized(1));
        var picture = hand.AddIcon(Icons.Hand, At(-Fingertip.X, -Fingertip.Y, 170)).Tilted(-20).Pulsing(.08);
        links.pointerHand = hand.SceneObject;
        links.th = hand.SceneObject.Add(new TutorialHand { smoothFactor = 9, picture = picture.SceneObject });
    }

    static void AddMessage(UiRect layer, TutorialLinks links)
    {
        var holder = layer.AddGroup("Message place", Top(0, 420, 1));
        // Shown with the lesson's other pieces, it stays shrunk to nothing until it has a message to grow with.
        var box = holder.AddPanel(Sized(900, 230), Palette.Bar, rounding: 40).Named("Tutorial message").Hidden();
        box.SceneObject.LocalScale = Vector3.Zero;
        var window = box.SceneObject.Add(new TutorialWindow
        {
            message = box.AddText("", Fill(34), 42),
            scaleTw = box.SceneObject.Add(new ScaleTween { From = Vector3.Zero, To = V(1), Duration = .25f, Ease = TweenEase.Out, Enabled = false }),
        });
        links.tutWnd = window;
        links.wndM = holder.SceneObject.Add(new TutorialHand { smoothFactor = 6 });
    }

    /// <summary>The glow and hand at the play button, the mark over the first world's chest, and the bag's light in the shop.</summary>
    static void AddMapPieces(SceneObject stage, TutorialLinks links)
    {
        var play = UiRect.Of(stage.Find("Play")!);
        links.playButt = play.SceneObject;
        links.unplayButt = stage.Find("Closed");
        links.tutorialGlow = play.AddGlow(Fill(-60), Palette.Title, .8).Pulsing(.1).Named("Play glow").Hidden().SceneObject;
        links.playHand = play.AddIcon(Icons.Hand, BottomRight(30, -40, 150)).Tilted(-20).Pulsing(.1).WaitsBehindWindows().Named("Play hand").Hidden().SceneObject;
        var burst = play.AddRays(Fill(-140)).Named("Play burst").Hidden();
        links.particles = burst.SceneObject.Add(new ScaleTween { From = V(.3), To = V(1.2), Duration = .6f, Ease = TweenEase.Out, Enabled = false });
        links.particles.Finished.Add(() => burst.SceneObject.SetActive(false));

        var chest = UiRect.Of(stage.Find("Map chest")!);
        links.chestPointer = chest.AddIcon(Icons.Down, Top(0, -70, 90)).Pulsing(.2).WaitsBehindWindows().Named("Chest pointer").Hidden().SceneObject;

        var shop = MenuScene.Page(stage, MenuButtonsCtrl.ShopPage);
        links.shopItemLight = shop.AddGlow(Top(0, 520, 600, 420), Palette.Title, .5).Named("Shop light").Hidden().SceneObject;
    }

    static void AddAnchors(SceneObject stage, TutorialLinks links)
    {
        links.battlePos1 = Anchor(stage, "Map tab", "battlePos1");
        links.eqPos1 = Anchor(stage, "Equipment tab", "eqPos1");
        links.eqPos3 = Anchor(stage, "Equip", "eqPos3");
        var material = stage.Find("Material preview")!;
        links.eqPos2_2 = Anchor(material, "Close", "eqPos2_2");

        links.pasTalPos1 = Anchor(stage, "Talents tab", "pasTalPos1");
        links.pasTalPos2 = Anchor(stage, "Learn perk", "pasTalPos2");
        links.talPos1 = Anchor(stage, "Talents tab", "talPos1");
        links.talPos3 = Anchor(stage, "Talent list", "talPos3");
        links.talPos2 = FirstTalent(stage);
        links.talentResetButt = stage.Find("Clear slots")!.Get<Button>();
        links.talentTabs = MenuScene.Page(stage, MenuButtonsCtrl.TalentsPage).SceneObject.Get<TabsCtrl>();

        // The pet menu and the pass bring their own buttons; where the menu has them, the hand points there.
        var map = MenuScene.Page(stage, MenuButtonsCtrl.MapPage).SceneObject;
        links.helpPos1 = map.Find("helpPos1") ?? Anchor(map, "Pets", "helpPos1");
        links.questPos2 = map.Find("questPos2") ?? Anchor(map, "Battle pass", "questPos2");
        links.questButton = stage.Find("Quests button holder");
        links.questPos1 = Anchor(stage, "Quests", "questPos1");

        links.dayBookPos1 = Anchor(stage, "Bestiary tab", "dayBookPos1");
        links.dayBookPos2 = Anchor(stage, "Take bestiary reward", "dayBookPos2");
        links.dayBookPos3 = Anchor(stage, "Book", "dayBookPos3", Top(0, 420, 60));
        links.dayBookPos4 = Anchor(stage, "Close bestiary entry", "dayBookPos4");
        links.dayBookPos5 = Anchor(stage, "Bookmark 1", "dayBookPos5");
        // Between the kills' bar and the claim, clear of the entry's texts.
        links.wndPos2 = Anchor(stage, "Take bestiary reward", "wndPos2", Top(0, -140, 60));
    }

    /// <summary>Over the first talent of the list, which every player owns from the start.</summary>
    static SceneObject? FirstTalent(SceneObject stage)
    {
        var first = stage.GetInChildren<TalentManager>(includeInactive: true)?.talents.FirstOrDefault();
        return first == null ? null : UiRect.Of(first.SceneObject).AddGroup("talPos2", Fill()).SceneObject;
    }

    /// <summary>A place for the hand over the named control, by default its centre.</summary>
    static SceneObject? Anchor(SceneObject within, string control, string name, Place? place = null)
    {
        if (within.Find(control) is not { } found)
            return null;

        return UiRect.Of(found).AddGroup(name, place ?? Fill()).SceneObject;
    }
}
