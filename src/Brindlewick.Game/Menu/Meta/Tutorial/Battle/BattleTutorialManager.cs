/*
 * Plays the steps in list order and keeps the index in the saved progress, so a later start
 * resumes at the same room. The first BeforeMapRebuild begins the saved step. From then on each
 * step's OnStepComplete calls GetNextStep, which advances the index, begins the next step and
 * sends the progress.
 */
namespace Brindlewick.Menu.Meta;

/// <summary>Leads a new player through four rooms, one step to a room.</summary>
public sealed class BattleTutorialManager : ATutorialManager
{
    readonly List<ATutorialStep> steps =
    [
        new BattleStep_Walking(),
        new BattleStep_Shoot(),
        new BattleStep_MoveAround(),
        new BattleStep_EvadeArrow(),
    ];

    int currentStepId;
    ATutorialStep? currentStep;

    public override bool HasNextStep() => currentStepId < steps.Count;

    public override void GetNextStep()
    {
        if (currentStep != null)
            currentStep.Finish(this).OnStepComplete -= GetNextStep;

        // After the last room the index goes from 3 to 4, which equals steps.Count, so
        // BeginSavedStep takes its finishing branch.
        data.BattleTutorial_Step++;
        BeginSavedStep();
        GameCore.db.remote.UpdateProgress();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        GameCore.events.Subscribe<GameEvents.Map.BeforeMapRebuild>(InitTutor);
    }

    void InitTutor(GameEvents.Map.BeforeMapRebuild e)
    {
        GameCore.events.Unsubscribe<GameEvents.Map.BeforeMapRebuild>(InitTutor);
        BeginSavedStep();
        // True here when the saved index was already past the end; otherwise GetNextStep sends the
        // progress.
        if (data.BattleTutorial_Finished)
            GameCore.db.remote.UpdateProgress();
    }

    void BeginSavedStep()
    {
        currentStepId = data.BattleTutorial_Step;
        if (HasNextStep())
        {
            currentStep = steps[currentStepId].Init(this);
            currentStep.OnStepComplete += GetNextStep;
            return;
        }

        data.BattleTutorial_Finished = true;
        SceneObject.Destroy();
    }
}
