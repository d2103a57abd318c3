/*
 * Items and skills received go into a queue that a single routine empties, so a new line waits
 * until the one before has finished entering. Each line lifts those already shown, slides in from
 * the right and only then starts its own countdown. When that ends, the line raises an event that
 * hands it back to a pool, from which later entries are drawn before the prefab is copied.
 */
namespace Brindlewick.Battle.UI;

/// <summary>Slides in a line for every item or skill that the hero receives, one after another.</summary>
public sealed class BattleIncomeUI : Component
{
    /// <summary>Canvas units between two lines.</summary>
    const float Gap = 15;

    /// <summary>Canvas units that the stack rises each frame.</summary>
    const float RiseStep = 10;

    const float SlideTime = 0.5f;

    public UiRect incomeHolder = null!;
    public SceneObject itemPrefab = null!;

    readonly Queue<IncomeItem> pooledItems = new();
    readonly Queue<DataAsset> queueItems = new();
    readonly List<IncomeItem> activeItems = [];
    Routine? queueRoutine;

    public void AddToIncome(DataAsset? item)
    {
        if (item is null or ItemData { drop: Constants.Items.Drop.Coin or Constants.Items.Drop.Experience })
            return;

        queueItems.Enqueue(item);
        // A running routine picks up the new entry in its own loop; a second one would move the
        // same lines at once.
        if (queueRoutine is not { IsRunning: true })
            queueRoutine = StartRoutine(ShowQueued());
    }

    protected override void OnStarted() => GameCore.events.Subscribe<GameEvents.Player.ItemRecieved>(OnItemRecieved, unsubscribe: true);

    protected override void OnDestroyed() => GameCore.events.Unsubscribe<GameEvents.Player.ItemRecieved>(OnItemRecieved);

    void OnItemRecieved(GameEvents.Player.ItemRecieved e) => AddToIncome(e.item);

    IEnumerator ShowQueued()
    {
        while (queueItems.TryDequeue(out var item))
            yield return Insert(item);

        queueRoutine = null;
    }

    IEnumerator Insert(DataAsset item)
    {
        var line = pooledItems.TryDequeue(out var idle) ? idle : itemPrefab.Copy(incomeHolder.SceneObject).Require<IncomeItem>();
        line.SceneObject.SetActive(true);
        line.Init(item);

        var rise = activeItems.Count > 0 ? line.Rect.Height + Gap : 0;
        for (var moved = 0f; moved < rise; moved += RiseStep)
        {
            foreach (var older in activeItems)
                older.Rect.AnchoredPosition += new Vector2(0, RiseStep);

            yield return null;
        }

        activeItems.Add(line);
        yield return WindowEffects.Over(SlideTime, elapsed => line.Rect.AnchoredPosition *= 1 - elapsed);

        // Heard only from here and dropped again on disappearing, so a reused line is not pooled
        // twice.
        line.OnDissappear += OnItemDissappear;
        line.StartDecay();
    }

    void OnItemDissappear(IncomeItem line)
    {
        line.OnDissappear -= OnItemDissappear;
        activeItems.Remove(line);
        pooledItems.Enqueue(line);
        line.SceneObject.SetActive(false);
    }
}
