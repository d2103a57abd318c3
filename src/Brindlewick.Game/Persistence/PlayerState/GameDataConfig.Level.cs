namespace Brindlewick.Persistence;

// Experience, and the level that follows from it.
public sealed partial class GameDataConfig
{
    /// <summary>The experience needed to rise from each level.</summary>
    public LevelProgressionValues levelValues = null!;

    public int allExp;

    /// <summary>Experience gathered within the present level.</summary>
    public int curExp;

    public int lvl = 1;

    public event Action? LevelChanged;

    public event Action? ExpChanged;

    public LevelProgressionValues LevelValues => levelValues;

    public int AllExp => allExp;

    public int CurExp => curExp;

    public int Level => lvl;

    public int expToNextLvl => levelValues.GetExpCount(lvl);

    public float LevelPercent => (float)curExp / expToNextLvl;

    /// <summary>Sets the level from a total, and on request opens a window for every level whose reward is still due.</summary>
    public void SetExp(int exp, bool checkNewLevel)
    {
        allExp = 0;
        curExp = 0;
        lvl = 1;
        AddExp(exp);
        if (checkNewLevel)
            OpenNewLevelWindows();
    }

    public void AddExp(int addPoints)
    {
        var before = lvl;
        allExp += addPoints;
        (lvl, curExp) = Climb(lvl, curExp + addPoints);

        ExpChanged?.Invoke();
        if (lvl > before)
            LevelChanged?.Invoke();

        GameCore.localData.Get<Local_PlayerData>().SavePlayerExp();
    }

    public int ConvertExpToLevel(int exp) => Climb(1, exp).Level;

    /// <summary>Spends experience on levels. Meeting the need exactly leaves a full bar.</summary>
    (int Level, int Left) Climb(int level, int exp)
    {
        while (exp > levelValues.GetExpCount(level))
            exp -= levelValues.GetExpCount(level++);

        return (level, exp);
    }

    void OpenNewLevelWindows()
    {
        var windows = MenuCore.windows;
        var wasBusy = windows.HasOpenedWindow;
        NewLevelWindow? last = null;
        for (var level = GameCore.localData.Get<Local_PlayerData>().LastLevel; level < lvl; level++)
            last = windows.OpenWindow<NewLevelWindow>(WindowBackType.sin, WindowBGPos.overAll, false);

        if (!wasBusy && last != null)
            last.SceneObject.SetActive(true);
    }
}
