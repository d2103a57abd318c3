namespace Brindlewick.Menu.Shell;

/// <summary>The map page: one world at a time, with its progress and the play button.</summary>
public sealed class MapController : Singleton<MapController>
{
    /// <summary>The campaign, in the order that it opens.</summary>
    public List<MapElement> worlds = [];

    public Label worldNumber = null!;
    public Label worldName = null!;
    public Label progressText = null!;
    public Image progressFill = null!;
    public Button previous = null!;
    public Button next = null!;
    public Label energyCost = null!;

    /// <summary>The play button, and what stands in its place for a closed world.</summary>
    public SceneObject playButt = null!;

    public SceneObject unplayButt = null!;

    /// <summary>The next chest of the world on show.</summary>
    public MapChest? chest;

    /// <summary>Keeps the player from turning to another world.</summary>
    public bool lockUpdate;

    int shown;

    public MapElement Shown => worlds[shown];

    static Local_WorldsData Record => GameCore.localData.Get<Local_WorldsData>();

    public MapElement GetWorld(int worldID) => worlds.Find(world => world.worldID == worldID) ?? worlds[0];

    public bool IsOpen(MapElement world) => world == worlds[0] || Record.IsWorldDone(worlds[worlds.IndexOf(world) - 1].worldID);

    public void ShowPrevious() => Turn(-1);

    public void ShowNext() => Turn(1);

    public void Play()
    {
        ConfigManager.gameData.CurrentWorldID = (Constants.World.ID)Shown.worldID;
        MenuCore.level.OpenNextLevel(Shown.energyCost);
    }

    /// <summary>Draws the shown world with its saved progress.</summary>
    public void UpdateCurrentWorld()
    {
        var open = IsOpen(Shown);
        var rooms = ConfigManager.battle.GetTotalMaps(Shown.worldID);
        var reached = Math.Min(rooms, Record.GetWorldProgress(Shown.worldID));
        if (open)
            ConfigManager.gameData.CurrentWorldID = (Constants.World.ID)Shown.worldID;

        worlds.ForEach(world => world.SceneObject.SetActive(world == Shown));
        Shown.ShowOpen(open);
        worldNumber.Text = MenuText.Format("MENU_WORLD_NUMBER", shown + 1);
        worldName.Text = Shown.Name;
        progressText.Text = Record.IsWorldDone(Shown.worldID) ? MenuText.Format("MENU_WORLD_DONE")
            : MenuText.Format("MENU_ROOM_OF", reached, rooms);
        progressFill.FillAmount = (float)reached / rooms;
        energyCost.Text = $"{Shown.energyCost}";
        previous.SceneObject.SetActive(shown > 0);
        next.SceneObject.SetActive(shown < worlds.Count - 1);
        playButt.SetActive(open);
        unplayButt.SetActive(!open);
        chest?.Show((Constants.World.ID)Shown.worldID, open);
    }

    protected override void OnStarted()
    {
        var lastPlayed = GetWorld(Record.LastPlayedWorld);
        shown = IsOpen(lastPlayed) ? worlds.IndexOf(lastPlayed) : 0;
        BookFinishedWorlds();
        UpdateCurrentWorld();
    }

    /// <summary>Marks each newly finished world, once, and announces the one that it opens.</summary>
    void BookFinishedWorlds()
    {
        foreach (var (index, world) in worlds.Index())
        {
            if (!Record.IsWorldDone(world.worldID) || Record.GetLockRewardState(world.worldID))
                continue;

            Record.SetLocationFinish(world.worldID);
            if (index == worlds.Count - 1)
                continue;

            shown = index + 1;
            GameCore.analytics.Send_WorldOpen((Constants.World.ID)Shown.worldID, MenuCore.hero.Health, MenuCore.hero.Damage);
            MenuCore.windows.OpenWindow<NewWorldWindow>(WindowBackType.sin, WindowBGPos.overAll, false)?.Init(Shown);
        }
    }

    void Turn(int step)
    {
        if (lockUpdate)
            return;

        shown = Math.Clamp(shown + step, 0, worlds.Count - 1);
        ConfigManager.soundsDB.db_page_flip.playRandomClip();
        UpdateCurrentWorld();
        Shown.Bounce();
    }
}
