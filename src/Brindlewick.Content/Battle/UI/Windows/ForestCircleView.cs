/*
 * Offers three large buttons, one for each kind of room, in a window without a close button.
 * AddChoice gives them the same layout and returns the button, so that Add can store it and bind
 * its handler.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The look of the forest's choice of portals.</summary>
static class ForestCircleView
{
    public static void Add(BattleWindowsUI windows)
    {
        var window = new ForestCircleWindow
        {
            decorMaterial = new Material("Gate sign").With("_DissolveAmount", MaterialEffect.Dissolve),
            decorMaterialAdd = new Material("Gate glow") { Additive = true },
            dissolveTime = .8f,
        };

        var body = windows.AddBattleWindow(window, "ID_BATTLE_WND_CIRCLE_HEADER", height: 940, closable: false, banner: Buy).Body;
        body.AddText("ID_BATTLE_WND_CIRCLE_LABEL", Top(0, 34, 820, 60), 40);
        window.goldButton = AddChoice(body, 0, Icons.Chest, 0xE89A20, "TREASURE").Calls(window.GoldButtonPressed);
        window.hardButton = AddChoice(body, 1, Icons.Swords, 0xD8404A, "HARD").Calls(window.HardButtonPressed);
        window.normButton = AddChoice(body, 2, Icons.Leaf, Palette.Button, "ORDINARY").Calls(window.NormButtonPressed);
    }

    static Button AddChoice(UiRect body, int row, Icon icon, int colour, string room)
    {
        // Rows are centred at 200, 430 and 660, which leaves 20 between buttons 210 high.
        var button = body.AddBlankButton(Top(0, 200 + row * 230, 840, 210), colour);
        button.AddIcon(icon, Left(110, 6, 156));
        // The room word completes both text keys: "HARD" gives ID_BATTLE_WND_HARD_HEAD and
        // ID_BATTLE_WND_HARD_DESC, so it must match the keys exactly.
        button.AddLabel($"ID_BATTLE_WND_{room}_HEAD", Inset(215, 24, 30, 116), 50, align: TextAlign.Left);
        button.AddText($"ID_BATTLE_WND_{room}_DESC", Inset(215, 94, 30, 30), 32, White, TextAlign.Left);
        return button;
    }
}
