/*
 * Builds the windows of the tutorial and registers each with the battle windows. Add runs through
 * them in turn: two lessons with a moving hand, one bare overlay, three text cards, a window that
 * leads to the menu, and the preview of gates. AddLesson draws the shared card, and AddHandLesson
 * adds a demonstration to it. Overlays that pass through AddLesson, and that of the gate lesson,
 * are made untouchable, while the menu window needs presses for its button.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;
using MapListType = Brindlewick.Constants.MapData.MapListType;

namespace Brindlewick.Content;

/// <summary>The look of the first battle's lessons. All but the last let presses through to the joystick.</summary>
static class TutorialViews
{
    const string GoOn = "ID_BATTLE_WND_TUTOR_GO_ON";

    public static void Add(BattleWindowsUI windows)
    {
        // The floor already says where to go; the card teaches how.
        AddHandLesson(windows, new TutorialStart_Window(), "ID_BATTLE_WND_TUTOR_WALK", V(0, 170, 0));
        // The stroke is where the hand's tween ends: this lesson moves it 190 sideways, the one
        // before moves it 170 along the other axis.
        AddHandLesson(windows, new TutorialWalk_Window(), "ID_BATTLE_WND_TUTOR_DODGE", V(190, 0, 0));

        // Its lesson is written on the floor, and the hero is free to act on it.
        windows.AddOverlay(new TutorialEmpty_Window());
        AddLesson(windows.AddOverlay(new TutorialEvade_Window()), "ID_BATTLE_WND_TUTOR_EVADE", GoOn);
        AddLesson(windows.AddOverlay(new TutorialAttack_Window()), "ID_BATTLE_WND_TUTOR_SHOOT", "ID_BATTLE_WND_TUTOR_CONTROLS");

        var leave = new TutorialLeaveLevel_Window();
        var overlay = windows.AddOverlay(leave);
        // AddLesson returns the card's rect, which this window keeps beside its pointer. The
        // pointer is put on the overlay and not in the card, so the two can be moved apart.
        leave.LabelImage = AddLesson(overlay, "ID_BATTLE_WND_TUTOR_MOVE", GoOn);
        leave.PointerImage = overlay.AddIcon(Icons.Up, Sized(140)).Pulsing().Rect;

        var toMenu = new TutorialGoToMenu_Window();
        // The window is made without a way to close it, so the button below, which calls GoToMenu,
        // is the way on.
        var body = windows.AddBattleWindow(toMenu, "ID_BATTLE_WND_TUTOR_TOMENU_HEADER", 860, 760, closable: false).Body;
        body.AddIcon(Icons.Home, Top(0, 130, 220));
        body.AddText("ID_BATTLE_WND_TUTOR_TOMENU_LABEL", Top(0, 340, 740, 130), 40);
        body.AddButton("ID_CONTINUE", Bottom(0, 76, 440, 140), Palette.Action).Calls(toMenu.GoToMenu);

        AddGateLesson(windows);
    }

    static UiRect AddLesson(UiRect overlay, string lesson, string detail)
    {
        // Untouchable is applied to the whole overlay and not just to the card, so whatever else
        // the caller puts on that overlay comes under it too.
        var card = overlay.Untouchable().AddPanel(Top(0, 300, 860, 190), Bar, rounding: 40);
        // The insets split the card's height of 190: the title takes 190 - 20 - 88 = 82 and ends
        // at 102, and the detail starts at 104 and takes 190 - 104 - 30 = 56. Change one inset and
        // the other must follow, or the texts overlap.
        card.AddLabel(lesson, Inset(30, 20, 30, 88), 56, Title);
        card.AddText(detail, Inset(30, 104, 30, 30), 36);
        return card.Rect;
    }

    static void AddHandLesson(BattleWindowsUI windows, AHandTutorialWindow window, string lesson, Vector3 stroke)
    {
        var overlay = windows.AddOverlay(window);
        AddLesson(overlay, lesson, "ID_BATTLE_WND_TUTOR_CONTROLS");
        var spot = overlay.AddGroup("Demonstration", BottomLeft(224, 170, 200));
        var circle = spot.AddImage(FxSprites.Ring, Sized(210));
        // Both tweens are made disabled and handed to the window, so nothing moves until they are
        // enabled. The ring of 210 shrinks from 357 (1.7 times) to 147 (.7 times).
        window.PointCircle = circle.SceneObject.Add(new ScaleTween { From = V(1.7), To = V(.7), Duration = .45f, Enabled = false });

        // The tween moves this group, and the icon inside keeps its own offset of (20, -70). Were
        // the tween on the icon itself, it would overwrite that offset.
        var hand = spot.AddGroup("Hand", Sized(1));
        hand.AddIcon(Icons.Hand, At(20, -70, 180));
        window.Hand = hand.SceneObject.Add(new PositionTween { To = stroke, Duration = .7f, Ease = TweenEase.InOut, Enabled = false });
    }

    static void AddGateLesson(BattleWindowsUI windows)
    {
        // A kind of map has its preview here through one link: icon, colour, name and description.
        // A new kind of gate needs a new entry.
        var window = new TutorialGateSplit
        {
            gatePreviewVfx = GateGlow(),
            links =
            [
                Link(MapListType.TreasureMaps, Icons.Chest, 0xE89A20, "TREASURE_HEAD", "TREASURE_DESC"),
                Link(MapListType.HardcoreMap, Icons.Swords, Badge, "HARD_HEAD", "HARD_DESC"),
                Link(MapListType.BossMaps, Icons.Skull, Blood, "GATE_BOSS_HEAD", "GATE_BOSS_DESC"),
                Link(MapListType.HealerMaps, Icons.Heal, Buy, "GATE_HEALER_HEAD", "GATE_HEALER_DESC"),
                Link(MapListType.MerchantMaps, Icons.Shop, Selected, "MERCHANT_HEADER", "GATE_MERCHANT_DESC"),
                Link(MapListType.VampireMap, Icons.Wing, Violet, "VAMPIRE_HEADER", "VAMPIRE_LABEL"),
                Link(MapListType.HelperMap, Icons.Paw, Ribbon, "HELPER_HEADER", "HELPER_LABEL"),
            ],
        };

        var overlay = windows.AddOverlay(window).Untouchable();
        var preview = window.previewTransform = overlay.AddGroup("Preview", At(0, -40, 860, 420));
        preview.Pivot = V(.5, 1);
        preview.AddIcon(Icons.Up, Top(170, 0, 100)).Pulsing();
        var card = preview.AddPanel(Inset(top: 60), Bar, rounding: 40);
        // The header is plain white and its label empty; the picture and the tip below start
        // without content too. What differs from gate to gate is kept in the links above.
        window.headerImage = card.AddPanel(Top(0, 66, 810, 96), White);
        window.gateName = window.headerImage.AddLabel("", Inset(20, 6, 20, 14), 52).FollowsLanguage();
        window.previewImage = card.AddImage(null, BottomLeft(124, 130, 170));
        window.imageTransform = window.previewImage.Rect;
        window.gateTip = card.AddText("", Inset(240, 130, 30, 36), 40, align: TextAlign.Left).FollowsLanguage();
        window.tipTransform = window.gateTip.Rect;

        // Above the gate like the other lessons, so that it never lies over the hero.
        overlay.AddPanel(Top(0, 265, 860, 120), Bar, rounding: 40).AddLabel("ID_BATTLE_WND_TUTOR_GATES", Inset(30, 16, 30, 24), 56, Title);
    }

    /// <summary>
    /// Adds the common prefix to both text keys, so callers pass the rest alone: "HARD_HEAD"
    /// becomes "ID_BATTLE_WND_HARD_HEAD". A key given in full would get the prefix twice.
    /// </summary>
    static TutorialGateSplit.MapViewLink Link(MapListType kind, Icon icon, int colour, string name, string description) =>
        new(kind, Color.White, Tint(colour), icon, $"ID_BATTLE_WND_{name}", $"ID_BATTLE_WND_{description}");

    /// <summary>
    /// Both effects are put on one template object, so the window holds a single reference for the
    /// whole glow.
    /// </summary>
    static SceneObject GateGlow()
    {
        var glow = SceneObject.NewTemplate("Gate preview");
        Fx.Aura(glow, .9, White);
        Fx.Twinkle(glow, White, 1);
        return glow;
    }
}
