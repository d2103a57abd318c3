namespace Brindlewick.Devkit;

/// <summary>What the autoplayer presses in each of the battle's windows.</summary>
sealed class WindowHabits(PlayStyle style, Random whim, RunRecord record)
{
    /// <summary>Seconds that he looks at a window before each press.</summary>
    const float ReadingTime = 0.7f;

    /// <summary>Seconds after which a window counts as one that cannot be left.</summary>
    const float Patience = 60;

    /// <summary>Below this share of his health he prefers a skill that heals.</summary>
    const float LowHealth = 0.4f;

    const string LeaveStore = "Cancel";

    static readonly string[] WaysOut = ["Leave", "Refuse", "Give up", "Continue", "Close"];

    /// <summary>A dealer's window counts as the same while a top-up lies over it.</summary>
    readonly HashSet<AWindow> considered = [];

    AWindow? facing;
    float sinceOpened;
    float sincePress;

    /// <summary>The widget to press now, if any. <paramref name="window"/> is the topmost one that asks for something.</summary>
    public Component? Answer(AWindow? window, bool leaving, float elapsed)
    {
        if (window is null)
            considered.Clear();

        if (!ReferenceEquals(window, facing))
            (facing, sinceOpened, sincePress) = (window, 0, 0);

        if (window is null)
            return null;

        sinceOpened += elapsed;
        sincePress += elapsed;
        if (sinceOpened > Patience)
            throw new StuckException($"{window.GetType().Name} cannot be left in room {record.RoomReached}.{Hindrance(window)}");

        if (sincePress < ReadingTime || Choose(window, leaving) is not { } choice)
            return null;

        sincePress = 0;
        return choice;
    }

    IEnumerable<Button> Offers(AWindow window) => window switch
    {
        AdBoostWindow boost when !style.WatchesAds => [boost.TakeByGems_Bttn],
        TraderWindow => window.SceneObject.GetAllInChildren<Button>().Where(button => button.SceneObject.Name == "Buy"),
        VampireWindow or AdBoostWindow => window.SceneObject.GetAllInChildren<Button>().Where(IsNoWayOut),
        _ => [],
    };

    static bool IsNoWayOut(Button button) => !WaysOut.Contains(button.SceneObject.Name);

    Component? Choose(AWindow window, bool leaving) => window switch
    {
        SelectSkillWindow => BestSkill(window),
        PauseWindow pause when leaving && Hands.CanPress(pause.MenuButton) => pause.MenuButton,
        BossVictoryWindow boss => Any(boss.chests.Select(chest => chest.actionButton)) ?? Any([boss.continueButton]),
        VictoryWindow result => Any([result.RegularDropBttn]),
        ForestCircleWindow => Any(window.SceneObject.GetAllInChildren<Button>()),
        _ => Deal(window) ?? Hands.ReachableIn(window, WaysOut) ?? Hands.Reachable(LeaveStore),
    };

    Button? Deal(AWindow window) =>
        style.Deals && Any(Offers(window)) is { } offer && considered.Add(window) && whim.NextSingle() < style.DealChance ? offer : null;

    Button? Any(IEnumerable<Button> buttons) => buttons.Where(Hands.CanPress).ToList() is [_, ..] free ? free[whim.Next(free.Count)] : null;

    SkillItem? BestSkill(AWindow window)
    {
        var slots = window.SceneObject.GetAllInChildren<SkillItem>();
        if (!window.IsOpen || !slots.TrueForAll(slot => slot.canSelect && Finger.CanReach(slot)))
            return null;

        var best = slots.MaxBy(slot => Appeal(slot.curentSkill!) + whim.NextSingle());
        if (best != null)
        {
            record.Skills.Add(best.curentSkill!.Name);

            // The next level's choice may follow in the same window.
            sinceOpened = 0;
        }

        return best;
    }

    /// <summary>What keeps a skill from being chosen, for the message of a stuck player, with the windows open and the time's pace.</summary>
    static string Hindrance(AWindow window) =>
        (window is not SelectSkillWindow ? ""
            : !window.IsOpen ? " It is not open yet."
            : string.Concat(window.SceneObject.GetAllInChildren<SkillItem>().Where(slot => !slot.canSelect || !Finger.CanReach(slot)).Select(slot =>
                $" A skill {(slot.canSelect ? "" : "that cannot be chosen ")}lies under {HitTest.At(Finger.MiddleOf(slot))?.SceneObject.Name ?? "nothing"}.")))
        + $" Open: {string.Join(", ", GameCore.ui.battle.battleWindowsController.ActiveWindows.Select(open => open.GetType().Name))}; time runs at {Time.Scale}.";

    static float Appeal(ASkill skill)
    {
        var stats = Battlefield.Units.mainPlayerRef.stats;
        bool hurt = stats.GetStatValue(Stats.Health) < stats.GetStatLimit(Stats.Health) * LowHealth;
        return skill.Class switch
        {
            SkillClass.Heal => hurt ? 2 : 0,
            SkillClass.Damage => 0.7f,
            SkillClass.Defend => 0.3f,
            _ => 0,
        };
    }
}
