/*
 * Lays out the window shown after a boss is beaten: a grid of prizes, three chests to open and a
 * row of buttons. AddChest joins a button, an animated model and a hidden reward cell under one
 * controller. The model's two motions start on that controller's triggers, and the opening one
 * calls back into the effect player on the figure.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>The look of the chests that a boss leaves.</summary>
static class BossChestsView
{
    const int PrizeCells = 10;
    const int Chests = 3;

    public static void Add(BattleWindowsUI windows)
    {
        var window = new BossVictoryWindow();
        var frame = windows.AddBattleWindow(window, "ID_BATTLE_WND_BOSS_WIN", 1000, 1300, closable: false);
        var body = frame.Body;
        window.OpenSound = new AudioClipList(Sfx.Victory);

        body.AddLabel("ID_BATTLE_WND_BOSS_WIN_POSREW", Top(0, 30, 800, 56), 42, Title);
        var prizes = body.AddWell(Top(0, 250, 900, 360)).AddGrid(Fill(12), BattleCells.Size, BattleCells.Size);
        prizes.Alignment = Alignment.MiddleCenter;
        // The ten cells are made ahead and left empty; the window reaches them through the grid's
        // rect.
        for (var i = 0; i < PrizeCells; i++)
            prizes.AddCell(Sized(BattleCells.Size));

        window.DropContaier = prizes.Rect;
        // Centres at -305, 0 and 305 leave 20 between chests 285 wide.
        window.chests = [.. Enumerable.Range(0, Chests).Select(i => AddChest(body, Top((i - 1) * 305, 650, 285, 330)))];
        window.InfoText = body.AddLabel("", Top(0, 895, 880, 70), 46).FollowsLanguage();

        // There is room for the continue button and one way to repeat: 420 + 30 + 440 = 890 of
        // 920.
        var buttons = body.AddRow(Bottom(0, 80, 920, 140), 30);
        window.continueButton = buttons.AddButton("ID_CONTINUE", Sized(420, 140), Palette.Action).Calls(window.Close);
        window.repeatAdButton = buttons.AddButton("ID_BATTLE_WND_BOSS_WIN_REPEAT", Sized(440, 140), Buy, Icons.Ad).Calls(window.RepeatRoll);
        window.repeatGemButton = buttons.AddGemButton(Sized(420, 140)).Calls(window.RepeatRollByCry);
        window.repeatGemPrice = window.repeatGemButton.Caption();
        window.Hint = frame.Root.AddHint();
    }

    static BossBattleChetsCtrl AddChest(UiRect body, Place place)
    {
        var root = body.AddGroup("Chest", place);
        var chest = root.SceneObject.Add<BossBattleChetsCtrl>();
        chest.selfScaler = root.AddPop(from: 0, seconds: .45);
        chest.chestFrameImage = root.AddPanel(Fill(), Card);
        root.AddGlow(Sized(300), Brass, .55);
        root.SceneObject.Add(new Image { Color = Color.Clear });
        chest.actionButton =
            root.SceneObject.Add(new Engine.Button { Image = chest.chestFrameImage, DimsWhenLocked = false }).Calls(chest.OpenChest);

        var model = Model.Of<BossChestModel>();
        var figure = root.AddModel(model, At(0, 0, 250, 220), yaw: 200);
        chest.chestAnim = figure.Require<Animator>();
        chest.chestAnim.Controller = model.Controller(Rattle(), Burst());
        // Made anew for each chest but shared by its parts, so a shine runs over one whole chest
        // and leaves the others alone.
        var shiny = new Material("Boss chest").With("_Progress", MaterialEffect.Shine);
        figure.GetAllInChildren<MeshRenderer>().ForEach(part => part.Material = shiny);

        chest.rewardItem = root.AddCell(Sized(220)).Hidden();
        // Must sit on the figure, since the Burst motion calls its play method by name.
        figure.Add(new PlayParticle { particle = Fx.Sparkle(root.SceneObject, Brass, 1.6).OnCue().InWindow(), sound = new AudioClipList(Sfx.ChestOpen) });
        return chest;
    }

    /// <summary>
    /// Starts and ends at rest, so it can be played again without a jump.
    /// </summary>
    static Motion Rattle() => new Motion("Rattle", .6)
        .OnTrigger(BossBattleChetsCtrl.ResetTrigger)
        .Body((0, Rest), (.2, Turn(0, 0, 7) + Lift(.06)), (.45, Turn(0, 0, -7) + Lift(.06)), (.7, Turn(0, 0, 3)), (1, Rest))
        .Track(BossChestModel.Lid, (0, Rest), (.3, Tip(-12)), (.7, Rest));

    /// <summary>
    /// Key times are fractions of the length, so the event at .9 comes after .63 seconds. With
    /// nothing to follow, the motion ends on a swollen body and an open lid.
    /// </summary>
    static Motion Burst() => new Motion("Burst", .7)
        .OnTrigger(BossBattleChetsCtrl.OpenTrigger, then: null)
        .Body((0, Rest), (.4, Squash(.22)), (.7, Squash(-.18) + Lift(.12)), (1, Grow(.15)))
        .Track(BossChestModel.Lid, (0, Rest), (.45, Rest), (.8, Tip(-95)), (1, Tip(-85)))
        .Event(nameof(PlayParticle.play), .9);
}
