/*
 * Builds the talents page of the menu scene, with its two inner tabs, and registers the windows
 * opened from it. Build creates the TalentManager first, because the methods after it store their
 * parts in its fields and bind clicks to its methods. The tab bar must already be in the stage,
 * since AddBadges looks up the page's button there.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The talents page: one tab with the perks' cards, and one with the talents under their three slots.</summary>
public static class TalentsPage
{
    /// <summary>
    /// The tab strip is centred at 86 and 116 high, so it ends at 144 and leaves 6 before the
    /// content.
    /// </summary>
    const int TabsBottom = TopBar.Height + 150;
    /// <summary>
    /// Shared by the slots and the flying tile, so that the two match in size.
    /// </summary>
    const int SlotSide = 220;

    /// <summary>Between the talents of the list: room for their names to reach past their pictures.</summary>
    const int NameGap = 20;

    [AuthorsScene(Constants.System.Scene.Menu)]
    static void Build(SceneObject stage)
    {
        var page = MenuScene.Page(stage, MenuButtonsCtrl.TalentsPage);
        var perks = page.AddGroup("Perks", Inset(top: TabsBottom, bottom: TabBar.Height));
        // No bottom inset here, unlike the perks: the list's panel runs on behind the tab bar, and
        // its grid makes the allowance instead.
        var talents = page.AddGroup("Talents", Inset(top: TabsBottom));
        var tabs = page.AddTabs(Top(0, TopBar.Height + 86, 900, 116), "ID_PERK_TITLE", "ID_LABEL_TALENTS");
        page.SceneObject.Add(new TabsCtrl
        {
            tabs =
            [
                new(tabs[0].Button.Named("Perk cards"), tabs[0].Chosen.SceneObject, perks.SceneObject),
                new(tabs[1].Button.Named("Talent list"), tabs[1].Chosen.SceneObject, talents.SceneObject),
            ],
        });

        // PerkCards.Build reads passiveTalentConfig from this object, so it has to be set before
        // that call.
        var manager = page.SceneObject.Add(new TalentManager
        {
            parent = page.SceneObject,
            talConfig = GameContent.Config<TalentsConfig>(),
            passiveTalentConfig = GameContent.Config<PassiveTalentConfig>(),
            tabButton = tabs[1].Button,
            lockImage = tabs[1].Button.AddIcon(Icons.Lock, Right(56, 4, 64)),
            sendEffect = FlyingTile(),
        });
        PerkCards.Build(perks, manager);
        AddSlots(talents, manager);
        AddList(talents, manager);
        AddBadges(stage, page, tabs[1]);

        var windows = MenuScene.Windows(stage);
        // The methods are passed, not called, so registering builds no window here.
        windows.Register<PreviewTalentWindow>(TalentWindows.Talent);
        windows.Register<PassiveTalentPreviewWindow>(TalentWindows.Perk);
    }

    static void AddBadges(SceneObject stage, UiRect page, Tab inner)
    {
        // The index works only while TalentsPage matches the tab's place in TabBar, which is 3
        // counting from zero. Inactive objects are searched too, so the bar is found even when it
        // is switched off.
        var tab = stage.GetInChildren<MenuButtonsCtrl>(includeInactive: true)!.tabs[MenuButtonsCtrl.TalentsPage];
        // The bottom tab stands for the whole page, so its badge has the perk check on. The inner
        // tab's badge, added below, leaves that setting alone.
        page.SceneObject.Add(new TalentNotification { notification = tab.badge, talentIcon = tab.IconImage(), checkPassiveTalents = true });
        var badge = inner.Button.AddBadge().Hidden().SceneObject;
        page.SceneObject.Add(new TalentNotification { notification = badge, talentIcon = inner.Chosen });
    }

    static void AddSlots(UiRect tab, TalentManager manager)
    {
        tab.AddGlow(Top(0, 280, 1200, 620), 0xA8FFF0, .45);
        tab.AddLabel("ID_TALENT_TEXT_1", Top(0, 60, 940, 60), 40, Palette.Title);
        var shelf = tab.AddPanel(Top(0, 280, 880, 310), Palette.Window, rounding: 48);
        // The number of open levels sets the number of slots; the levels themselves are not used
        // here.
        manager.previewsTalent =
            [.. GameContent.Config<GlobalConfig>().skills_open_level.Select((_, index) => AddSlot(shelf, index))];
        tab.AddButton("ID_LABEL_RESET", Top(0, 520, 340, 104), icon: Icons.Refresh).Named("Clear slots").Does(manager.CleanCells);
        manager.infoButton = tab.AddIconButton(Icons.Question, Top(386, 520, 104)).Named("Talent info").Does(manager.CallInfoTip);
    }

    static TalentPreview AddSlot(Image shelf, int index)
    {
        // Taking 1 from the index centres exactly three slots, at -272, 0 and 272. The outer ones
        // reach 382, inside the shelf's half width of 440, while a fourth would be centred at 544,
        // beyond it.
        var button = shelf.AddTapArea(At((index - 1) * 272, 6, SlotSide)).Named($"Talent slot {index + 1}");
        var well = button.AddWell(Fill(), rounding: 44);
        var slot = button.SceneObject.Add(new TalentPreview
        {
            skillIndex = index,
            TalentBG = well,
            plusImage = well.AddIcon(Icons.Plus, Sized(84)),
            lockImage = well.AddIcon(Icons.Lock, Sized(104)),
            TalentIco = button.AddImage(null, Fill(-6)).Hidden(),
            selectOutline = button.AddImage(Skins.Outline, Fill(-20)).Tinted(Palette.Action).Pulsing(.05).Hidden(),
        });
        slot.lockText = well.AddLabel("", Bottom(0, 8, 196, 52), 40, Palette.Title);
        // Added after the slot because it needs the finished component and its icon.
        button.SceneObject.Add(new TalentNotificationSelf
        {
            selfTalent = slot,
            talentIcon = slot.TalentIco,
            notification = button.AddBadge().Hidden().SceneObject,
        });
        button.Does(slot.OpenTalent);
        return slot;
    }

    static void AddList(UiRect tab, TalentManager manager)
    {
        // The negative insets push the sides and bottom past the tab's edges, so that only the
        // upper corners look round.
        var panel = tab.AddPanel(Inset(-20, 610, -20, -20), Palette.Bar).Named("Talent shelf");
        var grid = panel.AddGrid(Inset(30, 40, 30, TabBar.Height), 190, 242, spacing: 14);
        // Only the columns widen; rows keep 14. Cells then repeat every 210, and a name of 204
        // leaves 6 between neighbours.
        grid.Spacing = grid.Spacing with { X = NameGap };
        manager.talents = [.. TalentKit.All.Select(talent => AddItem(grid, talent))];
    }

    static TalentItem AddItem(GridLayout grid, TalentData talent)
    {
        var button = grid.AddTapArea(Sized(190, 242)).Named($"{talent.id} talent");
        var icon = button.AddImage(talent.talentSprite, Top(0, 92, 184));
        // Wider than the cell, as two words of a long language take that much at the smallest size of text, and narrower than the
        // cell with the gaps beside it, so that two such names never touch.
        button.AddLabel(talent.nameID, Bottom(0, 34, 190 + NameGap - 6, 44), 26);
        // An item starts with its padlock showing and its tick hidden.
        var item = button.SceneObject.Add(new TalentItem
        {
            defTalentData = talent,
            talentIco = icon,
            needLevelToUnlockVisual = talent.unlockLevel,
            selectImg = icon.AddIcon(Icons.Tick, BottomRight(30, 34, 80)).Hidden().SceneObject,
            lockImg = icon.AddIcon(Icons.Lock, At(0, 20, 76)).SceneObject,
            levelText = icon.AddLabel("", Bottom(0, 48, 160, 48), 36, Palette.Title).FollowsLanguage(),
        });
        button.Does(item.OpenTalentInfo);
        return item;
    }

    /// <summary>
    /// Makes the tile that the manager takes as sendEffect, with its picture left empty until a
    /// talent is known.
    /// </summary>
    static SceneObject FlyingTile()
    {
        var tile = Ui.Template("Flying talent", SlotSide);
        return tile.SceneObject.Add(new TalentItemTile { MessageImg = tile.AddImage(null, Fill()) }).SceneObject;
    }
}
