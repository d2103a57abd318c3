namespace Brindlewick.Core;

/// <summary>The clock of the menu scene: ticks its behaviours at a fixed rate and its timers once a second.</summary>
public sealed class UpdateManager : Singleton<UpdateManager>
{
    /// <summary>Ticks and drawn frames per second.</summary>
    public float FPS = 30;

    /// <summary>Called when the menu wakes and then every second.</summary>
    public Action? secondTick;

    /// <summary>Seconds between ticks.</summary>
    public float updateVal { get; private set; }

    /// <summary>A countdown: "5:07", "1:05:07" or "2d:1:05:07".</summary>
    public static string TimeToStr(int timeToReady)
    {
        var left = TimeSpan.FromSeconds(timeToReady);
        if (left.Days > 0)
            return $"{left.Days}d:{left.Hours}:{left.Minutes:00}:{left.Seconds:00}";

        return left.Hours > 0 ? $"{left.Hours}:{left.Minutes:00}:{left.Seconds:00}" : $"{left.Minutes}:{left.Seconds:00}";
    }

    protected override void OnCreated()
    {
        Time.TargetFrameRate = (int)FPS;
        updateVal = 1 / FPS;
        StartRoutine(SecondTicker());
        StartRoutine(Updater());
    }

    protected override void OnDestroyed() => secondTick = null;

    IEnumerator SecondTicker()
    {
        while (true)
        {
            secondTick?.Invoke();
            yield return UtilsManager.yields.WaitFor(1);
        }
    }

    IEnumerator Updater()
    {
        while (true)
        {
            yield return UtilsManager.yields.WaitFor(updateVal);

            // Behaviours come and go during the pass; one that disables itself makes the next miss this tick.
            for (int i = 0; i < MonoBase.updateList.Count; i++)
                MonoBase.updateList[i].Tick();
        }
    }
}
