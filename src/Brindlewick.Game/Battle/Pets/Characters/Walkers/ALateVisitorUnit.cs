/*
 * Keeps a visitor invisible until LevelCleared fires, then turns it to the hero and starts the
 * subclass's EnterRoutine. Model and shadow are hidden separately, so that an entrance can reveal
 * each at its own moment. StopListening also drops the LevelCleared subscription, for a visitor
 * that goes before the room is cleared.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>A visitor that never thinks and stays hidden until the room is cleared.</summary>
public abstract class ALateVisitorUnit : AVisitorUnit
{
    const float ClipLength = 0.15f;

    protected override void OnInit()
    {
        base.OnInit();
        Selection(false);
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(EnterMap, unsubscribe: true);
        ShowModel(false);
        ShowShadow(false);
    }

    protected abstract IEnumerator EnterRoutine();

    protected override IEnumerator BrainThread()
    {
        yield return null;
    }

    protected override void FillAnimTimeMap()
    {
        foreach (var state in Enum.GetValues<UnitState>())
            Animator_ClipLength[state] = ClipLength;
    }

    protected override void OnDieEffect()
    {
    }

    protected override void StopListening()
    {
        base.StopListening();
        GameCore.events.Unsubscribe<GameEvents.Map.LevelCleared>(EnterMap);
    }

    protected void ShowModel(bool shown)
    {
        foreach (var part in renders)
            part?.Enabled = shown;
    }

    protected void ShowShadow(bool shown) => shadowSprite?.Enabled = shown;

    void EnterMap(GameEvents.Map.LevelCleared e)
    {
        Walk_LookAt(Hero.position);
        // Dropped before the entrance starts, so a second LevelCleared cannot start it again.
        GameCore.events.Unsubscribe<GameEvents.Map.LevelCleared>(EnterMap);
        StartRoutine(EnterRoutine());
    }
}
