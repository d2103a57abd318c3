namespace Brindlewick.Menu.Meta;

/// <summary>
/// The menu's lesson. It has no steps yet, so none ever runs; the badges that hide while a step prompts listen to it all the same.
/// </summary>
public sealed class MenuTutorialManager : ATutorialManager
{
    /// <summary>A step of the lesson has started or ended. Outlives the menu scene: whoever listens leaves when destroyed.</summary>
    public static event Action<MenuTutorialManager?>? OnMenuTutorialStateChange
    {
        add => Runtime.State<Listeners>().Changed += value;
        remove => Runtime.State<Listeners>().Changed -= value;
    }

    /// <summary>Whether a step is prompting the player now.</summary>
    public bool IsTutorialStarted => false;

    public override void GetNextStep()
    {
    }

    public override bool HasNextStep() => false;

    sealed class Listeners
    {
        public Action<MenuTutorialManager?>? Changed;
    }
}
