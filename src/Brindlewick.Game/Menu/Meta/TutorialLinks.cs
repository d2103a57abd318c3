namespace Brindlewick.Menu.Meta;

/// <summary>The menu tutorial's pieces in the scene: its canvas, the hand, the message box and the places that the hand points at.</summary>
public sealed class TutorialLinks : Singleton<TutorialLinks>
{
    /// <summary>Destroyed for good once the tutorial is over or cannot go on in this visit.</summary>
    public List<SceneObject> tutorialObjects = [];

    public SceneObject? pointerHand;
    public TutorialHand? th;
    public SceneObject mainCanvas = null!;
    public TutorialWindow? tutWnd;

    /// <summary>Moves the message box.</summary>
    public TutorialHand? wndM;

    public SceneObject? shopItemLight;
    public SceneObject? playHand;
    public SceneObject? tutorialGlow;
    public SceneObject? playButt;
    public SceneObject? unplayButt;
    public SceneObject? chestPointer;
    /// <summary>A burst at the play button, played when it becomes the next goal.</summary>
    public Tween? particles;
    public Button? talentResetButt;
    public TabsCtrl? talentTabs;
    public SceneObject? questButton;

    public SceneObject? eqPos1, eqPos2_2, eqPos3;
    public SceneObject? talPos1, talPos2, talPos3;
    public SceneObject? pasTalPos1, pasTalPos2;
    public SceneObject? helpPos1, battlePos1;
    public SceneObject? questPos1, questPos2;
    public SceneObject? dayBookPos1, dayBookPos2, dayBookPos3, dayBookPos4, dayBookPos5;
    public SceneObject? wndPos2;

    bool chestPointerListens;

    public static Constants.World.ID startWorld => ConfigManager.dataBase.DefaultWorld.WorldID;

    /// <summary>Starts a run in the first world, free of energy.</summary>
    public void OpenFirstLevel()
    {
        ConfigManager.gameData.CurrentWorldID = startWorld;
        MenuCore.level.OpenNextLevel(0);
    }

    /// <summary>Shows the login window above everything; nothing in the game calls it.</summary>
    public void OpenLoginWindow()
    {
        var windows = MenuCore.windows;
        windows.UnLockWindowOpen();
        windows.OpenWindow<LoginWindow>(transBG: true, WindowBGPos.overAll, closeOther: true);
        windows.LockWindowOpen();
        StartRoutine(HideLater());
    }

    IEnumerator HideLater()
    {
        yield return UtilsManager.yields.WaitFor(0.5f);
        DeactivateTutorialObjects();
    }

    public void ActivateTutorialObjects()
    {
        mainCanvas.SetActive(true);
        tutWnd?.SceneObject.SetActive(true);
        pointerHand?.SetActive(true);
    }

    public void DeactivateTutorialObjects()
    {
        mainCanvas.SetActive(false);
        tutWnd!.SceneObject.SetActive(false);
        pointerHand!.SetActive(false);
        shopItemLight!.SetActive(false);
    }

    public void DestroyTutorialObjectsNow()
    {
        foreach (var item in tutorialObjects)
        {
            if (item != null)
                item.Destroy();
        }

        if (shopItemLight != null)
            shopItemLight.Destroy();
    }

    public void DestroyTutorialObjects() => DestroyTutorialObjectsNow();

    public void MovePointer(SceneObject? target)
    {
        if (th != null)
            th.StartFollowing(false, target);
    }

    /// <summary>The hand follows the active object of that name, or stands still when there is none.</summary>
    public void MovePointer(string objectName) => MovePointer(Scenes.FindByName(objectName));

    public void MoveWindow(bool isScreen, SceneObject? target)
    {
        if (wndM != null)
            wndM.StartFollowing(isScreen, target);
    }

    public void ShowMessage(string message)
    {
        tutWnd!.SceneObject.SetActive(true);
        tutWnd.ShowWindow(message);
    }

    public void HideMessage() => tutWnd?.HideWindow();

    public void ShowPlayHand()
    {
        playHand?.SetActive(true);
        tutorialGlow?.SetActive(true);
    }

    public void HidePlayHand()
    {
        playHand?.SetActive(false);
        tutorialGlow?.SetActive(false);
    }

    public void UnlockBattlePlay()
    {
        playButt?.SetActive(true);
        unplayButt?.SetActive(false);
    }

    public void LockBattlePlay()
    {
        playButt?.SetActive(false);
        unplayButt?.SetActive(true);
    }

    public void ShowTutoriualPlayEffect()
    {
        if (particles == null)
            return;

        particles.SceneObject.SetActive(true);
        particles.Replay();
    }

    /// <summary>Marks the first world's chests until the last of them is opened.</summary>
    public void ShowChestPointer()
    {
        if (chestPointer == null)
            return;

        if (!FirstWorldHasChests)
        {
            chestPointer.SetActive(false);
            return;
        }

        chestPointer.SetActive(true);
        GameCore.events.Subscribe<GameEvents.Menu.Map.OpenChest>(HideChestPointer, true);
        chestPointerListens = true;
    }

    void HideChestPointer(GameEvents.Menu.Map.OpenChest e)
    {
        if (chestPointer == null || FirstWorldHasChests)
            return;

        StopChestListening();
        chestPointer.SetActive(false);
    }

    static bool FirstWorldHasChests => MenuCore.map.GetWorld((int)Constants.World.ID.Atlantis)?.containChests == true;

    public SceneObject? GetWeaponInStor() => MenuCore.storage.GetItemTransformByType(EquipType.Weapon);

    /// <summary>The bus outlives the menu scene: a reloaded menu must not find this pointer's handler on it.</summary>
    protected override void OnDestroyed() => StopChestListening();

    void StopChestListening()
    {
        if (!chestPointerListens)
            return;

        GameCore.events.Unsubscribe<GameEvents.Menu.Map.OpenChest>(HideChestPointer);
        chestPointerListens = false;
    }
}
