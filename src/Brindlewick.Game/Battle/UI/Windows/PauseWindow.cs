using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Battle.UI;

/// <summary>Stops time and shows the run's skills and loot, a sound switch and a way out.</summary>
public sealed class PauseWindow : AWindow
{
    static readonly Color Muted = new(0.3f, 0.3f, 0.3f);

    public UiRect SkillsList = null!;
    public UiRect DropContaier = null!;
    public UiRect DropList = null!;
    public Image SoundImage = null!;
    public Button MenuButton = null!;
    public SceneObject SkillItemPrefab = null!;
    public HintController Hint = null!;

    /// <summary>The names of the skills shown.</summary>
    readonly List<string> skills = new(32);

    GridLayout? skillsGrid;
    GridLayout? dropGrid;
    PlayerUnit player = null!;

    public override void Show(object? data)
    {
        base.Show(data);
        skills.Clear();
        player = CurrentRun.Hero;
        InitSkills(player);
        InitDrop(player);
        Time.Scale = 0;
        InitButtons();
    }

    public void SoundToggle()
    {
        var on = !GameCore.sounds.audioEnabled;
        if (on)
            GameCore.sounds.Ambient_Play(CurrentRun.World.CurrentWorld.AmbientSounds?.getRandomClip());

        GameCore.sounds.Ambient(on);
        GameCore.sounds.FX(on);
        SoundImage.Color = on ? Color.White : Muted;
    }

    public void ExitBattle()
    {
        if (closing)
            return;

        Time.Scale = 1;
        Close();
        CurrentRun.Windows.ForceOpen<VictoryWindow>(player);
        GameCore.analytics.Send_OnLeave();
    }

    void InitSkills(AUnit unit)
    {
        var cells = new CellList(SkillsList, SkillItemPrefab);
        foreach (var skill in unit.skills.SkillList)
        {
            if (skills.Contains(skill.Name) || !skill.visible)
                continue;

            skills.Add(skill.Name);
            cells.Next<Window_DropSkillItem>().Init(skill, 1).InitSkillCounter(skill).InitHint(Hint);
        }

        cells.HideRest();
        CellList.FitGrid(skillsGrid ??= SkillsList.SceneObject.Require<GridLayout>(), skills.Count);
    }

    void InitDrop(AUnit unit)
    {
        var dropCount = unit.loot.dropCount;
        DropContaier.SceneObject.SetActive(dropCount > 0);
        if (dropCount < 1)
            return;

        var cells = new CellList(DropList, SkillItemPrefab);
        var shown = new Dictionary<Drop, Window_DropSkillItem>();
        foreach (var (item, count) in LootComponent.Held(unit.loot.UnitStorage))
        {
            if (shown.TryGetValue(item.drop, out var cell))
                cell.SummCount(count);
            else if (item.drop is not (Drop.Coin or Drop.Experience))
                shown[item.drop] = cells.Next<Window_DropSkillItem>().Init(item, count).InitHint(Hint);
        }

        cells.HideRest();
        CellList.FitGrid(dropGrid ??= DropList.SceneObject.Require<GridLayout>(), dropCount);
    }

    void InitButtons()
    {
        SoundImage.Color = GameCore.sounds.audioEnabled ? Color.White : Muted;

        // The first run is marked a tutorial run from its start to its end, but the lessons end in its fourth room and the rest
        // is a run like any other: only the lessons keep the player in.
        MenuButton.SceneObject.SetActive(GameCore.db.userData.Progress.BattleTutorial_Finished);
    }
}
