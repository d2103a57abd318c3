namespace Brindlewick.Menu.Meta;

/// <summary>
/// The menu's lesson: six steps, one at a time, each shown when the player can take it. The step reached and the end are kept in
/// the player's progress, so a lesson cut short resumes at the same step.
/// </summary>
public sealed class MenuTutorialManager : ATutorialManager
{
    /// <summary>Seconds after the menu's start, or after the window in front closes, before a step is offered.</summary>
    const float StartDelay = 0.2f;

    /// <summary>A step of the lesson has started or ended. Outlives the menu scene: whoever listens leaves when destroyed.</summary>
    public static event Action<MenuTutorialManager?>? OnMenuTutorialStateChange
    {
        add => Runtime.State<Listeners>().Changed += value;
        remove => Runtime.State<Listeners>().Changed -= value;
    }

    public readonly ATutorialStep[] tutorialSteps =
    [
        new PassiveTalentTutorial(),
        new EquipTutorial(),
        new QuestTutorial(),
        new HelpersTutorial(),
        new DayBookTutorial(),
        new TalentTutorial(),
    ];

    public int currStepId;
    public ATutorialStep? currStep;
    bool listening;

    /// <summary>The window manager on whose close this manager waits to begin.</summary>
    MenuWindowManager? waitingOn;

    /// <summary>Whether a step is prompting the player now.</summary>
    public bool IsTutorialStarted { get; set; }

    static TutorialLinks Links => MenuCore.tutor;

    public override bool HasNextStep() => currStepId < tutorialSteps.Length;

    public override void GetNextStep()
    {
        var old = currStep;
        old?.Finish(this);
        data.MenuTutorStep++;
        currStepId = data.MenuTutorStep;
        if (old != null)
            old.OnStepComplete -= GetNextStep;

        GameCore.db.remote.UpdateProgress();
        if (HasNextStep())
        {
            currStep = tutorialSteps[currStepId].Init(this);
            currStep.OnStepComplete += GetNextStep;
            GameCore.db.remote.UpdateProgress();
            Platform.Log("Tutorial Next Step");
            return;
        }

        currStep = null;
        MenuCore.map.lockUpdate = false;
        Links.UnlockBattlePlay();
        MenuCore.windows.UnLockWindowOpen();
        Links.DestroyTutorialObjectsNow();
        data.MenuTutorFinish = true;
    }

    /// <summary>Hides and destroys the tutorial's objects and this manager: the current step waits for the next menu visit.</summary>
    public void DestroyTutorialObjs()
    {
        Links.DeactivateTutorialObjects();
        Links.DestroyTutorialObjectsNow();
        SceneObject.Destroy();
    }

    public void DestroyTutorialObjsImdntl()
    {
        Links.DestroyTutorialObjectsNow();
        SceneObject.Destroy();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        IsTutorialStarted = false;
        if (data.MenuTutorFinish)
        {
            try
            {
                DestroyTutorialObjsImdntl();
                return;
            }
            catch (Exception)
            {
                Links.DeactivateTutorialObjects();
            }
        }

        StartRoutine(WaitForInit());
    }

    protected override void OnEnabled()
    {
        if (listening)
            return;

        ATutorialStep.OnStepStartGlobal += TutorialStarted;
        ATutorialStep.OnStepCompleteGlobal += TutorialEnded;
        listening = true;
    }

    protected override void OnDisabled() => StopListening();

    /// <summary>The step lists outlive the menu scene: an unfinished step must not stay on them with this visit's objects.</summary>
    protected override void OnDestroyed()
    {
        StopListening();
        if (waitingOn != null)
            waitingOn.CloseMenu -= startWithDelay;

        if (currStep != null)
        {
            currStep.OnStepComplete -= GetNextStep;
            if (currStep is AMenuTutorialStep step)
                step.Detach();
        }
    }

    void StopListening()
    {
        if (!listening)
            return;

        ATutorialStep.OnStepStartGlobal -= TutorialStarted;
        ATutorialStep.OnStepCompleteGlobal -= TutorialEnded;
        listening = false;
    }

    IEnumerator WaitForInit()
    {
        yield return UtilsManager.yields.WaitFor(StartDelay);
        var windows = MenuCore.windows;
        windows.CloseMenu -= startWithDelay;
        if (windows.HasOpenedWindow)
        {
            windows.CloseMenu += startWithDelay;
            waitingOn = windows;
            yield break;
        }

        currStepId = Math.Min(data.MenuTutorStep, tutorialSteps.Length - 1);
        Links.ActivateTutorialObjects();
        currStep = tutorialSteps[currStepId];
        currStep.OnStepComplete += GetNextStep;
        currStep.Init(this);
    }

    /// <summary>
    /// Called once: windows that close one after another within the delay, as a queue of greetings does, would each start another
    /// wait, and every wait that finds the menu free begins the step again, with its handlers held twice.
    /// </summary>
    void startWithDelay()
    {
        MenuCore.windows.CloseMenu -= startWithDelay;
        waitingOn = null;
        StartRoutine(WaitForInit());
    }

    void TutorialStarted()
    {
        IsTutorialStarted = true;
        Runtime.State<Listeners>().Changed?.Invoke(this);
    }

    void TutorialEnded()
    {
        IsTutorialStarted = false;
        Runtime.State<Listeners>().Changed?.Invoke(this);
    }

    sealed class Listeners
    {
        public Action<MenuTutorialManager?>? Changed;
    }
}
