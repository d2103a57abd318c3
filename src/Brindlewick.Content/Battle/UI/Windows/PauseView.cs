/*
 * Lays out the collected skills above the collected loot, with buttons to leave, continue and
 * switch the sound. There is no close button, so the continue button closes the window and also
 * answers the back key.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The look of the pause window.</summary>
static class PauseView
{
    public static void Add(BattleWindowsUI windows)
    {
        var window = new PauseWindow { SkillItemPrefab = BattleCells.Item };
        var frame = windows.AddBattleWindow(window, "ID_PAUSE", height: 1440, closable: false);
        var body = frame.Body;

        body.AddLabel("ID_BATTLE_WND_COLLECT_SKILLS", Top(0, 30, 800, 56), 42, Title);
        window.SkillsList = body.AddNotedGrid(Top(0, 336, 860, 536), "ID_BATTLE_WND_NO_SKILLS");

        // The loot covers this note as soon as there is any; the title stays above both.
        body.AddLabel("ID_BATTLE_WND_COLLECT_ITEMS", Top(0, 663, 800, 56), 42, Title);
        body.AddWell(Top(0, 887, 860, 376)).AddText("ID_BATTLE_WND_NO_LOOT", Fill(30), 40, Disabled);
        // Starts at 855 - 220 = 635, over the title. The list's inset of 64 brings it to 699,
        // exactly where the note's well begins, so loot hides the note and not the title.
        window.DropContaier = body.AddGroup("Loot", Top(0, 855, 860, 440));
        window.DropList = window.DropContaier.AddLootGrid(Inset(top: 64));

        window.MenuButton = body.AddIconButton(Icons.Home, BottomLeft(84, 90, 150, 140), Badge, "ID_LABEL_EXIT").Calls(window.ExitBattle);
        body.AddButton("ID_CONTINUE", Bottom(0, 90, 460, 140), Palette.Action).Named("Continue").Calls(window.Close).OnKey(Key.Back);
        window.SoundImage =
            body.AddIconButton(Icons.Sound, BottomRight(84, 90, 150, 140)).Named("Sound").Calls(window.SoundToggle).IconImage();
        window.Hint = frame.Root.AddHint();
    }
}
