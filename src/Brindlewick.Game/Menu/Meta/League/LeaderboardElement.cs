/*
 * Fills a league row from a place and an item, and runs the reward preview, whose state is kept in
 * isPressed between pointer events. Init comes first, because it sets the index by which the
 * preview is filled. A press notes where the pointer is; the release closes an open preview, or
 * opens a closed one if the pointer hardly moved. While subscribed, the row also hides the preview
 * on the input's mouseDown and the windows' CloseMenu. Separately, a row can hold a pinned copy of
 * another row, and a routine can count its points to a new value.
 */
namespace Brindlewick.Menu.Meta;

/// <summary>One row of the league: place, name and points. A row of a rewarded place shows its chest when held and let go.</summary>
public sealed class LeaderboardElement : Component, IPointerDown, IPointerUp
{
    /// <summary>How far, in canvas units on each axis, the pointer may travel between press and release for a tap.</summary>
    public const float TapSlack = 20;

    public SceneObject bgPlayer = null!;
    public SceneObject arrowUpIcon = null!;
    public SceneObject arrowDownIcon = null!;
    public Label txtPlace = null!;
    public Label txtName = null!;
    public Label txtScore = null!;

    /// <summary>The preview's cells; each has its picture as child 0 and its count as child 1.</summary>
    public SceneObject rewardHolder = null!;

    public SceneObject chestIcon = null!;
    public Button elementBtn = null!;
    public SceneObject notificationBtn = null!;
    public ScaleTween rewardHolderTween = null!;

    public ItemLeaderboard itemLeaderboardElement = new();
    public bool isPressed;
    public Vector2 mousePoint;
    /// <summary>
    /// Place counted from 1, as Init receives it.
    /// </summary>
    public int rewardChestIndex;
    public int currCurr;
    public Local_LeaderboardData? data;

    /// <summary>The copy that a pinned row holds.</summary>
    public SceneObject? rectAnchoredGO;

    Routine? calcCor;

    public Label TxtPlace => txtPlace;

    public Button ElementBtn => elementBtn;

    static RatingInfo Rating => GameCore.db.remote.UserRating;

    public void Init(int index, ItemLeaderboard item)
    {
        data = GameCore.localData.Get<Local_LeaderboardData>();
        rewardHolder.SetActive(false);
        // With three rewards, places 1 to 3 show a chest and place 4 does not; a missing table
        // counts as none.
        chestIcon.SetActive((Rating.rewards?.Count ?? 0) >= index);
        rewardChestIndex = index;
        itemLeaderboardElement = item;
        txtName.Text = UtilsManager.locales.FixIfArabic(item.name);
        txtPlace.Text = $"{index}";
        txtScore.Text = $"{item.score}";
    }

    public void GlowLine(bool active) => bgPlayer.SetActive(active);

    public void UpArrow(bool up, bool active)
    {
        if (!active)
        {
            arrowUpIcon.SetActive(false);
            arrowDownIcon.SetActive(false);
        }
        else
        {
            (up ? arrowUpIcon : arrowDownIcon).SetActive(true);
        }
    }

    /// <summary>
    /// Clears the button's handlers whether it turns on or off, so a caller must add its own after
    /// this call.
    /// </summary>
    public void ActiveBtnTakeReward(bool active)
    {
        notificationBtn.SetActive(active);
        elementBtn.Image.BlocksPointer = active;
        elementBtn.Interactable = active;
        elementBtn.OnClick.Clear();
    }

    public void OnPointerDown(PointerEvent e)
    {
        mousePoint = e.Position;
        // Keeps isPressed true until the release, which then closes the preview. If HideChestItems
        // ran on this press first, the release would open it again.
        UnsubscribeEvents();
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (isPressed)
        {
            HideChestItems();
            return;
        }

        SubscribeOnEvents();
        if (CheckOnMousePosition(e.Position))
            RewardChestInfo();
    }

    public bool CheckOnMousePosition(Vector2 now)
    {
        var moved = now - mousePoint;
        // Each axis is tested alone and the limit is included: a move of (20, -15) is a tap, one
        // of (21, 0) is not.
        return Math.Abs(moved.X) <= TapSlack && Math.Abs(moved.Y) <= TapSlack;
    }

    public void SubscribeOnEvents()
    {
        // Removing first keeps each handler attached once, however often this is called.
        UnsubscribeEvents();
        MenuCore.input.mouseDown += HideChestItems;
        MenuCore.windows.CloseMenu += HideChestItems;
    }

    public void UnsubscribeEvents()
    {
        if (MenuCore.input is { } input)
            input.mouseDown -= HideChestItems;

        if (MenuCore.windows is { } windows)
            windows.CloseMenu -= HideChestItems;
    }

    public void HideChestItems()
    {
        // Done before the null test, so that a destroyed row still lets go of the events.
        UnsubscribeEvents();
        if (this == null)
            return;

        rewardHolderTween.ResetToEnd();
        rewardHolderTween.PlayReverse();
        isPressed = false;
    }

    public void RewardChestInfo()
    {
        if (LeaderboardRewards.Fill(rewardHolder, rewardChestIndex))
        {
            rewardHolder.SetActive(true);
            rewardHolderTween.ResetToStart();
            rewardHolderTween.PlayForward();
            isPressed = true;
            Audio.PressSound?.Invoke();
        }
    }

    /// <summary>A copy of the player's row, pinned to the top or the bottom of the view. An earlier copy is replaced.</summary>
    public void AnchoredElement(LeaderboardElement row, bool up)
    {
        data = GameCore.localData.Get<Local_LeaderboardData>();
        if (rectAnchoredGO != null)
            rectAnchoredGO.Destroy();

        var copy = row.SceneObject.Copy(SceneObject.Parent!);
        copy.SetParent(SceneObject, keepWorldPose: false);
        rectAnchoredGO = copy;
        var rect = UiRect.Of(copy);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        // The anchors span the whole parent, so the copy fills this row except for 5 units on one
        // side.
        rect.OffsetMin = up ? new Vector2(0, 5) : Vector2.Zero;
        rect.OffsetMax = up ? Vector2.Zero : new Vector2(0, -5);
        copy.SiblingIndex = Math.Max(0, copy.SiblingIndex - 1);
        // The saved place counts from 0 and Init from 1, so a saved 0 shows as 1.
        copy.Require<LeaderboardElement>().Init(data.localPlacePlayer + 1, row.itemLeaderboardElement);
    }

    public void VisualScore(int newValue, int oldValue)
    {
        itemLeaderboardElement.score = newValue;
        // Two counters running together would both write currCurr and the label.
        StopRoutine(calcCor);
        calcCor = StartRoutine(Calculator(newValue, oldValue));
    }

    /// <summary>Counts the shown points towards the new ones, a tenth of the way each frame and at least one.</summary>
    public IEnumerator Calculator(int newNumb, int oldValue)
    {
        currCurr = oldValue;
        while (true)
        {
            if (currCurr == newNumb)
            {
                txtScore.Text = $"{currCurr}";
                yield break;
            }

            // From 0 to 25 the first steps are 3, 3 and 2, and the last ten points go one by one.
            // Rounding up never passes the target, so the equality test above ends the loop. The
            // long keeps the difference of two distant ints from overflowing.
            var step = (int)Math.Ceiling(Math.Abs((long)currCurr - newNumb) / 10.0);
            currCurr += currCurr < newNumb ? step : -step;
            txtScore.Text = $"{currCurr}";
            yield return null;
        }
    }

    protected override void OnDestroyed() => UnsubscribeEvents();
}
