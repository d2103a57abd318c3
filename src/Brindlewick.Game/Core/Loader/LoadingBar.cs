namespace Brindlewick.Core;

/// <summary>The progress bar of the loader and transition screens, with its percent label.</summary>
public sealed class LoadingBar : Component
{
    public Image filler = null!;
    public Label loadText = null!;

    /// <summary>Seconds that the bar takes to reach a new value.</summary>
    public float updateTime = 0.25f;

    Routine? _valUpdater;

    public void SetProgress(float progress_0_1)
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            Show(progress_0_1);
            return;
        }

        _valUpdater.End(ref _valUpdater, this);
        _valUpdater = StartRoutine(MoveTo(progress_0_1));
    }

    public void HardReset() => Show(0);

    protected override void OnCreated() => HardReset();

    IEnumerator MoveTo(float target)
    {
        float start = filler.FillAmount;
        for (float t = 0; t < updateTime; t += Time.Delta)
        {
            Show(start + (target - start) * Ease.Do(t / updateTime, EaseType.easeInOut_x2));
            yield return null;
        }

        Show(target);
        _valUpdater = null;
    }

    void Show(float progress)
    {
        filler.FillAmount = progress;
        loadText.Text = $"{progress * 100:0}%";
    }
}
