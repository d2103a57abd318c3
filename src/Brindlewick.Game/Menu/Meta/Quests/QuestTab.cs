/*
 * Sizes and draws one tab of the quest window and passes a press on to it. ClculateSize must run
 * first, because ShowTab and HideTab take their widths from openCloseSize. SelectTab lets the
 * window switch lists and close the other tabs, then opens this one and announces the change.
 */
using QuestEvents = Brindlewick.GameEvents.Menu.Quests;

namespace Brindlewick.Menu.Meta;

/// <summary>One tab of the quest window. The open tab is three times as wide as a closed one.</summary>
public sealed class QuestTab : Component
{
    /// <summary>The tabs share the width of this ancestor.</summary>
    const int SizeAncestor = 6;

    public int tabIndex;
    public Button selfButt = null!;
    public Image image = null!;

    /// <summary>0 open, 1 closed.</summary>
    public Sprite[] states = [];

    public Image tabIco = null!;
    public Label tabNameText = null!;

    /// <summary>x the closed width, y the open width.</summary>
    public Vector2 openCloseSize;

    public SceneObject notification = null!;

    public QuestWindow? window => GameCore.quests.Window;

    UiRect Rect => UiRect.Of(SceneObject);

    /// <summary>
    /// A closed tab takes a fifth of the ancestor's width and the open one the rest: at 1000 that
    /// is 200 and 600, so two closed and one open fill it exactly.
    /// </summary>
    public void ClculateSize()
    {
        var ancestor = SceneObject;
        for (var level = 0; level < SizeAncestor && ancestor.Parent != null; level++)
            ancestor = ancestor.Parent;

        var width = UiRect.Of(ancestor).Width;
        var closed = width / 3 * .6f;
        openCloseSize = new Vector2(closed, closed + (width - 3 * closed));
        Rect.SizeDelta = Rect.SizeDelta with { X = closed };
    }

    public void SelectTab()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        // OpenTab closes the other tabs but does not open this one, hence the ShowTab call after
        // it.
        window?.OpenTab(tabIndex);
        ShowTab();
        GameCore.events.Trigger(new QuestEvents.ChangeQuestTab { tabID = tabIndex });
    }

    public void ShowTab()
    {
        // The open tab cannot be pressed again until HideTab frees it.
        selfButt.Interactable = false;
        Rect.SizeDelta = new Vector2(openCloseSize.Y, 120);
        image.Sprite = states[0];
        var icon = UiRect.Of(tabIco.SceneObject);
        // Moves the icon from the centre towards the left edge to make room for the name: an icon
        // 80 wide in a tab 600 wide goes to 40 - 300 + 20 = -240.
        icon.AnchoredPosition = new Vector2(icon.Width * .5f - openCloseSize.Y * .5f + 20, 0);
        tabNameText.SceneObject.SetActive(true);
    }

    public void HideTab()
    {
        selfButt.Interactable = true;
        Rect.SizeDelta = new Vector2(openCloseSize.X, 110);
        image.Sprite = states[1];
        UiRect.Of(tabIco.SceneObject).AnchoredPosition = Vector2.Zero;
        tabNameText.SceneObject.SetActive(false);
    }

    public void UpdateNoificationStatus()
    {
        if (GameCore.quests.CheckTabQuestReady(tabIndex))
            ShowNotification();
        else
            HideNotification();
    }

    public void ShowNotification() => notification.SetActive(true);

    public void HideNotification() => notification.SetActive(false);
}
