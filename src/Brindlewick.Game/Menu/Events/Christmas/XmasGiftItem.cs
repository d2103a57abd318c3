/*
 * Shows one gift on the winter tree's bar and routes taps on it. Init picks the state from the
 * toys, the claim date and the claimed flag, and stores the matching action in onTap for Tap to
 * run. A claim goes to the owning window, which grants the gift and calls Init again as claimed.
 * In the other states a tap toggles the pop-up, and opening one makes the window close the rest.
 */
namespace Brindlewick.Menu.Events;

/// <summary>A gift on the tree's bar: locked, reached, claimable or claimed, with a pop-up of what it holds.</summary>
public sealed class XmasGiftItem : Component
{
    public SceneObject notification = null!;
    public SceneObject shine = null!;
    public Image image = null!;
    public Button getButton = null!;
    public SceneObject counterBG = null!;
    public Label counter = null!;

    /// <summary>The pop-up with the gift's contents.</summary>
    public Tween tweener = null!;

    public ItemTile[] rewards = [];
    public ParticleEmitter? openEffect;

    /// <summary>
    /// Shown in turn for a gift not yet reached, one reached but not claimable or already claimed,
    /// and one that can be claimed now.
    /// </summary>
    public Sprite? unactive, active, current;

    public XmasGift data = null!;
    public bool isShowing;
    public XmasEventWindow owner = null!;
    public int index;

    /// <summary>What a tap does now: one action, replaced at each start, so a tap never runs twice.</summary>
    Action? onTap;

    public void Init(XmasEventWindow owner, XmasGift item, int giftIndex, int currentScore, bool canGet, bool alreadyGeted)
    {
        (this.owner, data, index) = (owner, item, giftIndex);
        // Cleared before the early returns below, so a gift that has just been claimed loses its
        // badge and shine.
        notification.SetActive(false);
        shine.SetActive(false);
        onTap = null;
        // Reaching the exact number is enough: a gift at 50 toys is locked at 49 and reached at
        // 50.
        if (currentScore < item.ScoreToGet)
        {
            image.Sprite = unactive;
            counterBG.SetActive(true);
            counter.Text = $"{item.ScoreToGet}";
            onTap = ShowHideRewardList;
            return;
        }

        counterBG.SetActive(false);
        if (!canGet || alreadyGeted)
        {
            image.Sprite = active;
            onTap = ShowHideRewardList;
            return;
        }

        image.Sprite = current;
        onTap = GetReward;
        notification.SetActive(true);
        shine.SetActive(true);
    }

    /// <summary>Bound to <see cref="getButton"/>.</summary>
    public void Tap() => onTap?.Invoke();

    public void GetReward()
    {
        openEffect?.Play();
        // The window's Init call replaces onTap, so the next tap opens the list instead of
        // claiming again.
        owner.GetReward(index);
    }

    public void ShowHideRewardList()
    {
        if (isShowing)
            HiderReward();
        else
            ShowReward();
    }

    public void ShowReward()
    {
        tweener.SceneObject.SetActive(true);
        tweener.Enabled = true;
        owner.HideGiftsRewardEx(this);
        // Drops the handler left by HiderReward; reopened while still closing, the pop-up would
        // otherwise be switched off when the forward play ends.
        tweener.Finished.Clear();
        tweener.ResetToStart();
        tweener.PlayForward();
        isShowing = true;
        // With four cells and two entries the last two cells are hidden; entries beyond the cells
        // are not shown.
        for (var cell = 0; cell < rewards.Length; cell++)
        {
            var shown = cell < data.GiftItems.Count;
            rewards[cell].SceneObject.SetActive(shown);
            if (shown)
                ShowEntry(rewards[cell], data.GiftItems[cell]);
        }
    }

    public void HiderReward()
    {
        tweener.Finished.Clear();
        // The object is switched off only once the reverse play ends, so the closing can be seen.
        tweener.Finished.Add(() => tweener.SceneObject.SetActive(false));
        tweener.ResetToEnd();
        tweener.PlayReverse();
        isShowing = false;
    }

    public void HideRewardList()
    {
        // The window calls this on its other gifts too, and those already closed must not replay
        // the closing.
        if (isShowing)
            HiderReward();
    }

    /// <summary>A random entry shows its pack's picture, not a draw.</summary>
    static void ShowEntry(ItemTile cell, UltimateItem entry)
    {
        switch (entry.typeOfItem)
        {
            case UltimateItem.ItemKind.randomRuneShard:
                cell.UpdateAsRandomItem(entry.randomRune);
                break;
            case UltimateItem.ItemKind.randomItem:
                cell.UpdateAsRandomItem(entry.randomItem);
                break;
            default:
                // The count is put on the item by the same helper the window uses when it grants
                // the gift.
                cell.Show(EventGrant.Counted(entry.regularItem.item, entry.Count), ItemPreviewState.Preview);
                break;
        }
    }
}
