namespace Brindlewick.Menu.Meta;

/// <summary>Walks a fixed list of steps and keeps its place in the player's saved progress.</summary>
public abstract class ATutorialManager : Component
{
    protected DB_UserGameProgress data = null!;

    /// <summary>Finishes the current step and begins the next.</summary>
    public abstract void GetNextStep();

    public abstract bool HasNextStep();

    protected override void OnStarted() => data = GameCore.db.userData.Progress;
}
