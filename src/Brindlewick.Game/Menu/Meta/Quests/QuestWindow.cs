/*
 * Fills the quest lists from the pools and switches between them. Pools, lists, tabs and size
 * controllers are matched by index, so their orders must agree. Init measures and closes the tabs
 * before opening the first, and UpdateQuests then reuses or copies items and lets each draw its
 * quest. OpenTab sets currentTab, which CurrentActiveQuest reads to find a claimable item.
 */
using QuestEvents = Brindlewick.GameEvents.Menu.Quests;

namespace Brindlewick.Menu.Meta;

/// <summary>The quest window: a tab and a list for each of the daily, weekly and campaign pools.</summary>
public sealed class QuestWindow : MenuWindow
{
    /// <summary>Height of one list item.</summary>
    public const float ItemHeight = 200;

    /// <summary>
    /// The template that UpdateQuests copies when a list has fewer items than its pool has quests.
    /// </summary>
    public QuestItem questPref = null!;
    public ScrollView mainScroll = null!;

    /// <summary>One list per tab; the items are their children.</summary>
    public SceneObject[] questHolders = [];

    public ContentSizeController[] sizeController = [];
    public QuestTab[] tabs = [];
    public int currentTab;

    /// <summary>The first ready item of the open tab, for the quest tutorial.</summary>
    public QuestItem? CurrentActiveQuest => questHolders.ElementAtOrDefault(currentTab)?.Children
        .Select(child => child.Get<QuestItem>())
        .FirstOrDefault(item => item is { Data.ReadyToGet: true });

    protected override void OnCreated() => Init();

    public void Init()
    {
        foreach (var tab in tabs)
        {
            tab.ClculateSize();
            tab.HideTab();
            tab.UpdateNoificationStatus();
        }

        // OpenTab closes the other tabs but leaves its own as it is, so the first is opened here.
        tabs[0].ShowTab();
        OpenTab(0);
    }

    public override void OpenWindow()
    {
        // Paired with ResumeUpdate in HideWindow; a way of closing that skips it would leave the
        // button control stopped.
        MenuCore.buttonCtrl.StopUpdate();
        ConfigManager.soundsDB.button_press.playRandomClip();
        SceneObject.SetActive(true);
        PlayTweenForward();
        GameCore.events.Trigger(new QuestEvents.CheckOnPossQuests { value = false });
    }

    public override void HideWindow()
    {
        MenuCore.buttonCtrl.ResumeUpdate();
        GameCore.events.Trigger(new QuestEvents.CheckOnPossQuests { value = false });
        SceneObject.SetActive(false);
    }

    public void UpdateQuests(List<QuestDataHolder> qData)
    {
        foreach (var (tab, pool) in qData.Index())
        {
            var list = questHolders[tab];
            foreach (var (i, quest) in pool.dataHolder.Index())
            {
                // Existing children are reused by position, so each child of a list must carry a
                // QuestItem, or Require finds none.
                var item = i < list.Children.Count ? list.Children[i].Require<QuestItem>() : questPref.SceneObject.Copy(list).Require<QuestItem>();
                item.SceneObject.SetActive(true);
                item.UpdateInfo(quest);
            }

            // Comes after the loop because the height depends on how many children the list now
            // has: 6 items give 1200.
            UpdateTabHeight(tab);
        }

        // Needs the items to hold their quests already.
        GameCore.quests.UpdateFinishQuests();
    }

    public void UpdateTabHeight(int tabIndex) =>
        sizeController[tabIndex].UpdateHeight(ItemHeight * questHolders[tabIndex].Children.Count);

    public void UpdateFinishQuests()
    {
        // Stops before the last list, the campaign one, so only the daily and weekly finish-all
        // items are redrawn.
        for (var tab = 0; tab < questHolders.Length - 1; tab++)
        {
            var items = questHolders[tab].Children.Select(child => child.Get<QuestItem>()).ToList();
            var finish = items.LastOrDefault(item => item?.Data is { awesomeQuest: true });
            finish?.UpdateInfo(finish.Data!);
        }
    }

    public void UpdateNotifications()
    {
        foreach (var tab in tabs)
            tab.UpdateNoificationStatus();
    }

    /// <summary>
    /// Shows one list and hides the rest, then points the scroll view at it so that it scrolls the
    /// visible content.
    /// </summary>
    public void OpenTab(int tabIndex)
    {
        foreach (var (index, list) in questHolders.Index())
        {
            list.SetActive(index == tabIndex);
            if (index != tabIndex)
                tabs[index].HideTab();
        }

        currentTab = tabIndex;
        mainScroll.Content = UiRect.Of(questHolders[tabIndex]);
    }
}
